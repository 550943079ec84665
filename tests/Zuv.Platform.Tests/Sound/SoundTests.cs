/*
 * Covers sound at three depths: SoundPlayer with its rules for what is audible, Mixer with the
 * samples it computes, and SdlSound with what reaches a real audio driver. The first runs in a
 * TestApp whose Sound lists the audible clips, the second compares blocks of floats, and the third
 * lets SDL write to a file and looks for the level there.
 */
using System.Runtime.InteropServices;
using SDL;
using Zuv.Testing;

namespace Zuv.Platform.Tests.Sound;

public sealed class SoundTests
{
    [Fact]
    public void A_clip_cuts_off_the_one_before_while_one_shots_overlap_and_all_end_with_their_scope()
    {
        using var app = new TestApp().Start();
        var scope = app.Stage.AppScope.CreateChild();
        var player = new SoundPlayer(scope);
        player.Play(Clip("first"));
        player.PlayOneShot(Clip("shot"));
        player.Play(Clip("second"));
        Assert.Equal(["shot", "second"], app.Sound.Audible);
        // The clips are over after 1.1 seconds, so IsPlaying falls without a call to Stop.
        app.Wait(1.1);
        Assert.False(player.IsPlaying);

        player.Loop = true;
        // Play without a clip repeats the latest one given to Play, not the one-shot.
        player.Play();
        app.Wait(5);
        app.Stage.SetPaused(true);
        Assert.Empty(app.Sound.Audible);
        app.Stage.SetPaused(false);
        Assert.Equal(["second"], app.Sound.Audible);
        Assert.True(player.IsPlaying);

        player.PlayOneShot(Clip("shot"));
        // Stop silences the one-shot as well as the looping clip.
        player.Stop();
        Assert.Empty(app.Sound.Audible);
        player.Play();
        scope.Stop();
        player.Play();
        Assert.Empty(app.Sound.Audible);
    }

    [Fact]
    public void The_mixer_loops_without_a_gap_never_clips_and_stops_without_a_click()
    {
        var mixer = new Mixer();
        var block = new float[5];
        var loop = mixer.Add(Clip("loop", 0.125f, 0.25f), loop: true, volume: 1);
        mixer.Add(Clip("once", 0.5f), loop: false, volume: 0.5);
        mixer.Fill(block);
        // The clip played once adds 0.5 * 0.5 = 0.25 to the first sample only: 0.125 + 0.25 =
        // 0.375. These fractions are exact in binary, so equality holds.
        Assert.Equal([0.375f, 0.25f, 0.125f, 0.25f, 0.125f], block);

        for (var i = 0; i < 10; i++)
            mixer.Add(Clip("loud", 0.9f, -0.9f), loop: false, volume: 1);
        mixer.Fill(block);
        // The plain sums would be 9.25 and -8.875; they are pressed below 1 but stay loud.
        Assert.All(block[..2], sample => Assert.InRange(Math.Abs(sample), 0.9, 0.99));

        loop.Stop();
        block = new float[1000];
        mixer.Fill(block);
        // The loop resumes at 0.125, so a first sample above 0.1 and a last one of 0 show a fade,
        // not a cut.
        Assert.True(block[0] > 0.1);
        Assert.Equal(0, block[^1]);
    }

    [Fact]
    public void A_sound_reaches_the_audio_driver()
    {
        var recording = Path.GetTempFileName();
        // The hints must be set before SdlSound is created, as SDL reads them when it opens the
        // audio.
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        using (var output = new SdlSound())
        {
            output.Play(new SoundClip("level", 1, () => [0.25f]), loop: true, volume: 1);
            Assert.True(SpinWait.SpinUntil(
                () => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).Contains(0.25f), TimeSpan.FromSeconds(20)));
        }

        File.Delete(recording);
    }

    private static SoundClip Clip(string name, params float[] samples)
    {
        var clip = new SoundClip(name, 1, () => samples);
        // The samples come from a function, so they are requested here, before a test plays the
        // clip.
        _ = clip.Samples;
        return clip;
    }
}
