namespace Zuv.Sandbox.Games.Rules;

/// <summary>How a bot chooses: greedily, without looking at what the others can do next, so that a person can beat it.</summary>
internal static class Bot
{
    private const int WorthOfExtraTurn = 10;
    private const int WorthOfLeavingYard = 15;

    public static Move Choose(IReadOnlyList<Move> moves) => moves.MaxBy(move => (Worth(move), move.From))!;

    private static int Worth(Move move) =>
        move.Points + (move.Capture is null ? 0 : WorthOfExtraTurn) + (move.From < 0 ? WorthOfLeavingYard : 0);
}
