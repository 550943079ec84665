using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;

namespace Zuv.Engine;

/// <summary>A ring that is filled clockwise from the top, over a track, with a knob at the moving end if it has a brush for one.</summary>
public sealed class Ring : Control
{
    public static readonly StyledProperty<IBrush?> StrokeProperty = AvaloniaProperty.Register<Ring, IBrush?>(nameof(Stroke));
    public static readonly StyledProperty<IBrush?> TrackProperty = AvaloniaProperty.Register<Ring, IBrush?>(nameof(Track));
    public static readonly StyledProperty<IBrush?> KnobProperty = AvaloniaProperty.Register<Ring, IBrush?>(nameof(Knob));
    public static readonly StyledProperty<double> ThicknessProperty = AvaloniaProperty.Register<Ring, double>(nameof(Thickness), 10);

    private const double KnobShare = 0.7;

    /// <summary>A slow timer is drawn again only when its end has moved by this many units, not in every frame.</summary>
    private const double SmallestVisibleMove = 0.5;

    private double drawnFill;

    static Ring()
    {
        AffectsRender<Ring>(StrokeProperty, TrackProperty, KnobProperty, ThicknessProperty);
        IsHitTestVisibleProperty.OverrideDefaultValue<Ring>(false);
    }

    /// <summary>The filled share, from 0 to 1.</summary>
    public double Fill
    {
        get;
        set
        {
            field = value > 0 ? Math.Min(value, 1) : 0;
            if (field != drawnFill && (field is 0 or 1 || Math.Abs(field - drawnFill) * Math.Tau * Radius >= SmallestVisibleMove))
                InvalidateVisual();
        }
    } = 1;

    public IBrush? Stroke { get => GetValue(StrokeProperty); set => SetValue(StrokeProperty, value); }

    public IBrush? Track { get => GetValue(TrackProperty); set => SetValue(TrackProperty, value); }

    public IBrush? Knob { get => GetValue(KnobProperty); set => SetValue(KnobProperty, value); }

    public double Thickness { get => GetValue(ThicknessProperty); set => SetValue(ThicknessProperty, value); }

    /// <summary>Of the middle of the stroke: a ring of 120 units that is 10 thick has a radius of 55.</summary>
    private double Radius => Math.Max(0, Math.Min(Bounds.Width, Bounds.Height) - Thickness) / 2;

    private Point Centre => new Rect(Bounds.Size).Center;

    public override void Render(DrawingContext context)
    {
        drawnFill = Fill;
        context.DrawEllipse(null, new Pen(Track, Thickness), Centre, Radius, Radius);
        if (Fill == 0)
            return;

        var arc = new StreamGeometry();
        using (var path = arc.Open())
        {
            // In two halves, because an arc whose ends meet has no shape.
            path.BeginFigure(PointAt(0), isFilled: false);
            path.ArcTo(PointAt(Fill / 2), new Size(Radius, Radius), 0, isLargeArc: false, SweepDirection.Clockwise);
            path.ArcTo(PointAt(Fill), new Size(Radius, Radius), 0, isLargeArc: false, SweepDirection.Clockwise);
            path.EndFigure(isClosed: false);
        }

        context.DrawGeometry(null, new Pen(Stroke, Thickness, lineCap: PenLineCap.Round), arc);
        context.DrawEllipse(Knob, null, PointAt(Fill), Thickness * KnobShare, Thickness * KnobShare);
    }

    private Point PointAt(double share) => Centre + Pose.Up(Math.Sin(share * Math.Tau), Math.Cos(share * Math.Tau)) * Radius;
}
