using Avalonia;
using Avalonia.Media;
using Avalonia.Media.Immutable;

namespace Zuv.Engine;

/// <summary>A tapering streak behind a moving control. Lay it beneath that control, anywhere in the same scene.</summary>
public sealed class Trail : Animated
{
    private readonly List<(Point Place, double Time)> marks = [];
    private Visual? followed;

    public Color Colour { get; set; } = Colors.White;

    /// <summary>The width at the head.</summary>
    public double Thickness { get; set; } = 36;

    /// <summary>How long a place stays part of the streak.</summary>
    public double Seconds { get; set; } = 0.45;

    /// <summary>Starts a new streak behind the centre of a control.</summary>
    public void Follow(Visual target)
    {
        marks.Clear();
        followed = target;
        Wake();
    }

    /// <summary>Stops following; what is drawn runs out.</summary>
    public void Release() => followed = null;

    public override void Render(DrawingContext context)
    {
        if (marks.Count < 2)
            return;

        var sides = marks.Select((mark, i) =>
        {
            Vector heading = marks[Math.Min(i + 1, marks.Count - 1)].Place - marks[Math.Max(i - 1, 0)].Place;
            var across = heading.Length > 0 ? new Vector(-heading.Y, heading.X) / heading.Length * HalfWidth(mark.Time) : default;
            return (Left: mark.Place + across, Right: mark.Place - across);
        }).ToArray();

        var outline = new StreamGeometry();
        using (var path = outline.Open())
        {
            var head = HalfWidth(marks[^1].Time);
            path.SetFillRule(FillRule.NonZero);
            path.BeginFigure(sides[0].Left);
            foreach (var (left, _) in sides)
                path.LineTo(left);
            path.ArcTo(sides[^1].Right, new Size(head, head), 0, isLargeArc: false, SweepDirection.CounterClockwise);
            foreach (var (_, right) in sides.Reverse())
                path.LineTo(right);
            path.EndFigure(isClosed: true);
        }

        context.DrawGeometry(new ImmutableSolidColorBrush(Colour, 0.75), null, outline);
    }

    private protected override bool Advance()
    {
        marks.RemoveAll(mark => Now - mark.Time >= Seconds);
        if (followed?.TranslatePoint(new Rect(followed.Bounds.Size).Center, this) is { } place && (marks.Count == 0 || marks[^1].Place != place))
            marks.Add((place, Now));
        return followed is not null || marks.Count > 0;
    }

    private double HalfWidth(double markTime) => Thickness / 2 * Math.Max(0, 1 - (Now - markTime) / Seconds);
}
