namespace Zuv.Engine;

/// <summary>Holds at most one running job, for clocks and builds that must replace their predecessor.</summary>
public sealed class JobSlot
{
    private Job? current;

    public bool IsRunning => current?.IsRunning == true;

    /// <summary>Stops the held job and only then starts the next, so that the two never overlap.</summary>
    public void Restart(Func<Job> start)
    {
        Stop();
        current = start();
    }

    public void Stop() => current?.Stop();
}
