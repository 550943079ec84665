namespace Zuv.Platform;

/// <summary>The loudspeaker. Games play through a <see cref="SoundPlayer"/>.</summary>
public interface ISoundOutput
{
    /// <summary>Starts a clip over whatever else is playing, and returns at once.</summary>
    IVoice Play(SoundClip clip, bool loop, double volume);
}

/// <summary>One playing of a clip.</summary>
public interface IVoice
{
    double Volume { set; }

    void Stop();
}
