namespace Zuv.Platform;

/// <summary>A mono sound. Its samples are made once, by whichever thread first asks for them.</summary>
public sealed class SoundClip(string name, double seconds, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(render);

    public string Name => name;

    public double Seconds => seconds;

    public float[] Samples => samples.Value;

    internal bool IsRendered => samples.IsValueCreated;

    public override string ToString() => name;
}
