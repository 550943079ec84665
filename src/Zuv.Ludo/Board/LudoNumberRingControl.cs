/*
 * Turns a ring picture without end while the component is enabled, and stops it when disabled.
 */
using Avalonia.Controls;
using Zuv.Core.Theme;
using Zuv.Engine;

namespace LudoClassic;

/// <summary>The ring that spins round a token that may be moved.</summary>
public sealed class LudoNumberRingControl : Component
{
    private const double DegreesPerSecond = 420;

    private readonly Image ring = new() { Source = Art.Get("ludo/ring") };

    public LudoNumberRingControl() => (Content, Width, Height, IsHitTestVisible, IsVisible, ClipToBounds) = (ring, 92, 92, false, false, false);

    protected override void OnEnable()
    {
        Pose.Of(ring).Angle = 0;
        // One turn takes 360 / 420, or about 0.86 seconds. It ends looking as it began, so the
        // loop shows no jump.
        Scope.RotateTo(ring, -360, 360 / DegreesPerSecond, Ease.Linear).Loop();
    }

    protected override void OnDisable() => ring.StopTweens();
}
