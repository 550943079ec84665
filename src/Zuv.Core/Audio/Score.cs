using Zuv.Platform;

namespace Zuv.Core.Audio;

/// <summary>A tiny synthesiser: notes are added to a stretch of silence. Pitches count semitones, with middle C at 60; times are seconds.</summary>
internal sealed class Score
{
    private const double Attack = 0.003;
    private const double Release = 0.03;

    private readonly float[] samples;

    private Score(double seconds) => samples = new float[ToSamples(seconds)];

    /// <summary>A clip that is composed when it is first heard, and brought to the level <paramref name="peak"/>.</summary>
    public static SoundClip Clip(string name, double seconds, double peak, Action<Score> compose) => new(name, seconds, () =>
    {
        var score = new Score(seconds);
        compose(score);
        var gain = (float)peak / score.samples.Max(Math.Abs);
        // In place: the music alone is 3.6 MB, which a copy would leave behind in the large-object heap.
        foreach (ref var sample in score.samples.AsSpan())
            sample *= gain;
        return score.samples;
    });

    /// <summary>Adds a note. What rings past the end is heard at the start, which is what makes a loop seamless.</summary>
    /// <param name="glide">The semitones by which the pitch moves during the note.</param>
    public Score Note(Instrument instrument, double pitch, double at, double length, double level = 1, double glide = 0)
    {
        var (first, count) = (ToSamples(at), ToSamples(length));
        var step = Math.Tau * 440 * Math.Pow(2, (pitch - 69) / 12) / SoundClip.SampleRate;
        var bend = Math.Pow(2, glide / 12 / count);
        var phase = 0.0;
        for (var i = 0; i < count; i++, phase += step, step *= bend)
        {
            var edges = Math.Min(1, Math.Min(i / Attack, (count - i) / Release) / SoundClip.SampleRate);
            samples[(first + i) % samples.Length] += (float)(level * edges * instrument(phase, (double)i / count));
        }

        return this;
    }

    /// <summary>Adds notes one after another, <paramref name="gap"/> apart; with no gap they are a chord.</summary>
    public Score Notes(Instrument instrument, double[] pitches, double at, double gap, double length, double level = 1, double glide = 0)
    {
        for (var i = 0; i < pitches.Length; i++)
            Note(instrument, pitches[i], at + i * gap, length, level, glide);
        return this;
    }

    private static int ToSamples(double seconds) => (int)Math.Round(seconds * SoundClip.SampleRate);
}
