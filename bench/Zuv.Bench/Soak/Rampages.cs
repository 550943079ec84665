/*
 * Runs random actions for every pair of place and seed, in one pass without damage and one with a
 * Mutator, and prints a row for each pass. Trial.Fails counts a run that throws and lets the next
 * one start. The mutators of a pass are all given the same set of tried pairs, so the figures on
 * damage cover the whole pass and not a single run.
 */
using Zuv.Testing.Chaos;

namespace Zuv.Bench.Soak;

/// <summary>Random taps and keys on every scene, without and with damaged messages.</summary>
internal static class Rampages
{
    private const int Actions = 200;

    public static void Run(Report report, Playground[] places, int firstSeed, int seeds)
    {
        foreach (var damaged in new[] { false, true })
        {
            HashSet<(string Message, Mutation Mutation)> tried = [];
            HashSet<string> seen = [];
            (TimeSpan Time, string Action) slowest = default;
            var failures = 0;
            foreach (var (place, seed) in places.SelectMany(place => Enumerable.Range(firstSeed, seeds), (place, seed) => (place, seed)))
            {
                var mutator = damaged ? new Mutator(seed, tried) : null;
                // The slowest action is replaced only after a run returns, so a run that throws
                // leaves it as it was.
                failures += Trial.Fails($"{place}, seed {seed}, damaged: {damaged}", () =>
                    slowest = new[] { slowest, Rampage.Run(place, seed, Actions, mutator).Slowest }.MaxBy(run => run.Time)) ? 1 : 0;
                seen.UnionWith(mutator?.Seen ?? []);
            }

            var runs = $"{places.Length * seeds} runs of {Actions} random actions";
            // The set holds each pair once, so a kind whose group is as large as the Mutation enum
            // was damaged in every way.
            var kinds = tried.GroupBy(pair => pair.Message).ToList();
            if (damaged)
                Console.Error.WriteLine($"Came: {string.Join(", ", seen.Order())}");
            if (damaged && seen.Except(kinds.Select(kind => kind.Key)).ToList() is { Count: > 0 } spared)
                Console.Error.WriteLine($"Came but never damaged: {string.Join(", ", spared.Order())}");
            report.Row(
                damaged
                    ? $"{runs} with damaged answers and messages: {kinds.Count} of the {seen.Count} kinds that came were damaged, "
                      + $"{kinds.Count(kind => kind.Count() == Enum.GetValues<Mutation>().Length)} of them in every one of the {Enum.GetValues<Mutation>().Length} ways; "
                      + $"{tried.Count} pairs of kind and damage"
                    : runs,
                $"{failures} failed; slowest action {slowest.Time.TotalSeconds:f1} s ({slowest.Action})", "none fails", failures == 0);
        }
    }
}
