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
            (TimeSpan Time, string Action) slowest = default;
            var failures = 0;
            foreach (var (place, seed) in places.SelectMany(place => Enumerable.Range(firstSeed, seeds), (place, seed) => (place, seed)))
            {
                var mutator = damaged ? new Mutator(seed) : null;
                failures += Trial.Fails($"{place}, seed {seed}, damaged: {damaged}", () =>
                    slowest = new[] { slowest, Rampage.Run(place, seed, Actions, mutator).Slowest }.MaxBy(run => run.Time)) ? 1 : 0;
                tried.UnionWith(mutator?.Tried ?? []);
            }

            var runs = $"{places.Length * seeds} runs of {Actions} random actions";
            report.Row(
                damaged ? $"{runs} with damaged messages ({tried.DistinctBy(pair => pair.Message).Count()} kinds, {tried.Count} pairs of kind and damage)" : runs,
                $"{failures} failed; slowest action {slowest.Time.TotalSeconds:f1} s ({slowest.Action})", "none fails", failures == 0);
        }
    }
}
