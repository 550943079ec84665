namespace Zuv.Platform;

/// <summary>How a <see cref="SocketManager"/> connects. Times are in seconds.</summary>
public sealed record SocketOptions
{
    /// <summary>Gives the authentication object, afresh for every connection. Without it none is sent.</summary>
    public Func<object>? Auth { get; init; }

    /// <summary>Whether a lost or failed connection is tried again. One that the server refused or ended never is.</summary>
    public bool Reconnection { get; init; }

    public int ReconnectionAttempts { get; init; } = int.MaxValue;

    /// <summary>The wait before the first new attempt; it doubles with each further one.</summary>
    public double ReconnectionDelay { get; init; } = 1;

    public double ReconnectionDelayMax { get; init; } = 5;

    /// <summary>The share by which a wait varies either way, so that players who dropped together do not return together.</summary>
    public double RandomizationFactor { get; init; } = 0.5;

    public double Timeout { get; init; } = 10;

    /// <summary>Holds back openings after a refusal. Without one, each manager keeps its own.</summary>
    public RefusalBackoff? AfterRefusal { get; init; }

    /// <summary>Whether a new manager opens by itself.</summary>
    public bool AutoConnect { get; init; } = true;

    internal double DelayAfter(int failedAttempts) => Math.Min(
        ReconnectionDelay * Math.Pow(2, Math.Min(failedAttempts, 30)) * (1 + RandomizationFactor * (2 * Random.Shared.NextDouble() - 1)),
        ReconnectionDelayMax);
}
