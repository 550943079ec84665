/*
 * Plays the Ludo client against a Node process that follows a JSON script, so that connecting,
 * dropping and returning happen over a real socket. Serve writes the script, starts the process
 * and gives the address for the LudoSetup; SignUp then brings the client to its sign-up reply. Two
 * clocks are at work: Await gives the network real time while the game's clock stands still, and
 * table.Wait moves the game's clock for countdowns and animations. A test therefore awaits a
 * message first and then waits for its effect on the screen.
 */
using System.Diagnostics;
using System.Text.Json;
using LudoClassic;
using Zuv.Testing;
using Zuv.Testing.Ludo;

namespace Zuv.Ludo.Tests;

/// <summary>The table over real sockets, against a game server on the reference Socket.IO server that plays a script.</summary>
public sealed class ReferenceServerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share a script file or a
    /// server.
    /// </summary>
    private readonly string scriptFile = Path.GetTempFileName();
    private Process? server;

    public void Dispose()
    {
        // The server is null when a test failed before Serve had started it. The tests dispose
        // their table as the method ends, so the client is gone before its server is killed.
        server?.Kill();
        server?.Dispose();
        File.Delete(scriptFile);
    }

    [Fact]
    public void Members_of_other_shapes_from_a_real_server_lose_only_themselves()
    {
        var players = new[] { new { playerSeatIndex = 0, userId = ScriptedTable.Me, username = "Me" }, new { playerSeatIndex = 2, userId = "Meera", username = "Meera" } };
        var signUp = new
        {
            data = new { isAbleToReconnect = false, thisPlayerSeatIndex = 0, turnTimer = 10, playerMoves = new[] { 3 } },
            metrics = new { apkVersion = "1.0.1" },
            userId = ScriptedTable.Me,
            tableId = "0123456789abcdef01234567",
        };
        // The client's requests drive the script: SIGNUP brings the seats, a countdown and the
        // first turn, a tap on the die brings the roll, and a tap on a token brings the move and
        // the result.
        var script = new
        {
            connect = new[] { Event("CONNECTION_SUCCESS", new { }) },
            on = new Dictionary<string, object>
            {
                ["HEART_BEAT"] = new { reply = "echo" },
                ["SIGNUP"] = new
                {
                    reply = JsonSerializer.Serialize(signUp),
                    send = new[]
                    {
                        Event("JOIN_TABLE", new { playerInfo = players, maxPlayerCount = 2, tableId = "0123456789abcdef01234567", queueKey = new { lobby = 1 } }),
                        Event("GAME_TIMER_START", new { waitingTimer = 1, data = "soon" }),
                        Event("USER_TURN_START", new { startTurnSeatIndex = 0, diceValue = 3, movesLeft = 24, tokenPosition = "none" }),
                    },
                },
                ["DICE_ANIMATION_STARTED"] = new
                {
                    reply = "{}",
                    send = new[] { Event("DICE_ANIMATION_STARTED", new { startTurnSeatIndex = 0, diceValue = 3, autoMove = false, autoMoveToken = new[] { 2 } }) },
                },
                ["MOVE_TOKEN"] = new
                {
                    reply = "{}",
                    send = new[]
                    {
                        Event("MOVE_TOKEN", new { tokenMove = 2, movementValue = 3, killedTokenHomePosition = new[] { 0 } }),
                        Event("BATTLE_FINISH", new { showResultOnAlert = "no", payload = new { players = new[] { new { userId = ScriptedTable.Me, username = "Me", winType = "win" } } } }),
                    },
                },
            },
        };
        using var table = new LudoTable(new LudoSetup("DICE") { GameServer = Serve(script) });
        SignUp(table);
        Await(table, () => table.Game.Receiver.userTurnStart is not null);
        // The turn has arrived, but Await left the game's clock still, so the one-second countdown
        // of GAME_TIMER_START has yet to run out.
        table.Wait(1.5);
        Assert.Empty(table.App.Visible<ReconnectOverlay>());
        Assert.Equal(["Me", null, "Meera", null], table.Game.Table.ludoNumberPlayerControl.Select(seat => seat.IsVisible ? seat.PlayerName : null));

        table.TapDie();
        Await(table, () => table.Game.Receiver.diceAnimationResponce is not null);
        table.Wait(1);
        table.TapToken(2);
        Await(table, () => table.Game.Receiver.battleFinish is not null);
        table.Wait(2);

        // Token 2 went from 0 to 0 + 3 = 3, and the other three stayed.
        Assert.Equal([0, 0, 3, 0], table.SquaresOf(0));
        Assert.True(table.App.Sees("You win!"));
    }

    [Theory]
    [InlineData("CLASSIC")]
    [InlineData("DICE")]
    [InlineData("NUMBER")]
    public void A_join_after_a_real_drop_and_return_keeps_the_restored_tokens(string mode)
    {
        // Both replies have this body and differ in their squares: the second puts each own token
        // 1 further and each of Meera's 2 further, so the final squares tell which reply they come
        // from.
        static string Reply(int[] own, int[] meera) => ScriptedTable.Reply(new
        {
            isAbleToReconnect = true,
            tableState = "PLAYING",
            numberOfPlayers = 2,
            playerInfo = new[] { ScriptedTable.Player(0, ScriptedTable.Me, own), ScriptedTable.Player(2, "Meera", meera) },
            playerMoves = Enumerable.Range(0, 24).Select(move => move % 6 + 1),
            movesLeft = 20,
            userTurnDetails = new { currentTurnSeatIndex = 2, diceValue = 1, remainingTimer = 10 },
            turnTimer = 10,
        });
        var playerInfo = new[] { new { playerSeatIndex = 0, userId = ScriptedTable.Me, username = "Me" }, new { playerSeatIndex = 2, userId = "Meera", username = "Meera" } };
        var script = new
        {
            connect = new[] { Event("CONNECTION_SUCCESS", new { }) },
            on = new Dictionary<string, object>
            {
                ["HEART_BEAT"] = new { reply = "echo" },
                ["SIGNUP"] = new { reply = Reply([10, 20, 30, 40], [10, 20, 30, 40]), close = true },
                ["RECONNECTION"] = new
                {
                    reply = Reply([11, 21, 31, 41], [12, 22, 32, 42]),
                    send = new[] { Event("JOIN_TABLE", new { playerInfo, maxPlayerCount = 2, tableId = "room 7" }) },
                },
            },
        };

        using var table = new LudoTable(new LudoSetup(mode) { GameServer = Serve(script) });
        SignUp(table);
        // The script closes the connection with the sign-up reply, which SignUp has already seen
        // arrive.
        Await(table, () => table.Game.socketConnection.IsDown);

        // The watchdog looks four seconds after the last attempt, and tries again.
        table.Wait(4.5);
        // This script sends JOIN_TABLE just after the RECONNECTION reply and nowhere else, so its
        // arrival means that the restoring reply came before it.
        Await(table, () => table.Game.Receiver.joinTableResponce is not null);
        table.Wait(0.5);

        // A token without a square becomes -9, which matches none of the expected squares and so
        // fails the comparison.
        Assert.Equal([11, 21, 31, 41], table.SquaresOf(0).Select(square => square ?? -9));
        Assert.Equal([12, 22, 32, 42], table.SquaresOf(2).Select(square => square ?? -9));
    }

    /// <summary>Starts the scripted game server and gives its address.</summary>
    private string Serve(object script)
    {
        File.WriteAllText(scriptFile, JsonSerializer.Serialize(script));
        var path = Path.Combine(Toolkit.RepositoryRoot, "tests", "interop", "scripted-server.cjs");
        server = Process.Start(new ProcessStartInfo("node", [path, scriptFile]) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        // ReadLine blocks until the server prints its port, so the client cannot connect too
        // early. It gives null if the process ends without printing a line, and that becomes the
        // exception.
        return $"http://127.0.0.1:{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Run npm install in tests/interop.")}";
    }

    /// <summary>Waits for the server's welcome and for the sign-up that follows it two seconds later.</summary>
    private static void SignUp(LudoTable table)
    {
        Await(table, () => table.Game.socketConnection.socketState == SocketConnection.SocketState.Connect);
        // The sign-up is timed by the game's clock, which Await does not move; 2.1 seconds go just
        // past its delay.
        table.Wait(2.1);
        Await(table, () => table.Game.Receiver.signUpResponce is not null);
    }

    /// <summary>
    /// The name is sent twice, as the Socket.IO event and as "en" inside the envelope:
    /// ["GAME_TIMER_START", {"data": {"en": "GAME_TIMER_START", "data": {...}}}].
    /// </summary>
    private static object[] Event(string name, object data) => [name, new { data = new { en = name, data } }];

    /// <summary>Runs frames while the game's clock stands still, so that a busy machine cannot miss a deadline.</summary>
    private static void Await(LudoTable table, Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(() =>
        {
            // The frame runs before the check, so even a condition that already holds costs one
            // frame. After 20 seconds of real time SpinUntil gives false and the assertion fails.
            table.App.Stage.Step();
            return condition();
        }, TimeSpan.FromSeconds(20)));
}
