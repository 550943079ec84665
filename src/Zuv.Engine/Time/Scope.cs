namespace Zuv.Engine;

/// <summary>
/// A lifetime: the routines, invocations, tweens and subscriptions started here end when it stops. Every component has
/// one; a class with nothing to show is handed one by its owner.
/// </summary>
public sealed class Scope : Job
{
    private CancellationTokenSource? ended;

    internal Scope(Stage stage, Scope? owner) : base(stage, owner)
    {
    }

    /// <summary>Cancelled when the scope stops, for work on other threads.</summary>
    public CancellationToken Token => IsRunning ? (ended ??= new CancellationTokenSource()).Token : new CancellationToken(canceled: true);

    /// <summary>A scope that can be stopped early, to drop a whole group of jobs at once.</summary>
    public Scope CreateChild() => new(Stage, this);

    /// <summary>Starts a routine, which runs up to its first wait before this returns.</summary>
    public Routine Run(Func<Task> body) => new(this, body);

    /// <summary>Calls an action after some seconds, or in the next frame when the delay is 0.</summary>
    public Job Invoke(Action action, double delay) => Stage.Scheduler.After(this, delay, action);

    public Job InvokeRepeating(Action action, double delay, double period)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(period);
        return Stage.Scheduler.After(this, delay, action, period);
    }

    /// <summary>Calls an action in every frame. It keeps the window awake, so stop it when there is nothing to animate.</summary>
    public Job EveryFrame(Action action) => Stage.Scheduler.EveryFrame(this, action);

    /// <summary>Hands an action from any thread to the next frame; it is dropped if the scope has stopped by then.</summary>
    public void Post(Action action) => Stage.Post(() =>
    {
        if (IsRunning)
            action();
    });

    public Job OnEnd(Action release) => new Cleanup(this, release);

    public T Own<T>(T resource) where T : IDisposable
    {
        OnEnd(resource.Dispose);
        return resource;
    }

    /// <summary>Listens for the app going to the background (true) and coming back (false).</summary>
    public Job OnPause(Action<bool> handler)
    {
        void Guarded(bool paused) => Guard.Run(() => handler(paused));
        Stage.PauseChanged += Guarded;
        return OnEnd(() => Stage.PauseChanged -= Guarded);
    }

    /// <summary>Listens for the back key while no modal layer is up.</summary>
    public Job OnBack(Action handler)
    {
        Stage.View.BackPressed += handler;
        return OnEnd(() => Stage.View.BackPressed -= handler);
    }

    /// <summary>Makes the back key do what a tap on the first reachable of these buttons does, the screen's own back or close.</summary>
    public Job OnBack(params Avalonia.Controls.Button[] controls) => OnBack(() => Buttons.TapFirstReachable(controls));

    private protected override void OnStopped() => Guard.Run(() => ended?.Cancel());
}
