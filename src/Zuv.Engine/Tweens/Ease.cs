namespace Zuv.Engine;

/// <summary>How a tween spreads its progress over its duration.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
    OutBounce,

    /// <summary>A single flash, which runs evenly from start to end.</summary>
    Flash,
}

public static class Easing
{
    private const double Overshoot = 1.70158;

    /// <summary>The eased progress for a linear progress from 0 to 1.</summary>
    public static double At(this Ease ease, double t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InOutQuad => t < 0.5 ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InSine => 1 - Math.Cos(t * Math.PI / 2),
        Ease.OutSine => Math.Sin(t * Math.PI / 2),
        Ease.InOutSine => (1 - Math.Cos(t * Math.PI)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.InOutBack => t < 0.5 ? WideBack(2 * t) / 2 : 1 - WideBack(2 - 2 * t) / 2,
        Ease.OutBounce => Bounce(t * 2.75),
        _ => t,
    };

    // Each half covers half the way, so it swings wider to overshoot by as much as a one-sided ease does.
    private static double WideBack(double t) => t * t * ((Overshoot * 1.525 + 1) * t - Overshoot * 1.525);

    // A fall that takes one unit of time, then three bounces, each half as long as the one before.
    private static double Bounce(double time) => time switch
    {
        < 1 => time * time,
        < 2 => Math.Pow(time - 1.5, 2) + 0.75,
        < 2.5 => Math.Pow(time - 2.25, 2) + 0.9375,
        _ => Math.Pow(time - 2.625, 2) + 0.984375,
    };
}
