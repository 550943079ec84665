using Zuv.Engine;

namespace Zuv.Platform;

/// <summary>
/// How long a client stays away from a server that has turned it away. Each refusal in a row doubles the wait, from
/// <see cref="First"/> up to <see cref="Longest"/>; a connection that is let in starts afresh. Managers that replace each
/// other share one, so that a new manager does not knock again at once.
/// </summary>
public sealed class RefusalBackoff
{
    private int refusals;
    private double until = double.NegativeInfinity;

    public double First { get; init; } = 5;

    public double Longest { get; init; } = 30;

    /// <summary>The share by which a wait varies either way, so that players who were turned away together do not return together.</summary>
    public double RandomizationFactor { get; init; } = 0.2;

    /// <summary>The seconds until the server may be asked again; 0 when it may be asked now.</summary>
    public double Remaining => Math.Max(0, until - Stage.Current.Time);

    /// <summary>The player asks to try again: the next attempt need not wait.</summary>
    public void Waive() => until = double.NegativeInfinity;

    internal void Refused()
    {
        var wait = Math.Min(First * Math.Pow(2, Math.Min(refusals++, 30)), Longest);
        until = Stage.Current.Time + wait * (1 + RandomizationFactor * (2 * Random.Shared.NextDouble() - 1));
    }

    internal void Admitted() => (refusals, until) = (0, double.NegativeInfinity);
}
