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
        table.Wait(2);
        Assert.Equal(0, table.Sent("SIGNUP"));
        table.Wait(0.5);
        Assert.Equal(1, table.Sent("SIGNUP"));

        table.App.Wire.Drop();
        table.Until(() => table.App.Wire.Handshakes.Count == 2, 5);
        table.Wait(0.2);

        Assert.Equal((2, 0), (table.Sent("SIGNUP"), table.Sent("RECONNECTION")));
        Assert.All(table.App.Wire.Attempts, address => Assert.Equal("/ludo/socket.io/", address.AbsolutePath));
    }

    [Fact]
    public void A_slow_connection_is_given_time_to_finish_and_one_that_hangs_is_given_up_after_ten_seconds()
    {
        // Every frame from the server takes three seconds, so the server's confirmation comes six seconds after the start.
        using var table = new LudoTable(new LudoSetup(), app => app.Wire.Lag = 3);
        table.Until(() => table.Sent("SIGNUP") == 1, 15);
        Assert.Single(table.App.Wire.Attempts);

        table.App.Wire.IsSilent = true;
        table.App.Wire.Drop();
        table.Until(() => table.App.Wire.Attempts.Count == 2, 3);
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
        var answered = table.Sent("HEART_BEAT");
        table.Wait(4.5);
        Assert.NotEqual(0, table.App.Visible<NetworkBars>().Single().Lit);

        table.Until(() => table.Game.socketConnection.IsDown, 9);
        table.App.Screenshot("ludo/reconnecting");
        Assert.Equal(answered + 3, table.Sent("HEART_BEAT"));
        Assert.Equal(0, table.App.Visible<NetworkBars>().Single().Lit);
        Assert.DoesNotContain(table.App.Visible<TextBlock>(), text => text.Name == "networkLatency");
        Assert.Empty(table.App.Visible<ReconnectOverlay>());
        Assert.Single(table.App.Visible<LudoClassic.TableView>());

        table.Wait(1.5);
        var request = Assert.Single(table.App.Wire.Received("RECONNECTION")).Json["data"]!;
        Assert.Equal((table.Truth!.TableId, table.PlayerId), ((string?)request["roomName"], (string?)request["userId"]));
        Assert.Equal(1, table.App.Wire.OpenLinks);
        Assert.Empty(table.App.Visible<ReconnectOverlay>());
    }

    [Theory]
    [InlineData("""{"message":"This account may not play for money."}""", "This account may not play for money.", false)]
    [InlineData("{}", "The game server turned you away.", true)]
    public void A_server_that_turns_the_player_away_at_every_attempt_is_no_dead_end(string refusal, string shown, bool letsInLater)
    {
        using var table = new LudoTable(new LudoSetup(), app => app.Wire.RefusesWith = refusal);
        var bars = table.Game.Table.Header.FindControl<NetworkBars>("networkIndicatorImage")!;
        Assert.Equal(0, bars.Lit);

        table.Wait(70);
        table.App.Screenshot("ludo/refused");
        Assert.Equal((true, false, 0), (table.App.Sees(shown), table.App.Sees("No opponent"), bars.Lit));
        // Each new attempt starts the watchdog afresh, and its first look comes four seconds later.
        Assert.InRange(table.App.Wire.Attempts.Count, 15, 20);
        Assert.Single(table.App.Log, entry => entry.Message.Contains("turned the player away"));

        if (!letsInLater)
        {
            table.App.Tap("Back to lobby", thenWait: 0.02);
            Assert.Equal(SceneNames.Lobby, table.App.Stage.SceneName);
            return;
        }

        table.App.Wire.RefusesWith = null;
        table.Until(() => table.Sent("SIGNUP") == 1, 5);
        table.Wait(1.5);
        Assert.Equal((false, "00:57"), (table.App.Sees(shown), table.App.Text("timerText")));
        Assert.NotEqual(0, bars.Lit);
    }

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
        Assert.Equal((SceneNames.Lobby, 0), (table.App.Stage.SceneName, table.Sent("LEAVE_TABLE")));
    }

    [Fact]
    public void A_table_that_the_server_seats_after_refusing_the_return_takes_the_notice_away()
    {
        using var table = ScriptedTable.InPlay("DICE", [10, 20, 30, 40], prepare: ScriptedTable.Returning(new { isAbleToReconnect = false }));
        table.DropAndReturn();
        Assert.True(table.App.Sees("Not let back in"));

        var playerInfo = new[] { new { playerSeatIndex = 1, userId = ScriptedTable.Me, username = "Me" } };
        table.Inject("JOIN_TABLE", new { playerInfo, maxPlayerCount = 2, tableId = "another table" });
        table.Wait(0.5);
        Assert.Equal((false, true, false), (table.App.Sees("Not let back in"), table.App.Sees("Me"), table.App.Sees("Meera")));
    }

    [Fact]
    public void The_indicator_follows_the_response_time()
    {
        using var table = LudoTable.InPlay(new LudoSetup());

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
        table.App.System.IsReachable = false;
        table.App.Wire.Drop();
        table.Wait(5);
        table.App.Screenshot("ludo/no-internet");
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
        table.Until(() => table.Truth!.Phase == TablePhase.Ended, 60);
        table.App.Wire.IsSilent = false;

        new LudoMatch(table).PlayToEnd();

        Assert.True(table.App.Sees("Result"));
    }
}
