using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Shapes;
using Avalonia.Media;
using Zuv.Engine;

namespace LudoClassic;

public enum BoxType
{
    None,
    Star,
}

/// <summary>A square. It lays out the tokens that rest on it, whatever their colour.</summary>
public sealed class LudoNumbersBoxProperty(Scope scope, Canvas marks, int place, int square)
{
    /// <summary>How far below the middle of a square a token stands.</summary>
    private const double Drop = -15;
    private const int FirstOrder = 301;

    /// <summary>More tokens than this are drawn at fixed orders.</summary>
    private const int SmallCrowd = 4;

    private static readonly Row[] Ordinary =
    [
        new(1.1, Drop, [0]),
        new(0.8, Drop, [-15, 15]),
        new(0.7, Drop, [-22, 0, 22]),
        new(0.6, Drop, [-27, -9, 9, 27]),
        new(0.5, Drop, [-34, -17, 0, 17, 34]),
        new(0.4, Drop, [-40, -24, -8, 8, 24, 40]),
        new(0.35, Drop, [-45, -30, -15, 0, 15, 30, 45]),
    ];

    private static readonly Row[] FirstHomes =
        [new(1.1, -25, [0]), new(0.8, -25, [-10, 10]), new(0.7, -15, [-20, 0, 20]), new(0.6, -7, [-20, -7, 7, 20])];

    private static readonly Row[] LastHomes =
        [new(1.1, -20, [0]), new(0.8, -20, [-10, 10]), new(0.7, -25, [-20, 0, 20]), new(0.6, -25, [-20, -7, 7, 20])];

    private readonly Cell cell = BoardGeometry.CellOf(place, square);
    private readonly List<Pawn> held = [];
    private Rectangle? trail;

    public BoxType boxType { get; } = BoardGeometry.IsSafe(square) ? BoxType.Star : BoxType.None;

    public bool isHome { get; } = square == BoardGeometry.Home;

    /// <summary>Lower rows are drawn in front, and the middle row level with the homes.</summary>
    public int CanvasOrder => (cell.Row - 7) * 20;

    public Point Centre => cell.Centre;

    /// <summary>Where a lone token stands.</summary>
    public Point Footing => Centre + Pose.Up(0, Drop);

    public IReadOnlyList<Pawn> Tokens => held;

    public void Hold(Pawn token)
    {
        held.Add(token);

        // Where it stays if the crowd is too large for any layout.
        token.Rest(Footing, Ordinary[^1].Scale, FirstOrder);
        CockieManage();
    }

    public void Release(Pawn token)
    {
        if (held.Remove(token))
            CockieManage();
    }

    public void CockieManage()
    {
        var rows = !isHome ? Ordinary : place < 2 ? FirstHomes : LastHomes;
        if (rows.ElementAtOrDefault(held.Count - 1) is not { } row)
            return;

        var order = FirstOrder + (isHome || held.Count > SmallCrowd ? 0 : CanvasOrder);
        foreach (var (i, token) in held.Index())
            token.Rest(Centre + Pose.Up(row.X[i], row.Y), row.Scale, order + i);
    }

    /// <summary>Flashes the square in the colour of a passing token.</summary>
    public void UpdateMyColor(IBrush colour, double fadeSeconds, Ease ease = Ease.OutQuad)
    {
        if (trail is null)
        {
            var box = cell.Box.Deflate(1.5);
            marks.Children.Add(trail = new Rectangle { Width = box.Width, Height = box.Height, RadiusX = 7, RadiusY = 7 }.At(box.TopLeft));
        }

        (trail.Fill, trail.Opacity) = (colour, 0.7);
        scope.FadeTo(trail, 0, fadeSeconds, ease);
    }

    private sealed record Row(double Scale, double Y, double[] X);
}
