namespace Zuv.Core.Audio;

/// <summary>A timbre: the sample at a phase, in radians, of a note that has sounded for <paramref name="age"/>, from 0 to 1, of its length.</summary>
internal delegate double Instrument(double phase, double age);

internal static class Instruments
{
    public static double Marimba(double phase, double age) => Partial(phase, age, 5) + 0.3 * Partial(4 * phase, age, 22);

    public static double Bell(double phase, double age) =>
        Partial(phase, age, 4) + 0.35 * Partial(2 * phase, age, 7) + 0.12 * Partial(3.01 * phase, age, 12);

    /// <summary>A knock on wood, whose overtones fit no scale.</summary>
    public static double Block(double phase, double age) =>
        Partial(phase, age, 7) + 0.5 * Partial(2.57 * phase, age, 12) + 0.25 * Partial(4.2 * phase, age, 20);

    public static double Bass(double phase, double age) => Partial(phase, age, 2.5) + 0.35 * Partial(2 * phase, age, 4);

    /// <summary>A soft swell, for chords.</summary>
    public static double Pad(double phase, double age) => Math.Sin(Math.PI * age) * (Math.Sin(phase) + 0.4 * Math.Sin(1.004 * phase));

    public static double Horn(double phase, double age) => Math.Sin(phase + (1.6 - age) * Math.Sin(phase)) * (1 - 0.6 * age);

    /// <summary>A pure tone with a vibrato.</summary>
    public static double Whistle(double phase, double age) => Math.Sin(phase + 2.5 * Math.Sin(36 * age)) * (1 - 0.5 * age);

    /// <summary>Noise, which is the brighter the higher its note.</summary>
    public static double Hiss(double phase, double age)
    {
        var step = phase / Math.PI;
        return double.Lerp(Scatter((uint)step), Scatter((uint)step + 1), step % 1) * Math.Exp(-3 * age);
    }

    private static double Partial(double phase, double age, double decay) => Math.Sin(phase) * Math.Exp(-decay * age);

    private static double Scatter(uint seed)
    {
        seed *= 0x9E3779B1;
        seed = (seed ^ (seed >> 15)) * 0x85EBCA6B;
        return (seed ^ (seed >> 13)) / (double)int.MaxValue - 1;
    }
}
