/*
 * Paints a board's cells, ladders, snakes and numbers into a sprite and caches it per layout. Of
 * returns the sprite and paints it on first use, while PaintAhead has all known boards painted in
 * the background. Both go through Picture, which is the only place that touches the cache and has
 * to stay on the main thread. Painting itself may happen on either thread, so it uses frozen
 * brushes from the theme.
 */
using System.Globalization;
using Avalonia;
using Avalonia.Media;
using Zuv.Core.Theme;
using Zuv.Platform;

namespace Zuv.Snakes.Board;

/// <summary>Draws each board once, into a picture, so that a moving token repaints no more than a patch of it.</summary>
internal static class BoardPicture
{
    private const double RungPitch = 35;
    private const double HalfRung = 19;

    /// <summary>
    /// BoardLayout is a record, but its lists compare by reference, so a new layout with its own
    /// copies of the same snakes and ladders would count as another board. The shared instances in
    /// BoardLayout keep the cache small.
    /// </summary>
    private static readonly Dictionary<BoardLayout, Lazy<Sprite>> Drawn = [];

    /// <summary>The part of the table that a picture covers: the cells, their frame and its lip.</summary>
    public static Rect Area { get; } = BoardGrid.Area.Inflate(new Thickness(14, 14, 14, 22));

    private static IEnumerable<int> Cells => Enumerable.Range(1, BoardGrid.LastCell);

    /// <summary>On the main thread. A picture that another core has not finished yet is painted here as well: the first wins.</summary>
    public static Sprite Of(BoardLayout board) => Picture(board).Value;

    /// <summary>
    /// On the main thread: paints every board on another core, so that a table built for the first time finds its
    /// pictures ready, where painting them would hold its first frames.
    /// </summary>
    public static Task PaintAhead()
    {
        // The list is complete before the task starts, so the dictionary is not touched from the
        // other thread.
        List<Lazy<Sprite>> pictures = [Picture(BoardLayout.Bare), .. BoardLayout.All.Select(Picture)];
        // Has to come before the task, whose painting asks for frozen brushes.
        ZuvTheme.FreezeBrushes();
        return Task.Run(() => pictures.ForEach(picture => _ = picture.Value));
    }

    private static Lazy<Sprite> Picture(BoardLayout board)
    {
        // PublicationOnly takes no lock, so the main thread never waits for the background
        // painting; a duplicate result is dropped. It also does not remember an exception, so a
        // failed painting is tried again on the next access.
        if (!Drawn.TryGetValue(board, out var picture))
            Drawn[board] = picture = new(() => Sprite.Paint(PixelSize.FromSize(Area.Size, 1), context => Paint(context, board)), LazyThreadSafetyMode.PublicationOnly);
        return picture;
    }

    private static void Paint(DrawingContext context, BoardLayout board)
    {
        // Painting uses table coordinates. The area starts at (16, 436), and this shift brings
        // that corner to the sprite's origin.
        using var onTable = context.PushTransform(Matrix.CreateTranslation(-Area.X, -Area.Y));
        PaintCells(context);
        // Later layers cover earlier ones: snakes lie over ladders, and numbers come last to stay
        // visible.
        foreach (var ladder in board.Ladders)
            PaintLadder(context, ladder);
        foreach (var (number, snake) in board.Snakes.Index())
            new SnakePainter(context, snake, number).Paint();
        foreach (var cell in Cells)
            PaintNumber(context, cell);
    }

    /// <summary>
    /// Rows run to and fro, so two cells above one another, such as 10 and 11 or 9 and 12, add up
    /// to an odd number. Odd and even therefore form a chequered pattern.
    /// </summary>
    private static IBrush CellBrush(int cell) =>
        ZuvTheme.FrozenBrush(cell == 1 ? "Player.Green.Tint" : cell == BoardGrid.LastCell ? "Gold" : cell % 2 == 1 ? "Snakes.Odd" : "Snakes.Even");

    private static void PaintCells(DrawingContext context)
    {
        // Each rectangle covers the middle of the one before. What remains is an ink line of 4, a
        // rim of 10 around it, and a lip that shows 8 below the rim.
        context.DrawRectangle(ZuvTheme.FrozenBrush("Rim.Lip"), null, Area, 32, 32);
        context.DrawRectangle(ZuvTheme.FrozenBrush("Rim"), null, BoardGrid.Area.Inflate(14), 32, 32);
        context.DrawRectangle(ZuvTheme.FrozenBrush("Ink"), null, BoardGrid.Area.Inflate(4), 22, 22);
        using (context.PushClip(new RoundedRect(BoardGrid.Area, 19)))
        {
            context.DrawRectangle(ZuvTheme.FrozenBrush("Snakes.Grid"), null, BoardGrid.Area);
            // Taking 1 off each side leaves a gap of 2 between neighbours, where the grid colour
            // shows through.
            foreach (var cell in Cells)
                context.DrawRectangle(CellBrush(cell), null, BoardGrid.Cell(cell).Deflate(1), 8, 8);
        }

        var arrow = new Pen(ZuvTheme.FrozenBrush("Player.Green.Dark"), 8, lineCap: PenLineCap.Round, lineJoin: PenLineJoin.Round);
        using (context.PushTransform(Matrix.CreateTranslation(BoardGrid.Anchor(1))))
            context.DrawGeometry(null, arrow, Geometry.Parse("M-20,5 H22 M6,-11 L22,5 L6,21"));
        using (context.PushTransform(Matrix.CreateTranslation(BoardGrid.Anchor(BoardGrid.LastCell))))
        {
            var crown = Geometry.Parse("M-26,30 L-30,-6 L-13,8 L0,-15 L13,8 L30,-6 L26,30 Z");
            context.DrawGeometry(ZuvTheme.FrozenBrush("Plum"), new Pen(ZuvTheme.FrozenBrush("Ink"), 3, lineJoin: PenLineJoin.Round), crown);
            context.DrawEllipse(ZuvTheme.FrozenBrush("Accent"), null, new Point(0, 16), 5.5, 5.5);
        }
    }

    private static void PaintLadder(DrawingContext context, Ladder ladder)
    {
        var foot = BoardGrid.Cell(ladder.Foot).Center + new Vector(17, 18);
        Vector rise = BoardGrid.Cell(ladder.Top).Center + new Vector(17, -4) - foot;
        // Rungs are counted by whole pitches and then spread evenly. The ladder from 4 to 25 rises
        // by (102, -226), about 248 long, which gives 7 rungs some 35.4 apart, the first half a
        // step from the foot.
        var (length, rungs) = (rise.Length, (int)(rise.Length / RungPitch));
        // Rails and rungs are laid out along the x axis from the origin, then turned towards the
        // top and moved to the foot, in that order.
        var placed = Matrix.CreateRotation(Math.Atan2(rise.Y, rise.X)) * Matrix.CreateTranslation(foot);
        var rails = Geometry.Parse($"M0,{-HalfRung} H{length} M0,{HalfRung} H{length}");
        var steps = Geometry.Parse(string.Concat(Enumerable.Range(0, rungs).Select(i => $"M{(i + 0.5) * length / rungs},{-HalfRung} V{HalfRung} ")));

        // The shadow's offset is applied after the turn, so it falls in the same direction
        // whatever the ladder's slope.
        using (context.PushTransform(placed * Matrix.CreateTranslation(2, 5)))
            Stroke(rails, "Snakes.Shadow", 12);
        using (context.PushTransform(placed))
        {
            // Wide dark strokes go under narrower light ones to give an outline, and the rails
            // follow the rungs to cover their ends.
            Stroke(steps, "Rim.Lip", 9);
            Stroke(steps, "Snakes.Ladder", 5.4);
            Stroke(rails, "Rim.Lip", 12);
            Stroke(rails, "Snakes.Ladder", 8);
            Stroke(rails, "Gold.Edge", 2.5);
        }

        void Stroke(Geometry lines, string brush, double thickness) =>
            context.DrawGeometry(null, new Pen(ZuvTheme.FrozenBrush(brush), thickness, lineCap: PenLineCap.Round), lines);
    }

    /// <summary>With a halo in the cell's colour, to stay readable over a snake or a ladder.</summary>
    private static void PaintNumber(DrawingContext context, int cell)
    {
        var face = new Typeface(FontFamily.Default, weight: FontWeight.Bold);
        var text = new FormattedText($"{cell}", CultureInfo.InvariantCulture, FlowDirection.LeftToRight, face, 28, Brushes.Black);
        // The digits are turned into an outline because the halo is a pen stroke around it, drawn
        // before the fill so that it does not eat into the digits.
        var digits = text.BuildGeometry(BoardGrid.Cell(cell).TopLeft + new Vector(8, 4))!;
        if (cell != BoardGrid.LastCell)
            context.DrawGeometry(null, new Pen(CellBrush(cell), 9, lineJoin: PenLineJoin.Round), digits);
        context.DrawGeometry(ZuvTheme.FrozenBrush("Snakes.Number"), null, digits);
    }
}
