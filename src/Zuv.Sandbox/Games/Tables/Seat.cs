using Zuv.Sandbox.Games.Rules;
using Zuv.Sandbox.Money;

namespace Zuv.Sandbox.Games.Tables;

/// <summary>A contestant's place at a table. It outlasts their connections, and the match.</summary>
internal sealed class Seat(Table table, Racer racer, Contestant contestant)
{
    public Table Table => table;

    public Racer Racer => racer;

    public Contestant Contestant => contestant;

    public int Index => racer.SeatIndex;

    /// <summary>Null for a bot, and for a player who is away or has gone.</summary>
    public GameConnection? Connection { get; set; }

    public double ExtraTimeLeft { get; set; } = Pace.ExtraTime;

    /// <summary>Given up before the match began, and so without a fee.</summary>
    public bool IsVacated => !table.Seats.Contains(this);

    /// <summary>The player knows how the match ended for them, so their next sign-up may open a new one.</summary>
    public bool KnowsOutcome { get; set; }

    public bool IsWinner { get; set; }

    /// <summary>In paise.</summary>
    public long Prize { get; set; }

    public SeatView View() => new(
        Index, contestant.Id, contestant.Name, contestant.IsBot, [.. racer.Tokens], racer.Score, racer.MissedTurns,
        racer.IsOut ? 0 : Racer.LivesAtStart - racer.MissedTurns, racer.MovesLeft, racer.IsOut, IsWinner, Paise.ToRupees(Prize));
}
