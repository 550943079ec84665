using System.Text.Json;
using Zuv.Platform;

namespace LudoClassic;

/// <summary>Puts players into seats, from JOIN_TABLE or from the reply to a player who returns.</summary>
public sealed class LudoNumbersAcknowledgementHandler(GameManager game)
{
    private const string OwnIdKey = "playerOwnId";

    private int mySeatIndex;

    /// <summary>The table and the own seat of the last seating.</summary>
    private (string? Table, int OwnSeat) seatedAt;

    /// <summary>
    /// Set once the first turn has begun or a reply has restored a table in play; cleared when the server does not take
    /// the player back.
    /// </summary>
    private bool matchBegun;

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

        // The "PLEASE WAIT" of the first connection ends with its reply; other waits end at seating.
        if (game.socketConnection.isSignUpRepeatRunning)
        {
            game.socketConnection.CancelResendSignUp();
            game.Overlay.StopReconntionAnimation();
        }

        Receiver.signUpResponce = reply;
        Receiver.userStartIndex = reply.data.userTurnDetails.currentTurnSeatIndex;
        playerOwnId = reply.userId;
        Table.Strip.NumberGeneration(reply.data.playerMoves);
        ReconntionData(data);
    }

    public void ReconnectAcknowledgement(string data)
    {
        // A reply that does not let the player back keeps the record of the table that was left, and its own seat.
        if (Incoming.Member(data, "data", "isAbleToReconnect")?.ValueKind != JsonValueKind.True && Incoming.Read<SignUpResponceClass.SignUpResponce>(data) is not null)
        {
            Incoming.Ignore("a return to the table, which the server refused");
            matchBegun = false;
            game.Match.RejoinRefused();
            return;
        }

        ReconntionData(data);
    }

    public void JoinTableAcknowledged(JoinTableResponceData data)
    {
        var players = Listed(data.playerInfo);
        game.gameState = GameState.run;
        game.Overlay.StopReconntionAnimation();
        game.Notices.HideRejoinRefused();
        game.Hud.Emojis.tabelId = Receiver.signUpResponce?.tableId ?? "";
        tableId = data.tableId;
        Table.Header.TableId = data.tableId;
        Table.Header.Prize = Figures.Excerpt(data.winningAmount);

        var own = players.Find(player => player.userId == playerOwnId);
        ClearForAnotherTable(data.tableId, own);
        if (own is not null)
            mySeatIndex = own.playerSeatIndex;
        ArrangePlayer(players, own, mySeatIndex);

        if (players.Count < data.maxPlayerCount)
            Table.Toast.ShowToastMessages(ToastMessage.WAITFORPLAYER);
        else if (players.Count == data.maxPlayerCount)
            game.Hud.CloseLeaveDialog();
    }

    /// <summary>A turn has begun, so that a later seating no longer clears the board.</summary>
    public void MatchBegins() => matchBegun = true;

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
        game.Hud.Emojis.tabelId = reply.tableId;
        tableId = data.tableState;
        RejoinArrangePlayer(reply);
        matchBegun |= data.tableState == "PLAYING";
        new TableRestoration(game, data).Run();
    }

    /// <summary>Seats the players of a reply. It names no room and no prize, and the own seat that JOIN_TABLE gave stays.</summary>
    private void RejoinArrangePlayer(SignUpResponceClass.SignUpResponce reply)
    {
        var players = Listed(reply.data.playerInfo.Select(player => player is null ? null : new PlayerInfoData
        {
            playerSeatIndex = player.seatIndex,
            userId = player.userId,
            username = player.username,
            userProfile = player.avatar,
        }));
        var own = players.Find(player => player.userId == playerOwnId);
        ClearForAnotherTable(reply.tableId, own);

        // A reply that does not list the player is read as if the player sat on seat 0.
        if (ArrangePlayer(players, own, own?.playerSeatIndex ?? 0))
            game.Hud.Emojis.tabelId = reply.data.roomName;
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

    /// <summary>
    /// A player who dropped before the first turn may come back to another table, or another seat of it. Once the match
    /// has begun, a seating only names the players again, and the tokens stay where the match has put them.
    /// </summary>
    private void ClearForAnotherTable(string table, PlayerInfoData? own)
    {
        if (!matchBegun && (table != seatedAt.Table || (own is not null && own.playerSeatIndex != seatedAt.OwnSeat)))
        {
            foreach (var seat in Table.ludoNumberPlayerControl)
                seat.Clear();
        }

        seatedAt = (table, own?.playerSeatIndex ?? seatedAt.OwnSeat);
    }

    /// <summary>Seats the own player at the bottom left and the others clockwise from the own seat.</summary>
    /// <returns>Whether anybody was seated.</returns>
    private bool ArrangePlayer(List<PlayerInfoData> players, PlayerInfoData? own, int ownSeat)
    {
        game.Hud.Emojis.senderId = game.selfUserID;
        if (own is not null)
            Table.Own.Seat(own);
        if (ownSeat is < 0 or >= BoardGeometry.Places)
            return own is not null;

        var seated = own is not null;
        foreach (var seat in Table.ludoNumberPlayerControl.Skip(1))
        {
            if (players.FindLast(player => player.playerSeatIndex == (ownSeat + seat.Place) % BoardGeometry.Places) is { } player)
            {
                seat.Seat(player);
                seated = true;
            }
        }

        return seated;
    }
}
