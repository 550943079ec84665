using Zuv.Platform;

namespace Zuv.Core.Audio;

/// <summary>One of the player's three switches, which the settings panel and both games share.</summary>
public sealed class PreferenceSwitch
{
    private PreferenceSwitch(string key) => Key = key;

    public static PreferenceSwitch Sound { get; } = new("SoundNew");

    public static PreferenceSwitch Music { get; } = new("MusicNew");

    public static PreferenceSwitch Haptic { get; } = new("HapticNew");

    public string Key { get; }

    /// <summary>The stored number, for the log; 0 when there is none.</summary>
    public int Stored => Preferences.GetInt(Key);

    /// <summary>On until the player has chosen; after that only a stored 1 is on. Setting it saves the preferences.</summary>
    public bool IsOn
    {
        get => !Preferences.HasKey(Key) || Stored == 1;
        set
        {
            Preferences.SetInt(Key, value ? 1 : 0);
            Preferences.Save();
        }
    }

    private static Preferences Preferences => Device.Current.Preferences;

    /// <summary>Stores 1 for each switch that has no value yet.</summary>
    public static void CreateMissing()
    {
        foreach (var missing in new[] { Sound, Music, Haptic }.Where(each => !Preferences.HasKey(each.Key)))
            Preferences.SetInt(missing.Key, 1);
    }
}
