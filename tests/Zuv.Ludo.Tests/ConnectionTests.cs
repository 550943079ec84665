/*
 * Checks how a Ludo table signs up, notices a lost connection, tries again and returns to its
 * game. The tests disturb the wire by delaying, silencing, refusing or dropping it, let table time
 * pass, and then compare the messages and attempts counted with what the screen shows. LudoTable
 * is checked against the server's own state in Truth, while ScriptedTable gets its turns and
 * events from the test. Many waits end just before or just after a time limit, so a changed limit
 * in the client needs changed waits here.
 */
using Avalonia.Controls;
using LudoClassic;
using Zuv.Core;
using Zuv.Core.Tables;
using Zuv.Sandbox.Games;
using Zuv.Testing.Ludo;

namespace Zuv.Ludo.Tests;

public sealed class ConnectionTests
{
    [Fact]
    public void The_first_sign_up_waits_two_seconds_and_one_after_a_drop_does_not()
    {
        using var table = new LudoTable(new LudoSetup(), app => app.Wire.Intercept("SIGNUP"));
        // Nothing is sent by two seconds and one sign-up by two and a half, so the delay must end
        // between the two.
        table.Wait(2);
        Assert.Equal(0, table.Sent("SIGNUP"));
        table.Wait(0.5);
        Assert.Equal(1, table.Sent("SIGNUP"));

        table.App.Wire.Drop();
        table.Until(() => table.App.Wire.Handshakes.Count == 2, 5);
        table.Wait(0.2);

        // The second sign-up arrives within 0.2 seconds of the new handshake, so it has skipped
        // the opening delay. It is a fresh sign-up, not a request to return to a table.
        Assert.Equal((2, 0), (table.Sent("SIGNUP"), table.Sent("RECONNECTION")));
        Assert.All(table.App.Wire.Attempts, address => Assert.Equal("/ludo/socket.io/", address.AbsolutePath));
    }

    [Fact]
    public void A_slow_connection_is_given_time_to_finish_and_one_that_hangs_is_given_up_after_ten_seconds()
    {
        // Every frame from the server takes three seconds, so the server's confirmation comes six seconds after the start.
        using var table = new LudoTable(new LudoSetup(), app => app.Wire.Lag = 3);
        table.Until(() => table.Sent("SIGNUP") == 1, 15);
        // Still the first attempt: a lag of three seconds a frame must not be taken for a hang.
        Assert.Single(table.App.Wire.Attempts);

        // Silence is set before the drop, so that the replacement connection is the one that
        // hangs.
        table.App.Wire.IsSilent = true;
        table.App.Wire.Drop();
        table.Until(() => table.App.Wire.Attempts.Count == 2, 3);
        // After 9.5 seconds the hanging attempt still stands, and after 11.5 a third has begun.
        // The limit of ten seconds lies between.
        table.Wait(9.5);
        Assert.Equal(2, table.App.Wire.Attempts.Count);
        table.Wait(2);
        Assert.Equal(3, table.App.Wire.Attempts.Count);
    }

    [Fact]
    public void Unanswered_heartbeats_are_counted_and_the_third_replaces_the_connection()
    {
        using var table = LudoTable.InPlay(new LudoSetup());
        table.App.Wire.Intercept("HEART_BEAT");
        // Heartbeats sent up to here are set apart, so that the three unanswered ones can be
        // counted on top of them.
        var answered = table.Sent("HEART_BEAT");
        table.Wait(4.5);
        // After 4.5 seconds without answers the bars are still lit; they go out once the
        // connection counts as down.
        Assert.NotEqual(0, table.App.Visible<NetworkBars>().Single().Lit);

        table.Until(() => table.Game.socketConnection.IsDown, 9);
        table.App.Screenshot("ludo/reconnecting");
        Assert.Equal(answered + 3, table.Sent("HEART_BEAT"));
        Assert.Equal(0, table.App.Visible<NetworkBars>().Single().Lit);
        Assert.DoesNotContain(table.App.Visible<TextBlock>(), text => text.Name == "networkLatency");
        // The table stays in view without an overlay, both now and after the return.
        Assert.Empty(table.App.Visible<ReconnectOverlay>());
        Assert.Single(table.App.Visible<LudoClassic.TableView>());

        table.Wait(1.5);
        var request = Assert.Single(table.App.Wire.Received("RECONNECTION")).Json["data"]!;
        Assert.Equal((table.Truth!.TableId, table.PlayerId), ((string?)request["roomName"], (string?)request["userId"]));
        // One open link means that the dead connection was closed and not left beside its
        // replacement.
        Assert.Equal(1, table.App.Wire.OpenLinks);
        Assert.Empty(table.App.Visible<ReconnectOverlay>());
    }

    /// <summary>
    /// The cases cover a message alone, a message with different content on a second line, content
    /// that repeats the message and is shown once, and an empty refusal that falls back on a fixed
    /// sentence. A null choice means that no button is pressed and the next timed attempt is
    /// awaited.
    /// </summary>
    [Theory]
    [InlineData("""{"message":"This account may not play for money."}""", "This account may not play for money.", "Back to lobby")]
    [InlineData("""{"message":"Authentication error","data":{"code":401,"content":"Please sign in again."}}""", "Authentication error\nPlease sign in again.", "Try again")]
    [InlineData("""{"message":"Table full","data":{"content":"Table full"}}""", "Table full", "Try again")]
    [InlineData("{}", "The game server turned you away.", null)]
    public void A_server_that_turns_the_player_away_is_asked_again_ever_more_slowly_or_when_the_player_asks(string refusal, string shown, string? choice)
    {
        using var table = new LudoTable(new LudoSetup(), app => app.Wire.RefusesWith = refusal);
        var (app, bars) = (table.App, table.Game.Table.Header.FindControl<NetworkBars>("networkIndicatorImage")!);
        Assert.Equal(0, bars.Lit);

        // Five seconds after the first refusal, then ten, twenty and at most thirty, each a fifth either way.
        table.Wait(70);
        if (shown.Contains('\n'))
            app.Screenshot("ludo/refused");
        Assert.Equal((true, false, 0), (app.Sees(shown), app.Sees("No opponent"), bars.Lit));
        // Without variation the attempts fall at 0, 5, 15, 35 and 65 seconds, which makes five.
        // With waits a fifth longer they fall at 0, 6, 18 and 42, and the next at 78 is too late,
        // which makes four. With waits a fifth shorter the sixth would come at 76, so five is the
        // most.
        Assert.InRange(app.Wire.Attempts.Count, 4, 5);
        // The refusal is logged once, however many attempts meet it.
        Assert.Single(app.Log, entry => entry.Message.Contains("turned the player away"));

        if (choice == "Back to lobby")
        {
            app.Tap(choice, thenWait: 0.02);
            Assert.Equal(SceneNames.Lobby, app.Stage.SceneName);
            return;
        }

        var attempts = app.Wire.Attempts.Count;
        if (choice is not null)
        {
            app.Tap(choice, thenWait: 0.2);
            // Pressing the button makes one attempt at once. The server still refuses, so the
            // notice stays.
            Assert.Equal((attempts + 1, true), (app.Wire.Attempts.Count, app.Sees(shown)));
        }

        // Let in at last, by the next attempt or at the player's word.
        app.Wire.RefusesWith = null;
        if (choice is not null)
            app.Tap(choice, thenWait: 0);
        // Without a press the next attempt can be 36 seconds away, thirty and a fifth, hence 40.
        // After a press just the two-second delay before the sign-up has to pass.
        table.Until(() => table.Sent("SIGNUP") == 1, choice is null ? 40 : 2.5);
        table.Wait(1.5);
        Assert.Equal((false, "00:57"), (app.Sees(shown), app.Text("timerText")));
        Assert.NotEqual(0, bars.Lit);
    }

    [Theory]
    [InlineData("CLASSIC", false, false)]
    [InlineData("CLASSIC", true, false)]
    [InlineData("DICE", false, false)]
    [InlineData("DICE", true, false)]
    [InlineData("NUMBER", false, false)]
    [InlineData("NUMBER", true, false)]
    [InlineData("CLASSIC", false, true)]
    [InlineData("CLASSIC", true, true)]
    [InlineData("DICE", false, true)]
    [InlineData("DICE", true, true)]
    [InlineData("NUMBER", false, true)]
    [InlineData("NUMBER", true, true)]
    public void While_the_connection_is_down_the_own_turn_says_so_and_takes_no_tap_until_it_is_back(string mode, bool rolled, bool silent)
    {
        // The requests that a tap on the die or a token could set off.
        string[] requests = ["DICE_ANIMATION_STARTED", "MOVE_TOKEN", "SCORE_CHECK"];
        using var table = ScriptedTable.InPlay(mode, [10, 20, 30, 40], prepare: app =>
        {
            foreach (var name in requests.Append("RECONNECTION"))
                app.Wire.Intercept(name);
        });
        // True when the turn still waits for the die. In NUMBER there is no die to roll, so that
        // turn waits for a token from the start.
        var (app, rolls) = (table.App, mode != "NUMBER" && !rolled);
        table.StartTurn(0, 3, movesLeft: 22);
        if (rolled)
            table.Roll(0, 3);
        table.Wait(1);
        var hint = rolls ? "Your turn – tap the die to roll" : "Your turn – tap a token to move";
        Assert.True(app.Sees(hint));

        // The server goes away: a dropped connection is known at once, a dead one once three heartbeats go unanswered.
        if (silent)
        {
            app.Wire.IsSilent = true;
        }
        else
        {
            // Refusal is set before the drop; otherwise the client could reconnect at once and
            // there would be no outage to look at.
            app.Wire.Refuses = true;
            app.Wire.Drop();
        }

        table.Wait(silent ? 8 : 1);
        // The log is searched from this point on, so requests made before the outage was noticed
        // do not count.
        var before = app.Log.Count;
        // Three rounds of five seconds show that the notice and the block on taps last through the
        // outage and not just at its start. Die and token are both tapped, whichever the turn is
        // waiting for.
        for (var tries = 0; tries < 3; tries++)
        {
            table.Wait(5);
            Assert.True(table.Game.socketConnection.IsDown);
            Assert.Equal((true, false), (app.Sees("Connection lost – reconnecting…"), app.Sees(hint)));
            table.TapDie();
            table.TapToken(0);
            table.Wait(0.1);
        }

        app.Screenshot($"ludo/outage-{mode.ToLowerInvariant()}-{(rolled ? "rolled" : "turn")}");
        Assert.DoesNotContain(app.Log.Skip(before), entry => requests.Any(name => entry.Message.Contains($"<b>{name}</b>")));
        // The arrow stays if a roll is due, although the die takes no tap.
        Assert.Equal(rolls, app.Visible<PointingArrow>(table.Own).Any());

        // Back, and still in the same turn, the player's tap counts.
        (app.Wire.Refuses, app.Wire.IsSilent) = (false, false);
        table.Until(() => table.Sent("RECONNECTION") == 1, 12);
        table.Wait(0.5);
        Assert.Equal((false, true), (app.Sees("Connection lost – reconnecting…"), app.Sees(hint)));
        if (rolls)
            table.TapDie();
        else
            table.TapToken(0);
        // One request and no more: the taps made during the outage were dropped, not kept for
        // later.
        Assert.Equal(1, table.Sent(rolls ? "DICE_ANIMATION_STARTED" : "MOVE_TOKEN"));
    }

    /// <summary>
    /// Three modes by three stages give nine cases.
    /// </summary>
    public static TheoryData<string, string> RefusedReturns()
    {
        var cases = new TheoryData<string, string>();
        foreach (var mode in new[] { "CLASSIC", "DICE", "NUMBER" })
        {
            foreach (var stage in new[] { "another's turn", "own turn", "own roll" })
                cases.Add(mode, stage);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(RefusedReturns))]
    public void A_refused_return_to_the_table_is_told_ends_the_turn_and_leads_to_the_lobby(string mode, string stage)
    {
        using var table = ScriptedTable.InPlay(mode, [10, 20, 30, 40], prepare: ScriptedTable.Returning(new { isAbleToReconnect = false, thisPlayerSeatIndex = 0 }));
        // Seat 0 is the player's own and seat 2 is another's.
        table.StartTurn(stage == "another's turn" ? 2 : 0, 3, movesLeft: 22);
        if (stage == "own roll")
            table.Roll(0, 3);
        table.Wait(1);

        table.DropAndReturn();
        if ((mode, stage) == ("DICE", "own roll"))
            table.App.Screenshot("ludo/rejoin-refused");
        Assert.True(table.App.Sees("The game server did not take you back to this table."));
        Assert.DoesNotContain(table.App.Texts(), text => text.StartsWith("Your turn", StringComparison.Ordinal));
        Assert.DoesNotContain(table.Game.Table.Tokens, token => token.IsSelectable);

        table.App.Tap("Back to lobby", thenWait: 0.02);
        // The player reaches the lobby without a LEAVE_TABLE, unlike on leaving through the
        // settings while connected.
        Assert.Equal((SceneNames.Lobby, 0), (table.App.Stage.SceneName, table.Sent("LEAVE_TABLE")));
    }

    [Fact]
    public void A_table_that_the_server_seats_after_refusing_the_return_takes_the_notice_away()
    {
        using var table = ScriptedTable.InPlay("DICE", [10, 20, 30, 40], prepare: ScriptedTable.Returning(new { isAbleToReconnect = false }));
        table.DropAndReturn();
        Assert.True(table.App.Sees("Not let back in"));

        // The new seating has the player alone, at seat 1. Meera's name must vanish with the old
        // table, so the seats are replaced and not merged.
        var playerInfo = new[] { new { playerSeatIndex = 1, userId = ScriptedTable.Me, username = "Me" } };
        table.Inject("JOIN_TABLE", new { playerInfo, maxPlayerCount = 2, tableId = "another table" });
        table.Wait(0.5);
        Assert.Equal((false, true, false), (table.App.Sees("Not let back in"), table.App.Sees("Me"), table.App.Sees("Meera")));
    }

    [Fact]
    public void The_indicator_follows_the_response_time()
    {
        using var table = LudoTable.InPlay(new LudoSetup());

        // The lag rises, falls back to nothing and rises again, which shows that the bars recover
        // as well as drop. The slow notice goes with one or two bars; at none it is absent.
        foreach (var (lag, bars, slow) in new[] { (0, 4, false), (0.15, 3, false), (0.35, 2, true), (0.7, 1, true), (0, 4, false), (2.5, 0, false) })
        {
            table.App.Wire.Lag = lag;
            table.App.Wait(5);
            Assert.Equal((bars, slow), (table.App.Visible<NetworkBars>().Single().Lit, table.App.Sees("Slow network")));
        }
    }

    [Fact]
    public void Without_a_network_the_table_says_so_and_goes_on_when_it_is_back()
    {
        using var table = LudoTable.InPlay(new LudoSetup());
        // The network is taken away before the drop, so that the client finds it missing when it
        // looks for a new connection.
        table.App.System.IsReachable = false;
        table.App.Wire.Drop();
        table.Wait(5);
        table.App.Screenshot("ludo/no-internet");
        // The count stays at the first attempt: no connection is tried while there is no network.
        Assert.Equal((true, 1), (table.App.Sees("No Internet"), table.App.Wire.Attempts.Count));

        table.App.System.IsReachable = true;
        table.Wait(2);

        Assert.False(table.App.Sees("No Internet"));
        table.AssertEqualsServer();
    }

    [Fact]
    public void A_player_who_was_away_at_the_end_gets_the_result()
    {
        using var table = LudoTable.InPlay(new LudoSetup { IsShort = true });
        table.App.Wire.IsSilent = true;
        // The match ends on the server alone, since nothing reaches the silent client. Truth is
        // what tells the test that it is over.
        table.Until(() => table.Truth!.Phase == TablePhase.Ended, 60);
        table.App.Wire.IsSilent = false;

        new LudoMatch(table).PlayToEnd();

        Assert.True(table.App.Sees("Result"));
    }
}
