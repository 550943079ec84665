/*
 * Turns the state of the game into request texts; sending them is left to the caller. Each method
 * fills a record and passes it to Write, which maps fields to JSON members by name. Identity comes
 * from two places: the sign-ups take it from the launch record or the device, and later requests
 * from the stored sign-up reply.
 */
using Zuv.Core;
using Zuv.Platform;

namespace LudoClassic;

/// <summary>Builds the JSON text of each request.</summary>
public sealed class LudoNumberEventManager(GameManager game)
{
    private const string TestLobby = "6396db836decffbf59c3652e";

    /// <summary>
    /// Before a sign-up reply is stored this is an empty record, so requests built then carry an
    /// empty user id and seat 0 instead of failing.
    /// </summary>
    private SignUpResponceClass.SignUpResponce Seating => game.Receiver.signUpResponce ?? new();

    public string SignUpRequstData() => game.gameRunOnSdk ? SignUpFromLaunchRecord() : SignUpAsGuest();

    /// <summary>
    /// The room is the reply's roomName if it says that the player can reconnect, and otherwise its
    /// tableId.
    /// </summary>
    public string Reconnect() => Write(new Reconnect
    {
        metrics = Stamp<MetricsReconnect>("0bad5c0a-e8c0-45c6-b771-eb3a6e15b4ff", "1678694306412"),
        data = { roomName = Seating.data.isAbleToReconnect ? Seating.data.roomName : Seating.tableId, userId = Seating.userId },
    });

    public string SendLeaveTable() => Write(new LevaeTable
    {
        metrics = Stamp<Metrics>("caf09baf-faea-4849-8ee0-933db032bf18", "1677497513839"),
        data = { userSelfLeave = true },
    });

    /// <summary>
    /// Only the metrics block is written, because the record's data field is marked JsonIgnore.
    /// </summary>
    public string SendDiceAnimation() => Write(new DiceAnimationSend());

    public string MoveTokenCoockie(int coockieIndex) => Write(new MoveToken { data = { tokenMove = coockieIndex } });

    /// <param name="seat">The token's index, despite the name.</param>
    public string Score(int seat) =>
        Write(new ScoreView { data = { userID = Seating.userId, seatIndex = Seating.data.thisPlayerSeatIndex, tokenIndex = seat } });

    public string EmojiSendReq(string sendID, int emojiNumber, string tableId) =>
        Write(new LudoNumberEmojiDataClass.EmojiRequest { en = "EMOJI", data = { userId = sendID, tableId = tableId, emoji = emojiNumber } });

    /// <summary>
    /// The records hold public fields, not properties, so they need the field-mapped writer.
    /// </summary>
    private static string Write(object request) => Json.FieldMapped.Write(request);

    private static T Stamp<T>(string uuid, string time) where T : Metrics, new() =>
        new() { uuid = uuid, ctst = time, crst = Metrics.Acknowledgement, apkVersion = Metrics.Version };

    private string SignUpFromLaunchRecord()
    {
        var (launch, lobby) = (game.Launch, game.Lobby);
        // Building this request also changes the game: the own user id and the emoji sender are
        // set here, and the request below reads the id back. Without user details both become an
        // empty text.
        game.Hud.Emojis.senderId = game.selfUserID = launch.selfUserDetails?.userID ?? "";
        return Write(new SignRequestSDk
        {
            data =
            {
                acessToken = launch.accessToken,
                minPlayer = lobby.minPlayer,
                maxPlayer = lobby.noOfPlayer,
                lobbyId = lobby._id,
                gameId = launch.gameData?.gameId,
                userId = game.selfUserID,
                username = launch.selfUserDetails?.displayName,
                userProfile = launch.selfUserDetails?.avatar,
                entryFee = Figures.Amount(lobby.entryFee),
                winningAmount = Figures.Amount(lobby.winningAmount),
                isUseBot = lobby.isUseBot,
                isFTUE = lobby.IsFTUE,
                deviceId = Device.Current.Id,
                gameType = lobby.gameModeName,
                projectType = launch.projectType,
                gameModeId = lobby.gameModeId,
                gameModeName = lobby.gameModeName,
                tokenColor = launch.gameData?.TokenColor,
            },
        });
    }

    /// <summary>
    /// The device id serves as user id, so it does not change with the random name, which runs from
    /// Player0 to Player99.
    /// </summary>
    private string SignUpAsGuest() => Write(new SignRequest
    {
        data =
        {
            lobbyId = TestLobby,
            username = $"Player{Random.Shared.Next(100)}",
            userId = Device.Current.Id,
            maxPlayer = game.Dashboard?.Players ?? 0,
            userProfile = ClientSettings.Current.TestAvatarUrl,

            // The mode chosen on the dashboard, which also lays out the table: the server must play the game that is drawn.
            gameType = game.Mode,
        },
    });
}
