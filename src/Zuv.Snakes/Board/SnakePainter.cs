/*
 * Paints a snake in layers, where later ones cover earlier ones: shadow, skin, marks, shade and
 * shine, outline, and the head on top. The body's shapes come from the snake's own spine and
 * girth, so they follow its curve, while marks and head are drawn around the origin and moved into
 * place by a matrix. The snake's number selects both skin and pattern, by separate remainders, so
 * a pairing comes back only after 15 numbers.
 */
using Avalonia;
using Avalonia.Media;
using Zuv.Core.Theme;

namespace Zuv.Snakes.Board;

/// <summary>Draws one snake. Each of a board's five has its own colours, and the three patterns take turns.</summary>
internal sealed class SnakePainter(DrawingContext context, SNL_9QUIL_ZUV_Snake snake, int number)
{
    private const double MarkPitch = 30;
    private const string Tongue = "M0,22 V35 l-5,7 M0,35 l5,7";
    private const string Skull = "M0,-22 C22,-22 29,-6 26,6 C23,20 11,26 0,26 C-11,26 -23,20 -26,6 C-29,-6 -22,-22 0,-22 Z";
    private static readonly string[] Skins = ["Purple", "Red", "Teal", "Pink", "Lime"];

    private readonly IBrush white = ZuvTheme.FrozenBrush("Text");

    public void Paint()
    {
        var body = snake.Strip();
        using (context.PushTransform(Matrix.CreateTranslation(2, 6)))
            context.DrawGeometry(ZuvTheme.FrozenBrush("Snakes.Shadow"), null, body);
        context.DrawGeometry(Skin(""), null, body);
        PaintMarks();
        context.DrawGeometry(ZuvTheme.FrozenBrush("Snakes.Shadow"), null, snake.Strip(-1, -0.6));
        context.DrawGeometry(ZuvTheme.FrozenBrush("Snakes.Shine"), null, snake.Strip(0.35, 0.65));
        context.DrawGeometry(null, Outline(3), body);
        // Scaled first and moved second. In the other order the position on the board would be
        // enlarged too, and the head would leave the neck.
        using (context.PushTransform(Matrix.CreateScale(1.08, 1.08) * Matrix.CreateTranslation(snake.wayPoints[0])))
            PaintHead();
    }

    /// <summary>
    /// Number 7 gives 7 % 5 = 2, the Teal skin. A new skin needs three brushes in the theme: the
    /// plain name, .Outline and .Pattern.
    /// </summary>
    private IBrush Skin(string part) => ZuvTheme.FrozenBrush($"Snakes.{Skins[number % Skins.Length]}{part}");

    private Pen Outline(double thickness) => new(Skin(".Outline"), thickness, lineCap: PenLineCap.Round, lineJoin: PenLineJoin.Round);

    private void PaintMarks()
    {
        // Starting below zero puts the first mark 14 units farther from the head than the pitch
        // alone would.
        var sinceMark = -14.0;
        // Starts at 1 because the distance needs a point before it. Of points 0 to 60 it goes no
        // farther than 58, which leaves the tip bare.
        for (var i = 1; i < snake.wayPoints.Count - 2; i++)
        {
            sinceMark += Point.Distance(snake.wayPoints[i - 1], snake.wayPoints[i]);
            // Marks draw closer together as the body thins: the gap is 30 at the full girth of 20,
            // and would be 30 * 0.43 = 12.9 at a girth of 1.
            if (sinceMark < MarkPitch * (0.4 + 0.6 * SNL_9QUIL_ZUV_Snake.Girth(i) / SNL_9QUIL_ZUV_Snake.Girth(0)))
                continue;
            sinceMark = 0;
            var (heading, girth) = (snake.Heading(i), SNL_9QUIL_ZUV_Snake.Girth(i));
            var turn = Matrix.CreateRotation(Math.Atan2(heading.Y, heading.X));
            // The girth as scale makes 1 in the mark's own units reach the flank; then the mark is
            // turned along the spine and moved to its point.
            using (context.PushTransform(Matrix.CreateScale(girth, girth) * turn * Matrix.CreateTranslation(snake.wayPoints[i])))
                PaintMark(Skin(".Pattern"));
        }
    }

    /// <summary>In units of the girth, with x along the spine.</summary>
    private void PaintMark(IBrush brush)
    {
        switch (number % 3)
        {
            case 0:
                context.DrawGeometry(brush, null, Geometry.Parse("M-.62,0 L0,-.62 L.62,0 L0,.62 Z"));
                break;
            case 1:
                context.DrawGeometry(brush, null, Geometry.Parse("M-.3,-1 Q0,0 -.3,1 H.15 Q.45,0 .15,-1 Z"));
                break;
            default:
                // The pen is scaled as well: at girth 20 its 0.3 becomes a ring 6 wide.
                context.DrawEllipse(Skin(".Outline"), new Pen(brush, 0.3), default, 0.36, 0.36);
                break;
        }
    }

    private void PaintHead()
    {
        // Drawn before the skull, which reaches down to y 26 and so hides the tongue's root at y
        // 22.
        context.DrawGeometry(null, new Pen(ZuvTheme.FrozenBrush("Player.Red"), 3.2, lineCap: PenLineCap.Round), Geometry.Parse(Tongue));
        context.DrawGeometry(Skin(""), Outline(3), Geometry.Parse(Skull));
        context.DrawEllipse(ZuvTheme.FrozenBrush("Snakes.Shine"), null, new Point(0, 12), 19, 10);
        foreach (var side in new[] { -1, 1 })
        {
            context.DrawEllipse(white, Outline(2.2), new Point(11 * side, -10), 9.5, 11);
            context.DrawEllipse(ZuvTheme.FrozenBrush("Ink"), null, new Point(10 * side, -8), 4.6, 6);
            // The shift of 1.5 is not mirrored, so both glints sit to the right of their pupils,
            // as if lit from one side.
            context.DrawEllipse(white, null, new Point(10 * side + 1.5, -10.5), 1.8, 1.8);
            context.DrawEllipse(Skin(".Outline"), null, new Point(4.5 * side, 6), 1.6, 1.6);
        }

        context.DrawGeometry(white, null, Geometry.Parse("M-5,17 l-2.5,6 l-2.5,-7.5 Z M5,17 l2.5,6 l2.5,-7.5 Z"));
        context.DrawGeometry(null, Outline(2.6), Geometry.Parse("M-16,11 Q0,23 16,11"));
    }
}
