/*
 * Paints the board from back to front: frame, grid, then yard, squares and home wedge for each
 * place, and the centre medallion last. Positions come from BoardGeometry, and Stamp sets shapes
 * drawn around the origin at those positions. The colours are indexed by place, so the list needs
 * an entry for each of the four places.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Zuv.Core.Theme;

namespace LudoClassic;

/// <summary>Everything on the board that never changes.</summary>
internal sealed class BoardPicture : Control
{
    private const int Rays = 24;

    private readonly IReadOnlyList<SeatColour> colours;
    private readonly IBrush paper = ZuvTheme.Brush("Ludo.Cell");
    private readonly Geometry arrow = Geometry.Parse("M0,15 V-15 M-12,-4 L0,-16 12,-4");
    private readonly Geometry chevron = Geometry.Parse("M-9,4 L0,-5 9,4");
    private readonly Geometry star = Geometry.Parse("M0,-23 L6.8,-9.3 21.9,-7.1 10.9,3.6 13.5,18.6 0,11.5 -13.5,18.6 -10.9,3.6 -21.9,-7.1 -6.8,-9.3 Z");
    /// <summary>
    /// The tip is at the origin and the far edge 102 units below, which is 1.5 cells, so four
    /// turned wedges fill the middle block of 3 x 3 cells.
    /// </summary>
    private readonly Geometry wedge = Geometry.Parse("M0,0 L102,102 H-102 Z");
    /// <summary>
    /// A yard is 408 units wide, so its corners lie about 289 from its centre; a length of 300
    /// reaches past them and the clip trims the rest.
    /// </summary>
    private readonly Geometry ray = Geometry.Parse("M0,0 L-20,-300 H20 Z");

    /// <summary>The room around the grid for the frame.</summary>
    public const double Border = 24;

    public BoardPicture(IReadOnlyList<SeatColour> colours)
    {
        this.colours = colours;
        Width = Height = BoardGeometry.Side + 2 * Border;
        IsHitTestVisible = false;
        // Keeps the finished drawing as a bitmap, so that movement above it need not repeat all
        // these shapes.
        CacheMode = new BitmapCache();
    }

    public override void Render(DrawingContext context)
    {
        // From here on, coordinates are those of BoardGeometry, with the grid's corner at 0,0.
        using var inFrame = context.PushTransform(Matrix.CreateTranslation(Border, Border));
        var grid = new Rect(0, 0, BoardGeometry.Side, BoardGeometry.Side);
        // The lip shows below the rim because it is moved down by 8; it ends 14 + 8 = 22 units
        // below the grid, within the Border of 24.
        context.DrawRectangle(ZuvTheme.Brush("Rim.Lip"), null, grid.Inflate(14).Translate(new Vector(0, 8)), 32, 32);
        context.DrawRectangle(ZuvTheme.Brush("Rim"), null, grid.Inflate(14), 32, 32);
        context.DrawRectangle(ZuvTheme.Brush("Ink"), null, grid.Inflate(4), 23, 23);

        // Rounds the outer corners of the yards, which are filled as plain rectangles.
        using var clipped = context.PushClip(new RoundedRect(grid, 20));
        context.FillRectangle(ZuvTheme.Brush("Ludo.Grid"), grid);
        for (var place = 0; place < BoardGeometry.Places; place++)
        {
            DrawYard(context, place);
            DrawSquares(context, place);
            DrawHome(context, place);
        }

        context.DrawEllipse(ZuvTheme.Brush("Gold"), new Pen(Brushes.White, 4), BoardGeometry.Middle, 25, 25);
        Stamp(context, star, ZuvTheme.Brush("Gold.Lip"), null, BoardGeometry.Middle, scale: 0.6);
    }

    private static void Stamp(DrawingContext context, Geometry shape, IBrush? fill, IPen? pen, Point at, double quarters = 0, double scale = 1)
    {
        // Scale and turn come before the move, so they act about the shape's own origin; after it
        // they would shift the shape away from its place.
        using (context.PushTransform(Matrix.CreateScale(scale, scale) * Matrix.CreateRotation(quarters * Math.PI / 2) * Matrix.CreateTranslation(at)))
            context.DrawGeometry(fill, pen, shape);
    }

    private static Pen Line(IBrush brush, double width) => new(brush, width, lineCap: PenLineCap.Round, lineJoin: PenLineJoin.Round);

    /// <summary>
    /// Takes solid brushes only; the cast throws on a gradient.
    /// </summary>
    private static SolidColorBrush Faint(IBrush brush, double opacity) => new(((ISolidColorBrush)brush).Color, opacity);

    private static RadialGradientBrush Glow(SeatColour colour) => new()
    {
        GradientStops = { new(((ISolidColorBrush)colour.Light).Color, 0), new(colour.Value, 1) },
        RadiusX = new RelativeScalar(0.6, RelativeUnit.Relative),
        RadiusY = new RelativeScalar(0.6, RelativeUnit.Relative),
    };

    private void DrawYard(DrawingContext context, int place)
    {
        var (yard, colour) = (BoardGeometry.YardOf(place), colours[place]);
        context.FillRectangle(Glow(colour), yard);
        using (context.PushClip(yard))
        {
            // Quarters go up by 4 / 24, so the rays stand 15 degrees apart.
            for (var i = 0; i < Rays; i++)
                Stamp(context, ray, Faint(Brushes.White, 0.09), null, yard.Center, quarters: 4.0 * i / Rays);
        }

        context.DrawRectangle(null, new Pen(Faint(Brushes.White, 0.4), 3), yard.Deflate(16), 28, 28);
        // These points are 148 units from the centre on both axes, about 209 in a straight line,
        // which is outside the disc drawn next.
        var corners = yard.Deflate(56);
        foreach (var corner in new[] { corners.TopLeft, corners.TopRight, corners.BottomLeft, corners.BottomRight })
            Stamp(context, colour.Emblem, Faint(colour.Dark, 0.45), null, corner, scale: 1.55);

        // The shadow's radius is the disc's 131 plus half of its 6-unit outline, so it shows only
        // where it is shifted down.
        context.DrawEllipse(Faint(colour.Dark, 0.5), null, yard.Center + new Vector(0, 8), 134, 134);
        context.DrawEllipse(paper, new Pen(colour.Dark, 6), yard.Center, 131, 131);
        context.DrawEllipse(null, new Pen(colour.Tint, 5), yard.Center, 115, 115);
    }

    private void DrawSquares(DrawingContext context, int place)
    {
        var colour = colours[place];
        Point Centre(int square) => BoardGeometry.CellOf(place, square).Centre;
        void Fill(int square, IBrush brush) => context.DrawRectangle(brush, null, BoardGeometry.CellOf(place, square).Box.Deflate(1.5), 7, 7);

        // Square 0 is left for the start colour below; of the rest, only square 8 is safe and gets
        // a star.
        for (var square = 1; square < BoardGeometry.QuarterLength; square++)
        {
            Fill(square, BoardGeometry.IsSafe(square) ? ZuvTheme.Brush("Ludo.Safe") : paper);
            if (BoardGeometry.IsSafe(square))
                Stamp(context, star, ZuvTheme.Brush("Ludo.Star"), Line(ZuvTheme.Brush("Ludo.Star"), 3), Centre(square));
        }

        Fill(0, colour.Base);
        Stamp(context, arrow, null, Line(Brushes.White, 6), Centre(0), place);

        // This quarter of the ring holds the square from which the next seat turns for home.
        var next = (place + 1) % BoardGeometry.Places;
        // For the next seat, square 50 is entry 11 of the quarter turned three times more, which
        // is square 11 here. The loop above has already filled it; drawn with the seat's own
        // squares, place 0's arrow would be covered when place 3 is painted.
        Stamp(context, arrow, null, Line(colours[next].Base, 6), BoardGeometry.CellOf(next, BoardGeometry.LastRingSquare).Centre, next);

        // Squares 51 to 55 are the home column; 56 lies under the wedge and is left to DrawHome.
        for (var square = BoardGeometry.LastRingSquare + 1; square < BoardGeometry.Home; square++)
        {
            Fill(square, colour.Base);
            Stamp(context, chevron, null, Line(Faint(Brushes.White, 0.75), 5), Centre(square), place);
        }
    }

    private void DrawHome(DrawingContext context, int place)
    {
        var colour = colours[place];
        Stamp(context, wedge, colour.Base, Line(paper, 3), BoardGeometry.Middle, place);
        // The home cell's centre is 68 units from the middle, inside the wedge. No turn is passed,
        // so the emblem stays upright at all four places.
        Stamp(context, colour.Emblem, colour.Contrast, null, BoardGeometry.CellOf(place, BoardGeometry.Home).Centre, scale: 1.5);
    }
}
