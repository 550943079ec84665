/*
 * Wires three settings checkboxes to stored preferences, logging the stored value before listening
 * for toggles. A toggle picks one of two handlers, which saves the new state and then brings
 * running audio into line where there is any. Effects and vibration started later check the
 * preference for themselves, in SoundManager.
 */
using Avalonia.Controls;
using Zuv.Core.Audio;
using Zuv.Engine;

namespace LudoClassic;

/// <summary>The music switch of the table's settings. Like its two fellows, it names a press after the state that the press ends.</summary>
public sealed class MusicOnAndOff(SoundManager sounds)
{
    public void SetMusicButton(CheckBox toggle)
    {
        Log.Info("MusicNew State = " + PreferenceSwitch.Music.Stored);
        // Ticking the box passes true, so MusicOffBtn runs and stores true.
        toggle.OnToggled(on => (on ? MusicOffBtn : (Action)MusicOnBtn)());
    }

    private void MusicOnBtn() => Set(false, "MusicNew => OFF (0)");

    private void MusicOffBtn() => Set(true, "MusicNew => ON (1)");

    private void Set(bool on, string line)
    {
        PreferenceSwitch.Music.IsOn = on;
        // Must follow the store, since ApplyMusicSwitch reads the preference to choose between
        // playing and stopping.
        sounds.ApplyMusicSwitch();
        Log.Info(line);
    }
}

/// <summary>The switch for sound effects.</summary>
public sealed class SoundOnAndOff(SoundManager sounds)
{
    public void SetSoundButton(CheckBox toggle)
    {
        Log.Info("SoundNew State = " + PreferenceSwitch.Sound.Stored);
        toggle.OnToggled(on => (on ? SoundOffBtn : (Action)SoundOnBtn)());
    }

    private void SoundOnBtn()
    {
        Log.Info("Sound Off (0)");
        PreferenceSwitch.Sound.IsOn = false;
        // The preference only gates new clips, so one already playing has to be cut here.
        sounds.Effects.Stop();
    }

    private void SoundOffBtn()
    {
        Log.Info("Sound On (1)");
        PreferenceSwitch.Sound.IsOn = true;
        sounds.Effects.Play();
    }
}

/// <summary>The vibration switch.</summary>
public static class VibrateOnAndOff
{
    public static void SetVibrationButton(CheckBox toggle)
    {
        Log.Info("HapticNew = " + PreferenceSwitch.Haptic.Stored);
        toggle.OnToggled(on => (on ? VibrateOffBtn : (Action)VibrateOnBtn)());
    }

    private static void VibrateOnBtn() => Set(false, "HapticNew => OFF (0)");

    private static void VibrateOffBtn() => Set(true, "HapticNew => ON (1)");

    private static void Set(bool on, string line)
    {
        PreferenceSwitch.Haptic.IsOn = on;
        Log.Info(line);
    }
}
