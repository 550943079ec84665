/*
 * Checks that Preferences and ProtectedStore survive a restart, a damaged file and an interrupted
 * save. A restart is played by creating a second instance over the same temporary folder, so
 * values must come from disk and not from memory. Preferences needs Save to write its values,
 * while ProtectedStore has no such call after Set.
 */
namespace Zuv.Platform.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zuv-test-").FullName;

    private string PreferencesFile => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Both_stores_come_back_from_files_that_only_the_user_can_read()
    {
        var preferences = new Preferences(PreferencesFile);
        preferences.SetInt("SoundNew", 0);
        preferences.Save();
        new ProtectedStore(folder).Set("UserToken", "a-session-token");

        // The fallback differs from the stored 0, so a lost file cannot pass for a saved value.
        Assert.Equal(0, new Preferences(PreferencesFile).GetInt("SoundNew", fallback: 1));
        Assert.Equal("a-session-token", new ProtectedStore(folder).Get("UserToken"));
        Assert.All(Directory.GetFiles(folder, "*", SearchOption.AllDirectories), file =>
        {
            Assert.DoesNotContain("a-session-token", File.ReadAllText(file));
            // The search includes the key folder, so the key files must have mode 600 too. Windows
            // has no such modes and skips the check.
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite), file);
        });
    }

    [Fact]
    public async Task The_key_ring_is_made_ahead_on_another_thread_once_and_the_entries_are_saved_with_it()
    {
        var store = new ProtectedStore(folder);
        await Task.Run(store.Prepare);
        var keys = Directory.GetFiles(Path.Combine(folder, "keys"));
        Assert.Single(keys);

        // This overlaps with Set on purpose: both want the key ring at once, and neither may
        // create a second key file.
        var preparing = Task.Run(store.Prepare);
        store.Set("UserToken", "a-session-token");
        await preparing;
        Assert.Equal(keys, Directory.GetFiles(Path.Combine(folder, "keys")));
        Assert.Equal("a-session-token", new ProtectedStore(folder).Get("UserToken"));
    }

    [Fact]
    public void Damaged_preferences_are_set_aside()
    {
        File.WriteAllText(PreferencesFile, """{"SoundNew":""");
        Assert.False(new Preferences(PreferencesFile).HasKey("SoundNew"));
        // A single file is left, so the damaged one was renamed and not copied.
        Assert.Contains("preferences.json.damaged", Assert.Single(Directory.GetFiles(folder)));
    }

    [Fact]
    public void The_next_start_clears_away_drafts_that_a_stopped_process_left()
    {
        var preferences = new Preferences(PreferencesFile);
        preferences.SetInt("SoundNew", 0);
        preferences.Save();
        new ProtectedStore(folder).Set("UserToken", "a-session-token");
        // The names follow the pattern file.guid.tmp, beside each store's own file.
        foreach (var file in new[] { PreferencesFile, Path.Combine(folder, "protected.bin") })
            File.WriteAllText($"{file}.{Guid.NewGuid():N}.tmp", "half of a ");

        Assert.Equal(0, new Preferences(PreferencesFile).GetInt("SoundNew", fallback: 1));
        Assert.Equal("a-session-token", new ProtectedStore(folder).Get("UserToken"));
        // Comes last because creating and reading the stores above is what clears the drafts.
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
    }
}
