using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Shapes;
using Avalonia.Media;
using Avalonia.VisualTree;

namespace Zuv.Engine;

/// <summary>
/// Scales the canvas into the window, never cutting any of it off. Matching the width, a tall window makes the canvas
/// taller; matching the height, the canvas keeps its shape and stands in the middle, with bands of the window beside it.
/// </summary>
public sealed class CanvasScaler : Decorator
{
    public static readonly Size Reference = new(1080, 1920);

    /// <summary>
    /// Marks a cover of the canvas, such as a scrim, that is drawn across the bands beside the canvas too, so that it covers
    /// the whole window and not a strip of it. Its background, or its fill, is what the bands get, at its opacity.
    /// </summary>
    public static readonly AttachedProperty<bool> BleedsProperty = AvaloniaProperty.RegisterAttached<CanvasScaler, Control, bool>("Bleeds");

    /// <summary>The marked covers that are in a window.</summary>
    private static readonly HashSet<Control> Covers = [];

    private List<Bleed> bleeds = [];

    static CanvasScaler() => BleedsProperty.Changed.AddClassHandler<Control>((cover, change) =>
    {
        cover.AttachedToVisualTree -= Attached;
        cover.DetachedFromVisualTree -= Detached;
        Covers.Remove(cover);
        if (!change.GetNewValue<bool>())
            return;
        cover.AttachedToVisualTree += Attached;
        cover.DetachedFromVisualTree += Detached;
        if (TopLevel.GetTopLevel(cover) is not null)
            Covers.Add(cover);
    });

    // A cover that is shown or hidden changes the layout; one that fades does so in a frame of the stage.
    public CanvasScaler() => LayoutUpdated += (_, _) => RefreshBleeds();

    /// <summary>Raised when the canvas moves or changes its scale in the window.</summary>
    public event Action? CanvasChanged;

    /// <summary>0 matches the window's width, 1 its height.</summary>
    public double Match
    {
        get;
        set
        {
            field = value;
            InvalidateMeasure();
        }
    }

    /// <summary>Where the canvas stands, in the window's units.</summary>
    public Rect CanvasBounds { get; private set; }

    /// <summary>How many of the window's units one unit of the canvas spans.</summary>
    public double CanvasScale { get; private set; } = 1;

    public static bool GetBleeds(Control cover) => cover.GetValue(BleedsProperty);

    public static void SetBleeds(Control cover, bool bleeds) => cover.SetValue(BleedsProperty, bleeds);

    public override void Render(DrawingContext context)
    {
        var (window, canvas) = (new Rect(Bounds.Size), CanvasBounds);
        foreach (var (brush, opacity, top, bottom) in bleeds)
        {
            using var faded = context.PushOpacity(opacity);
            // The window beside the canvas, and above and below it when the cover spans its height.
            Rect[] bands =
            [
                new(0, top, canvas.Left, bottom - top),
                new(canvas.Right, top, window.Right - canvas.Right, bottom - top),
                new(canvas.Left, top, canvas.Width, canvas.Top - top),
                new(canvas.Left, canvas.Bottom, canvas.Width, bottom - canvas.Bottom),
            ];
            foreach (var band in bands.Where(band => band is { Width: >= 0.5, Height: >= 0.5 }))
                context.FillRectangle(brush, band);
        }
    }

    /// <summary>Redraws the bands when a cover has come, gone or faded; called after every frame of the stage.</summary>
    internal void RefreshBleeds()
    {
        var hasBands = CanvasBounds.Width < Bounds.Width - 0.5 || CanvasBounds.Height < Bounds.Height - 0.5;
        List<Bleed> fresh = hasBands ? FindBleeds() : [];
        if (fresh.SequenceEqual(bleeds))
            return;
        bleeds = fresh;
        InvalidateVisual();
    }

    protected override Size MeasureOverride(Size availableSize)
    {
        Child?.Measure(Fit(availableSize).Canvas);
        return default;
    }

    protected override Size ArrangeOverride(Size finalSize)
    {
        if (Child is null)
            return finalSize;
        var (scale, canvas) = Fit(finalSize);
        Child.RenderTransformOrigin = RelativePoint.TopLeft;
        Pose.Of(Child).SetScale(scale);
        var offset = new Point(OnWholePixels((finalSize.Width - canvas.Width * scale) / 2), OnWholePixels((finalSize.Height - canvas.Height * scale) / 2));
        Pose.Of(Child).Offset = offset;
        Child.Arrange(new Rect(canvas));

        var bounds = new Rect(offset, canvas * scale);
        if (bounds != CanvasBounds || scale != CanvasScale)
        {
            (CanvasBounds, CanvasScale) = (bounds, scale);
            CanvasChanged?.Invoke();
        }

        return finalSize;
    }

    private static void Attached(object? sender, VisualTreeAttachmentEventArgs e) => Covers.Add((Control)sender!);

    private static void Detached(object? sender, VisualTreeAttachmentEventArgs e) => Covers.Remove((Control)sender!);

    private static IBrush? BrushOf(Control cover) => cover switch
    {
        Panel panel => panel.Background,
        Border border => border.Background,
        Shape shape => shape.Fill,
        _ => null,
    };

    /// <summary>The places of a visual along the way from the top, in the order of drawing, to sort covers by.</summary>
    private static List<(int ZIndex, int Index)> DrawingPlace(Visual visual)
    {
        var place = new List<(int, int)>();
        for (var (step, parent) = (visual, visual.GetVisualParent()); parent is not null; (step, parent) = (parent, parent.GetVisualParent()))
            place.Insert(0, (step.ZIndex, parent.GetVisualChildren().ToList().IndexOf(step)));
        return place;
    }

    private static int CompareDrawingPlaces(List<(int ZIndex, int Index)> one, List<(int ZIndex, int Index)> other)
    {
        foreach (var (a, b) in one.Zip(other))
        {
            if (a != b)
                return a.CompareTo(b);
        }

        return one.Count.CompareTo(other.Count);
    }

    /// <summary>The covers on show that span the canvas's width, in the order in which they are drawn.</summary>
    private List<Bleed> FindBleeds()
    {
        if (Child is not { } canvas)
            return [];
        var shown = Covers.Where(cover => cover.IsEffectivelyVisible && canvas.IsVisualAncestorOf(cover)).ToList();
        if (shown.Count > 1)
            shown.Sort((one, other) => CompareDrawingPlaces(DrawingPlace(one), DrawingPlace(other)));

        var found = new List<Bleed>();
        foreach (var cover in shown)
        {
            if (BrushOf(cover) is not { } brush || cover.TransformToVisual(this) is not { } toWindow)
                continue;
            var area = new Rect(cover.Bounds.Size).TransformToAABB(toWindow).Intersect(CanvasBounds);
            var opacity = cover.GetSelfAndVisualAncestors().TakeWhile(step => step != this).Aggregate(1.0, (sum, step) => sum * step.Opacity);
            if (opacity <= 0 || area.Left > CanvasBounds.Left + 1 || area.Right < CanvasBounds.Right - 1)
                continue;
            var top = area.Top <= CanvasBounds.Top + 1 ? 0 : area.Top;
            var bottom = area.Bottom >= CanvasBounds.Bottom - 1 ? Bounds.Height : area.Bottom;
            found.Add(new Bleed(brush, opacity, top, bottom));
        }

        return found;
    }

    private (double Scale, Size Canvas) Fit(Size window)
    {
        var scale = Math.Min(window.Width / Reference.Width, window.Height / Reference.Height);
        if (!double.IsFinite(scale) || scale <= 0)
            return (1, Reference);
        var canvas = Match < 0.5 && double.IsFinite(window.Height) ? Reference.WithHeight(window.Height / scale) : Reference;
        // Widened by less than a pixel to end on a whole one, so that no half-lit column of the window shows between the
        // canvas and the bands beside it.
        var pixels = TopLevel.GetTopLevel(this)?.RenderScaling ?? 1;
        return (scale, canvas.WithWidth(Math.Ceiling((canvas.Width * scale * pixels) - 0.01) / pixels / scale));
    }

    private double OnWholePixels(double units)
    {
        var pixels = TopLevel.GetTopLevel(this)?.RenderScaling ?? 1;
        return Math.Round(units * pixels) / pixels;
    }

    /// <summary>A cover as the bands show it: its brush and opacity, from its top to its bottom in the window.</summary>
    private readonly record struct Bleed(IBrush Brush, double Opacity, double Top, double Bottom);
}
