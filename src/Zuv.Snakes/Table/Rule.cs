using Avalonia.Media;
using Zuv.Core.Theme;

namespace Zuv.Snakes.Table;

/// <summary>One paragraph of the help.</summary>
public sealed record Rule(Geometry Icon, string Title, string Text)
{
    /// <summary>Only what the table itself shows or does: every other rule is the game server's, and may change.</summary>
    public static IReadOnlyList<Rule> For(bool usesDie) =>
    [
        new(ZuvTheme.Icon("Cup"), "Scores",
            "Every player's score shows on their seat. The game server counts the points of each move and names the winner when the match ends."),
        new(ZuvTheme.Icon("Chart"), "Ladders and snakes",
            "A token that stops at the foot of a ladder climbs it. One that stops on a snake's head slides down it."),
        new(ZuvTheme.Icon("Home"), "Capture", "A move may capture a rival token, which goes back home."),
        new(ZuvTheme.Icon("Gift"), "Reach 100", "A token moves only if the number takes it no further than cell 100. Reaching 100 may earn a bonus."),
        new(ZuvTheme.Icon("Clock"), "Mind the timer", usesDie
            ? "In your turn, tap the die and then a glowing token before the ring runs out. Each turn that you miss greys out one of your three lives."
            : "In your turn, tap a glowing token before the ring runs out. Each turn that you miss greys out one of your three lives."),
    ];
}
