/*
 * Launches a client on a simulated wire and lets a test speak for the server. The constructor
 * prepares settings, interceptions and the stored token, then starts the app on the snakes scene.
 * A test lays a table with Seat or InPlay and goes on with Turn, Move or Receive, all of which end
 * in Receive, which injects one message and runs the app for a while. Results are read back
 * through Screen, Errors, Sent and LastSent.
 */
using System.Text.Json;
using Zuv.Core;
using Zuv.Core.Session;
using Zuv.Desktop;
using Zuv.Engine;
using Zuv.Platform;
using Zuv.Testing;
using Zuv.Testing.Snakes;
using ZUVSDK;

namespace Zuv.Snakes.Tests;

/// <summary>A client launched by a host, whose server only answers heartbeats; the test writes every other message.</summary>
internal sealed class ScriptedTable : IDisposable
{
    public const int Me = 1;
    public const int Rival = 2;

    /// <summary>
    /// Seat takes names by index, so a table can have at most four players.
    /// </summary>
    private static readonly string[] Names = ["Asha", "Bala", "Chitra", "Dev"];

    /// <param name="refusal">The connect error with which the server answers every handshake, as JSON; none lets the player in.</param>
    public ScriptedTable(string mode = "3 NUMBER", bool tutorial = false, bool logs = false, string? refusal = null)
    {
        // App is set by its initializer, which runs before this body. The settings, the refusal
        // and the interceptions must be in place before Start, as they shape the first connection
        // and sign-up.
        App.Settings["GAME_LOGS"] = logs ? "1" : null;
        App.Wire.RefusesWith = refusal;
        foreach (var name in new[] { "SIGNUP", "MOVE", "DICE_ANIMATION_STARTED", "LEAVE_TABLE" })
            App.Wire.Intercept(name);
        AccessToken = App.TokenOf("9876543210");
        new ProtectedStore(App.DataDirectory).Set(UserSession.AuthtokenPlayerPref, AccessToken);
        var record = new SnakesPlan(Mode: mode).LaunchRecord(App.Sandbox.Address, AccessToken, tutorial, prize: 17.5, location: (12.5, 77.25));
        App.Start(new Opening(SceneNames.Snakes, new GameEntry(record)));
        App.Wait(0.1);
        Screen = new SnakesScreen(App);
    }

    public TestApp App { get; } = new();

    public SnakesScreen Screen { get; }

    public string AccessToken { get; }

    /// <summary>
    /// Evaluated anew at every enumeration, so a later read includes errors logged in between.
    /// </summary>
    public IEnumerable<string> Errors => App.Log.Where(entry => entry.Type == LogType.Error).Select(entry => entry.Message);

    public int Sent(string name) => App.Wire.Received(name).Count;

    /// <summary>
    /// Throws if no such message was sent, which fails the test.
    /// </summary>
    public string LastSent(string name) => App.Wire.Received(name)[^1].Json["data"]!.ToJsonString();

    public void Receive(string name, object data, double thenWait = TestApp.Frame)
    {
        // Data is declared as object, so the serializer writes the members of its runtime type,
        // and anonymous types work.
        App.Wire.InjectText("res", JsonSerializer.Serialize(new { en = name, Data = data }));
        App.Wait(thenWait);
    }

    /// <summary>Describes a table on board 0 with ten moves left; a player is given by the cells of their tokens.</summary>
    /// <param name="mode">The table's mode flag; by default the one that the launch's mode asks for.</param>
    public ScriptedTable Seat(string message, int[][] players, int ownSeat = Me, int? size = null, bool? mode = null)
    {
        // The userId decides which seat is the player's own: "u3" matches the third entry below.
        // Entry i sits on seat i + 1, so [[90, 8], [10, 96]] puts token 2 of seat 2 on cell 96 and
        // gives seat 1 a score of 98.
        Receive("SIGNUP", new { userId = $"u{ownSeat}", mobileNumber = 9876543210 });
        Receive(message, new
        {
            tableId = "0123456789abcdef",
            maxPlayers = size ?? players.Length,
            totalMoves = 10,
            mode = mode ?? !Screen.Table.UsesDie,
            playersArray = players.Select((cells, i) => new
            {
                userId = $"u{i + 1}",
                userName = Names[i],
                seatIndex = i + 1,
                score = cells.Sum(),
                moveLeft = 10,
                pawnsArray = cells.Select((cell, token) => new { pawnNumber = token + 1, pawnPosition = cell }),
            }),
        });
        return this;
    }

    /// <summary>
    /// Uses the rejoin message, so tokens may start on cells in the middle of a match.
    /// </summary>
    public ScriptedTable InPlay(params int[][] players) => Seat("REJOIN_TABLE", players);

    /// <summary>
    /// The held number heads the array of coming numbers, which goes on with 2 and 1.
    /// </summary>
    public void Turn(int seat, int number, bool isExtraTurn = false, string message = "TURN_INFO", double seconds = 15) => Receive(
        message,
        new { currentTurn = seat, totalTime = 15, remainingTime = seconds, diseNumber = number, isExtraTurn, diseNumberArray = new[] { number, 2, 1 } });

    /// <summary>
    /// The target is the final cell, after any snake or ladder. The bonus is 50 and the difference
    /// 21 whatever the move, so a test that expects these numbers reads them from here. Without a
    /// capture, seat and token are sent as -1.
    /// </summary>
    public void Move(int seat, int pawn, int to, double thenWait = 3, string? by = null, (int Seat, int Pawn)? captures = null) => Receive("MOVE", new
    {
        seatIndex = seat,
        pawn,
        pawnPosition = to,
        isSnake = by == "snake",
        isLadder = by == "ladder",
        isKill = captures is not null,
        killSeatIndex = captures?.Seat ?? -1,
        killPawnNumber = captures?.Pawn ?? -1,
        killScore = to,
        bonusPoint = 50,
        scoreDifference = 21,
        allUserScore = new[] { new { seatIndex = -1, score = 0 }, new { seatIndex = seat, score = to } },
    }, thenWait);

    public void Dispose() => App.Dispose();
}
