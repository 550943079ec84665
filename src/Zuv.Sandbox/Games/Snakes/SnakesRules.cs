using Zuv.Sandbox.Games.Rules;

namespace Zuv.Sandbox.Games.Snakes;

/// <summary>Snakes and Ladders in its two modes. A position is a cell, or 0 for a token that has not entered the board.</summary>
internal sealed class SnakesRules(string mode, int seats, int boardNumber, Func<int> roll)
    : RaceRules([.. Enumerable.Range(1, seats).Select(seat => new Racer(seat, new int[3], TotalMoves))])
{
    public const string OneNumber = "1 NUMBER";
    public const string ThreeNumber = "3 NUMBER";
    public const int TotalMoves = 24;
    public const int HomeBonus = 50;

    private readonly Dictionary<Racer, Queue<int>> dealt = [];

    public override bool UsesDie => mode == OneNumber;

    public override int BoardNumber => boardNumber;

    /// <summary>What the side in turn may see: this turn's number and, in "3 NUMBER", its next two.</summary>
    public IReadOnlyList<int> ShownNumbers => UsesDie ? [Value] : [Value, .. dealt[InTurn]];

    protected override int Start => 0;

    protected override int Goal => 100;

    protected override int GoalBonus => HomeBonus;

    protected override int DrawValue()
    {
        if (UsesDie)
            return roll();
        if (!dealt.TryGetValue(InTurn, out var numbers))
            dealt[InTurn] = numbers = new([roll(), roll()]);
        numbers.Enqueue(roll());
        return numbers.Dequeue();
    }

    protected override int Settle(int position) => SnakesBoard.All[boardNumber].Follow(position);

    protected override int? OpenSquare(Racer racer, int position) => position == Start || position == Goal ? null : position;
}
