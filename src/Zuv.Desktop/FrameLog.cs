using System.Diagnostics;
using System.Globalization;

namespace Zuv.Desktop;

/// <summary>
/// Writes one line per frame, for the benchmark: the time of the machine's monotonic clock, how long the frame took from
/// being asked for until it ran, and how long its oldest result from another thread had waited; all in milliseconds.
/// </summary>
internal sealed class FrameLog(string path) : IDisposable
{
    private readonly StreamWriter file = new(path) { AutoFlush = true };
    private long askedAt;
    private long postedAt;

    public void NoteResult() => Interlocked.CompareExchange(ref postedAt, Stopwatch.GetTimestamp(), 0);

    /// <param name="since">When the work began that needs this frame: the start of the previous frame, if that goes on.</param>
    public void NoteAsked(long since) => askedAt = since;

    public void NoteFrame(long now)
    {
        double Since(long then) => then == 0 ? 0 : Stopwatch.GetElapsedTime(then, now).TotalMilliseconds;
        file.WriteLine(string.Create(
            CultureInfo.InvariantCulture, $"{now * 1000.0 / Stopwatch.Frequency:f1} {Since(askedAt):f1} {Since(Interlocked.Exchange(ref postedAt, 0)):f1}"));
        askedAt = 0;
    }

    public void Dispose() => file.Dispose();
}
