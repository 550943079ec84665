/*
 * Drives the menu's panel stack in an open lobby and checks panel order, titles, the back key, the
 * side bar and the busy overlay by what the screen then shows. Panels are pushed on the menu found
 * in the constructor; two probes serve as panels and count how often they are shown and hidden.
 * The waits, and the optional seconds of a tap, decide whether an animation has ended when the
 * next step comes.
 */
using Avalonia.Controls;
using Avalonia.Input;
using Zuv.Core.Backend;
using Zuv.Core.Panels;
using Zuv.Shell.SideMenu;
using Zuv.Testing;

namespace Zuv.Shell.Tests.SideMenu;

public sealed class PanelStackTests : IDisposable
{
    private readonly TestApp app = TestApp.InLobby();
    private readonly ProfileHandler menu;
    private readonly Probe first = new("First body");
    private readonly Probe second = new("Second body");

    public PanelStackTests() => menu = app.Visible<ProfileHandler>().Single();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Going_back_shows_the_panel_below_with_its_own_title_and_then_the_lobby()
    {
        menu.PushPanel(first, "First");
        app.Wait(0.6);
        menu.PushPanel(second, "Second");
        app.Wait(0.6);
        Assert.Equal(["Second", "Second body", "Home"], app.Texts());

        app.Press(PhysicalKey.Escape);
        Assert.Equal(["First", "First body", "Home"], app.Texts());
        // First was shown when pushed, hidden when Second covered it and shown again by the back
        // key: two showings, one hiding.
        Assert.Equal((2, 1), (first.Showings, first.Hidings));

        // Close takes the last panel away, so the Escape after it finds an empty stack and must
        // leave the lobby as it is.
        app.Tap("Close");
        app.Press(PhysicalKey.Escape);
        Assert.True(app.Sees("Choose your game"));
        Assert.False(app.Sees("First"));
    }

    [Fact]
    public void The_back_key_without_a_panel_does_nothing_and_an_empty_title_keeps_the_one_shown()
    {
        var before = app.Texts();
        app.Press(PhysicalKey.Escape);
        Assert.Equal(before, app.Texts());

        menu.PushPanel(first, "First");
        app.Wait(0.6);
        menu.PushPanel(second, "");
        app.Wait(0.6);
        Assert.Equal(["First", "Second body", "Home"], app.Texts());
    }

    [Fact]
    public void Opening_again_in_the_middle_of_a_closing_leaves_no_blank_screen()
    {
        menu.PushPanel(first, "First");
        app.Wait(0.6);
        // Only 0.1 seconds pass, so the push below meets the same panel while it is still closing;
        // a closing that ran on would leave it transparent or gone.
        app.Tap("Close", 0.1);
        menu.PushPanel(first, "First");
        app.Wait(1);
        Assert.Equal(["First", "First body", "Home"], app.Texts());
        Assert.Equal(1, first.Opacity);
    }

    [Fact]
    public void Home_closes_every_panel_and_the_side_bar()
    {
        app.Tap("Menu");
        menu.PushPanel(first, "First");
        menu.PushPanel(second, "Second");
        app.Wait(0.6);
        app.Tap("panelHomeButton");
        Assert.Equal((true, false, false), (app.Sees("Choose your game"), app.Sees("Log Out"), app.Sees("First body")));
    }

    [Fact]
    public void Closing_the_side_bar_takes_its_scrim_away_too()
    {
        app.Tap("Menu");
        app.Tap("Close");
        Assert.Empty(app.Visible<SideBar>());
        app.Tap("Menu");
        Assert.True(app.Sees("Log Out"));
    }

    [Fact]
    public void A_menu_button_fires_once_within_a_fifth_of_a_second()
    {
        var (button, presses) = (app.Find<Button>("refreshBtn"), 0);
        menu.SafeAddListener(button, () => presses++);
        // The taps come at 0, 0.15 and 0.25 seconds. The second falls inside the 0.2 second pause
        // and is dropped; the third is measured from the first tap, not from the dropped one, so
        // two presses remain.
        app.Tap(button, 0.15);
        app.Tap(button, 0.1);
        app.Tap(button);
        Assert.Equal(2, presses);
    }

    [Fact]
    public void The_overlay_comes_down_even_when_the_caller_of_a_request_is_gone()
    {
        var answered = false;
        app.Backend.Hold("slow");
        first.Scope.Run(async () => answered = await new ApiCall("slow").SendForText() is not null);
        app.Wait(0.5);
        // Stopping the scope ends the caller's wait but not the held request, so the overlay stays
        // until the backend answers, and the assignment to answered is not reached.
        first.Scope.Stop();
        Assert.True(app.IsBusy);

        app.Backend.Release();
        app.Wait(0.1);
        Assert.Equal((false, false), (app.IsBusy, answered));
    }

    private sealed class Probe : BaseOptionPanel
    {
        public Probe(string text) => Content = new TextBlock { Text = text };

        public int Showings { get; private set; }

        public int Hidings { get; private set; }

        public override void OnShow() => Showings++;

        public override void OnHide() => Hidings++;
    }
}
