/*
 * Keeps settings as text in a dictionary that is read from a JSON file on first use. Changes touch
 * only the memory and a flag, and Save writes the whole dictionary if the flag is set.
 */
using System.Globalization;
using System.Text.Json;

namespace Zuv.Platform;

/// <summary>Plain key-value settings. Changes reach the disk with <see cref="Save"/>, which the app also calls when it ends.</summary>
public sealed class Preferences(string path)
{
    private bool changed;
    /// <summary>
    /// Set by Load, so Values must be touched before this is read.
    /// </summary>
    private bool damaged;

    private Dictionary<string, string?> Values => field ??= Load();

    /// <summary>Whether the file could not be read and was set aside.</summary>
    public bool WereDamaged => Values.Count == 0 && damaged;

    public bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>
    /// The fallback stands in for a missing key or a stored null, but not for a stored empty text.
    /// </summary>
    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// Text that is no whole number, such as "1.5", also gives the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetString(string key, string? value)
    {
        // Null counts as empty text. A new key set to empty text is still a change, since the
        // missing value is null.
        changed |= Values.GetValueOrDefault(key) != (value ?? "");
        Values[key] = value ?? "";
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void DeleteKey(string key) => changed |= Values.Remove(key);

    public void DeleteAll()
    {
        changed = true;
        Values.Clear();
    }

    public void Save()
    {
        // A failed write leaves the flag set, so the next Save tries again.
        if (changed)
            changed = !PrivateFiles.Write(path, JsonSerializer.SerializeToUtf8Bytes(Values));
    }

    private Dictionary<string, string?> Load()
    {
        PrivateFiles.RemoveDrafts(path);
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllBytes(path)) ?? [] : [];
        }
        catch (Exception damage) when (damage is JsonException or IOException or UnauthorizedAccessException)
        {
            PrivateFiles.SetAside(path, damage);
            damaged = true;
            return [];
        }
    }
}
