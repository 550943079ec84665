using System.Diagnostics;
using Avalonia.Controls;
using Avalonia.Threading;
using Zuv.Engine;

namespace Zuv.Desktop;

/// <summary>Steps the stage with the window's frames while something moves, and sleeps until it is needed when nothing does.</summary>
internal sealed class FrameDriver : IDisposable
{
    /// <summary>A window that is minimised or covered gets no frames, but its sockets and clocks must go on.</summary>
    private const double UnseenFrame = 0.1;

    /// <summary>The pace of the stage: a faster display would only spend more on the same motion.</summary>
    private static readonly long FrameTicks = Stopwatch.Frequency / 60;

    /// <summary>
    /// How early a window frame may come and still step. The frames of a 60 Hz display jitter, and a frame dropped for coming
    /// a little early shows as a stutter; a 120 Hz display's frames still come too early, every other one.
    /// </summary>
    private static readonly long EarlyTicks = Stopwatch.Frequency / 150;

    private readonly Window window;
    private readonly Stage stage;
    private readonly Timer alarm;
    private readonly FrameLog? log;
    private bool framePending;
    private bool stepping;
    private int wakePending;
    private long lastStep;

    public FrameDriver(Window window, Stage stage, FrameLog? log)
    {
        (this.window, this.stage, this.log) = (window, stage, log);
        alarm = new Timer(_ => Dispatcher.UIThread.Post(StepWithoutFrame));
        stage.Woken += Wake;
        Wake();
    }

    private bool Unseen => window.WindowState == WindowState.Minimized;

    public void Dispose()
    {
        stage.Woken -= Wake;
        alarm.Dispose();
    }

    private void Wake()
    {
        var onMainThread = Dispatcher.UIThread.CheckAccess();
        if (!onMainThread)
            log?.NoteResult();
        if ((stepping && onMainThread) || Interlocked.Exchange(ref wakePending, 1) == 1)
            return;
        Dispatcher.UIThread.Post(() =>
        {
            Volatile.Write(ref wakePending, 0);
            if (!framePending)
                PlanNextFrame(Stopwatch.GetTimestamp());
        });
    }

    private void Step()
    {
        lastStep = Stopwatch.GetTimestamp();
        stepping = true;
        stage.Step();
        stepping = false;
        PlanNextFrame(lastStep);
    }

    /// <summary>For the stage's timers while it rests, and for a window that gets no frames.</summary>
    private void StepWithoutFrame()
    {
        Step();
        if (!framePending)
            log?.NoteStepAlone(lastStep, Stopwatch.GetTimestamp());
    }

    private void PlanNextFrame(long since)
    {
        var idle = stage.IdleTime;
        // Counted from the last step, so that a stream of wake-ups cannot put the next one off for good.
        var delay = idle > 0 ? idle : Math.Max(0, UnseenFrame - Stopwatch.GetElapsedTime(Unseen ? lastStep : since).TotalSeconds);
        alarm.Change(TimeSpan.FromMilliseconds(Math.Ceiling(1000 * delay)), Timeout.InfiniteTimeSpan);
        if (idle > 0 || framePending || Unseen)
            return;

        framePending = true;
        log?.NoteAsked(since);
        window.RequestAnimationFrame(_ =>
        {
            framePending = false;
            var now = Stopwatch.GetTimestamp();
            // Measured from the last step alone: a schedule that adds up would drift ahead of a clock a little faster than 60 Hz.
            if (now - lastStep < FrameTicks - EarlyTicks)
            {
                PlanNextFrame(lastStep);
                return;
            }

            log?.NoteFrame(now);
            Step();
            // Nothing may follow this frame soon, and then no frame shows how long it held the main thread: the log keeps
            // the step's own time, and the time until the main thread comes free if no frame comes first.
            if (log is not null && !framePending)
            {
                log.NoteHeld(now, Stopwatch.GetTimestamp());
                Dispatcher.UIThread.Post(() => log.NoteFreed(now, Stopwatch.GetTimestamp()), DispatcherPriority.Background);
            }
        });
    }
}
