using Zuv.Sandbox.Games.Rules;
using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.Games.Tables;

/// <summary>One table from its first player to its result: who sits where, when play starts, and the money.</summary>
internal sealed class Table
{
    private readonly House house;
    private readonly List<Seat> seats = [];
    private double countdownEnds;

    public Table(House house, TableTerms terms, int seed, RaceRules rules, Func<Table, Announcer> createAnnouncer)
    {
        this.house = house;
        Terms = terms;
        Seed = seed;
        Rules = rules;
        Agenda = new(house.Clock);
        Turns = new(this, house.Pace.TimeLimit ?? rules.TimeLimit?.TotalSeconds);
        Announcer = createAnnouncer(this);
    }

    /// <summary>Not drawn from the seed: it names the match in the books, which outlast this process.</summary>
    public string Id { get; } = Ids.New();

    public TableTerms Terms { get; }

    public int Seed { get; }

    public RaceRules Rules { get; }

    public Agenda Agenda { get; }

    public TurnFlow Turns { get; }

    public Announcer Announcer { get; }

    public TablePhase Phase { get; private set; }

    public Verdict? Verdict { get; private set; }

    /// <summary>The occupied seats, in order of play.</summary>
    public IReadOnlyList<Seat> Seats => seats;

    /// <summary>The winners, then the others by score, then those who are out.</summary>
    public IEnumerable<Seat> Ranking => seats.OrderByDescending(seat => (seat.IsWinner, !seat.Racer.IsOut, seat.Racer.Score));

    public bool IsOver => Rules.IsOver || People.All(seat => seat.Racer.IsOut);

    /// <summary>Whole seconds left of the countdown that the players see.</summary>
    public int CountdownLeft => Phase == TablePhase.Countdown ? (int)Math.Max(0, Math.Ceiling(countdownEnds - Agenda.Now)) : 0;

    public IEnumerable<Seat> People => seats.Where(seat => !seat.Contestant.IsBot);

    public Seat SeatOf(Racer racer) => seats.First(seat => seat.Racer == racer);

    /// <summary>Gives a contestant the first free seat. Nobody hears of it until <see cref="Welcome"/>.</summary>
    public Seat Reserve(Contestant contestant)
    {
        var seat = new Seat(this, Rules.Racers.First(racer => seats.All(taken => taken.Racer != racer)), contestant);
        seats.Add(seat);
        seats.Sort((first, second) => first.Index - second.Index);
        return seat;
    }

    public void Welcome(Seat seat)
    {
        Announcer.Joined(seat);
        if (seats.Count < Terms.Seats)
        {
            WaitForPlayers();
            return;
        }

        Phase = TablePhase.Countdown;
        countdownEnds = Agenda.Now + house.Pace.Countdown;
        Agenda.After(Announcer.CountdownStarted(house.Pace.Countdown), StartPlay);
    }

    /// <summary>The player chose to go. Before the first turn that costs nothing; after it, the fee is lost.</summary>
    public void Leave(Seat seat)
    {
        seat.Connection = null;
        seat.KnowsOutcome = true;
        if (Phase < TablePhase.Playing)
        {
            Vacate(seat);
        }
        else if (Phase == TablePhase.Playing && !seat.Racer.IsOut)
        {
            Announcer.Left(seat, byChoice: true);
            Turns.Remove(seat.Racer);
        }
    }

    /// <summary>The player's connection ended. One who was still waiting gives up the seat, since closing is how a client cancels.</summary>
    public void Drop(Seat seat)
    {
        seat.Connection = null;
        if (Phase == TablePhase.Waiting)
            Vacate(seat);
    }

    public void Dismiss(Seat seat, string reason)
    {
        if (seat.Connection is not null)
            Announcer.Dismissed(seat, reason);
        seat.Connection = null;
    }

    /// <summary>Decides and books the match at once, and shows the result once the last move has had <paramref name="pause"/>.</summary>
    public void Finish(double pause)
    {
        var verdict = Rules.Decide();
        foreach (var seat in verdict.Winners.Select(SeatOf))
            (seat.IsWinner, seat.Prize) = (true, Terms.Prize / verdict.Winners.Count);
        house.Office.Settle(this, verdict.IsDraw);
        (Phase, Verdict) = (TablePhase.Ending, verdict);
        Agenda.After(pause, () => Agenda.After(Announcer.TieBroken(verdict), ShowResult));
    }

    /// <summary>Gives the table up after a failure. Its fees stay unsettled, so the next start returns them.</summary>
    public void Abandon()
    {
        foreach (var seat in seats)
        {
            Dismiss(seat, Reasons.Broken);
            seat.KnowsOutcome = true;
        }

        Close();
    }

    public MatchView View() => new(
        Id, Terms.Mode, Rules.BoardNumber, Phase, Turns.Step, Rules.InTurn.SeatIndex, Rules.Value, Rules.IsExtraTurn,
        Phase == TablePhase.Playing ? [.. Rules.LegalMoves.Select(move => move.Token)] : [], [.. seats.Select(seat => seat.View())]);

    private void WaitForPlayers()
    {
        Phase = TablePhase.Waiting;
        Agenda.After(Terms.IsPractice ? Pace.PracticeBotsAfter : house.Pace.BotsAfter, SeatBots);
    }

    private void SeatBots()
    {
        var bots = house.Office.Bots.Where(bot => seats.All(seat => seat.Contestant.Id != bot.Id)).ToArray();
        new Random(Seed).Shuffle(bots);
        foreach (var bot in bots.Take(Terms.Seats - seats.Count))
            Welcome(Reserve(bot));
    }

    private void Vacate(Seat seat)
    {
        seats.Remove(seat);
        Announcer.Left(seat, byChoice: true);
        if (People.FirstOrDefault(other => other.Connection is null) is { } absent)
            Vacate(absent);
        else if (People.Any())
            WaitForPlayers();
        else
            Close();
    }

    /// <summary>Fees are taken only now, and only from players who are here to play.</summary>
    private void StartPlay()
    {
        if (People.FirstOrDefault(seat => seat.Connection is null) is { } absent)
        {
            Vacate(absent);
        }
        else if (house.Office.CollectFees(this) is { } poor)
        {
            Dismiss(poor, Reasons.CannotPay);
            Leave(poor);
        }
        else
        {
            Phase = TablePhase.Playing;
            Turns.Start();
        }
    }

    private void ShowResult()
    {
        Phase = TablePhase.Ended;
        foreach (var seat in seats.Where(seat => seat.Connection is not null))
            Announcer.Result(seat);
    }

    private void Close()
    {
        Phase = TablePhase.Ended;
        seats.Clear();
        Agenda.Clear();
    }
}
