using System.Text.Json;
using Zuv.Platform;

namespace LudoClassic;

/// <summary>Puts players into seats, from JOIN_TABLE or from the reply to a player who returns.</summary>
public sealed class LudoNumbersAcknowledgementHandler(GameManager game)
{
    private const string OwnIdKey = "playerOwnId";

    private int mySeatIndex;
    private string? seatedTable;

    /// <summary>Set once a table is known, after which a new connection returns to it.</summary>
    public string? tableId { get; private set; }

    public static string playerOwnId
    {
        get => Device.Current.Preferences.GetString(OwnIdKey);
        private set => Device.Current.Preferences.SetString(OwnIdKey, value);
    }

    private SocketNumberEvnetReceiver Receiver => game.Receiver;

    private TableView Table => game.Table;

    public void SignUpAcknowledged(string data)
    {
        if (Incoming.Read<SignUpResponceClass.SignUpResponce>(data) is not { } reply)
            return;

        if (game.socketConnection.isSignUpRepeatRunning)
            game.socketConnection.CancelResendSignUp();
        game.Overlay.StopReconntionAnimation();

        Receiver.signUpResponce = reply;
        Receiver.userStartIndex = reply.data.userTurnDetails.currentTurnSeatIndex;
        playerOwnId = reply.userId;
        Table.Strip.NumberGeneration(reply.data.playerMoves);
        ReconntionData(data);
    }

    public void ReconnectAcknowledgement(string data) => ReconntionData(data);

    public void JoinTableAcknowledged(JoinTableResponceData data)
    {
        var players = Listed(data.playerInfo);
        game.gameState = GameState.run;
        game.Overlay.StopReconntionAnimation();
        game.Hud.Emojis.tabelId = Receiver.signUpResponce?.tableId ?? "";
        tableId = data.tableId;
        ArrangePlayer(data.tableId, players);
        Table.Header.Prize = Figures.Excerpt(data.winningAmount);

        if (players.Count < data.maxPlayerCount)
            Table.Toast.ShowToastMessages(ToastMessage.WAITFORPLAYER);
        else if (players.Count == data.maxPlayerCount)
            game.Hud.CloseLeaveDialog();
    }

    public void LevaeTable(string data)
    {
        if (Incoming.Read<LeaveTableE>(data)?.data is { success: true } reply && reply.playerSeatIndex == Receiver.OwnSeat)
            game.OnClickExit();
    }

    private void ReconntionData(string text)
    {
        if (Incoming.Read<SignUpResponceClass.SignUpResponce>(text) is not { } reply)
            return;

        game.Lobby.gameModeId = Receiver.signUpResponce?.data.gameType;
        Table.LayOutForMode();
        Receiver.signUpResponce = reply;
        if (Incoming.Member(text, "data", "isAbleToReconnect")?.ValueKind != JsonValueKind.True)
            return;

        var data = reply.data;
        Table.StopMovement();
        game.Sounds.Effects.Stop();
        (Receiver.diceValue, Receiver.maxPlayer) = (data.userTurnDetails.diceValue, data.numberOfPlayers);
        (Receiver.isSix, Receiver.sixCount) = (data.isSix, data.sixCount);
        game.Hud.Emojis.tabelId = data.roomName;
        tableId = data.tableState;
        RejoinArrangePlayer(reply);
        new TableRestoration(game, data).Run();
    }

    private void RejoinArrangePlayer(SignUpResponceClass.SignUpResponce reply)
    {
        var data = reply.data;
        var players = data.playerInfo.Select(player => player is null ? null : new PlayerInfoData
        {
            playerSeatIndex = player.seatIndex,
            userId = player.userId,
            username = player.username,
            userProfile = player.avatar,
        });
        ArrangePlayer(reply.tableId, Listed(players));

        // No JOIN_TABLE follows such a reply, so a player who returns with a new launch has seen no prize yet.
        Table.Header.Prize = data.winningAmount.Length > 0 ? data.winningAmount : Table.Header.Prize ?? Figures.Amount(game.Lobby.winningAmount);
    }

    /// <summary>The entries of a list of players, with a line in the log for each one that cannot be seated as it stands.</summary>
    private static List<PlayerInfoData> Listed(IEnumerable<PlayerInfoData?> entries)
    {
        var players = new List<PlayerInfoData>();
        foreach (var player in entries)
        {
            if (player is null)
                Incoming.Ignore("an empty entry in a list of players");
            else if (player.playerSeatIndex is < 0 or >= BoardGeometry.Places)
                Incoming.Ignore($"{player.username} on seat {player.playerSeatIndex}, which does not exist");
            else if (players.Exists(other => other.playerSeatIndex == player.playerSeatIndex))
                Incoming.Ignore($"{player.username} on seat {player.playerSeatIndex}, which is taken");

            if (player is not null)
                players.Add(player);
        }

        return players;
    }

    /// <summary>Seats the own player at the bottom left and the others clockwise from there.</summary>
    private void ArrangePlayer(string table, List<PlayerInfoData> players)
    {
        var own = players.Find(player => player.userId == playerOwnId);

        // A player who dropped before the first turn may come back to another table, or another seat of it.
        if (table != seatedTable || (own is not null && own.playerSeatIndex != mySeatIndex))
        {
            foreach (var seat in Table.ludoNumberPlayerControl)
                seat.Clear();
        }

        Table.Header.TableId = seatedTable = table;
        game.Hud.Emojis.senderId = game.selfUserID;
        if (own is not null)
        {
            mySeatIndex = own.playerSeatIndex;
            Table.Own.Seat(own);
        }

        if (mySeatIndex is < 0 or >= BoardGeometry.Places)
            return;

        foreach (var seat in Table.ludoNumberPlayerControl.Skip(1))
        {
            if (players.FindLast(player => player.playerSeatIndex == (mySeatIndex + seat.Place) % BoardGeometry.Places) is { } player)
                seat.Seat(player);
        }
    }
}
