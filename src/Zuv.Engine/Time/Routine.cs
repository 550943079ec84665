/*
 * Constructing a routine runs its body at once, up to the first unfinished await, under a context
 * private to it. Continuations come back through Resume, from a Wait timer or from Context.Post.
 * Resume drops them once the job has stopped.
 */
namespace Zuv.Engine;

/// <summary>
/// An async method stepped by the frame loop. Whatever it awaits, it resumes on the main thread; once stopped, it never
/// resumes, and its <c>finally</c> blocks do not run.
/// </summary>
public sealed class Routine : Job
{
    private readonly Context context;

    internal Routine(Job owner, Func<Task> body) : base(owner.Stage, owner)
    {
        context = new Context(this);
        Resume(() => _ = Drive(body));
    }

    internal static Routine Current =>
        (SynchronizationContext.Current as Context)?.Routine ?? throw new InvalidOperationException("Only a routine can wait; use Run.");

    public static Task Wait(double seconds)
    {
        var routine = Current;
        var elapsed = new TaskCompletionSource();
        // SetResult runs under the routine's own context, so the awaiting code continues inline at
        // the timer's due moment, not through a post.
        routine.Stage.Scheduler.After(routine, seconds, () => routine.Resume(elapsed.SetResult));
        return elapsed.Task;
    }

    public static Task NextFrame() => Wait(0);

    public static async Task WaitUntil(Func<bool> condition)
    {
        while (!condition())
            await NextFrame();
    }

    internal void Resume(Action continuation)
    {
        if (!IsRunning)
            return;
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(context);
        try
        {
            continuation();
        }
        finally
        {
            // One routine may start or resume another, and the outer one must get its own context
            // back.
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }

    private async Task Drive(Func<Task> body)
    {
        try
        {
            await body();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        // Reached after an exception too, so a failed body also ends its job.
        Stop();
    }

    private sealed class Context(Routine routine) : SynchronizationContext
    {
        public Routine Routine => routine;

        /// <summary>
        /// Whether the routine still runs is checked in the frame, not on the posting thread.
        /// </summary>
        public override void Post(SendOrPostCallback callback, object? state) =>
            routine.Stage.Post(() => routine.Resume(() => callback(state)));
    }
}
