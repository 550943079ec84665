/*
 * Builds a scrolling list of rules for the mode given to the constructor. RulesOf picks the rules
 * and their order, and Row turns each into a picture beside a title and a text. A page does not
 * follow later mode changes, so the help button creates a new one each time it is pressed.
 */
using Avalonia.Controls;
using Zuv.Core.Theme;

namespace LudoClassic;

/// <summary>What the table of the mode shows and lets the player do. Every other rule is the game server's, and may change.</summary>
internal sealed class HelpPage : Decorator
{
    /// <summary>
    /// Worded for the Number and Dice modes; the classic list replaces its text.
    /// </summary>
    private static readonly Rule Capture = new("pawn-red", "Capture", "A move may capture a rival token, which goes back to the start of its path.");
    private static readonly Rule Lives = new("heart", "Mind the timer", "Make your move before the ring runs out. Each turn that you miss marks one of your three lives.");
    private static readonly Rule Points = new("coins", "Score", "Every player's score shows on their seat. The game server counts the points of each move.");
    private static readonly Rule Home = new("trophy", "Home", "A token can move only if the number takes it no further than home. The game server names the winner when the match ends.");

    public HelpPage(string mode)
    {
        var list = new StackPanel { Spacing = 36 };
        list.Children.AddRange(RulesOf(mode).Select(Row));
        Child = new ScrollViewer { Content = list };
    }

    /// <summary>
    /// CLASSIC has no arm of its own: it falls to the last one, as does an unknown name or the
    /// empty string that GameManager.Mode gives when none is set. That list omits Points, and its
    /// with expression makes a changed copy of Capture, so the shared rule keeps its text.
    /// </summary>
    private static Rule[] RulesOf(string mode) => mode switch
    {
        GameManager.Number =>
        [
            new("cube", "Play your number", "There is no die: your 24 numbers are dealt in advance. In your turn, tap a glowing token to move it by the current number."),
            Points, Capture, Lives, Home,
        ],
        GameManager.Dice =>
        [
            new("die", "Roll and move", "Your tokens start on the path. In your turn, tap the die, then a glowing token."),
            Points, Capture, Lives, Home,
        ],
        _ =>
        [
            new("die", "Roll and move", "In your turn, tap the die, then a glowing token. Your tokens start in the yard."),
            Capture with { Text = "A move may capture a rival token, which goes back to its yard." },
            Lives, Home,
        ],
    };

    private static DockPanel Row(Rule rule) => new()
    {
        HorizontalSpacing = 32,
        Children =
        {
            new Image { Source = Art.Get(rule.Picture), Width = 100, Height = 100 },
            new StackPanel
            {
                Spacing = 4,
                Children =
                {
                    new TextBlock { Classes = { "heading", "accent" }, Text = rule.Title },
                    new TextBlock { Classes = { "paragraph" }, Text = rule.Text },
                },
            },
        },
    };

    /// <summary>
    /// Picture is the name that Row hands to Art.Get, such as heart.
    /// </summary>
    private sealed record Rule(string Picture, string Title, string Text);
}
