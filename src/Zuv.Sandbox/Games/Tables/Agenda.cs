namespace Zuv.Sandbox.Games.Tables;

/// <summary>The one thing that a table will do next if nobody acts first. Times are seconds since the table opened.</summary>
internal sealed class Agenda(TimeProvider clock)
{
    private readonly DateTimeOffset opened = clock.GetUtcNow();
    private Action? next;
    private double due;
    private double? catchingUp;

    /// <summary>While an action runs it is the moment at which that fell due, so a late tick does not stretch what follows.</summary>
    public double Now => catchingUp ?? Elapsed;

    public double SecondsLeft => next is null ? 0 : Math.Max(0, due - Now);

    private double Elapsed => (clock.GetUtcNow() - opened).TotalSeconds;

    /// <summary>Replaces whatever was planned.</summary>
    public void After(double seconds, Action action) => (due, next) = (Now + seconds, action);

    public void Clear() => next = null;

    public void RunDue()
    {
        try
        {
            while (next is { } action && due <= Elapsed)
            {
                (catchingUp, next) = (due, null);
                action();
            }
        }
        finally
        {
            catchingUp = null;
        }
    }
}
