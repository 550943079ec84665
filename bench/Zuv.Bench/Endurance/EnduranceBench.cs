using Zuv.Bench.Speed;

namespace Zuv.Bench.Endurance;

/// <summary>Many matches in a row in one window, taking turns between the games: what the client holds must not grow with them.</summary>
internal sealed class EnduranceBench(Report report, int matches = EnduranceBench.Matches)
{
    public const int Matches = 50;
    private const int Settled = 5;

    /// <summary>
    /// Seconds in the lobby before the figures are read: longer than the HTTP client keeps an idle connection (a minute, and a
    /// little more until its timer next looks), so that both readings count the same kind of sockets and not the requests of
    /// the last match and of the lobby's return.
    /// </summary>
    private const double Idle = 90;

    public void Run()
    {
        using var rig = new Rig();
        using var window = rig.StartClient().SignIn();
        Vitals? afterSettling = null;
        // A short run compares its end with its last match.
        var settledAfter = Math.Min(Settled, matches);
        for (var match = 1; match <= matches; match++)
        {
            var game = match % 2 == 1 ? Game.Ludo : Game.Snakes;
            var began = Rig.Now;
            Tables.OpenTables(window, game);
            var listed = Rig.Now;
            var own = Tables.SitDown(window, game);
            window.Watch(2);
            var toTables = LongestFrame(rig.FramesSince(began).Where(frame => frame.Time < listed));
            var sittingDown = LongestFrame(rig.FramesSince(listed));
            Tables.Play(window, game, own, () => { });
            Tables.Leave(window, game);
            window.Watch(2);
            if (match == settledAfter)
            {
                Thread.Sleep(TimeSpan.FromSeconds(Idle));
                afterSettling = Vitals.Quietest(window.ProcessId);
            }

            using (var process = System.Diagnostics.Process.GetProcessById(window.ProcessId))
                Console.Error.WriteLine($"match {match} of {matches} ({game}) played; longest frame to the tables {toTables:f0} ms, to the seat {sittingDown:f0} ms; {process.WorkingSet64 / 1e6:f0} MB resident");
        }

        Thread.Sleep(TimeSpan.FromSeconds(Idle));
        var end = Vitals.Quietest(window.ProcessId);
        report.Row(
            $"{matches} matches in a row",
            $"{end} after the last; {afterSettling} after match {settledAfter}",
            "heap, threads and sockets within 10 %",
            afterSettling is { } then && end.IsWithin(then, 0.1));
        window.Close();
    }

    private static double LongestFrame(IEnumerable<Frame> frames) => frames.Select(frame => frame.Length).DefaultIfEmpty().Max();
}
