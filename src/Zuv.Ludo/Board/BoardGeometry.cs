using Avalonia;

namespace LudoClassic;

/// <summary>A cell of the 15 x 15 grid, counted from the top left.</summary>
public readonly record struct Cell(int Column, int Row)
{
    public Point Centre => new((Column + 0.5) * BoardGeometry.Pitch, (Row + 0.5) * BoardGeometry.Pitch);

    public Rect Box => new(Column * BoardGeometry.Pitch, Row * BoardGeometry.Pitch, BoardGeometry.Pitch, BoardGeometry.Pitch);

    /// <summary>The cell that this becomes when the board is turned clockwise by quarters.</summary>
    public Cell Turned(int quarters) => quarters == 0 ? this : new Cell(14 - Row, Column).Turned(quarters - 1);
}

/// <summary>Where things are on the board. A place is a corner, 0 to 3 clockwise from the player's own at the bottom left.</summary>
public static class BoardGeometry
{
    public const int Places = 4;
    public const int TokensPerSeat = 4;
    public const int Yard = -1;
    public const int LastRingSquare = 50;
    public const int Home = 56;
    public const double Pitch = 68;
    public const double Side = 15 * Pitch;

    private const double SlotSpread = 50;

    /// <summary>The ring from the own start to the next seat's.</summary>
    private static readonly Cell[] Quarter =
    [
        new(6, 13), new(6, 12), new(6, 11), new(6, 10), new(6, 9),
        new(5, 8), new(4, 8), new(3, 8), new(2, 8), new(1, 8), new(0, 8), new(0, 7), new(0, 6),
    ];

    public static int QuarterLength => Quarter.Length;

    public static Point Middle => new(Side / 2, Side / 2);

    public static Cell CellOf(int place, int square) => square <= LastRingSquare
        ? Quarter[square % QuarterLength].Turned(place + square / QuarterLength)
        : new Cell(7, 14 - (square - LastRingSquare)).Turned(place);

    public static bool IsSafe(int square) => square <= LastRingSquare && square % QuarterLength is 0 or 8;

    public static Rect YardOf(int place) => new Cell(0, 9).Turned(place).Box.Union(new Cell(5, 14).Turned(place).Box);

    /// <summary>Where a token waits in its yard.</summary>
    public static Point SlotOf(int place, int token) =>
        YardOf(place).Center + new Vector(token % 2 * 2 - 1, token / 2 * 2 - 1) * SlotSpread;
}
