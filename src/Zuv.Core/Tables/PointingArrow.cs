using Avalonia;
using Avalonia.Controls;
using Zuv.Core.Theme;
using Zuv.Engine;

namespace Zuv.Core.Tables;

/// <summary>An arrow that bobs towards what the player should tap, for as long as it is shown.</summary>
public sealed class PointingArrow : Component
{
    private const double Reach = 18;
    private const double Swing = 0.4;

    private readonly Image arrow = new() { Source = Art.Get("table/arrow") };

    public PointingArrow()
    {
        (Width, Height, IsHitTestVisible, ClipToBounds) = (100, 72, false, false);
        Content = arrow;
    }

    /// <summary>Degrees, counter-clockwise: 0 points left, 90 down, 180 right, 270 up.</summary>
    public double Direction
    {
        get => Pose.Of(this).Angle;
        set => Pose.Of(this).Angle = value;
    }

    protected override void OnEnable()
    {
        Pose.Of(arrow).Offset = new Point(Reach / 2, 0);
        Scope.MoveTo(arrow, new Point(-Reach / 2, 0), Swing, Ease.InOutSine).Loop(yoyo: true);
    }

    protected override void OnDisable() => arrow.StopTweens();
}
