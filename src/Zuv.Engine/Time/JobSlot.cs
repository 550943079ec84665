namespace Zuv.Engine;

/// <summary>Holds at most one running job, for clocks and builds that must replace their predecessor.</summary>
public sealed class JobSlot
{
    private Job? current;
    private int stops;

    public bool IsRunning => current?.IsRunning == true;

    /// <summary>Stops the held job and only then starts the next, so that the two never overlap.</summary>
    public void Restart(Func<Job> start)
    {
        Stop();
        var before = stops;
        var job = start();
        // A routine runs up to its first wait at once, and may have stopped or restarted this slot by then.
        if (stops == before)
            current = job;
        else
            job.Stop();
    }

    /// <summary>Starts a job unless the last one still runs, for a request that a second press must not repeat.</summary>
    public void StartIfIdle(Func<Job> start)
    {
        if (!IsRunning)
            Restart(start);
    }

    public void Stop()
    {
        stops++;
        current?.Stop();
    }
}
