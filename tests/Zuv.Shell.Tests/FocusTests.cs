/*
 * Walks through screens with the Tab key and checks that keyboard focus is visible in the theme's
 * colour. Each row of Screens says where to start, what to tap and which kinds of control have to
 * turn up. After every press the focused control goes through ShowsRing, which knows the places a
 * ring can be drawn, and the toolkit's adorners are checked for their brush separately.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Primitives;
using Avalonia.Input;
using Avalonia.VisualTree;
using Zuv.Core.Theme;
using Zuv.Testing;

namespace Zuv.Shell.Tests;

/// <summary>Tab reaches every control of a screen in turn, and each shows the theme's focus ring, never the toolkit's.</summary>
public sealed class FocusTests
{
    /// <summary>
    /// Has to be enough to reach every listed kind, so a screen with many controls before one of
    /// them may need more.
    /// </summary>
    private const int Presses = 40;

    /// <summary>From where the player starts, the steps to the screen, and the kinds of control that Tab must reach there.</summary>
    public static TheoryData<string, bool, string[], string[]> Screens => new()
    {
        { "sign-in", false, [], ["TextBox", "CheckBox", "Button"] },
        { "lobby", true, [], ["Button"] },
        { "side bar", true, ["MenuButton"], ["Button"] },
        { "settings", true, ["Settings"], ["CheckBox", "Button"] },
        { "tables and their colours", true, ["Ludo Classic"], ["RadioButton", "Button"] },
        { "wallet history", true, ["WalletButton", "WalletHistoryButton"], ["Button"] },
        { "help desk tickets", true, ["Help", "Support Tickets"], ["Button"] },
        { "withdrawal", true, ["WalletButton", "WalletWithdrawButton", "BankTransferModeButton"], ["TextBox", "ComboBox", "Button"] },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Tab_shows_the_themes_ring_on_every_control_it_reaches(string screen, bool inLobby, string[] steps, string[] kinds)
    {
        using var app = inLobby ? TestApp.InLobby() : new TestApp().Start();
        app.Wait(1.6);
        foreach (var step in steps)
            app.Tap(step);

        var reached = new HashSet<string>();
        for (var press = 0; press < Presses; press++)
        {
            app.Press(PhysicalKey.Tab, 0.1);
            // A press that leaves no control focused is skipped. If that happened throughout, the
            // check on kinds at the end would fail.
            if (app.Window.FocusManager?.GetFocusedElement() is not Control focused)
                continue;
            reached.Add(focused.GetType().Name);
            Assert.True(ShowsRing(focused), $"{screen}: {focused.GetType().Name} {focused.Name} has no ring of the theme.");
            Assert.All(Adorners(focused), adorner => Assert.Same(ZuvTheme.Brush("Focus"), adorner.BorderBrush));
        }

        // The first argument is the superset: other kinds may be reached as well, but none of the
        // listed ones may be missing.
        Assert.Subset(reached, kinds.ToHashSet());
    }

    private static bool ShowsRing(Control focused)
    {
        var focus = ZuvTheme.Brush("Focus");
        // These two show focus on their own border. Brushes are compared by reference, so the
        // theme must hand out the same instance each time.
        if (focused is TextBox or ComboBox)
            return ((TemplatedControl)focused).BorderBrush == focus;
        // Checking the templated parent rules out a Focus border that belongs to a control nested
        // inside this one.
        var own = focused.GetVisualDescendants().OfType<Border>().FirstOrDefault(border => border.Name == "Focus" && border.TemplatedParent == focused);
        // Without a visible border of its own, the control needs an adorner placed on it. The
        // brush of that adorner is checked by the caller.
        return own is { IsEffectivelyVisible: true } ? own.BorderBrush == focus : Adorners(focused).Any(adorner => AdornerLayer.GetAdornedElement(adorner) == focused);
    }

    /// <summary>The focus rings that the toolkit has put above the controls.</summary>
    private static IEnumerable<Border> Adorners(Visual visual) =>
        AdornerLayer.GetAdornerLayer(visual)?.Children.OfType<Border>() ?? [];
}
