using Avalonia.Controls;
using Zuv.Core.Theme;

namespace LudoClassic;

/// <summary>The rules of the mode that is being played.</summary>
internal sealed class HelpPage : Decorator
{
    private static readonly Rule Capture = new("pawn-red", "Capture", "Land on a lone opposing token to send it back. Stars and start squares are safe.");
    private static readonly Rule Lives = new("heart", "Mind the timer", "A missed turn costs a life, and the third puts you out.");
    private static readonly Rule Points = new("coins", "Score", "Every square is a point, and a token home is 56 more. A captured token loses its points.");

    public HelpPage(string mode)
    {
        var list = new StackPanel { Spacing = 36 };
        list.Children.AddRange(RulesOf(mode).Select(Row));
        Child = new ScrollViewer { Content = list };
    }

    private static Rule[] RulesOf(string mode) => mode switch
    {
        GameManager.Number =>
        [
            new("cube", "Play your number", "Everybody is dealt the same 24 numbers. Tap a token to move it by the next one."),
            Points, Capture, Lives,
            new("trophy", "Win", "The highest score after the last move wins."),
        ],
        GameManager.Dice =>
        [
            new("die", "Roll and move", "Tap the die, then a token. A six, a capture or a token home earns another turn."),
            Points, Capture, Lives,
            new("trophy", "Win", "The highest score when the clock runs out wins."),
        ],
        _ =>
        [
            new("die", "Roll and move", "Tap the die, then a token. Only a six brings a token out of the yard, and it earns another turn."),
            Capture, Lives,
            new("trophy", "Win", "Be the first to bring all four tokens home. The last step must be exact."),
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

    private sealed record Rule(string Picture, string Title, string Text);
}
