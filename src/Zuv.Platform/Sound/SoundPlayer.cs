using Zuv.Engine;

namespace Zuv.Platform;

/// <summary>Plays clips for as long as its scope lives. It is silent while the app is in the background.</summary>
public sealed class SoundPlayer
{
    private readonly Scope scope;
    private readonly List<IVoice> voices = [];
    private readonly JobSlot main = new();
    private Scope sounding;

    public SoundPlayer(Scope owner)
    {
        scope = owner;
        sounding = owner.CreateChild();
        owner.OnPause(_ => ApplyVolume());
    }

    public SoundClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play()"/> repeats until it is stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public double Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            ApplyVolume();
        }
    } = 1;

    public bool IsPlaying => voices.Count > 0;

    private double AudibleVolume => Stage.Current.IsPaused ? 0 : Volume;

    /// <summary>Plays <see cref="Clip"/> from its start, cutting off the clip that this started before.</summary>
    public void Play()
    {
        if (Clip is { } clip)
            main.Restart(() => Start(clip, Loop));
    }

    /// <summary>Puts a clip into the player and plays it.</summary>
    public void Play(SoundClip clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays a clip once, over whatever the player is playing.</summary>
    public void PlayOneShot(SoundClip clip) => Start(clip, loop: false);

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        sounding.Stop();
        sounding = scope.CreateChild();
    }

    private Scope Start(SoundClip clip, bool loop)
    {
        var playing = sounding.CreateChild();
        if (!playing.IsRunning)
            return playing;

        var voice = Device.Current.Sound.Play(clip, loop, AudibleVolume);
        voices.Add(voice);
        var playedOut = false;
        playing.OnEnd(() =>
        {
            voices.Remove(voice);
            // The loudspeaker runs a little behind the game's clock, so a clip whose time is up is left to end by itself.
            if (!playedOut)
                voice.Stop();
        });
        if (!loop)
        {
            playing.Invoke(
                () =>
                {
                    playedOut = true;
                    playing.Stop();
                },
                clip.Seconds);
        }

        return playing;
    }

    private void ApplyVolume() => voices.ForEach(voice => voice.Volume = AudibleVolume);
}
