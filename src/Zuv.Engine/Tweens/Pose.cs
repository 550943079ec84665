using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Avalonia.VisualTree;

namespace Zuv.Engine;

/// <summary>How a control is moved, scaled and turned away from where the layout puts it.</summary>
public sealed class Pose
{
    private static readonly AttachedProperty<Pose?> PoseProperty = AvaloniaProperty.RegisterAttached<Pose, Visual, Pose?>(nameof(Pose));

    private readonly MatrixTransform transform = new();

    /// <summary>Canvas units, with y down. <see cref="Up"/> converts a position given with y up.</summary>
    public Point Offset { get; set => Change(ref field, value); }

    public Vector Scale { get; set => Change(ref field, value); } = Vector.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public double Angle { get; set => Change(ref field, value); }

    public static Pose Of(Visual visual)
    {
        if (visual.GetValue(PoseProperty) is { } known)
            return known;
        var pose = new Pose();
        visual.SetValue(PoseProperty, pose);
        visual.RenderTransform = pose.transform;
        return pose;
    }

    public static Point Up(double x, double y) => new(x, -y);

    /// <summary>How many of the screen's pixels one unit of the control's layout spans, before its own pose; 0 while it is not shown.</summary>
    public static double PixelsPerUnit(Visual visual)
    {
        if (TopLevel.GetTopLevel(visual) is not { } window || visual.GetVisualParent()?.TransformToVisual(window) is not { } toWindow)
            return 0;
        return Math.Sqrt(toWindow.M11 * toWindow.M11 + toWindow.M12 * toWindow.M12) * window.RenderScaling;
    }

    public void SetScale(double both) => Scale = new Vector(both, both);

    // An unchanged pose must not make the toolkit repaint the control.
    private void Change<T>(ref T member, T value)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
            return;
        member = value;
        transform.Matrix = Matrix.CreateScale(Scale) * Matrix.CreateRotation(Matrix.ToRadians(-Angle)) * Matrix.CreateTranslation(Offset);
    }
}
