/*
 * Wraps each outgoing message as an object with the event name under "en" and its body under
 * "data", and passes it with that name to the table's socket handler. Bodies about play take ids,
 * seat and number from the table at the moment of sending, so the table must be up to date first.
 * Sign-up has two forms: a launch configuration supplies the player and lobby, and without one the
 * device signs up as a guest.
 */
using System.Text.Json.Nodes;
using Zuv.Core;
using Zuv.Engine;
using Zuv.Platform;
using Zuv.Snakes.Table;
using ZUVSDK;

namespace Zuv.Snakes.Protocol;

/// <summary>Builds the messages that the client sends.</summary>
public sealed class SNL_9QUIL_ZUV_EventManager(SNL_9QUIL_ZUV_GameManager table)
{
    private const string FreshStartKey = "isGameStartFresh";

    /// <summary>The player's name in the standalone mode.</summary>
    public string userName { get; } = $"Noxi{Random.Shared.Next(900)}";

    private UserDetail User => table.userDetail;

    public static bool IsGameStartFresh() => Device.Current.Preferences.GetInt(FreshStartKey) == 0;

    public void SendSignUp(int playerCount) => table.socketHandler.SendEventData(SignUp(playerCount), "SIGNUP");

    /// <summary>
    /// The player count matters only to a guest; with a launch configuration the lobby's own
    /// numbers are sent instead.
    /// </summary>
    public JsonObject SignUp(int playerCount) => Message("SIGNUP", table.Launch is { } launch ? PlayerSignUp(launch) : GuestSignUp(playerCount));

    public void SendDiceRoallingData(int diceValue, int userIndex)
    {
        Log.Info($"SendDiceRoallingData == diceValue - {diceValue}  || userIndex - {userIndex}");
        Send("DICE_ANIMATION_STARTED", new() { ["startTurnSeatIndex"] = userIndex, ["diceValue"] = diceValue, ["tableId"] = User.tableId });
    }

    public void SendMoveToken(int tokenIndex) => Send("MOVE", new()
    {
        ["userId"] = User.userId,
        ["tableId"] = User.tableId,
        ["seatIndex"] = table.thisPlayerSeatIndex,
        ["pawn"] = tokenIndex,
        ["moveNumber"] = table.diceValue,
    });

    public void SendWinConfirmationEvent() => Send("WIN_CONFIRMATION", new() { ["userId"] = User.userId });

    /// <summary>
    /// When this flag comes back in a leave message for the own seat, the receiver ends the game.
    /// </summary>
    public void SendLeaveTable() =>
        Send("LEAVE_TABLE", new() { ["userId"] = User.userId, ["tableId"] = User.tableId, ["playerChooseToExit"] = true });

    public void SendHeartBeatEvent() => Send("HEART_BEAT", new() { ["tableId"] = "vtpxnm" });

    /// <summary>
    /// The body must be a new object for each message, because a JsonNode can have only one parent
    /// and adding it twice throws.
    /// </summary>
    private static JsonObject Message(string name, JsonObject body) => new() { ["en"] = name, ["data"] = body };

    private void Send(string name, JsonObject body) => table.socketHandler.SendEventData(Message(name, body), name);

    private JsonObject PlayerSignUp(SDKConfigurationSNL.SDKConfigData launch)
    {
        // A launch must bring its lobby, or building the body throws; missing user, player or game
        // details merely go out as null.
        var lobby = launch.lobbyData!;
        var body = new JsonObject
        {
            ["acessToken"] = launch.accessToken,
            ["userId"] = launch.selfUserDetails?.userID,
            ["userName"] = launch.playerData?.FirstOrDefault()?.name,
            ["profilePic"] = launch.selfUserDetails?.avatar,
            ["entryFee"] = float.CreateSaturating(lobby.entryFee),
            ["minPlayer"] = lobby.minPlayer,
            ["noOfPlayer"] = lobby.noOfPlayer,
            ["winningAmount"] = table.LaunchPrize,
            ["gameId"] = launch.gameData?.gameId,
            ["lobbyId"] = lobby._id,
            ["isFTUE"] = lobby.IsFTUE,
            ["gameModeId"] = lobby.gameModeId,
            ["isBot"] = false,
            ["mode"] = !table.UsesDie,
        };
        // Coordinates go out as strings. Without a location both keys are absent rather than null,
        // and the sign-up still goes ahead.
        if (launch.location is { } place)
            (body["latitude"], body["longitude"]) = ($"{place.latitude}", $"{place.longitude}");
        else
            Log.Warning("Location data is missing in sdkConfig. Latitude/Longitude not added.");
        body["token"] = "1";
        return body;
    }

    private JsonObject GuestSignUp(int playerCount)
    {
        var device = Device.Current;
        // The id stands in for the access token here.
        Secrets.Add(device.Id);
        var body = new JsonObject
        {
            ["userId"] = device.Id,
            ["acessToken"] = device.Id,
            ["userName"] = userName,
            ["userProfile"] = ClientSettings.Current.TestAvatarUrl,
            ["mobileNumber"] = "123456789",
            ["chips"] = 10,
            ["token"] = "1",
            ["bootValue"] = 1,
            ["playerCount"] = playerCount,
            ["isGameStartFresh"] = IsGameStartFresh(),
        };
        // Must follow the body, which reads the same key: the first guest sign-up says true and
        // later ones false. Building the message is enough to set it.
        device.Preferences.SetInt(FreshStartKey, 1);
        return body;
    }
}
