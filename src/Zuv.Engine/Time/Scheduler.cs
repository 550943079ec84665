using System.Collections.Concurrent;

namespace Zuv.Engine;

/// <summary>The game clock and everything that waits on it.</summary>
internal sealed class Scheduler(TimeProvider clock)
{
    /// <summary>After a longer gap (a suspended laptop) game time resumes instead of catching up.</summary>
    private const double LongestFrame = 5;

    private const double Tolerance = 1e-6;

    private readonly long origin = clock.GetTimestamp();
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly PriorityQueue<(Callback Callback, double Period), (double Due, long Order)> timers = new();
    private readonly List<Callback> everyFrame = [];
    private List<Callback> nextFrame = [];
    private long timersAdded;
    private double skipped;
    private double? moment;
    private bool sceneBuilt;

    /// <summary>Raised, on any thread, when there is new work.</summary>
    public event Action? Woken;

    public double FrameTime { get; private set; }

    public double DeltaTime { get; private set; }

    /// <summary>
    /// The instant that the running code stands for. In a timer it is the time at which the timer was due rather than
    /// the frame's, so a series of waits carries its remainder. Between frames it follows the clock.
    /// </summary>
    public double Moment => moment ?? Math.Min(Elapsed, FrameTime + LongestFrame);

    /// <summary>Seconds until a frame has something to do; an idle window can sleep that long.</summary>
    public double IdleTime
    {
        get
        {
            if (!posted.IsEmpty || nextFrame.Count > 0 || everyFrame.Exists(callback => callback.IsRunning))
                return 0;
            while (timers.TryPeek(out var timer, out _) && !timer.Callback.IsRunning)
                timers.Dequeue();
            return Math.Clamp(timers.TryPeek(out _, out var next) ? next.Due - Elapsed : 1, 0, 1);
        }
    }

    private double Elapsed => clock.GetElapsedTime(origin).TotalSeconds - skipped;

    public void Wake() => Woken?.Invoke();

    /// <summary>Says that this frame builds a new scene: it runs only the actions posted before it began.</summary>
    public void NoteSceneBuilt() => sceneBuilt = true;

    public void Post(Action action)
    {
        posted.Enqueue(action);
        Wake();
    }

    /// <summary>Calls back after a delay, then at every period if there is one. No delay means the next frame.</summary>
    public Job After(Job owner, double delay, Action action, double period = 0)
    {
        var callback = new Callback(owner, action);
        if (delay > 0 || period > 0)
            timers.Enqueue((callback, period), (Moment + (delay > 0 ? delay : 0), timersAdded++));
        else
            nextFrame.Add(callback);
        Wake();
        return callback;
    }

    public Job EveryFrame(Job owner, Action action)
    {
        var callback = new Callback(owner, action);
        everyFrame.Add(callback);
        Wake();
        return callback;
    }

    /// <param name="changeScene">Runs before anything else, so that a new scene starts in the frame that loads it.</param>
    public void Step(Action changeScene)
    {
        skipped += Math.Max(0, Elapsed - FrameTime - LongestFrame);
        DeltaTime = Elapsed - FrameTime;
        moment = FrameTime += DeltaTime;

        var postedBefore = posted.Count;
        sceneBuilt = false;
        changeScene();
        var waiting = nextFrame;
        nextFrame = [];
        waiting.ForEach(callback => callback.CallAndStop());

        // The first answers to a new scene come while it is being built and started; they are the next frame's work.
        for (var due = sceneBuilt ? postedBefore : int.MaxValue; due > 0 && posted.TryDequeue(out var action); due--)
            Guard.Run(action);

        RunDueTimers();

        moment = FrameTime;
        for (var i = 0; i < everyFrame.Count; i++)
            everyFrame[i].Call();
        everyFrame.RemoveAll(callback => !callback.IsRunning);
        moment = null;
    }

    private void RunDueTimers()
    {
        while (timers.TryPeek(out var timer, out var when) && when.Due <= FrameTime + Tolerance)
        {
            timers.Dequeue();
            moment = when.Due;
            if (timer.Period > 0 && timer.Callback.IsRunning)
            {
                timers.Enqueue(timer, (when.Due + timer.Period, timersAdded++));
                timer.Callback.Call();
            }
            else
            {
                timer.Callback.CallAndStop();
            }
        }
    }
}
