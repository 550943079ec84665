/*
 * Plays a range of seeded matches and sums them up in one row. The Run that takes shards splits
 * the range over child processes of this same assembly; each child goes through the other Run,
 * plays its seeds one by one and prints a single tally line. The parent reads those lines back and
 * adds them up, so Tally's ToString and Parse have to change together.
 */
using System.Diagnostics;
using System.Globalization;
using Zuv.Testing.Chaos;
using Zuv.Testing.Desktop;

namespace Zuv.Bench.Soak;

/// <summary>Seeded whole matches of both games, through drops, silence, bursts, minimising and relaunches.</summary>
internal static class Matches
{
    private const string TallyMark = "tally ";

    /// <summary>Plays the seeds in several processes at once, since one process holds one client.</summary>
    public static void Run(Report report, int firstSeed, int count, int shards)
    {
        // Rounded up, so that no seed is left over: 10 seeds in 4 shards give a size of 3 and
        // shares of 3, 3, 3 and 1. With 5 seeds the size is 2 and the last share comes out at -1,
        // which the filter on Count drops.
        var size = (count + shards - 1) / shards;
        // The list is built at once so that all children run side by side; a lazy query would
        // create each one only when its turn to be waited for came.
        var children = Enumerable.Range(0, shards).Select(shard => (First: firstSeed + shard * size, Count: Math.Min(size, count - shard * size)))
            .Where(shard => shard.Count > 0)
            .Select(shard => new Child(new Dictionary<string, string>(), "dotnet", typeof(Matches).Assembly.Location, "matches", $"{shard.First}", $"{shard.Count}", "tally"))
            .ToList();
        var tallies = children.Select(child =>
        {
            child.Process.WaitForExit();
            // Passes on what a child reported, such as failed seeds, without its tally and table
            // rows.
            foreach (var line in child.Lines.Where(line => !line.StartsWith(TallyMark, StringComparison.Ordinal) && !line.StartsWith('|')))
                Console.Error.WriteLine(line);
            return Tally.Parse(child.Lines.LastOrDefault(line => line.StartsWith(TallyMark, StringComparison.Ordinal)));
        }).ToList();
        children.ForEach(child => child.Dispose());
        Write(report, count, tallies.Aggregate(Tally.Sum));
    }

    /// <param name="tallyOnly">Prints a line for <see cref="Run(Report, int, int, int)"/> in place of a row.</param>
    public static void Run(Report report, int firstSeed, int count, bool tallyOnly)
    {
        var tally = new Tally([], 0, 0, 0);
        foreach (var seed in Enumerable.Range(firstSeed, count))
        {
            var watch = Stopwatch.StartNew();
            var comparisons = 0;
            // The number of comparisons is only assigned when Play returns, so a failed match adds
            // its seed and its time but no comparisons.
            var failed = Trial.Fails($"match, seed {seed}, {SeededMatch.Describe(seed)}", () => comparisons = SeededMatch.Play(seed));
            tally = Tally.Sum(tally, new(failed ? [seed] : [], comparisons, watch.Elapsed.TotalSeconds, seed));
        }

        if (tallyOnly)
            Console.WriteLine(TallyMark + tally);
        else
            Write(report, count, tally);
    }

    /// <summary>
    /// Lists at most the 30 lowest failed seeds. A shard without a tally appears among them as -1
    /// and counts once, however many seeds it had.
    /// </summary>
    private static void Write(Report report, int count, Tally tally) => report.Row(
        $"{count} seeded matches of both games, all modes, sizes and fees, with drops, silence, bursts, minimising and relaunches",
        $"{tally.Failed.Count} failed{(tally.Failed.Count > 0 ? $" (seeds {string.Join(' ', tally.Failed.Order().Take(30))})" : "")}; "
        + $"{tally.Comparisons} comparisons with the server; slowest {tally.Slowest:f0} s (seed {tally.SlowestSeed})",
        "none fails: the table at rest equals the server's, no match hangs, each fee and prize booked once",
        tally.Failed.Count == 0);

    private sealed record Tally(IReadOnlyList<int> Failed, long Comparisons, double Slowest, int SlowestSeed)
    {
        /// <summary>
        /// The seed follows the slower side, and the left one on a tie.
        /// </summary>
        public static Tally Sum(Tally a, Tally b) =>
            new([.. a.Failed, .. b.Failed], a.Comparisons + b.Comparisons, Math.Max(a.Slowest, b.Slowest), a.Slowest >= b.Slowest ? a.SlowestSeed : b.SlowestSeed);

        /// <summary>A shard that died without a tally counts as one failure.</summary>
        public static Tally Parse(string? line) => line?[TallyMark.Length..].Split(' ') is [var failed, var comparisons, var slowest, var seed]
            ? new([.. failed.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)], long.Parse(comparisons, CultureInfo.InvariantCulture),
                double.Parse(slowest, CultureInfo.InvariantCulture), int.Parse(seed, CultureInfo.InvariantCulture))
            : new([-1], 0, 0, 0);

        /// <summary>
        /// Seeds 3 and 7 failed gives "3,7 1200 41.5 9". With no failure the first field is empty
        /// but its space stays, so Parse still finds four fields.
        /// </summary>
        public override string ToString() =>
            string.Create(CultureInfo.InvariantCulture, $"{string.Join(',', Failed)} {Comparisons} {Slowest:f1} {SlowestSeed}");
    }
}
