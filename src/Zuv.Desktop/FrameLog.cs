using System.Diagnostics;
using System.Globalization;

namespace Zuv.Desktop;

/// <summary>
/// Writes one line per frame, for the benchmark: the time of the machine's monotonic clock, how long the frame took from
/// being asked for until it ran, how long its oldest result from another thread had waited, and, for a frame after which
/// the stage rested, how long it held the main thread; all in milliseconds.
/// </summary>
/// <remarks>
/// The last figure is there because the next frame's time cannot show a long frame that nothing follows at once: after a
/// rest, the next frame is timed from whatever woke the stage. For the same reason a long step outside any frame, run by
/// the stage's timers while it rests, gets a line with only its hold.
/// </remarks>
internal sealed class FrameLog(string path) : IDisposable
{
    private readonly StreamWriter file = new(path) { AutoFlush = true };
    private long askedAt;
    private long postedAt;
    private (long Time, double Took, double Waited, double Held)? frame;

    public void NoteResult() => Interlocked.CompareExchange(ref postedAt, Stopwatch.GetTimestamp(), 0);

    /// <param name="since">When the work began that needs this frame: the start of the previous frame, if that goes on.</param>
    /// <remarks>A frame asked for again, having come too early, is still timed from the first time.</remarks>
    public void NoteAsked(long since)
    {
        if (askedAt == 0)
            askedAt = since;
    }

    public void NoteFrame(long now)
    {
        double Since(long then) => then == 0 ? 0 : Stopwatch.GetElapsedTime(then, now).TotalMilliseconds;
        Write();
        frame = (now, Since(askedAt), Since(Interlocked.Exchange(ref postedAt, 0)), 0);
        askedAt = 0;
    }

    /// <summary>The frame that began at <paramref name="began"/> left the stage at rest, and held the main thread until now.</summary>
    public void NoteHeld(long began, long now)
    {
        if (frame is { } last && last.Time == began)
            frame = last with { Held = Stopwatch.GetElapsedTime(began, now).TotalMilliseconds };
    }

    /// <summary>The main thread came free after that frame before another began: its line is complete.</summary>
    public void NoteFreed(long began, long now)
    {
        NoteHeld(began, now);
        if (frame is { } last && last.Time == began)
            Write();
    }

    /// <summary>
    /// A step outside any frame, after which the stage rested: no frame shows it, so if it held the main thread for longer
    /// than a frame it gets a line of its own, with only that hold.
    /// </summary>
    public void NoteStepAlone(long began, long now)
    {
        var held = Stopwatch.GetElapsedTime(began, now).TotalMilliseconds;
        if (held <= 1000.0 / 60)
            return;
        Write();
        frame = (began, 0, 0, held);
        Write();
    }

    public void Dispose()
    {
        Write();
        file.Dispose();
    }

    private void Write()
    {
        if (frame is not { } last)
            return;
        file.WriteLine(string.Create(
            CultureInfo.InvariantCulture, $"{last.Time * 1000.0 / Stopwatch.Frequency:f1} {last.Took:f1} {last.Waited:f1} {last.Held:f1}"));
        frame = null;
    }
}
