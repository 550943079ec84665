using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Testing;

/// <summary>A loudspeaker that only notes what it is given, by clip name.</summary>
public sealed class RecordingSound : ISoundOutput
{
    private readonly List<Voice> voices = [];

    /// <summary>Every clip that was started, in order.</summary>
    public List<string> Played { get; } = [];

    /// <summary>The clips that can be heard at this moment.</summary>
    public IReadOnlyList<string> Audible =>
        [.. voices.Where(voice => voice.Volume > 0 && Stage.Current.Time < voice.End).Select(voice => voice.Name)];

    public IVoice Play(SoundClip clip, bool loop, double volume)
    {
        Played.Add(clip.Name);
        voices.Add(new Voice(clip.Name) { Volume = volume, End = loop ? double.PositiveInfinity : Stage.Current.Time + clip.Seconds });
        return voices[^1];
    }

    private sealed class Voice(string name) : IVoice
    {
        public string Name => name;

        public double Volume { get; set; }

        public double End { get; set; }

        public void Stop() => End = 0;
    }
}
