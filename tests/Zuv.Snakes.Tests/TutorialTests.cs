/*
 * Checks the tutorial and the standalone mode, in which a guest picks the number of players and
 * plays without a lobby. The first test launches a scripted table with the tutorial flag; the
 * others start a TestApp on a standalone Opening, choose the players and skip the tutorial. Since
 * SIGNUP waits for the tutorial to end, a test must finish or skip it before a table can exist.
 * Two tests then wait for a turn and inject the server's closing message themselves instead of
 * playing the match out.
 */
using System.Text.Json;
using Avalonia.Controls;
using Zuv.Core;
using Zuv.Core.Tables;
using Zuv.Desktop;
using Zuv.Testing;
using Zuv.Testing.Snakes;
using ZUVSDK;

namespace Zuv.Snakes.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void The_launch_flag_plays_nine_pages_and_signs_up_only_after_the_last()
    {
        using var table = new ScriptedTable(tutorial: true);
        var (app, titles) = (table.App, new HashSet<string>());
        // A reconnect during the tutorial must not sign up either, which the zero counts in the
        // loop confirm.
        app.Wire.Drop();
        app.Wait(2);
        for (var page = 0; page < 9; page++)
        {
            // Add returns false for a title seen before, so this proves nine different pages and
            // not one page tapped nine times.
            Assert.True(titles.Add(app.Text("titleText")));
            Assert.Equal((0, page < 8), (table.Sent("SIGNUP"), app.Sees("SKIP")));
            app.Screenshot($"snakes/tutorial-{page}");
            app.Tap(page < 8 ? "NEXT" : "PLAY");
        }

        Assert.Equal((1, false), (table.Sent("SIGNUP"), table.Screen.IsCovered));
    }

    [Fact]
    public void The_standalone_mode_teaches_once_plays_as_a_guest_and_quits_on_leaving()
    {
        using var app = new TestApp();
        var standalone = new Opening(SceneNames.Snakes, new GameEntry(Standalone: true));
        app.Start(standalone).Wait(0.5);
        app.Screenshot("snakes/standalone");
        app.Tap("2 Players");
        // Choosing the players is not enough: the first sign-up is held back until the tutorial is
        // left.
        Assert.Empty(app.Wire.Received("SIGNUP"));
        app.Tap("SKIP");

        var quit = false;
        app.Stage.Quitting += () => quit = true;
        app.Tap("Back");
        // With no table of a lobby's to name a mode, the numbers are dealt, not rolled.
        app.Until(() => new SnakesScreen(app).Offered.Count > 0, 20);
        Assert.Empty(app.Visible<Die>());
        Assert.Matches("^[1-6]$", app.Find<TextBlock>("diceValueText", new SnakesScreen(app).Table.Seats[0]).Text);
        app.Tap("Back");
        app.Tap("Leave");
        Assert.True(quit);

        // The second start has no SKIP to tap, so the choice of players must sign up at once. The
        // two requests differ in isGameStartFresh: true after the tutorial, false when it was not
        // shown.
        app.Start(standalone).Wait(0.5);
        app.Tap("4 Players");
        Assert.Equal(
            [(2, true), (4, false)],
            app.Wire.Received("SIGNUP").Select(request => request.Json["data"]!)
                .Select(data => ((int)data["playerCount"]!, (bool)data["isGameStartFresh"]!)));
        Assert.All(app.Wire.Handshakes, Assert.Null);
    }

    [Theory]
    [InlineData("ALERT", "OK")]
    [InlineData("WINNER_DECLARE", "Back to Sign-in")]
    public void A_guest_who_leaves_the_test_mode_is_taken_to_the_sign_in_and_told_of_no_session(string message, string button)
    {
        using var app = new TestApp();
        app.Start(new Opening(SceneNames.Snakes, new GameEntry(Standalone: true))).Wait(0.5);
        app.Tap("2 Players");
        app.Tap("SKIP");
        var table = new SnakesScreen(app).Table;
        // A seat index above zero tells that the first turn has come; the own seat and user are
        // read only after that.
        app.Until(() => table.currentTurnSeatIndex > 0, 30);

        var own = new { seatIndex = table.thisPlayerSeatIndex, userName = table.userDetail.userName, score = 12, isWinner = true };
        object data = message == "ALERT" ? new { Message = "This table has closed." } : new { winAmount = "0", WinningArray = new[] { own } };
        app.Wire.InjectText("res", JsonSerializer.Serialize(new { en = message, Data = data }));
        app.Wait(3);
        app.Tap(button);
        app.Wait(3);
        // A guest had no session to lose, so the sign-in must open without the message that one
        // has expired.
        Assert.Equal((SceneNames.SignIn, false), (app.Stage.SceneName, app.Texts().Any(text => text.Contains("session has expired"))));
    }

    [Fact]
    public void The_test_mode_pays_its_two_player_winner_what_the_server_says()
    {
        using var app = new TestApp();
        app.Start(new Opening(SceneNames.Snakes, new GameEntry(Standalone: true))).Wait(0.5);
        app.Tap("2 Players");
        app.Tap("SKIP");
        var table = new SnakesScreen(app).Table;
        app.Until(() => table.currentTurnSeatIndex > 0, 30);

        // Single fails unless there is exactly one rival, which also confirms the table of two.
        var rival = table.Seats.Single(seat => !seat.IsOwn).seatIndex;
        var rows = new[]
        {
            new { seatIndex = table.thisPlayerSeatIndex, userName = "Me", score = 40, isWinner = true },
            new { seatIndex = rival, userName = "Guest", score = 12, isWinner = false },
        };
        app.Wire.InjectText("res", JsonSerializer.Serialize(new { en = "WINNER_DECLARE", Data = new { winAmount = "9.5", lossAmount = 0, WinningArray = rows } }));
        app.Wait(3);

        // The winner's row takes winAmount and the loser's lossAmount, in the order of the rows
        // sent.
        Assert.Equal(["9.5", "0"], app.Visible<ResultRow>().Select(row => row.Amount));
    }
}
