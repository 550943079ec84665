/*
 * Tests how the Snakes client keeps its link to the game server through slow replies, silence,
 * drops, refusals, lost internet and a minimised window. A test builds a ScriptedTable, usually
 * seats the players with InPlay, disturbs the link through App.Wire or App.System and lets time
 * pass with App.Wait. It then compares what the player sees with the wire's counts: Attempts for
 * connections tried, OpenLinks for those open now, and Sent for SIGNUP messages. Those counts tell
 * a real recovery from a repeated or needless one. The last test plays a whole match through
 * SnakesMatch instead.
 */
using Avalonia.Input;
using Zuv.Core;
using Zuv.Core.Tables;
using Zuv.Snakes.Diagnostics;
using Zuv.Testing;
using Zuv.Testing.Snakes;
using static Zuv.Snakes.Tests.ScriptedTable;

namespace Zuv.Snakes.Tests;

public sealed class ConnectionTests
{
    [Fact]
    public void The_sign_up_carries_the_launch_record_and_the_log_file_keeps_all_but_the_token()
    {
        using var table = new ScriptedTable(logs: true);
        var (app, signUp) = (table.App, table.App.Wire.Received("SIGNUP").Single().Json["data"]!.AsObject());
        Assert.Equal($$"""{"token":"{{table.AccessToken}}"}""", Assert.Single(app.Wire.Handshakes));
        // The comparison fixes names and order as they go over the wire, including the spelling
        // acessToken. The amounts and coordinates are read as strings and mode as a boolean.
        Assert.Equal(
            "acessToken userId userName profilePic entryFee minPlayer noOfPlayer winningAmount gameId lobbyId isFTUE gameModeId isBot mode latitude longitude token",
            string.Join(' ', signUp.Select(member => member.Key)));
        Assert.Equal((table.AccessToken, "17.5", true), ((string)signUp["acessToken"]!, (string)signUp["winningAmount"]!, (bool)signUp["mode"]!));
        Assert.Equal(("12.5", "77.25"), ((string)signUp["latitude"]!, (string)signUp["longitude"]!));

        // The drop puts a reconnection into the session before the log is exported. InPlay then
        // brings the table back into play.
        app.Wire.Drop();
        app.Wait(2);
        table.InPlay([0], [0]).App.Tap("Export log");
        Assert.True(app.Sees("16.7 ms (60 fps)"));
        // The number is larger than a 32-bit integer can hold, whose limit is 2147483647.
        Assert.Equal(9876543210, table.Screen.Table.userDetail.mobileNumber);
        app.Screenshot("snakes/logs");
        // Leaving the table ends the scene and with it the logging, so the entry written next must
        // not appear in the file.
        table.Receive("LEAVE_TABLE", new { seatIndex = 1, playerChooseToExit = true }, thenWait: 0.1);
        Engine.Log.Info("After the scene");

        var file = File.ReadAllText(Path.Combine(app.DataDirectory, SNL_9QUIL_ZUV_LogExportButton._fileName));
        Assert.All(["CLIENT SENDING EVENT: SIGNUP", "REJOIN_TABLE >> Event Emit", "Exporting Log File"], text => Assert.Contains(text, file));
        Assert.All([table.AccessToken, "HEART_BEAT", "After the scene"], text => Assert.DoesNotContain(text, file));
    }

    /// <summary>
    /// Replies after 0.1 and 0.3 seconds never rebuild the link, while those after 0.6 and 0.9 do,
    /// so the limit for a slow reply lies between 0.3 and 0.6.
    /// </summary>
    [Theory]
    [InlineData(0.1, 4, 1)]
    [InlineData(0.3, 3, 1)]
    [InlineData(0.6, 2, 2)]
    [InlineData(0.9, 1, 2)]
    public void The_bars_show_the_reply_time_and_seven_slow_replies_rebuild_the_connection(double lag, int bars, int connections)
    {
        using var table = new ScriptedTable().InPlay([0], [0]);
        table.App.Wire.Lag = lag;
        table.App.Wait(8.5);
        // At 8.5 seconds the seventh slow reply has not yet been counted. The further second below
        // takes the client past it.
        Assert.Equal((bars, 1), (table.App.Visible<NetworkBars>().Single().Lit, table.App.Wire.Attempts.Count));
        table.App.Wait(1);
        // The old link must be closed when the new one is made, so one is open in either case.
        Assert.Equal((connections, 1), (table.App.Wire.Attempts.Count, table.App.Wire.OpenLinks));
        // This table was created without logs: true, so no log file may appear.
        Assert.False(File.Exists(Path.Combine(table.App.DataDirectory, SNL_9QUIL_ZUV_LogExportButton._fileName)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Silence_takes_the_bars_away_and_a_server_that_stays_away_can_be_given_up(bool byKey)
    {
        using var table = new ScriptedTable().InPlay([0], [0]);
        var app = table.App;
        // Silence leaves the link open but unanswered, so the client can notice it only by missing
        // replies.
        app.Wire.IsSilent = true;
        app.Wait(6.5);
        // The bars go first, while the table can still be used. The cover comes only after a
        // longer silence.
        Assert.Equal((0, false), (app.Visible<NetworkBars>().Single().Lit, table.Screen.IsCovered));
        app.Wait(15);
        Assert.Equal(("Please Wait...", 1), (app.Text("statusText"), app.Wire.OpenLinks));
        app.Screenshot("snakes/please-wait");
        if (byKey)
            app.Press(PhysicalKey.Escape);
        else
            app.Tap("Back to Lobby");
        // Leaving has to close the link as well, or the client would stay connected behind the
        // lobby.
        Assert.Equal((SceneNames.Lobby, 0), (app.Stage.SceneName, app.Wire.OpenLinks));
    }

    /// <summary>
    /// The notice joins message and content with a line break, shows them once when they are equal,
    /// and falls back to a fixed sentence when the message is empty.
    /// </summary>
    [Theory]
    [InlineData("""{"message":"Authentication error","data":{"code":401,"content":"Please sign in again."}}""", "Authentication error\nPlease sign in again.", true)]
    [InlineData("""{"message":"Table full","data":{"code":409,"content":"Table full"}}""", "Table full", true)]
    [InlineData("""{"message":""}""", "The game server did not let you join this table.", false)]
    public void A_server_that_turns_the_player_away_is_asked_again_ever_more_slowly_or_when_the_player_asks(string refusal, string told, bool asks)
    {
        using var table = new ScriptedTable(refusal: refusal);
        var (app, bars) = (table.App, table.App.Visible<NetworkBars>().Single());
        Assert.Equal(0, bars.Lit);

        // Five seconds after the first refusal, then ten, twenty and at most thirty, each a fifth either way.
        app.Wait(70);
        Assert.Equal((0, false, true), (bars.Lit, app.Sees("Please Wait..."), app.Sees(told)));
        // Without the spread, attempts come at about 0, 5, 15, 35 and 65 seconds. A fifth slower
        // moves the last to 78, beyond the 70 waited, which leaves four. A fifth faster brings it
        // to 52 and the next to 76, so there are at most five.
        Assert.InRange(app.Wire.Attempts.Count, 4, 5);
        if (told.Contains('\n'))
            app.Screenshot("snakes/refused");

        var attempts = app.Wire.Attempts.Count;
        if (asks)
        {
            app.Tap("Try Again", thenWait: 0.2);
            // Try Again connects at once instead of waiting out the pause, and a new refusal
            // leaves the notice standing.
            Assert.Equal((attempts + 1, true), (app.Wire.Attempts.Count, app.Sees(told)));
        }

        // Let in at last, the player hears from the server again and the notice goes.
        app.Wire.RefusesWith = null;
        // Without a tap the client has to come back by itself. Forty seconds outlast its longest
        // pause, 30 plus a fifth, or 36.
        if (asks)
            app.Tap("Try Again", thenWait: 3);
        else
            app.Wait(40);
        // One SIGNUP in all shows that none of the refused attempts got as far as signing up.
        Assert.Equal((false, 4, 1), (app.Sees(told), bars.Lit, table.Sent("SIGNUP")));
        app.Wire.Drop();
        app.Wait(0.1);
        Assert.Equal(0, bars.Lit);
    }

    [Theory]
    [InlineData("before the start", true)]
    [InlineData("after the start", false)]
    [InlineData("rejoined", false)]
    [InlineData("late after a drop", false)]
    [InlineData("after the result", false)]
    public void Only_a_table_that_has_not_started_is_told_to_wait_by_another_answer_to_the_sign_up(string when, bool waits)
    {
        using var table = new ScriptedTable();
        var app = table.App;
        // InPlay stands for a player who returns to a running game, so the waiting notice never
        // appears. The other cases start from a newly seated table that shows it.
        if (when == "rejoined")
            table.InPlay([0], [0]);
        else
            table.Seat("JOIN_TABLE", [[0], [0]]);
        app.Wait(1);
        Assert.Equal(when != "rejoined", app.Sees("Waiting for other players..."));
        switch (when)
        {
            case "after the start" or "after the result":
                table.Receive("GAME_START", new { timer = 0 });
                break;
            case "late after a drop":
                table.Receive("GAME_START", new { timer = 0 });
                app.Wire.Drop();
                app.Wait(3);
                // After the drop the client has signed up again by itself. REJOIN_TABLE answers
                // that sign-up, and the SIGNUP sent near the end plays the answer that comes too
                // late.
                Assert.Equal(2, table.Sent("SIGNUP"));
                table.Receive("REJOIN_TABLE", new { maxPlayers = 2, playersArray = new[] { new { userId = "u1", seatIndex = Me } } });
                break;
        }

        if (when == "after the result")
            table.Receive("WINNER_DECLARE", new { winAmount = "9", WinningArray = new[] { new { seatIndex = Me, isWinner = true } } }, thenWait: 3);
        Assert.Equal(when == "before the start", app.Sees("Waiting for other players..."));
        // The same answer arrives in every case. Only a table that has not started may react to it
        // with the waiting notice.
        table.Receive("SIGNUP", new { userId = "u1" }, thenWait: 1);
        Assert.Equal(waits, app.Sees("Waiting for other players..."));
    }

    [Theory]
    [InlineData("1 NUMBER", false, false, false)]
    [InlineData("1 NUMBER", true, false, false)]
    [InlineData("3 NUMBER", true, false, false)]
    [InlineData("1 NUMBER", false, true, false)]
    [InlineData("1 NUMBER", true, true, false)]
    [InlineData("3 NUMBER", true, true, false)]
    [InlineData("1 NUMBER", false, false, true)]
    [InlineData("1 NUMBER", true, false, true)]
    [InlineData("3 NUMBER", true, false, true)]
    [InlineData("1 NUMBER", false, true, true)]
    [InlineData("1 NUMBER", true, true, true)]
    [InlineData("3 NUMBER", true, true, true)]
    public void While_the_connection_is_down_the_table_is_covered_and_the_own_turn_takes_no_tap(string mode, bool rolled, bool silent, bool tutorial)
    {
        // The cases cross an armed die or a rolled one, a dropped link or a silent one, and a
        // table opened with or without the tutorial, which is skipped before play.
        using var table = new ScriptedTable(mode, tutorial: tutorial);
        var app = table.App;
        if (tutorial)
            app.Tap("SKIP");
        table.InPlay([0], [0]).Turn(ScriptedTable.Me, 4, seconds: 60);
        if (rolled && table.Screen.ArmedDie is { } die)
        {
            // The tap only asks for the roll. The server's DICE_ANIMATION_STARTED is what takes
            // the turn on to choosing a token.
            app.Tap(die);
            table.Receive("DICE_ANIMATION_STARTED", new { startTurnSeatIndex = ScriptedTable.Me, diceValue = 4 }, thenWait: 1);
        }

        // Confirms the starting point: either the die waits for a tap and no token is offered, or
        // the die is spent and one token is.
        Assert.Equal((!rolled, rolled ? 1 : 0), (table.Screen.ArmedDie is not null, table.Screen.Offered.Count));
        // Kept for comparison after the outage, when the taps made under the cover must have
        // changed nothing.
        var (status, signUps) = (table.Screen.Table.gamePlayStatus, table.Sent("SIGNUP"));

        // The server goes away: a dropped connection is known at once, a dead one once seven heartbeats go unanswered.
        if (silent)
        {
            app.Wire.IsSilent = true;
        }
        else
        {
            app.Wire.Refuses = true;
            app.Wire.Drop();
        }

        app.Wait(silent ? 10 : 0.5);
        // Checks every second, because a retry that fails could uncover the table for a moment.
        for (var second = 0; second < 30; second++)
        {
            Assert.True(table.Screen.IsCovered, $"uncovered after {second} s");
            Assert.True(app.Sees("Reconnecting...") || app.Sees("Please Wait..."));
            // Aims at whatever would answer in this turn, the armed die or otherwise a token, so a
            // hole in the cover would show as a changed state.
            app.Tap(table.Screen.ArmedDie ?? table.Screen.Token(1), thenWait: 1);
        }

        Assert.Equal((!rolled, status), (table.Screen.ArmedDie is not null, table.Screen.Table.gamePlayStatus));
        (app.Wire.Refuses, app.Wire.IsSilent) = (false, false);
        app.Wait(12);
        // However many attempts failed during the outage, the recovery sends one sign-up only.
        Assert.Equal(signUps + 1, table.Sent("SIGNUP"));
    }

    [Fact]
    public void Refused_players_can_go_back_to_the_lobby()
    {
        using var table = new ScriptedTable(refusal: """{"message":"Authentication error"}""");
        // Two seconds fall inside the pause before the first retry, which lasts at least four.
        // Leaving must therefore also end a retry that is still pending.
        table.App.Wait(2);
        table.App.Tap("Back to Lobby");
        Assert.Equal((SceneNames.Lobby, 0), (table.App.Stage.SceneName, table.App.Wire.OpenLinks));
    }

    [Fact]
    public void A_minimised_window_stays_away_and_signs_up_once_on_its_return()
    {
        using var table = new ScriptedTable().InPlay([0], [0]);
        table.App.Minimise();
        table.App.Wait(20);
        // Twenty seconds without a second attempt show that a minimised client does not even try
        // to reconnect.
        Assert.Equal(("Reconnecting...", 1, 0), (table.App.Text("statusText"), table.App.Wire.Attempts.Count, table.App.Wire.OpenLinks));
        table.App.Restore();
        table.App.Wait(8);
        Assert.Equal((2, 2), (table.App.Wire.Attempts.Count, table.Sent("SIGNUP")));
    }

    [Fact]
    public void A_window_minimised_while_it_reconnects_makes_no_connection_until_its_return()
    {
        using var table = new ScriptedTable().InPlay([0], [0]);
        var app = table.App;
        app.Wire.Refuses = true;
        // With new connections refused, the drop leaves the client in the middle of its retries
        // when the window is minimised.
        app.Wire.Drop();
        app.Wait(2);
        app.Minimise();
        // From here an attempt would succeed, so finding no open link later proves that none was
        // made, not merely that it failed.
        app.Wire.Refuses = false;
        app.Wait(20);
        Assert.Equal((0, 1), (app.Wire.OpenLinks, table.Sent("SIGNUP")));
        app.Restore();
        app.Wait(8);
        Assert.Equal((1, 2, 4), (app.Wire.OpenLinks, table.Sent("SIGNUP"), app.Visible<NetworkBars>().Single().Lit));
    }

    [Fact]
    public void Escape_on_the_no_internet_panel_goes_back_to_the_lobby_as_its_button_does()
    {
        using var table = new ScriptedTable().InPlay([0], [0]);
        var app = table.App;
        (app.System.IsReachable, app.Wire.Refuses) = (false, true);
        app.Wait(3);
        // The link was never dropped here, so the panel comes from the missing network alone.
        Assert.True(app.Sees("No Internet"));
        app.Press(PhysicalKey.Escape);
        Assert.Equal(SceneNames.Lobby, app.Stage.SceneName);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_no_internet_panel_goes_when_the_network_is_back_whether_or_not_the_connection_broke(bool breaks)
    {
        using var table = new ScriptedTable().InPlay([0], [0]);
        var app = table.App;
        (app.System.IsReachable, app.Wire.Refuses) = (false, true);
        // Without the drop the old link outlives the outage. The refusal then has no effect, since
        // it only stops new connections.
        if (breaks)
            app.Wire.Drop();
        app.Wait(3);
        Assert.True(app.Sees("No Internet"));
        app.Screenshot("snakes/offline");

        // The client's own next attempt may be up to five seconds away, then the heartbeat waits two.
        (app.System.IsReachable, app.Wire.Refuses) = (true, false);
        app.Wait(8);
        // A broken link needs a second sign-up, while one that survived must not send another.
        // Both end with four bars.
        Assert.Equal((false, 4, breaks ? 2 : 1), (app.Sees("No Internet"), app.Visible<NetworkBars>().Single().Lit, table.Sent("SIGNUP")));
    }

    [Fact]
    public void A_match_that_ends_while_the_player_is_away_shows_its_result_and_charges_no_second_fee()
    {
        using var app = TestApp.InLobby(options => options with { ShortMatches = true });
        // Declared after the app, the match is disposed before it, as using declarations unwind in
        // reverse order.
        using var match = new SnakesMatch(new(), app);
        // Stops on the player's own turn, so the match has to go on without the move that was due.
        match.PlayUntil(() => match.IsOwnTurn);
        var tableId = match.Truth.TableId;
        app.Minimise();
        app.Wait(35);
        app.Restore();
        match.PlayToTheEnd();
        // The same table id shows that the return did not seat the player at a new table, which
        // would have taken another entry fee.
        Assert.Equal(tableId, match.Truth.TableId);
    }
}
