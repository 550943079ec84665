/*
 * Times the client from its start through sign-in, the lobby, a match of each game and the wallet,
 * and prints each figure against its target. The steps share one rig and, from the sign-in on, one
 * window, so each begins on the screen where the last one ended. They also pass figures on through
 * the fields: the start gives the floor's memory, the lobby its processor load, and the matches
 * the transitions and frames that later rows are made from. Run's order must therefore stay.
 */
using Microsoft.Extensions.DependencyInjection;
using Zuv.Sandbox.Money;
using Zuv.Sandbox.Players;
using Zuv.Testing.Desktop;

namespace Zuv.Bench.Speed;

/// <summary>The published client in a real window, against an empty window of its toolkit.</summary>
internal sealed class SpeedBench(Report report)
{
    private const int Starts = 7;
    private const string WalletOpened = "Wallet Panel Opened";

    private readonly List<(string Way, double LongestFrame)> transitions = [];
    /// <summary>
    /// Holds the frames of all matches, including those from before play began, which the row for
    /// each match leaves out.
    /// </summary>
    private readonly List<Frame> matchFrames = [];
    private double lobbyProcessor;
    private double floorMemory;
    private double matchMemory;

    public void Run()
    {
        using var rig = new Rig();
        MeasureStart(rig);

        using var window = MeasureSignIn(rig);
        MeasureRest(rig, window);
        foreach (var game in Enum.GetValues<Game>())
            MeasureMatch(rig, window, game);
        MeasureEvents();
        var longest = transitions.Max(way => way.LongestFrame);
        report.Row(
            "lobby to table and back: longest frame",
            $"{longest:f0} ms ({string.Join(", ", transitions.Select(way => $"{way.Way} {way.LongestFrame:f0}"))})",
            "at most 150 ms",
            longest <= 150);
        MeasurePanels(rig, window);
        report.Row("memory during a match", $"{matchMemory:f0} MB, {matchMemory / floorMemory:f2} x the floor's {floorMemory:f0} MB", "at most 1.5 x", matchMemory <= 1.5 * floorMemory);
        window.Close();
    }

    /// <summary>
    /// Takes the element in the middle of the sorted values: index 3 of seven starts. For an even
    /// count that is the upper of the two middle ones.
    /// </summary>
    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(values.Count() / 2);

    /// <summary>
    /// Starts the floor and the client by turns, so that a slow spell of the machine falls on both
    /// series. The ratio compares medians: 450 ms against 500 ms gives 0.90 and meets the target.
    /// </summary>
    private void MeasureStart(Rig rig)
    {
        List<double> floor = [], client = [], memory = [];
        for (var i = 0; i < Starts; i++)
        {
            var began = Rig.Now;
            using (var empty = rig.StartFloor())
            {
                // The line carries the time of drawing on the same clock as Rig.Now. Using that
                // time keeps the delay in reading the line out of the result.
                var drawn = empty.WaitForLine(line => line.StartsWith("drawn ", StringComparison.Ordinal), 0, 60);
                floor.Add(Rig.Number(empty.Lines[drawn]["drawn ".Length..]) - began);
                Thread.Sleep(500);
                // Process caches its figures, so the memory has to be read anew after the pause.
                empty.Process.Refresh();
                memory.Add(empty.Process.WorkingSet64 / 1e6);
            }

            began = Rig.Now;
            using var window = rig.StartClient();
            window.Watch();
            // Counts up to the second drawn frame, as ElementAt starts from zero, and throws if
            // fewer than two were logged.
            client.Add(rig.FramesSince(began).Where(frame => frame.IsDrawn).ElementAt(1).Time - began);
        }

        floorMemory = Median(memory);
        var ratio = Median(client) / Median(floor);
        report.Row("start to first frame", $"{Median(client):f0} ms, {ratio:f2} x the floor's {Median(floor):f0} ms", "at most 1.0 x", ratio <= 1);
    }

    /// <summary>The first sign-in after the start, from the tap that verifies the code until the lobby has settled.</summary>
    private RealWindow MeasureSignIn(Rig rig)
    {
        // The phone number and the code are entered before the clock starts, so only what follows
        // the tap is measured. The window stays open for the caller, who disposes of it.
        var window = rig.StartClient().AwaitSignIn().EnterPhoneAndTypeCode();
        var began = Rig.Now;
        window.Verify();
        window.Watch(2);
        var longest = rig.FramesSince(began).Max(frame => frame.Length);
        report.Row("signing in: longest frame", $"{longest:f0} ms", "at most 100 ms", longest <= 100);
        return window;
    }

    /// <summary>The lobby, whose game tiles sway without end, and the same window minimised.</summary>
    private void MeasureRest(Rig rig, RealWindow window)
    {
        window.Watch(2);
        using var updates = new ScreenUpdates(rig.Desktop.Environment["DISPLAY"], window.Id);
        var began = Rig.Now;
        var lobby = rig.Measure(window, () => window.Watch(10));
        var drawn = new Updates([.. updates.Since(began).Where(update => update <= Rig.Now)]);
        lobbyProcessor = lobby.Processor;
        // The window is given a second to settle after it is minimised, so that the frames of that
        // change stay out of the ten seconds measured. It is brought back afterwards because the
        // matches need it on the screen.
        window.Xdo("windowminimize", "--sync", window.Id);
        window.Watch(1);
        var minimised = rig.Measure(window, () => window.Watch(10));
        window.Xdo("windowactivate", "--sync", window.Id);
        window.Watch(2);
        report.Row(
            "processor in the lobby, whose tiles sway",
            $"{lobby.Processor:f1} %, {drawn.PerSecond:f0} frames a second on the screen",
            "none: it moves",
            null);
        report.Row("processor minimised", $"{minimised.Processor:f1} %", "at most 3 %", minimised.Processor <= 3);
    }

    /// <summary>
    /// Plays one match from the lobby and back to it, adding three transitions: to the tables, to
    /// the seat and back. The two-second watches let the frames that follow a change reach the log
    /// before it is read.
    /// </summary>
    private void MeasureMatch(Rig rig, RealWindow window, Game game)
    {
        var began = Rig.Now;
        Tables.OpenTables(window, game);
        transitions.Add(($"to the tables of {game}", rig.FramesSince(began).Max(frame => frame.Length)));
        began = Rig.Now;
        var own = Tables.SitDown(window, game);
        window.Watch(2);
        transitions.Add(("to the table", rig.FramesSince(began).Max(frame => frame.Length)));

        // Tables.Play calls back to set this moment. Frames from before it are left out of the
        // frame rate, while processor and memory cover the whole call.
        var playFrom = 0.0;
        var play = rig.Measure(window, () => Tables.Play(window, game, own, () => playFrom = Rig.Now));
        var frames = play.Frames.Where(frame => frame.Time >= playFrom).ToList();
        matchFrames.AddRange(play.Frames);
        // Keeps the larger figure of the games for the memory row that Run prints later.
        matchMemory = Math.Max(matchMemory, play.Memory);
        var sample = play with { Frames = frames };
        Rig.Keep($"frames-{game}.txt", frames.Select(frame => $"{frame.Time:f1} {frame.Took:f1} {frame.ResultWaited:f1} {frame.Held:f1}"));
        var name = game == Game.Ludo ? "Ludo" : "Snakes and Ladders";
        // Sample counts no frame as shorter than a sixtieth of a second, so the rate cannot exceed
        // 60. The limit of 59.5 is what still rounds to 60: an average frame of 16.8 ms just meets
        // it.
        report.Row(
            $"four-player match of {name}",
            $"{sample.FramesPerSecond:f1} fps; {sample.ShareWithin(18):f1} % within 18 ms; longest {sample.LongestFrame:f0} ms ({frames.Count} frames)",
            "60 fps; 99 % within 18 ms; none over 50 ms",
            sample.FramesPerSecond >= 59.5 && sample.ShareWithin(18) >= 99 && sample.LongestFrame <= 50);
        report.Row("processor during that match", $"{play.Processor:f1} % of one core", "at most 35 %", play.Processor <= 35);
        if (game == Game.Ludo)
        {
            var ratio = lobbyProcessor / play.Processor;
            report.Row("processor in the lobby against that match", $"{ratio:f2} x ({lobbyProcessor:f1} % against {play.Processor:f1} %)", "at most 1.0 x", ratio <= 1);
        }

        began = Rig.Now;
        Tables.Leave(window, game);
        window.Watch(2);
        transitions.Add(("back", rig.FramesSince(began).Max(frame => frame.Length)));
    }

    /// <summary>Counts the frames from a message's arrival to the frame that hands it to the scene and starts what it moves.</summary>
    private void MeasureEvents()
    {
        // A message arrived at the frame's time less its wait. The count is one for the frame
        // itself plus each drawn frame strictly between the two moments. A frame at 1000 ms that
        // waited 10 ms gives 1; had it waited 30 ms, with another frame drawn at 983 ms, it would
        // give 2. Timer steps outside a frame do not count.
        var waits = matchFrames.Where(frame => frame.ResultWaited > 0)
            .Select(frame => 1 + matchFrames.Count(other => other.IsDrawn && other.Time > frame.Time - frame.ResultWaited && other.Time < frame.Time))
            .ToList();
        // This share is only shown. The target looks at the maximum, so a single arrival that
        // waited for a second frame misses it.
        var nextFrame = 100.0 * waits.Count(frames => frames == 1) / waits.Count;
        report.Row(
            "server event to the start of its animation",
            $"the next frame for {nextFrame:f1} % of {waits.Count} arrivals; at most {waits.Max()} frames",
            "the next frame",
            waits.Max() == 1);
    }

    private void MeasurePanels(Rig rig, RealWindow window)
    {
        var wallet = rig.Measure(window, () =>
        {
            window.Click(324, 1830, WalletOpened);
            window.Watch(1);
        });
        report.Row("opening a panel (the wallet): longest frame", $"{wallet.LongestFrame:f0} ms", "at most 150 ms", wallet.LongestFrame <= 150);
        // Lets the opening finish, so that its frames do not count towards the still screen. The
        // ten seconds measured next are the divisor for the frames a second.
        window.Watch(1);
        var still = rig.Measure(window, () => window.Watch(10));
        report.Row("processor on a still screen (the wallet)", $"{still.Processor:f1} %, {still.Frames.Count / 10.0:f0} frames a second", "at most 3 %", still.Processor <= 3);

        var ledger = rig.Sandbox.Services.GetRequiredService<Ledger>();
        // Single throws unless exactly one player is not a bot, which makes sure that the rows go
        // to the player signed in here.
        var player = rig.Sandbox.Services.GetRequiredService<PlayerStore>().All.Single(someone => !someone.IsBot);
        var booked = ledger.EntriesOf(player.Id).Count;
        // Tops the history up to a total and does not add that many. With 3 entries present, a
        // call for 20 books rows 3 to 19, and a later call for 1000 goes on from 20, so no booking
        // key comes twice.
        void BookUpTo(int rows)
        {
            for (var row = booked; row < rows; row++)
                ledger.Book(new Booking(player.Id, $"bench-{row}", BookingKind.Bonus, new Purses(Bonus: 100), "Welcome bonus"));
            booked = Math.Max(booked, rows);
        }

        using var updates = new ScreenUpdates(rig.Desktop.Environment["DISPLAY"], window.Id);
        // The short history has to be measured first, since rows are only ever added.
        BookUpTo(20);
        var (shortOpen, shortScroll) = MeasureHistory(rig, window, updates);
        BookUpTo(1000);
        var (longOpen, longScroll) = MeasureHistory(rig, window, updates);
        var ratio = longOpen.Time / shortOpen.Time;
        report.Row(
            "a history of 1,000 rows: opening",
            $"{longOpen.Time:f0} ms, {ratio:f2} x the {shortOpen.Time:f0} ms of one of 20; longest frame {longOpen.LongestFrame:f0} ms against {shortOpen.LongestFrame:f0} ms",
            "within 2 x",
            ratio <= 2);
        report.Row(
            "a history of 1,000 rows: scrolling",
            $"{longScroll.PerSecond:f1} fps on the screen, longest gap {longScroll.LongestGap:f0} ms (20 rows: {shortScroll.PerSecond:f1} fps)",
            "60 fps",
            longScroll.PerSecond >= 59.5);
    }

    /// <summary>Opens the wallet's history, scrolls it down with the wheel, and returns to the wallet.</summary>
    /// <returns>From the tap until the screen came to rest, and its longest frame; and the frames of the scrolling.</returns>
    private static ((double Time, double LongestFrame) Open, Updates Scroll) MeasureHistory(Rig rig, RealWindow window, ScreenUpdates updates)
    {
        var tapped = Rig.Now;
        window.Click(540, 1016, "Wallet history");
        // RestAfter gives the time of the last frame, so the quiet it waits for is not part of the
        // result. It must also run first, as the longest frame is then sought among all frames of
        // the opening.
        var open = (rig.RestAfter(tapped) - tapped, rig.FramesSince(tapped).Max(frame => frame.Length));
        // The wheel acts on what lies under the pointer, so the pointer is moved over the window
        // first.
        window.Xdo("mousemove", "--window", window.Id, "270", "600");
        // A hundred notches a second: faster than frames come, so that every frame has somewhere new to be.
        var began = Rig.Now;
        // Button 5 is the wheel turned down; 150 clicks 10 ms apart scroll for about a second and
        // a half.
        window.Xdo("click", "--repeat", "150", "--delay", "10", "5");
        var scroll = new Updates(updates.Since(began).Where(update => update <= Rig.Now).ToList());
        // Goes back to the wallet and waits for it, because the next call starts with a tap there.
        window.Press("Escape");
        window.Expect(WalletOpened);
        window.Watch();
        return (open, scroll);
    }
}

/// <summary>Frames that reached the screen while something moved, from the times of the window's updates, in milliseconds.</summary>
internal sealed record Updates
{
    /// <summary>The toolkit sends a frame in a few pieces, which arrive within a millisecond or two of each other.</summary>
    private const double Pieces = 5;

    /// <summary>
    /// Each time is compared with the update just before it, not with the last frame kept: 0, 1, 2,
    /// 17 and 18 ms give frames at 0 and 17. The times must be in ascending order.
    /// </summary>
    public Updates(List<double> times) =>
        Frames = [.. times.Where((time, index) => index == 0 || time - times[index - 1] > Pieces)];

    /// <summary>When each frame began to arrive.</summary>
    public List<double> Frames { get; }

    /// <summary>
    /// Divides the gaps, not the frames, by the time they span: 61 frames over 1000 ms have 60 gaps
    /// and give 60. Fewer than two frames have no span and give 0.
    /// </summary>
    public double PerSecond => Frames.Count < 2 ? 0 : 1000 * (Frames.Count - 1) / (Frames[^1] - Frames[0]);

    /// <summary>
    /// Pairs each frame with the one after it; without a pair the result is 0.
    /// </summary>
    public double LongestGap => Frames.Zip(Frames.Skip(1), (earlier, later) => later - earlier).DefaultIfEmpty().Max();
}
