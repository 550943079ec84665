using Zuv.Sandbox.Games.Rules;

namespace Zuv.Sandbox.Games.Tables;

/// <summary>Plays a table's turns against the clock: waits for people, acts for bots, and pauses for animations.</summary>
/// <param name="timeLimit">The seconds after which the match is decided by score, if there is such a limit.</param>
internal sealed class TurnFlow(Table table, double? timeLimit)
{
    private double? matchEnds;
    private double turnEnds;

    public TurnStep Step { get; private set; }

    public bool IsExtraTime { get; private set; }

    /// <summary>The turn has been announced, and has not ended.</summary>
    public bool IsOpen => Step != TurnStep.Resting;

    public bool HasRolled => Rules.UsesDie && Step is TurnStep.Move or TurnStep.Passing;

    /// <summary>Seconds left of the turn, or of its extra time.</summary>
    public double TurnLeft => IsOpen ? Math.Max(0, turnEnds - Agenda.Now) : Pace.Turn;

    public double MatchLeft => Math.Max(0, matchEnds - Agenda.Now ?? timeLimit ?? 0);

    private RaceRules Rules => table.Rules;

    private Agenda Agenda => table.Agenda;

    private Seat InTurn => table.SeatOf(Rules.InTurn);

    public void Start()
    {
        matchEnds = Agenda.Now + timeLimit;
        Rules.Begin();
        table.Announcer.PlayStarted();
        BeginTurn();
    }

    /// <summary>Ignored, like <see cref="Move"/>, unless the table is waiting for just that from this seat.</summary>
    public void Roll(Seat seat)
    {
        if (Step != TurnStep.Roll || seat != InTurn)
            return;
        table.Announcer.Rolled();
        OfferMoves(Pace.Roll);
    }

    public void Move(Seat seat, int token)
    {
        if (Step == TurnStep.Move && seat == InTurn && Rules.LegalMoves.FirstOrDefault(move => move.Token == token) is { } move)
            Play(move);
    }

    public void Remove(Racer racer)
    {
        var wasInTurn = racer == Rules.InTurn;
        Rules.Remove(racer);
        if (wasInTurn || table.IsOver)
            Rest(IsOpen ? Pace.Breather : Agenda.SecondsLeft);
    }

    private void BeginTurn()
    {
        turnEnds = Agenda.Now + Pace.Turn;
        Step = Rules.UsesDie ? TurnStep.Roll : TurnStep.Move;
        table.Announcer.TurnStarted();
        if (!Rules.UsesDie)
            OfferMoves(Pace.Roll);
        else if (InTurn.Contestant.IsBot)
            Wait(Pace.BotThinking, () => Roll(InTurn));
        else
            WaitForPlayer();
    }

    /// <param name="timeToRead">How long the number is on show before the table acts by itself.</param>
    private void OfferMoves(double timeToRead)
    {
        Step = Rules.LegalMoves.Count > 0 ? TurnStep.Move : TurnStep.Passing;
        if (Step == TurnStep.Passing)
            Wait(timeToRead, Pass);
        else if (InTurn.Contestant.IsBot)
            Wait(timeToRead, () => Play(Bot.Choose(Rules.LegalMoves)));
        else
            WaitForPlayer();
    }

    private void WaitForPlayer() => Wait(TurnLeft, IsExtraTime || InTurn.ExtraTimeLeft < 1 ? Miss : StartExtraTime);

    private void StartExtraTime()
    {
        IsExtraTime = true;
        turnEnds = Agenda.Now + InTurn.ExtraTimeLeft;
        table.Announcer.ExtraTimeStarted();
        WaitForPlayer();
    }

    private void Play(Move move)
    {
        ChargeExtraTime();
        Rules.Play(move);
        Rest(table.Announcer.Moved(move));
    }

    private void Pass()
    {
        var racer = Rules.InTurn;
        ChargeExtraTime();
        Rules.Pass();
        table.Announcer.Passed(racer);
        Rest(0);
    }

    private void Miss()
    {
        var seat = InTurn;
        ChargeExtraTime();
        Rules.Miss();
        table.Announcer.Missed(seat.Racer);
        if (seat.Racer.IsOut)
        {
            table.Dismiss(seat, Reasons.OutOfLives);
            table.Announcer.Left(seat, byChoice: false);
        }

        Rest(Pace.Breather);
    }

    private void ChargeExtraTime()
    {
        if (IsExtraTime)
            InTurn.ExtraTimeLeft = Math.Floor(TurnLeft);
    }

    private void Rest(double seconds)
    {
        (Step, IsExtraTime) = (TurnStep.Resting, false);
        if (table.IsOver || Agenda.Now + seconds >= matchEnds)
            table.Finish(seconds);
        else
            Agenda.After(seconds, BeginTurn);
    }

    /// <summary>Plans the next step of an open turn, unless the match clock runs out first.</summary>
    private void Wait(double seconds, Action action)
    {
        if (Agenda.Now + seconds >= matchEnds)
            Agenda.After(MatchLeft, TimeUp);
        else
            Agenda.After(seconds, action);
    }

    private void TimeUp()
    {
        (Step, IsExtraTime) = (TurnStep.Resting, false);
        table.Finish(Pace.Breather);
    }
}
