/*
 * Measures the samples of the built-in sound clips and checks how a stored preference turns a
 * sound switch on or off.
 */
using Zuv.Core.Audio;
using Zuv.Platform;
using Zuv.Testing;

namespace Zuv.Core.Tests.Audio;

public sealed class AudioTests
{
    [Fact]
    public void Every_clip_is_audible_leaves_headroom_and_neither_ends_nor_loops_with_a_click()
    {
        // Clips are found by reflection, so a new public property of this type is checked without
        // being listed here.
        var clips = typeof(Clips).GetProperties().Select(property => property.GetValue(null)).OfType<SoundClip>().Concat(Clips.Emojis);
        Assert.All(clips, clip =>
        {
            // The root mean square bounds the loudness and the peak below bounds the headroom.
            Assert.InRange(Math.Sqrt(clip.Samples.Average(sample => sample * sample)), 0.01, 0.15);
            Assert.InRange(clip.Samples.Max(Math.Abs), 0.1, 0.4);
            // Equal ends let a clip loop without a jump. Music is excused from ending near zero,
            // the others are not.
            Assert.Equal(clip.Samples[0], clip.Samples[^1], tolerance: 0.002);
            if (clip != Clips.Music)
                Assert.Equal(0, clip.Samples[^1], tolerance: 0.002);
        });
    }

    [Theory]
    [InlineData(null, true, 1)]
    [InlineData(0, false, 0)]
    [InlineData(2, false, 2)]
    public void A_switch_is_on_when_it_is_missing_or_exactly_one(int? stored, bool on, int afterCreating)
    {
        using var app = new TestApp().Start();
        if (stored is { } value)
            Device.Current.Preferences.SetInt("MusicNew", value);
        // A missing value counts as on and is then stored as 1, while an existing 0 or 2 is left
        // as it is.
        Assert.Equal(on, PreferenceSwitch.Music.IsOn);
        PreferenceSwitch.CreateMissing();
        Assert.Equal(afterCreating, PreferenceSwitch.Music.Stored);
    }
}
