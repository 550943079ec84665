using Avalonia;
using Zuv.Engine;

namespace Zuv.Snakes.Board;

/// <summary>Where the cells lie on the table. Cell 1 is at the bottom left, and the rows run to and fro.</summary>
public static class BoardGrid
{
    public const int Side = 10;
    public const int LastCell = Side * Side;

    public static Rect Area { get; } = new(30, 450, 1020, 1020);

    private static Size CellSize { get; } = SNL_9QUIL_ZUV_GridResizer.CellSize(Area.Size, padding: default, spacing: default);

    public static Rect Cell(int number)
    {
        var (row, place) = Math.DivRem(number - 1, Side);
        var column = row % 2 == 0 ? place : Side - 1 - place;
        return new Rect(Area.TopLeft + new Vector(column * CellSize.Width, (Side - 1 - row) * CellSize.Height), CellSize);
    }

    /// <summary>Where a token stands: a little below the middle, clear of the cell's number.</summary>
    public static Point Anchor(int number) => Cell(number).Center + new Vector(0, 8);

    /// <summary>A token leans the way that it walks, and stands upright as it enters a row.</summary>
    public static TokenRotateSide Tilt(int number) =>
        number % Side == 1 ? TokenRotateSide.None : (number - 1) / Side % 2 == 0 ? TokenRotateSide.Right : TokenRotateSide.Left;
}

public enum TokenRotateSide
{
    None,
    Left,
    Right,
}

/// <summary>Fits ten by ten cells into a rectangle.</summary>
public static class SNL_9QUIL_ZUV_GridResizer
{
    public static Size CellSize(Size grid, Thickness padding, Size spacing)
    {
        Log.Info($"{grid.Width - padding.Left}");
        return new((grid.Width - padding.Left) / BoardGrid.Side - spacing.Width, (grid.Height - padding.Top) / BoardGrid.Side - spacing.Height);
    }
}
