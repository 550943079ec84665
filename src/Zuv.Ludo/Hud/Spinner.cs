/*
 * Draws an arc over a full ring and ties its endless turn to the component being enabled: OnEnable
 * starts the looped tween and OnDisable stops it.
 */
using Avalonia.Controls;
using Avalonia.Controls.Shapes;
using Avalonia.Media;
using Zuv.Core.Theme;
using Zuv.Engine;

namespace LudoClassic;

/// <summary>A gold arc that turns clockwise once a second while it is shown.</summary>
public sealed class Spinner : Component
{
    private const double Line = 14;

    private readonly Arc arc = new() { SweepAngle = 110, Stroke = ZuvTheme.Brush("Gold"), StrokeThickness = Line, StrokeLineCap = PenLineCap.Round };

    public Spinner() => Content = new Panel { Children = { new Ellipse { Stroke = ZuvTheme.Brush("Well.Edge"), StrokeThickness = Line }, arc } };

    protected override void OnEnable()
    {
        // A stop can leave the arc at any angle, so each start puts it back to 0 first.
        Pose.Of(arc).Angle = 0;
        Scope.RotateTo(arc, -360, 1, Ease.Linear).Loop();
    }

    protected override void OnDisable() => arc.StopTweens();
}
