using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.AspNetCore.DataProtection;
using Zuv.Engine;

namespace Zuv.Platform;

/// <summary>Key-value entries that are encrypted at rest and kept out of the log. Every change is saved at once.</summary>
public sealed class ProtectedStore(string directory)
{
    private readonly string path = Path.Combine(directory, "protected.bin");
    private readonly string keyDirectory = Path.Combine(directory, "keys");
    private readonly Lock making = new();
    private IDataProtector? protector;

    private Dictionary<string, string> Entries => field ??= Load();

    // Made on first use: a start without a stored sign-in does not pay for the key ring.
    private IDataProtector Protector
    {
        get
        {
            lock (making)
            {
                return protector ??= DataProtectionProvider
                    .Create(new DirectoryInfo(PrivateFiles.CreateDirectory(keyDirectory)), keys => keys.SetApplicationName("zuv"))
                    .CreateProtector(nameof(ProtectedStore));
            }
        }
    }

    /// <summary>
    /// Makes the key ring, on any thread, so that the first entry saved finds it made. The first ring of a data folder takes
    /// a while to make, and the first entry is saved as the player signs in, in the frame that asks for the lobby.
    /// </summary>
    public void Prepare() => Protector.Protect([]);

    public string? Get(string key) => Entries.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        if (Get(key) == value)
            return;
        Secrets.Add(value);
        Entries[key] = value;
        Save();
    }

    public void Delete(string key)
    {
        if (Entries.Remove(key))
            Save();
    }

    private void Save()
    {
        var plain = JsonSerializer.SerializeToUtf8Bytes(Entries);
        try
        {
            PrivateFiles.Write(path, Protector.Protect(plain));
        }
        catch (CryptographicException damage)
        {
            PrivateFiles.SetAside(keyDirectory, damage);
            lock (making)
                protector = null;
            PrivateFiles.Write(path, Protector.Protect(plain));
        }
    }

    private Dictionary<string, string> Load()
    {
        PrivateFiles.RemoveDrafts(path);
        if (!File.Exists(path))
            return [];
        try
        {
            var entries = JsonSerializer.Deserialize<Dictionary<string, string>>(Protector.Unprotect(File.ReadAllBytes(path))) ?? [];
            foreach (var value in entries.Values)
                Secrets.Add(value);
            return entries;
        }
        catch (Exception damage) when (damage is CryptographicException or JsonException or IOException or UnauthorizedAccessException)
        {
            PrivateFiles.SetAside(path, damage);
            return [];
        }
    }
}
