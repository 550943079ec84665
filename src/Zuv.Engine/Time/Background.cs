namespace Zuv.Engine;

/// <summary>Runs work on the thread pool and delivers its result at the start of a frame.</summary>
public sealed class Background
{
    private readonly Stage stage;
    private int pending;

    internal Background(Stage stage) => this.stage = stage;

    /// <summary>How many results have not yet been handed to the frame loop.</summary>
    public int Pending => Volatile.Read(ref pending);

    public Task<T> Run<T>(Func<T> work) => Run(() => Task.FromResult(work()));

    public Task<T> Run<T>(Func<Task<T>> work)
    {
        var delivered = new TaskCompletionSource<T>();
        Interlocked.Increment(ref pending);
        Task.Run(work).ContinueWith(
            finished =>
            {
                stage.Post(() => delivered.SetFromTask(finished));
                Interlocked.Decrement(ref pending);
            },
            TaskScheduler.Default);
        return delivered.Task;
    }
}
