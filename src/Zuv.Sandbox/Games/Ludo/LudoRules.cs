using Zuv.Sandbox.Games.Rules;

namespace Zuv.Sandbox.Games.Ludo;

/// <summary>Ludo in its three modes. A position is a square of the side's own path: 0 to 50 on the ring, 56 at home.</summary>
internal sealed class LudoRules : RaceRules
{
    public const string Classic = "CLASSIC";
    public const string Dice = "DICE";
    public const string Number = "NUMBER";
    public const int Yard = -1;
    public const int Home = 56;
    public const int DealtNumbers = 24;
    public const int HomeBonus = 56;
    public const int TieBreakPoints = 5;

    /// <summary>How long a "DICE" match lasts.</summary>
    public const int DiceMinutes = 5;

    private const int LastRingSquare = 50;
    private const int RingLength = 52;
    private static readonly int[] SafeSquares = [0, 8, 13, 21, 26, 34, 39, 47];

    private readonly string mode;
    private readonly Func<int> roll;

    public LudoRules(string mode, int seats, Func<int> roll)
        : base(SeatRacers(mode, seats))
    {
        this.mode = mode;
        this.roll = roll;
        Deal = mode == Number ? [.. Enumerable.Range(0, DealtNumbers).Select(_ => roll())] : [];
    }

    /// <summary>The numbers of a "NUMBER" match, the same for every side.</summary>
    public IReadOnlyList<int> Deal { get; }

    /// <summary>How many sixes in a row the side in turn rolled before this turn's number.</summary>
    public int EarlierSixes { get; private set; }

    public override bool UsesDie => mode != Number;

    public override TimeSpan? TimeLimit => mode == Dice ? TimeSpan.FromMinutes(DiceMinutes) : null;

    protected override int Start => StartOf(mode);

    protected override int Goal => Home;

    protected override int GoalBonus => HomeBonus;

    protected override bool RollsAgain => base.RollsAgain && !IsThirdSix;

    private bool IsThirdSix => Value == 6 && EarlierSixes == 2;

    /// <summary>A side's moves left, the one being played included. An extra turn plays the number before it once more.</summary>
    public int MovesAhead(Racer racer) => (racer.MovesLeft + (racer == InTurn && IsExtraTurn ? 1 : 0)) ?? 0;

    protected override int DrawValue()
    {
        if (!UsesDie)
            return Deal[DealtNumbers - MovesAhead(InTurn)];
        EarlierSixes = IsExtraTurn && Value == 6 ? EarlierSixes + 1 : 0;
        return roll();
    }

    protected override int? Walk(int from)
    {
        if (IsThirdSix)
            return null;
        if (from == Yard)
            return Value == 6 ? 0 : null;
        return base.Walk(from);
    }

    protected override int? OpenSquare(Racer racer, int position) =>
        position is >= 0 and <= LastRingSquare && !SafeSquares.Contains(position)
            ? (racer.SeatIndex * RingLength / 4 + position) % RingLength
            : null;

    /// <summary>The furthest token wins; tokens that are level cancel out, and the next furthest are compared.</summary>
    protected override Verdict BreakTie(IReadOnlyList<Racer> leaders)
    {
        if (mode == Classic)
            return new(leaders);
        for (var rank = 0; rank < leaders[0].Tokens.Length; rank++)
        {
            var compared = leaders.Select(racer => (Racer: racer, Token: TokenAtRank(racer, rank))).ToList();
            var furthest = compared.Max(entry => entry.Racer.Tokens[entry.Token]);
            leaders = [.. compared.Where(entry => entry.Racer.Tokens[entry.Token] == furthest).Select(entry => entry.Racer)];
            if (leaders is [var winner])
            {
                winner.Score += TieBreakPoints;
                return new(leaders, new(compared, SkippedHomeTokens: rank > 0 && winner.Tokens.Contains(Home)));
            }
        }

        return new(leaders);
    }

    private static int TokenAtRank(Racer racer, int rank) => racer.Tokens.Index().OrderByDescending(token => token.Item).ElementAt(rank).Index;

    private static int StartOf(string mode) => mode == Classic ? Yard : 0;

    private static Racer[] SeatRacers(string mode, int seats)
    {
        int[] seatIndexes = seats == 2 ? [0, 2] : [0, 1, 2, 3];
        return [.. seatIndexes.Select(seat => new Racer(seat, [.. Enumerable.Repeat(StartOf(mode), 4)], mode == Number ? DealtNumbers : null))];
    }
}
