namespace Zuv.Platform;

/// <summary>Adds up the playing voices. Voices start, change and stop on any thread while the audio thread mixes.</summary>
public sealed class Mixer
{
    /// <summary>Up to this level the sum passes unchanged; above it, it is bent so that it stays below the ceiling.</summary>
    private const float Knee = 0.7f;

    private const float Ceiling = 0.98f;

    private readonly List<Voice> voices = [];

    /// <summary>Returns at once; the voice sets in when its samples, which are made on the thread pool, are ready.</summary>
    public IVoice Add(SoundClip clip, bool loop, double volume)
    {
        var voice = new Voice(loop, (float)volume);
        lock (voices)
            voices.Add(voice);
        if (clip.IsRendered)
            voice.Samples = clip.Samples;
        else
            Task.Run(() => voice.Samples = clip.Samples);
        return voice;
    }

    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(output))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
        {
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (Ceiling - Knee)), sample);
        }
    }

    private sealed class Voice(bool loop, float volume) : IVoice
    {
        /// <summary>A change of volume takes up to 10 ms, because a sudden one clicks.</summary>
        private const float GainStep = 100f / SoundClip.SampleRate;

        private volatile float wanted = volume;
        private volatile bool stopped;
        private float gain = volume;
        private int position;

        public float[]? Samples { get; set; }

        public double Volume { set => wanted = (float)value; }

        public void Stop() => stopped = true;

        /// <summary>Tells whether there is more to come.</summary>
        public bool AddTo(Span<float> output)
        {
            if (Samples is not { } samples)
                return !stopped;
            var target = stopped ? 0 : wanted;
            for (var i = 0; i < output.Length && position < samples.Length; i++)
            {
                gain += Math.Clamp(target - gain, -GainStep, GainStep);
                output[i] += samples[position++] * gain;
                if (loop)
                    position %= samples.Length;
            }

            return position < samples.Length && !(stopped && gain == 0);
        }
    }
}
