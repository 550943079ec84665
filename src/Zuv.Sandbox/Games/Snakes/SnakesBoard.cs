namespace Zuv.Sandbox.Games.Snakes;

/// <summary>A Snakes and Ladders board. Cell 1 is at the bottom left, and the rows run to and fro.</summary>
/// <param name="Snakes">The tail's cell for each head's cell.</param>
/// <param name="Ladders">The top's cell for each foot's cell.</param>
public sealed record SnakesBoard(IReadOnlyDictionary<int, int> Snakes, IReadOnlyDictionary<int, int> Ladders)
{
    /// <summary>The boards by their number. On each, no two pieces cross or share a cell.</summary>
    public static IReadOnlyList<SnakesBoard> All { get; } =
    [
        new(
            Snakes: new Dictionary<int, int> { [42] = 18, [49] = 8, [65] = 37, [92] = 53, [97] = 63 },
            Ladders: new Dictionary<int, int> { [4] = 25, [11] = 50, [27] = 54, [60] = 82, [66] = 94 }),
        new(
            Snakes: new Dictionary<int, int> { [36] = 6, [50] = 9, [59] = 21, [94] = 55, [98] = 63 },
            Ladders: new Dictionary<int, int> { [3] = 38, [13] = 47, [44] = 76, [52] = 90, [61] = 81 }),
    ];

    /// <summary>Where a token that stops on a cell comes to rest.</summary>
    public int Follow(int cell) => Snakes.GetValueOrDefault(cell, Ladders.GetValueOrDefault(cell, cell));
}
