namespace Zuv.Snakes.Board;

/// <summary>The snakes and ladders that one board draws. The server alone decides where a token goes.</summary>
public sealed record BoardLayout(IReadOnlyList<SNL_9QUIL_ZUV_Snake> Snakes, IReadOnlyList<Ladder> Ladders)
{
    /// <summary>Only the cells, until the server has named a board.</summary>
    public static BoardLayout Bare { get; } = new([], []);

    /// <summary>By the server's board number.</summary>
    public static IReadOnlyList<BoardLayout> All { get; } =
    [
        new(
            Snakes: [new(97, 63, 1), new(92, 53, 1), new(65, 37, 1), new(42, 18, 1), new(49, 8, 1)],
            Ladders: [new(4, 25), new(11, 50), new(27, 54), new(60, 82), new(66, 94)]),
        new(
            Snakes: [new(94, 55, 1), new(59, 21, 1), new(50, 9, 1), new(98, 63, 1), new(36, 6, -1)],
            Ladders: [new(3, 38), new(13, 47), new(44, 76), new(52, 90), new(61, 81)]),
    ];

    /// <summary>The head of the snake, or the foot of the ladder, that leads to a cell.</summary>
    public int? EntranceTo(int cell) =>
        Snakes.FirstOrDefault(snake => snake.Tail == cell)?.Head ?? Ladders.FirstOrDefault(ladder => ladder.Top == cell)?.Foot;
}

public sealed record Ladder(int Foot, int Top);
