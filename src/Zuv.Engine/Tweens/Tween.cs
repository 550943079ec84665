using System.Runtime.CompilerServices;

namespace Zuv.Engine;

/// <summary>
/// Drives a value from progress 0 to 1. A routine can await it and learns whether it completed (true) or was stopped
/// short (false); a sequence is a routine that awaits one tween after another.
/// </summary>
public sealed class Tween : Job
{
    public const int Forever = -1;

    private readonly double duration;
    private readonly Ease ease;
    private readonly Func<Action<double>> begin;
    private readonly JobSlot end = new();
    private Action<double>? apply;
    private Action? completed;
    private Action? aborted;
    private double startTime;
    private int loops = 1;
    private bool yoyo;

    /// <param name="begin">Called when the delay is over, so that the tween starts from the value of that moment.</param>
    internal Tween(Scope owner, double duration, Ease ease, double delay, Func<Action<double>> begin) : base(owner.Stage, owner)
    {
        this.duration = duration > 0 ? duration : 0;
        this.ease = ease;
        this.begin = begin;
        if (delay > 0)
            Stage.Scheduler.After(this, delay, Begin);
        else if (IsRunning)
            Begin();
    }

    public bool IsComplete { get; private set; }

    /// <summary>Plays <paramref name="count"/> times or <see cref="Forever"/>; as a yoyo, every second pass runs backwards.</summary>
    public Tween Loop(int count = Forever, bool yoyo = false)
    {
        loops = count;
        this.yoyo = yoyo;
        if (apply is not null)
            ScheduleEnd();
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Runs when the tween is stopped short or replaced, but not when its whole scope ends.</summary>
    public Tween OnAbort(Action action)
    {
        aborted += action;
        return this;
    }

    /// <summary>Jumps to the final value and runs the completion callbacks now.</summary>
    public void Complete()
    {
        if (!IsRunning)
            return;
        (apply ?? begin())(yoyo && loops % 2 == 0 ? 0 : 1);
        IsComplete = true;
        Stop();
        Guard.Run(completed);
    }

    public Awaiter GetAwaiter() => new(this);

    private protected override void OnStopped()
    {
        if (!IsComplete && OwnerIsRunning)
            Guard.Run(aborted);
    }

    private void Begin()
    {
        startTime = Stage.Time;
        apply = begin();
        Stage.Scheduler.EveryFrame(this, Advance);
        ScheduleEnd();
    }

    // The end is a timer like any other, so after a slow frame completions and invocations still run in true order.
    private void ScheduleEnd()
    {
        if (loops == Forever)
            end.Stop();
        else
            end.Restart(() => Stage.Scheduler.After(this, duration * loops, Complete));
    }

    private void Advance()
    {
        var passes = duration > 0 ? Math.Max(0, Stage.Time - startTime) / duration : 0;
        var backwards = yoyo && (long)passes % 2 == 1;
        apply!(ease.At(backwards ? 1 - passes % 1 : passes % 1));
    }

    public readonly struct Awaiter(Tween tween) : INotifyCompletion
    {
        public bool IsCompleted => !tween.IsRunning;

        public bool GetResult() => tween.IsComplete;

        public void OnCompleted(Action continuation)
        {
            var routine = Routine.Current;
            tween.OnComplete(() => routine.Resume(continuation));
            // Deferred, because whoever stops a tween is usually in the middle of starting its replacement.
            tween.OnAbort(() => routine.Stage.Post(() => routine.Resume(continuation)));
        }
    }
}
