using Avalonia.Media;
using Zuv.Core.Theme;

namespace Zuv.Snakes.Table;

/// <summary>One paragraph of the help.</summary>
public sealed record Rule(Geometry Icon, string Title, string Text)
{
    /// <summary>Only a rolled die gives a six its extra move.</summary>
    public static IReadOnlyList<Rule> For(bool usesDie) =>
    [
        new(ZuvTheme.Icon("Cup"), "Score the most",
            "Each cell that you advance is a point. Bring all three tokens to 100 and you win at once; otherwise the highest score wins when the moves run out."),
        new(ZuvTheme.Icon("Chart"), "Ladders and snakes",
            "Stop at the foot of a ladder to climb it. Stop on a snake's head and you slide to its tail."),
        new(ZuvTheme.Icon("Home"), "Capture", "Land on a lone rival token to send it home. You take its points and move again."),
        new(ZuvTheme.Icon("Gift"), "Reach 100", usesDie
            ? "It takes the exact number and earns a bonus. Like a rolled six, it also gives you an extra move."
            : "It takes the exact number, earns a bonus and gives you an extra move."),
        new(ZuvTheme.Icon("Clock"), "Mind the timer", "A missed turn costs a life. Lose all three and you are out."),
    ];
}
