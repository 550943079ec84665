namespace Zuv.Engine;

/// <summary>An action that the scheduler calls later, once or repeatedly, for as long as the job runs.</summary>
internal sealed class Callback(Job owner, Action action) : Job(owner.Stage, owner)
{
    private Action? action = action;

    public void Call()
    {
        if (IsRunning)
            Guard.Run(action);
    }

    public void CallAndStop()
    {
        var last = IsRunning ? action : null;
        Stop();
        Guard.Run(last);
    }

    // A stopped callback may wait in a queue for long; it must not keep a whole scene alive meanwhile.
    private protected override void OnStopped() => action = null;
}
