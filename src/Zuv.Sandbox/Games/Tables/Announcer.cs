using System.Globalization;
using Zuv.Sandbox.Games.Rules;
using Zuv.Sandbox.Money;

namespace Zuv.Sandbox.Games.Tables;

/// <summary>
/// Puts what happens at one table into its game's messages. Where a method returns a number, that is the seconds which
/// the clients need to show what it announced.
/// </summary>
internal abstract class Announcer(Table table)
{
    protected Table Table => table;

    public abstract void Joined(Seat seat);

    public abstract void Left(Seat seat, bool byChoice);

    public abstract double CountdownStarted(int seconds);

    public virtual void PlayStarted()
    {
    }

    public abstract void TurnStarted();

    public abstract void Rolled();

    public abstract void ExtraTimeStarted();

    public abstract double Moved(Move move);

    public virtual void Passed(Racer racer)
    {
    }

    public abstract void Missed(Racer racer);

    public virtual double TieBroken(Verdict verdict) => 0;

    /// <summary>Tells one seat, which is connected, how the match ended.</summary>
    public abstract void Result(Seat seat);

    /// <summary>Tells one seat, which is connected, why it plays no further.</summary>
    public abstract void Dismissed(Seat seat, string reason);

    public static string Amount(long paise) => Paise.ToRupees(paise).ToString("0.##", CultureInfo.InvariantCulture);

    protected abstract void Send(GameConnection connection, string name, object data);

    protected void Send(Seat seat, string name, object data)
    {
        if (seat.Connection is { } connection)
            Send(connection, name, data);
    }

    protected void Broadcast(string name, object data, Seat? except = null)
    {
        foreach (var seat in table.Seats.Where(seat => seat != except))
            Send(seat, name, data);
    }
}
