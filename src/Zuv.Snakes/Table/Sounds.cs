/*
 * Plays the table's audio through three players on one scope: one for single clips, one for the
 * looping timer warning and one for the looping music. Switches are read only when a sound starts,
 * so a loop already running has to be ended through its Stop method.
 */
using Zuv.Core.Audio;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Snakes.Table;

/// <summary>The table's clips and music, each heard only while its switch is on.</summary>
public sealed class Sounds(Scope scope)
{
    private readonly SoundPlayer oneShots = new(scope);
    private readonly SoundPlayer timeOutSource = new(scope) { Clip = Clips.Timer, Loop = true };
    private readonly SoundPlayer backgroundSource = new(scope) { Clip = Clips.Music, Loop = true };

    public static SoundClip tokenEnterSafePlace => Clips.Safe;

    public static SoundClip tokenMovement => Clips.Hop;

    public static SoundClip tokenKill => Clips.Capture;

    public static SoundClip turnPass => Clips.Turn;

    public static SoundClip ladderClimb => Clips.Ladder;

    public static SoundClip snakeBite => Clips.Snake;

    public static SoundClip win => Clips.Win;

    public static SoundClip loss => Clips.Lose;

    public static SoundClip diceRollClip => Clips.Dice;

    public void PlaySound(SoundClip clip)
    {
        if (PreferenceSwitch.Sound.IsOn)
            oneShots.PlayOneShot(clip);
    }

    public void PlayTimeOutCountSound()
    {
        if (PreferenceSwitch.Sound.IsOn)
            timeOutSource.Play();
    }

    /// <summary>
    /// Ignores the switch, so ResetTurn can still end a warning that began before sound was turned
    /// off.
    /// </summary>
    public void StopTimeOutCountSound() => timeOutSource.Stop();

    /// <summary>
    /// TableDialogs sets the music switch before calling this; the other way round, the old value
    /// would keep the music silent.
    /// </summary>
    public void PlayBackgroundSound()
    {
        if (PreferenceSwitch.Music.IsOn)
            backgroundSource.Play();
    }

    public void StopBackgroundSound() => backgroundSource.Stop();
}
