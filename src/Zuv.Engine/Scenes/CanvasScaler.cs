using Avalonia;
using Avalonia.Controls;

namespace Zuv.Engine;

/// <summary>
/// Scales the canvas into the window, never cutting any of it off. Matching the width, a tall window makes the canvas
/// taller; matching the height, the canvas keeps its shape and stands in the middle.
/// </summary>
public sealed class CanvasScaler : Decorator
{
    public static readonly Size Reference = new(1080, 1920);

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
        Pose.Of(Child).Offset = new Point(
            Math.Round((finalSize.Width - canvas.Width * scale) / 2),
            Math.Round((finalSize.Height - canvas.Height * scale) / 2));
        Child.Arrange(new Rect(canvas));
        return finalSize;
    }

    private (double Scale, Size Canvas) Fit(Size window)
    {
        var scale = Math.Min(window.Width / Reference.Width, window.Height / Reference.Height);
        if (!double.IsFinite(scale) || scale <= 0)
            return (1, Reference);
        return (scale, Match < 0.5 && double.IsFinite(window.Height) ? Reference.WithHeight(window.Height / scale) : Reference);
    }
}
