/*
 * Serves one fixed place as the location, through a start and stop interface whose status settles
 * at once, without passing through Initializing.
 */
namespace Zuv.Platform;

public enum LocationStatus
{
    /// <summary>
    /// Being first, this is the status before any Start.
    /// </summary>
    Stopped,
    Initializing,
    Running,
    Failed,
}

public readonly record struct Coordinates(float Latitude, float Longitude);

public interface ILocationService
{
    bool IsEnabledByUser { get; }

    LocationStatus Status { get; }

    Coordinates LastFix { get; }

    void Start();

    void Stop();
}

/// <summary>The place named in the settings; without one, location counts as switched off.</summary>
public sealed class FixedLocation(Coordinates? place) : ILocationService
{
    public bool IsEnabledByUser => place is not null;

    public LocationStatus Status { get; private set; }

    /// <summary>
    /// Given whatever the status; without a place it reads 0, 0.
    /// </summary>
    public Coordinates LastFix => place ?? default;

    public void Start() => Status = IsEnabledByUser ? LocationStatus.Running : LocationStatus.Failed;

    public void Stop() => Status = LocationStatus.Stopped;
}
