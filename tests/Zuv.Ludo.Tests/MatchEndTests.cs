/*
 * Checks what a Ludo table shows as a match ends or the server interrupts it: the result board,
 * the tie-breaker, server pop-ups and a player leaving. All tests start from the same scripted
 * DICE table, with the player and Meera in seats 0 and 2, and inject events as the server would
 * send them. After a wait for the animations they read texts, controls and sounds. Whether the
 * match still runs is judged by reading the timer text twice and comparing.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Data;
using Avalonia.Diagnostics;
using Avalonia.Interactivity;
using LudoClassic;
using Zuv.Core.Tables;
using Zuv.Core.Theme;
using Zuv.Testing;
using Zuv.Testing.Ludo;

namespace Zuv.Ludo.Tests;

public sealed class MatchEndTests : IDisposable
{
    /// <summary>
    /// Both players have a token on 56, which the tie-breaker test needs for its notice about
    /// tokens at home. The 30 and the 37 are the squares that it measures.
    /// </summary>
    private readonly LudoTable table = ScriptedTable.InPlay("DICE", own: [11, 30, 56, 0], meera: [37, 4, 56, 0]);

    private TestApp App => table.App;

    public void Dispose() => table.Dispose();

    /// <summary>
    /// A tie has its own caption but shares the sound of a loss.
    /// </summary>
    [Theory]
    [InlineData("win", 4, "You win!", "Win")]
    [InlineData("lost", 3, "You lose", "Lose")]
    [InlineData("tie", 2, "It's a tie", "Lose")]
    public void The_result_board_shows_every_player_and_the_own_outcome(string winType, int count, string caption, string sound)
    {
        // The first player, who is the user, gets the outcome under test and the others are
        // "lost". Scores run down from 90 by one a rank.
        var players = new[] { ScriptedTable.Me, "Meera", "Kabir", "Isha" }.Take(count).Select((name, rank) =>
            new { userId = name, username = name, score = 90 - rank, winAmount = rank == 0 ? 17.5 : 0, winType = rank == 0 ? winType : "lost" });

        table.Inject("BATTLE_FINISH", new { payload = new { players } });
        table.Wait(2);

        App.Screenshot($"ludo/result-{winType}");
        var rows = App.Visible<ResultRow>().ToList();
        // The crown goes to the first row on a win and on a tie, but not on a loss.
        Assert.Equal((count, "17.5", winType != "lost"), (rows.Count, rows[0].Amount, rows[0].HasCrown));
        // The rows keep the server's order, and name no places of their own.
        Assert.Equal(players.Select(player => player.username), rows.Select(row => row.PlayerName));
        Assert.All(rows.Index(), row => Assert.DoesNotContain($"{row.Index + 1}", App.Texts(row.Item)));
        Assert.True(App.Sees(caption));
        Assert.Equal([sound], App.Sound.Audible);
    }

    [Fact]
    public void The_end_of_the_match_closes_the_seat_cards_for_good_and_leaves_the_settings_alone()
    {
        var info = table.Own.FindControl<Button>("infoBtn")!;
        info.RaiseEvent(new RoutedEventArgs(Button.ClickEvent));
        App.Tap("Settings");
        Assert.Equal((true, true), (App.Sees("Missed: 0 of 3"), App.Sees("Export log")));

        table.Inject("BATTLE_FINISH", new { payload = new { players = new[] { new { userId = ScriptedTable.Me, username = ScriptedTable.Me, winType = "win" } } } });
        table.Wait(0.5);
        // The settings are still open, so the click is raised on the button itself. The seat card
        // must stay closed even then.
        info.RaiseEvent(new RoutedEventArgs(Button.ClickEvent));
        table.Wait(0.6);

        Assert.Equal((false, true), (App.Sees("Missed: 0 of 3"), App.Sees("Export log")));
    }

    [Fact]
    public void The_tie_breaker_measures_both_tokens_and_names_the_winner_while_the_match_goes_on()
    {
        // The distances match the tokens set up above: the player's token 1 on 30 and Meera's
        // token 0 on 37. No winner is named, and Meera with the longer distance gets the points.
        var userData = new[] { new { seatIndex = 0, furthestToken = 30, tokenIndex = 1 }, new { seatIndex = 2, furthestToken = 37, tokenIndex = 0 } };
        var meera = table.Game.Table.ludoNumberPlayerControl[2];
        table.StartTurn(2, 3);
        table.Inject("MOVE_TOKEN", new { tokenMove = 1, movementValue = 3 });
        // Short enough that the move is still under way when the tie-breaker arrives.
        table.Wait(0.2);
        var clock = App.Text("timerText");

        table.Inject("TIE_BREAKER", new { isCancelToken = true, userData });
        table.Wait(0.2);
        // The token finishes its move while the seat's turn signs are already hidden.
        Assert.Equal((true, false, false), (meera.playerCoockie[1].IsMoving, meera.FindControl<Control>("timeImage")!.IsVisible, meera.FindControl<Control>("turnProfileBlink")!.IsVisible));
        table.Wait(5.2);

        App.Screenshot("ludo/tie-breaker");
        Assert.Subset(App.Texts().ToHashSet(), new HashSet<string> { "30", "37", "Meera GETS +5 POINTS", "Tokens at home cancel out" });
        // The timer has moved on, so the tie-breaker did not stop the match.
        Assert.NotEqual(clock, App.Text("timerText"));
    }

    [Fact]
    public void A_result_row_of_an_outcome_that_the_board_does_not_know_keeps_its_look()
    {
        var players = new[] { new { userId = ScriptedTable.Me, username = ScriptedTable.Me, winType = "draw" }, new { userId = "Meera", username = "Meera", winType = "lost" } };

        table.Inject("BATTLE_FINISH", new { payload = new { players } });
        table.Wait(2);

        // A "lost" row looks like a row that was left alone; only the board's own setting tells them apart.
        var boxes = App.Visible<ResultRow>().Select(row => row.FindControl<Border>("box")!);
        // A background set on the row itself has local priority, while one from the style has not.
        // The "draw" row must have none and the "lost" row must have one.
        Assert.Equal([false, true], boxes.Select(box => box.GetDiagnostic(Border.BackgroundProperty).Priority == BindingPriority.LocalValue));
        Assert.Equal((false, 0), (App.Visible<ResultRow>().First().HasCrown, App.Sound.Audible.Count));
    }

    [Fact]
    public void A_press_closes_a_server_pop_up_and_runs_only_a_known_step()
    {
        // "Later" comes first because "Stop" halts the timer, after which a running clock could no
        // longer be shown. Texts and methods pair up by position, so "Stop" runs CancleMainTimer,
        // while "Later" names a step that leaves the match running.
        foreach (var (button, stops) in new[] { ("Later", false), ("Stop", true) })
        {
            table.Inject("SHOW_POPUP", new
            {
                popupType = "commonPopup",
                title = "Notice",
                message = "The server is about to restart.",
                buttonCounts = 3,
                button_text = new[] { "Stop", "Later" },
                button_methods = new[] { "CancleMainTimer", "OnClickExit" },
            });
            table.Wait(1);
            App.Screenshot("ludo/server-pop-up");
            App.Tap(button);
            // Read after the press and compared two seconds later: equal texts mean that the timer
            // has stopped.
            var clock = App.Text("timerText");
            table.Wait(2);

            Assert.Equal((false, stops), (App.Sees("Notice"), clock == App.Text("timerText")));
        }

        // One without buttons is closed by its own close button.
        table.Inject("SHOW_POPUP", new { popupType = "commonPopup", title = "Notice", message = "Maintenance soon.", buttonCounts = 0 });
        table.Wait(1);
        Assert.True(App.Sees("Notice"));
        App.Tap("Close");
        Assert.False(App.Sees("Notice"));
    }

    [Fact]
    public void A_server_text_that_would_fill_the_screen_is_cut_and_its_buttons_stay_in_reach()
    {
        // Five thousand characters, far beyond the 400 at which the message is cut.
        var endless = string.Concat(Enumerable.Repeat("Word ", 1000));
        table.Inject("SHOW_POPUP", new
        {
            popupType = "commonPopup",
            title = endless,
            message = endless,
            buttonCounts = 2,
            button_text = new[] { "Stop", endless },
            button_methods = new[] { "CancleMainTimer", "OnClickExit" },
        });
        table.Wait(1);

        Assert.Equal(endless[..400], App.Text("serverCommonPopupMessage"));
        var window = new Rect(App.Window.Bounds.Size);
        foreach (var name in new[] { "firstButton", "secondButton" })
        {
            var button = App.Find<Button>(name);
            // The centre of each button must lie inside the window, or a player could not press
            // it.
            Assert.True(window.Contains(button.TranslatePoint(new Rect(button.Bounds.Size).Center, App.Window)!.Value), name);
        }

        var clock = App.Text("timerText");
        App.Tap("Stop");
        table.Wait(2);
        // The short button still does its work beside the endless one: the pop-up closes and the
        // timer stands still.
        Assert.Equal((false, clock), (App.Visible<ServerPopUp>().Any(), App.Text("timerText")));
    }

    [Fact]
    public void Only_a_common_pop_up_is_shown_and_a_lone_button_without_a_colour_is_red_in_the_middle()
    {
        // Both kinds are sent in turn, and the first must leave no trace on screen.
        foreach (var popupType in new[] { "rewardPopup", "commonPopup" })
        {
            table.Inject("SHOW_POPUP", new { popupType, title = popupType, message = "Welcome back.", buttonCounts = 1, button_text = new[] { "OK" } });
            table.Wait(1);
        }

        Assert.Equal((false, true), (App.Sees("rewardPopup"), App.Sees("commonPopup")));
        var button = App.Find<Button>("firstButton");
        var content = App.Find<Control>("serverCommonPopupContent");
        // The offset from the centre of the content to the centre of the button: zero across means
        // that it sits in the middle.
        var middle = button.TranslatePoint(new Rect(button.Bounds.Size).Center, content)!.Value - new Rect(content.Bounds.Size).Center;
        Assert.Equal(0, middle.X, tolerance: 0.5);
        Assert.Equal(163.6, middle.Y, tolerance: 0.5);
        Assert.Same(ZuvTheme.Brush("Red"), button.Background);
    }

    [Fact]
    public void A_player_who_leaves_takes_their_tokens_along()
    {
        // The departure follows the move with no wait between them, so it arrives before the move
        // has had time to play out.
        table.Inject("MOVE_TOKEN", new { tokenMove = 0, movementValue = 5 });
        table.Inject("LEAVE_TABLE", new { playerSeatIndex = 2 });
        table.Wait(2);

        App.Screenshot("ludo/left");
        // A null square means that the token is off the board.
        Assert.All(table.SquaresOf(2), square => Assert.Null(square));
        Assert.Equal((true, false), (App.Sees("LEFT"), App.Sees("Meera")));
    }
}
