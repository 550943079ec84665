/*
 * Plays a dropped connection through with a real server process, to check that a turn survives
 * when the rejoin brings no new one. The test writes commands as JSON lines to the server's
 * standard input, and a background task collects from its output the messages the client sent.
 * Launch starts the client against the printed address; Send and the drop command then drive it,
 * while Await steps frames until an expected message, log line or control appears. Game time moves
 * only through app.Wait, so the order of sends, Await and Wait is what each case depends on.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zuv.Core;
using Zuv.Core.Session;
using Zuv.Desktop;
using Zuv.Platform;
using Zuv.Testing;
using Zuv.Testing.Snakes;
using ZUVSDK;
using static Zuv.Snakes.Tests.ScriptedTable;

namespace Zuv.Snakes.Tests;

/// <summary>
/// The client over real sockets against a game server on the reference Socket.IO server in <c>tests/interop</c>, which
/// sends what the test writes: here, a table rebuilt in the player's turn with no new turn after it, and a sign-up
/// answered once more after that.
/// </summary>
public sealed class ReferenceServerTests : IDisposable
{
    private readonly Process server;
    /// <summary>
    /// Filled by the background reader and enumerated by the test; enumerating a ConcurrentQueue
    /// works on a snapshot, so no lock is needed.
    /// </summary>
    private readonly ConcurrentQueue<JsonObject> heard = [];
    private readonly TestApp app = new() { Sockets = new WebSocketTransport() };
    private readonly Uri address;

    public ReferenceServerTests()
    {
        var script = Path.Combine(Toolkit.RepositoryRoot, "tests", "interop", "snakes-scripted-server.cjs");
        var start = new ProcessStartInfo("node", [script]) { RedirectStandardInput = true, RedirectStandardOutput = true };
        server = Process.Start(start)!;
        // Without this a command could stay in the writer's buffer while the test waits for its
        // effect.
        server.StandardInput.AutoFlush = true;
        // The first output line is the port. It has to be read before the task below starts, which
        // would otherwise swallow it. If the process ends without printing one, ReadLine gives
        // null and the exception tells what to install.
        address = new($"http://127.0.0.1:{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Run npm install in tests/interop.")}/");
        _ = Task.Run(() =>
        {
            // Ends when the server closes its output. Lines without an "en" member are no client
            // messages and are skipped.
            while (server.StandardOutput.ReadLine() is { } line)
            {
                if (JsonNode.Parse(line) is JsonObject message && message["en"] is not null)
                    heard.Enqueue(message);
            }
        });
    }

    /// <summary>
    /// Built at first use, which comes after Launch, and then kept across the reconnect.
    /// </summary>
    private SnakesScreen Screen => field ??= new SnakesScreen(app);

    public void Dispose()
    {
        app.Dispose();
        // The end of its input is the one signal the server gets to stop; the wait for it is
        // bounded at five seconds.
        server.StandardInput.Close();
        server.WaitForExit(5000);
        server.Dispose();
    }

    /// <param name="stage">Where the turn stood at the drop: begun, rolled, or tapped with nothing coming of it.</param>
    [Theory]
    [InlineData("3 NUMBER", "begun")]
    [InlineData("3 NUMBER", "tapped")]
    [InlineData("1 NUMBER", "begun")]
    [InlineData("1 NUMBER", "rolled")]
    [InlineData("1 NUMBER", "tapped")]
    public void A_table_rebuilt_in_the_own_turn_without_a_new_turn_keeps_it(string mode, string stage)
    {
        // With a 5, the token on 97 would need cell 102 and cannot move, so tokens 2 and 3 are the
        // ones to be offered.
        int[] cells = [97, 40, 0];
        Launch(mode);
        Await(() => Sent("SIGNUP") == 1);
        Send("SIGNUP", new { userId = "u1", mobileNumber = 9876543210 });
        Send("REJOIN_TABLE", Table(cells));
        Send("TURN_INFO", new { currentTurn = Me, totalTime = 15, remainingTime = 12, diseNumber = 5, diseNumberArray = new[] { 5, 2, 1 } });
        if (stage == "rolled")
            Roll();
        else
            Await(() => Screen.ArmedDie is not null || Screen.Offered.Count > 0);
        if (stage == "tapped")
        {
            app.Tap(Screen.ArmedDie ?? Screen.Token(3));
            // The tap sends a roll or a move, depending on the mode. The test answers neither, so
            // the drop comes with the request still open.
            Await(() => Sent("DICE_ANIMATION_STARTED") + Sent("MOVE") == 1);
        }

        server.StandardInput.WriteLine("""{"drop":true}""");
        Await(() => app.Sees("Reconnecting..."));
        // Await keeps the clock still, so the time the client needs before it reconnects has to be
        // passed here.
        app.Wait(2);
        Await(() => Sent("SIGNUP") == 2);
        Send("SIGNUP", new { userId = "u1", mobileNumber = 9876543210 });
        // The table carries no turn, so whatever is offered afterwards comes from what the client
        // remembered.
        Send("REJOIN_TABLE", Table(cells));
        Send("SIGNUP", new { userId = "u1", mobileNumber = 9876543210 });
        // Three sign-up answers have gone out by now, one before the drop and two after it;
        // waiting for three of these lines lets the client catch up before anything is asserted.
        Await(() => Logged("Game Mode IS ==") == 3);
        app.Wait(1);
        Assert.True(Screen.Seat(Me).timer.IsEffectivelyVisible);
        // A roll that was answered before the drop still counts. One that was just tapped does
        // not, and the die must be armed for it again.
        if (mode == "1 NUMBER" && stage != "rolled")
            Roll();

        Assert.Equal([2, 3], Screen.Offered);
        // The case tapped with three numbers has already sent a MOVE, so the new one is counted
        // from here.
        var moves = Sent("MOVE");
        app.Tap(Screen.Token(3));
        Await(() => Sent("MOVE") == moves + 1);
        Assert.Equal("""{"userId":"u1","tableId":"0123456789abcdef","seatIndex":1,"pawn":3,"moveNumber":5}""", heard.Last(message => (string?)message["en"] == "MOVE")["data"]!.ToJsonString());
        Assert.False(app.Sees("Waiting for other players..."));
    }

    private static object Table(int[] cells) => new
    {
        tableId = "0123456789abcdef",
        maxPlayers = 2,
        totalMoves = 10,
        playersArray = new[] { (Id: "u1", Seat: Me, Cells: cells), (Id: "u2", Seat: Rival, Cells: new[] { 0 }) }.Select(player => new
        {
            userId = player.Id,
            userName = player.Id,
            seatIndex = player.Seat,
            moveLeft = 10,
            pawnsArray = player.Cells.Select((cell, token) => new { pawnNumber = token + 1, pawnPosition = cell }),
        }),
    };

    private void Launch(string mode)
    {
        var token = app.TokenOf("9876543210");
        // The store must hold the token before Start; the launch record carries the same one.
        new ProtectedStore(app.DataDirectory).Set(UserSession.AuthtokenPlayerPref, token);
        var record = new SnakesPlan(Mode: mode).LaunchRecord(address, token);
        app.Start(new Opening(SceneNames.Snakes, new GameEntry(record)));
    }

    private void Roll()
    {
        Await(() => Screen.ArmedDie is not null);
        // Counted first because an unanswered roll from before the drop may already be among the
        // messages heard.
        var rolls = Sent("DICE_ANIMATION_STARTED");
        app.Tap(Screen.ArmedDie!);
        Await(() => Sent("DICE_ANIMATION_STARTED") == rolls + 1);
        Send("DICE_ANIMATION_STARTED", new { startTurnSeatIndex = Me, diceValue = 5 });
        Await(() => Logged("Dice Value (DiceAnimationStart)-- 5") > 0);
        app.Wait(1);
    }

    private int Logged(string text) => app.Log.Count(entry => entry.Message.StartsWith(text, StringComparison.Ordinal));

    private int Sent(string name) => heard.Count(message => (string?)message["en"] == name);

    /// <summary>
    /// The serializer writes no line breaks by default, so one command stays one line, as the
    /// server's input needs.
    /// </summary>
    private void Send(string name, object data) =>
        server.StandardInput.WriteLine(JsonSerializer.Serialize(new { send = new { en = name, Data = data } }));

    /// <summary>Runs frames while the game's clock stands still, so that a busy machine cannot miss a deadline.</summary>
    private void Await(Func<bool> condition) => Assert.True(
        SpinWait.SpinUntil(
            () =>
            {
                // The condition is tested after a frame and a layout, so it sees their effect; 20
                // seconds of real time bound the loop. The failure text is put together after the
                // loop and so lists what had been heard by then.
                app.Stage.Step();
                app.Window.UpdateLayout();
                return condition();
            },
            TimeSpan.FromSeconds(20)),
        $"Heard only: {string.Join(", ", heard.Select(message => message["en"]))}\n{string.Join("\n", app.Log.TakeLast(20).Select(e => e.Message))}");
}
