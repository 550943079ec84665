using Zuv.Testing.Chaos;

namespace Zuv.Bench.Soak;

/// <summary>
/// The long run: seeded matches, random players on healthy and damaged servers, kills in the middle of saving, and at
/// the end a search for secrets in all that the client wrote.
/// </summary>
internal static class SoakRun
{
    private const int KillSeeds = 4;

    /// <summary>Processes that play matches side by side; the machine is shared, so not one for each core.</summary>
    private static readonly int Shards = Math.Clamp(Environment.ProcessorCount / 3, 1, 6);

    public static void Run(Report report, int matches)
    {
        // The client's temporary files go to a folder of the soak's own, to be searched at the end.
        var temporary = Directory.CreateTempSubdirectory("zuv-soak-").FullName;
        Environment.SetEnvironmentVariable("TMPDIR", temporary);
        using var output = Tee.Start();

        Matches.Run(report, 1, matches, Shards);
        Rampages.Run(report, Enum.GetValues<Playground>(), 1, Math.Max(2, matches / 200));
        Kills(report, Math.Max(25, matches / 4));

        var found = Leaks.In([("the output", output.Text)]).Concat(Leaks.InFolder(temporary)).ToList();
        foreach (var place in found)
            Console.Error.WriteLine($"IN THE CLEAR: {place}");
        report.Row(
            $"secrets in the clear in the output, logs, data folders and temporary folder ({Leaks.Secrets.Count} known values)",
            $"{found.Count} found", "none", found.Count == 0);
        Directory.Delete(temporary, recursive: true);
    }

    private static void Kills(Report report, int kills)
    {
        var (failures, early, drafts) = (0, 0, 0);
        for (var seed = 1; seed <= KillSeeds; seed++)
        {
            failures += Trial.Fails($"kills, seed {seed}", () =>
            {
                var (before, left) = KilledSaves.Run(seed, kills / KillSeeds);
                (early, drafts) = (early + before, drafts + left);
            }) ? 1 : 0;
        }

        report.Row(
            $"{kills / KillSeeds * KillSeeds} kills of a process that saves preferences and protected entries",
            $"{failures} of {KillSeeds} series failed; {early} kills before any save; {drafts} drafts left by a kill, all cleared by the next start",
            "the next start finds the old or the new values", failures == 0);
    }
}
