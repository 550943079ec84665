/*
 * Each job joins its owner's list when constructed; Stop unlinks it, stops what it owns and then
 * calls OnStopped.
 */
namespace Zuv.Engine;

/// <summary>Work that goes on over time. Jobs form a tree: stopping one stops everything that it owns.</summary>
public abstract class Job
{
    private readonly LinkedList<Job> owned = [];
    private readonly LinkedListNode<Job>? place;
    private readonly Job? owner;

    private protected Job(Stage stage, Job? owner)
    {
        Stage = stage;
        this.owner = owner;
        // Under a stopped owner a job is born stopped and unlisted, so OnStopped never runs for
        // it.
        IsRunning = owner?.IsRunning ?? true;
        if (IsRunning)
            place = owner?.owned.AddLast(this);
    }

    public bool IsRunning { get; private set; }

    internal Stage Stage { get; }

    private protected bool OwnerIsRunning => owner?.IsRunning ?? true;

    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        place?.List?.Remove(place);
        // Each child unlinks itself, which ends the loop; IsRunning is already false, so no new
        // job can join.
        while (owned.Last is { } youngest)
            youngest.Value.Stop();
        OnStopped();
    }

    private protected virtual void OnStopped()
    {
    }
}
