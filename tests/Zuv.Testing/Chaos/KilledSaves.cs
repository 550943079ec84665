using System.Globalization;
using Zuv.Platform;
using Zuv.Saver;
using Zuv.Testing.Desktop;

namespace Zuv.Testing.Chaos;

/// <summary>
/// Kills a process that saves preferences and protected entries at random moments. After each kill, the next start must
/// find the data folder whole, with the values of the last save or of the one under way.
/// </summary>
public static class KilledSaves
{
    private static readonly string Saver = Path.Combine(AppContext.BaseDirectory, "Zuv.Saver.dll");

    /// <returns>How many kills came before any save, and how many drafts the kills left for the next start to clear.</returns>
    public static (int Early, int Drafts) Run(int seed, int kills)
    {
        var random = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("zuv-saves-").FullName;
        var (early, drafts) = (0, 0);
        try
        {
            for (var kill = 0; kill < kills; kill++)
            {
                // Now and then from nothing, so that kills also fall into the making of the key ring and the first files.
                if (random.Next(5) == 0)
                    Directory.Delete(folder, recursive: true);

                var (found, foundToken, saved) = KillOnce(folder, random.Next(150));
                early += saved == found ? 1 : 0;
                drafts += Drafts(folder);
                var preferences = new Preferences(Path.Combine(folder, "preferences.json"));
                var (generation, token) = (preferences.GetInt("generation"), new ProtectedStore(folder).Get("token"));
                Leaks.Remember(Saving.TokenOf(saved));
                Leaks.Remember(Saving.TokenOf(saved + 1));
                var what = $"seed {seed}, kill {kill}: saved up to {saved}, found {generation} and {token ?? "no token"}";
                Assert.True(!preferences.WereDamaged && generation >= saved && generation <= saved + 1, what);
                Assert.True(token == (saved > found ? Saving.TokenOf(saved) : foundToken) || token == Saving.TokenOf(saved + 1), what);
                Assert.Empty(Directory.GetFileSystemEntries(folder, "*.damaged-*", SearchOption.AllDirectories));
                Assert.Empty(Leaks.InFolder(folder));
                Assert.True(Drafts(folder) == 0, $"{what}: drafts are left");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        return (early, drafts);
    }

    /// <returns>The generation and the token that the saver found at its start, and the last generation that it reported saved.</returns>
    private static (int Found, string? FoundToken, int Saved) KillOnce(string folder, int milliseconds)
    {
        using var saver = new Child(new Dictionary<string, string>(), "dotnet", Saver, folder);
        Assert.True(saver.WaitForLine(line => line.StartsWith("found ", StringComparison.Ordinal), 0, 60) >= 0, string.Join('\n', saver.Lines));
        Thread.Sleep(milliseconds);
        saver.Process.Kill(entireProcessTree: true);
        saver.Process.WaitForExit();

        var lines = saver.Lines;
        var start = lines.First(line => line.StartsWith("found ", StringComparison.Ordinal)).Split(' ');
        var found = Number(start[1]);
        return (found, start[2] == "-" ? null : start[2], lines.Where(line => line.StartsWith("saved ", StringComparison.Ordinal)).Select(line => Number(line[6..])).DefaultIfEmpty(found).Last());
    }

    /// <summary>The drafts of the two stores. The key ring's own drafts are the data protection library's affair.</summary>
    private static int Drafts(string folder) => Directory.Exists(folder) ? Directory.GetFiles(folder, "*.tmp").Length : 0;

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
