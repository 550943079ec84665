using Avalonia;
using Avalonia.Media;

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

    public void SetScale(double both) => Scale = new Vector(both, both);

    private void Change<T>(ref T member, T value)
    {
        member = value;
        transform.Matrix = Matrix.CreateScale(Scale) * Matrix.CreateRotation(Matrix.ToRadians(-Angle)) * Matrix.CreateTranslation(Offset);
    }
}
