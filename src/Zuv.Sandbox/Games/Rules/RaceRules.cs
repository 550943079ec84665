namespace Zuv.Sandbox.Games.Rules;

/// <summary>
/// What both games have in common: sides take turns to move one token by a number, score a point a square, capture a lone
/// token by landing on it, and must reach the goal exactly. It knows no clock and no connection.
/// </summary>
internal abstract class RaceRules(IReadOnlyList<Racer> racers)
{
    private int turn;

    public IReadOnlyList<Racer> Racers => racers;

    public Racer InTurn => racers[turn];

    /// <summary>The number of this turn. It is drawn when the turn begins; a roll only shows it.</summary>
    public int Value { get; private set; }

    public bool IsExtraTurn { get; private set; }

    public abstract bool UsesDie { get; }

    /// <summary>The length of a match that is played against the clock.</summary>
    public virtual TimeSpan? TimeLimit => null;

    public virtual int BoardNumber => 0;

    public IEnumerable<Racer> Active => racers.Where(racer => !racer.IsOut);

    public bool IsOver => Active.Count() < 2 || Active.Any(HasFinished) || (!IsExtraTurn && Active.All(racer => racer.MovesLeft == 0));

    public IReadOnlyList<Move> LegalMoves => [.. Enumerable.Range(0, InTurn.Tokens.Length).Select(Plan).OfType<Move>()];

    protected abstract int Start { get; }

    protected abstract int Goal { get; }

    protected abstract int GoalBonus { get; }

    /// <summary>Whether a six is followed by an extra turn.</summary>
    protected virtual bool RollsAgain => UsesDie && Value == 6;

    public void Begin() => Value = DrawValue();

    /// <summary>Makes one of the <see cref="LegalMoves"/> and ends the turn.</summary>
    public void Play(Move move)
    {
        move.Mover.Tokens[move.Token] = move.To;
        move.Mover.Score += move.Points;
        if (move.Capture is { } capture)
        {
            capture.Victim.Tokens[capture.Token] = Start;
            capture.Victim.Score -= capture.Points;
        }

        EndTurn(again: RollsAgain || move.Capture is not null || move.To == Goal);
    }

    /// <summary>Ends a turn whose number fits no token.</summary>
    public void Pass() => EndTurn(again: RollsAgain);

    /// <summary>Ends a turn whose time has run out, at the cost of a life.</summary>
    public void Miss()
    {
        var racer = InTurn;
        racer.MissedTurns++;
        EndTurn(again: false);
        if (racer.MissedTurns == Racer.LivesAtStart)
            Remove(racer);
    }

    public void Remove(Racer racer)
    {
        racer.IsOut = true;
        racer.Score = 0;
        Array.Fill(racer.Tokens, Start);
        if (racer == InTurn)
            StartTurn(again: false);
    }

    /// <summary>Whoever has brought every token to the goal wins; otherwise the highest score among those still playing.</summary>
    public Verdict Decide()
    {
        if (Active.FirstOrDefault(HasFinished) is { } finisher)
            return new([finisher]);
        var best = Active.Max(racer => racer.Score);
        List<Racer> leaders = [.. Active.Where(racer => racer.Score == best)];
        return leaders.Count > 1 ? BreakTie(leaders) : new(leaders);
    }

    protected abstract int DrawValue();

    /// <summary>Where this turn's number takes a token from a position; null when it may not move.</summary>
    protected virtual int? Walk(int from) => from + Value <= Goal ? from + Value : null;

    /// <summary>Where a token that stops on a position comes to rest.</summary>
    protected virtual int Settle(int position) => position;

    /// <summary>The square, in a numbering common to all sides, on which a token can be captured; null where it is safe.</summary>
    protected abstract int? OpenSquare(Racer racer, int position);

    protected virtual Verdict BreakTie(IReadOnlyList<Racer> leaders) => new(leaders);

    private bool HasFinished(Racer racer) => racer.Tokens.All(position => position == Goal);

    private Move? Plan(int token)
    {
        var from = InTurn.Tokens[token];
        if (Walk(from) is not { } walkedTo)
            return null;
        var to = Settle(walkedTo);
        return new(InTurn, token, Value, from, walkedTo, to, to == Goal ? GoalBonus : 0, CaptureAt(to));
    }

    private Capture? CaptureAt(int position)
    {
        if (OpenSquare(InTurn, position) is not { } square)
            return null;
        var others =
            from racer in Active
            where racer != InTurn
            from token in racer.Tokens.Index()
            where OpenSquare(racer, token.Item) == square
            select new Capture(racer, token.Index, token.Item);
        return others.ToList() is [var lone] ? lone : null;
    }

    private void EndTurn(bool again)
    {
        if (!IsExtraTurn)
            InTurn.MovesLeft--;
        StartTurn(again);
    }

    private void StartTurn(bool again)
    {
        IsExtraTurn = again;
        if (!again)
        {
            turn = Enumerable.Range(turn + 1, racers.Count).Select(next => next % racers.Count)
                .FirstOrDefault(next => racers[next] is { IsOut: false, MovesLeft: not 0 }, turn);
        }

        if (!IsOver)
            Value = DrawValue();
    }
}
