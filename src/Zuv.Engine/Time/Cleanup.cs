namespace Zuv.Engine;

/// <summary>A job that only waits for its end, to release something then.</summary>
internal sealed class Cleanup : Job
{
    private readonly Action release;

    public Cleanup(Job owner, Action release) : base(owner.Stage, owner)
    {
        this.release = release;
        if (!IsRunning)
            Guard.Run(release);
    }

    private protected override void OnStopped() => Guard.Run(release);
}
