using Avalonia.Controls;
using Zuv.Core.Audio;

namespace Zuv.Core.Tables;

/// <summary>The switches for sound, music and vibration, set as they are stored. Whoever shows them acts on a change.</summary>
public sealed partial class SettingsSwitches : UserControl
{
    public SettingsSwitches()
    {
        InitializeComponent();
        sound.IsChecked = PreferenceSwitch.Sound.IsOn;
        music.IsChecked = PreferenceSwitch.Music.IsOn;
        vibration.IsChecked = PreferenceSwitch.Haptic.IsOn;
    }
}
