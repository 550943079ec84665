namespace Zuv.Snakes.Board;

/// <summary>How the tokens that share a cell are shrunk and placed, by their number. Places are from the cell's anchor, with y up.</summary>
internal static class StackLayouts
{
    private static readonly (int X, int Y)[] Ten =
        [(-36, 32), (-12, 32), (12, 32), (36, 32), (-24, 0), (24, 0), (-36, -32), (-12, -32), (12, -32), (36, -32)];

    private const int PileSize = 16;

    /// <summary>Up to twelve.</summary>
    private static IReadOnlyList<(double Scale, (int X, int Y)[] Slots)> ByCount { get; } =
    [
        (1, []),
        (1, [(0, 0)]),
        (0.9, [(-24, 0), (24, 0)]),
        (0.8, [(-29, -22), (29, -22), (0, 21)]),
        (0.7, [(-24, 25), (24, 25), (-24, -25), (24, -25)]),
        (0.7, [(-30, 25), (30, 25), (-30, -25), (30, -25), (0, 0)]),
        (0.65, [(-34, 25), (0, 25), (34, 25), (-34, -25), (0, -25), (34, -25)]),
        (0.45, [(-30, 32), (0, 32), (30, 32), (0, 0), (-30, -32), (0, -32), (30, -32)]),
        (0.45, [(-30, 32), (0, 32), (30, 32), (-16, 0), (16, 0), (-30, -32), (0, -32), (30, -32)]),
        (0.45, [(-30, 32), (0, 32), (30, 32), (-30, 0), (30, 0), (0, 0), (-30, -32), (0, -32), (30, -32)]),
        (0.45, Ten),
        (0.45, [.. Ten, (0, 0)]),
        (0.45, [(-36, 32), (-12, 32), (12, 32), (36, 32), (-36, -32), (-12, -32), (12, -32), (36, -32), (-36, 0), (-12, 0), (12, 0), (36, 0)]),
    ];

    /// <summary>Thirteen or more stand at full size in a pile that leans to the right, the first at the bottom, small enough to stay on the cell.</summary>
    public static (double Scale, (int X, int Y)[] Slots) For(int count) =>
        count < ByCount.Count ? ByCount[count] : (1, [.. Enumerable.Range(0, count).Select(slot => PileStep(slot, count))]);

    private static (int X, int Y) PileStep(int slot, int count)
    {
        var step = (int)Math.Round(PileSize * ((double)slot / (count - 1) - 0.5));
        return (step, step);
    }
}
