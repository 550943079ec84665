/*
 * Holds the tutorial's wording together with the table areas that each page uncovers. For builds
 * the ordered list, and the tutorial manager shows one entry at a time, cutting Highlights out of
 * the veil and placing the card at CardTop. The rectangles are fixed table coordinates, except
 * those that Cells derives from the board grid, so they have to follow the table's layout and the
 * cells in SampleTable.
 */
using Avalonia;
using Zuv.Snakes.Board;

namespace Zuv.Snakes.Tutorial;

/// <summary>One page of the tutorial, with the parts of the sample table that it brings to the front.</summary>
/// <param name="CardTop">Where its card stands, clear of those parts.</param>
internal sealed record TutorialPage(string Title, string Text, double CardTop, params Rect[] Highlights)
{
    /// <summary>
    /// The other three scores are shifts of this one: 526 to the right and 1344 up puts the
    /// opposite corner's at 892, 192.
    /// </summary>
    private static readonly Rect OwnScore = new(366, 1536, 146, 124);
    private static readonly Rect OwnRow = new(22, 1750, 510, 142);

    /// <summary>
    /// The die changes only the wording of one page, so both variants have nine pages. The capture
    /// page frames cells 58 and 56, where SampleTable puts tokens of "You" and "Isha".
    /// </summary>
    public static IReadOnlyList<TutorialPage> For(bool usesDie) =>
    [
        new("Welcome!", "Race your tokens up the board and score points. This tour takes less than a minute.", 520),
        new("Scores", "Every player's score is on their seat. The game server keeps the scores and names the winner.", 700,
            OwnScore, OwnScore.Translate(new(526, 0)), OwnScore.Translate(new(0, -1344)), OwnScore.Translate(new(526, -1344))),
        new("Ladders and snakes", "A token that stops at the foot of a ladder climbs it. One that stops on a snake's head slides down it.", 520,
            Cells(1, 26)),
        new("Your tokens", "You play the blue tokens. They start at home, and you choose which one moves in each turn.", 840,
            new Rect(22, 1660, 510, 100)),
        usesDie
            ? new("Your move", "Tap the die to roll it, then tap a glowing token.", 840, OwnRow)
            : new("Your move", "Your number is dealt, and you may see the next ones too. Tap a glowing token to move it.", 840, OwnRow),
        new("Capture", "A move may capture a rival token, which goes back home.", 1010, Cells(58, 56)),
        new("The timer", "Make your move before the ring runs out. The server may give you a little extra time.", 840, new Rect(38, 1523, 144, 144)),
        new("Three lives", "Each turn that you miss greys out one of your three lives.", 840, new Rect(170, 1592, 152, 62)),
        new("Moves left", "This counts the moves that you have left. Make each one count!", 240, new Rect(358, 23, 364, 122)),
    ];

    /// <summary>
    /// The union is the smallest rectangle around both cells, so any two opposite corners describe
    /// a block, in either order.
    /// </summary>
    private static Rect Cells(int corner, int opposite) => BoardGrid.Cell(corner).Union(BoardGrid.Cell(opposite));
}
