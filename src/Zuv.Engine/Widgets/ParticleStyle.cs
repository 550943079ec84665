using Avalonia.Media;

namespace Zuv.Engine;

public enum ParticleShape
{
    Dot,
    Star,

    /// <summary>A strip of paper that tumbles as it falls.</summary>
    Paper,
}

/// <summary>What a burst of particles looks like. Lengths are canvas units, times seconds; each particle varies them a little.</summary>
public sealed record ParticleStyle
{
    /// <summary>A quick puff, for a capture.</summary>
    public static ParticleStyle Burst { get; } = new();

    /// <summary>Stars that spread and float up, for a token that comes home.</summary>
    public static ParticleStyle Sparkle { get; } = new() { Shape = ParticleShape.Star, Count = 18, Size = 40, Speed = 620, Gravity = -160, Life = 1 };

    /// <summary>Paper thrown high that flutters down over most of the screen, for a win.</summary>
    public static ParticleStyle Confetti { get; } = new()
    {
        Shape = ParticleShape.Paper,
        Count = 90,
        Size = 30,
        Speed = 2400,
        Spread = 110,
        Gravity = 900,
        Drag = 2.4,
        Life = 3.4,
        Duration = 0.5,
        Colours = [Colors.Gold, Colors.Tomato, Colors.DodgerBlue, Colors.SpringGreen, Colors.HotPink, Colors.White],
    };

    public ParticleShape Shape { get; init; }

    public IReadOnlyList<Color> Colours { get; init; } = [Colors.White, Colors.Gold];

    public int Count { get; init; } = 22;

    public double Size { get; init; } = 24;

    public double Speed { get; init; } = 620;

    /// <summary>The angle, in degrees around straight up, within which particles leave.</summary>
    public double Spread { get; init; } = 360;

    /// <summary>The downward pull; a negative one lifts.</summary>
    public double Gravity { get; init; } = 200;

    /// <summary>How fast the air slows a particle; above 0.</summary>
    public double Drag { get; init; } = 4.5;

    public double Life { get; init; } = 0.65;

    /// <summary>The time over which the particles leave; 0 is all at once.</summary>
    public double Duration { get; init; }
}
