using Zuv.Core.Audio;
using Zuv.Engine;
using Zuv.Platform;

namespace LudoClassic;

/// <summary>The table's five sound players and the vibration, gated by the player's switches.</summary>
public sealed class SoundManager
{
    private readonly SoundPlayer timer;
    private readonly SoundPlayer capture;
    private readonly SoundPlayer emoji;

    public SoundManager(Scope scope)
    {
        instance = this;
        scope.OnEnd(() => instance = instance == this ? null : instance);
        Music = new SoundPlayer(scope) { Clip = Clips.Music, Loop = true };
        (Effects, timer, capture, emoji) = (new(scope), new(scope) { Loop = true }, new(scope), new(scope));

        PreferenceSwitch.CreateMissing();
        ApplyMusicSwitch();
    }

    /// <summary>The sounds of the running Ludo scene.</summary>
    public static SoundManager? instance { get; private set; }

    public SoundPlayer Music { get; }

    /// <summary>Plays one clip at a time: a new effect cuts the last.</summary>
    public SoundPlayer Effects { get; }

    public static void Vibration()
    {
        if (PreferenceSwitch.Haptic.IsOn)
            Device.Current.Handset.Vibrate();
    }

    public void ApplyMusicSwitch()
    {
        if (!PreferenceSwitch.Music.IsOn)
            Music.Stop();
        else if (!Music.IsPlaying)
            Music.Play();
    }

    public void SoundPlay(SoundClip clip) => PlayIfOn(Effects, clip);

    public void TokenKill(SoundClip clip) => PlayIfOn(capture, clip);

    public void EmojiSoundPlay(int number) => PlayIfOn(emoji, Clips.Emojis[number]);

    /// <summary>The warning that a turn is running out sounds whatever the switch says.</summary>
    public void TimeSound(SoundClip clip) => timer.Play(clip);

    public void TimeSoundStop() => timer.Stop();

    private static void PlayIfOn(SoundPlayer player, SoundClip clip)
    {
        if (PreferenceSwitch.Sound.IsOn)
            player.Play(clip);
    }
}
