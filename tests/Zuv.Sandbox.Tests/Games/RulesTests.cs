/*
 * Checks the Ludo and Snakes rules directly, with no server, clock or money. Dice are passed in as
 * functions, so each case fixes its throw and sets tokens by hand before the turn begins.
 * AssertMove carries the part common to both games: where the token lands, whether it captures and
 * who is in turn next. The other tests cover runs of sixes, numbers announced ahead, tie-breaks
 * and the layout of the Snakes boards.
 */
using System.Numerics;
using Zuv.Sandbox.Games.Ludo;
using Zuv.Sandbox.Games.Rules;
using Zuv.Sandbox.Games.Snakes;

namespace Zuv.Sandbox.Tests.Games;

public class RulesTests
{
    // The opponent sits opposite, so its square n is the mover's n + 26.
    [Theory]
    [InlineData("CLASSIC", -1, 5, new int[0], null, false, false)] // only a six leaves the yard
    [InlineData("CLASSIC", -1, 6, new int[0], 0, false, true)]
    [InlineData("CLASSIC", 27, 3, new[] { 4 }, 30, true, true)]
    [InlineData("DICE", 1, 2, new[] { 29 }, 3, true, true)] // round the end of the ring
    [InlineData("DICE", 27, 3, new[] { 4, 4 }, 30, false, false)] // a pair is safe
    [InlineData("DICE", 31, 3, new[] { 8 }, 34, false, false)] // so is a star
    [InlineData("DICE", 50, 3, new[] { 27 }, 53, false, false)] // the home column is off the ring
    [InlineData("DICE", 53, 3, new int[0], 56, false, true)]
    [InlineData("DICE", 53, 4, new int[0], null, false, false)]
    [InlineData("NUMBER", 1, 6, new int[0], 7, false, false)] // a dealt six earns nothing
    public void A_Ludo_move_lands_captures_and_earns_a_turn_by_the_rules(
        string mode, int from, int value, int[] opposing, int? to, bool captures, bool again)
    {
        // For the case round the end of the ring, the opponent's 29 is the mover's 55, and 55 less
        // the 52 squares of the ring is 3, where 1 + 2 lands.
        var rules = new LudoRules(mode, 2, () => value);
        AssertMove(rules, from, opposing, to, captures, again);
        // A captured token goes back to -1 in CLASSIC and to 0 elsewhere. Otherwise it must stand
        // where it was put; with nobody placed, the fallback is the opponent's fourth token, which
        // no case touches.
        Assert.Equal(captures ? mode == "CLASSIC" ? -1 : 0 : opposing.FirstOrDefault(rules.Racers[1].Tokens[3]), rules.Racers[1].Tokens[0]);
    }

    [Theory]
    [InlineData("1 NUMBER", 0, 4, new int[0], 25, false, false, 25)] // a ladder
    [InlineData("1 NUMBER", 40, 2, new[] { 18 }, 18, true, true, -22 + 18)] // a capture at a snake's tail
    [InlineData("1 NUMBER", 1, 2, new[] { 3, 3 }, 3, false, false, 2)]
    [InlineData("1 NUMBER", 1, 6, new int[0], 7, false, true, 6)]
    [InlineData("3 NUMBER", 1, 6, new int[0], 7, false, false, 6)]
    [InlineData("3 NUMBER", 98, 2, new[] { 100 }, 100, false, true, 2 + 50)]
    [InlineData("3 NUMBER", 98, 3, new int[0], null, false, false, 0)]
    public void A_Snakes_move_lands_captures_and_scores_by_the_rules(
        string mode, int from, int value, int[] opposing, int? to, bool captures, bool again, int points)
    {
        var rules = new SnakesRules(mode, 2, boardNumber: 0, () => value);
        AssertMove(rules, from, opposing, to, captures, again);
        // Points are the distance moved plus the square of a captured token, which its owner
        // loses. From 40 a 2 reaches 42, the snake leads to 18, and -22 + 18 leaves -4, while the
        // opponent drops to -18. Reaching 100 adds 50.
        Assert.Equal((points, captures ? -opposing[0] : 0), (rules.Racers[0].Score, rules.Racers[1].Score));
    }

    [Fact]
    public void A_third_six_in_a_row_moves_nothing_and_ends_the_turn()
    {
        var rules = new LudoRules("DICE", 2, () => 6);
        rules.Begin();
        rules.Play(rules.LegalMoves[0]);
        rules.Play(rules.LegalMoves[0]);
        // Two sixes have been played and the third is on the die: seat 0 is still in turn but has
        // no legal move, so only Pass can go on.
        Assert.Equal((0, 2, 0), (rules.InTurn.SeatIndex, rules.EarlierSixes, rules.LegalMoves.Count));

        rules.Pass();
        // The opponent sits at seat 2, starts with no earlier sixes and can move all four tokens.
        Assert.Equal((2, 0, 4), (rules.InTurn.SeatIndex, rules.EarlierSixes, rules.LegalMoves.Count));
    }

    [Fact]
    public void The_numbers_shown_ahead_are_the_ones_that_come()
    {
        var random = new Random(1);
        // The upper bound of Next is exclusive, so the throws run from 1 to 6.
        var rules = new SnakesRules("3 NUMBER", 2, boardNumber: 0, () => random.Next(1, 7));
        rules.Begin();
        var promised = rules.ShownNumbers;
        Assert.Equal(3, promised.Count);
        foreach (var number in promised)
        {
            Assert.Equal(number, rules.Value);
            // One pass for each of the two racers brings the turn back to the first, whose next
            // number is then compared.
            rules.Pass();
            rules.Pass();
        }
    }

    [Theory]
    [InlineData(new[] { 5, 30, 5, 0 }, new[] { 20, 20, 0, 0 }, new[] { 0 }, false)]
    [InlineData(new[] { 56, 10, 10, 0 }, new[] { 0, 5, 15, 56 }, new[] { 2 }, true)]
    [InlineData(new[] { 9, 3, 0, 0 }, new[] { 0, 0, 3, 9 }, new[] { 0, 2 }, null)]
    public void Equal_Ludo_scores_are_parted_by_the_furthest_token(int[] first, int[] second, int[] winners, bool? skippedHome)
    {
        var rules = new LudoRules("DICE", 2, () => 1);
        // Tokens are set without playing, so both scores are 0 and the positions alone must
        // decide. In the first case 30 beats 20. In the second both have a token home at 56, which
        // is skipped, and 15 beats 10. In the third the same positions in another order make a
        // draw.
        first.CopyTo(rules.Racers[0].Tokens, 0);
        second.CopyTo(rules.Racers[1].Tokens, 0);
        var verdict = rules.Decide();

        Assert.Equal(winners, verdict.Winners.Select(racer => racer.SeatIndex));
        Assert.Equal(skippedHome, verdict.TieBreak?.SkippedHomeTokens);
        // Winning the tie-break adds 5 points; a draw adds none.
        Assert.Equal(verdict.IsDraw ? 0 : 5, verdict.Winners[0].Score);
    }

    [Fact]
    public void No_two_snakes_or_ladders_of_a_board_come_within_a_cell_of_each_other() => Assert.All(SnakesBoard.All, board =>
    {
        Assert.All(board.Snakes, snake => Assert.True(snake.Value < snake.Key));
        Assert.All(board.Ladders, ladder => Assert.True(ladder.Value > ladder.Key));
        var pieces = board.Snakes.Concat(board.Ladders).ToList();
        // Comparing keys takes each pair once and keeps a piece from being measured against
        // itself. The limit is just under 1 so that rounding does not fail pieces exactly one cell
        // apart.
        Assert.Empty(
            from one in pieces
            from other in pieces
            where one.Key < other.Key && Points(one).Any(point => Points(other).Any(near => (point - near).Length() < 0.99))
            select (one, other));

        // Rows alternate in direction: cell 10 lies at (9, 0), cell 11 right above it at (9, 1)
        // and cell 20 at (0, 1).
        static Vector2 Centre(int cell) => new((cell - 1) / 10 % 2 == 0 ? (cell - 1) % 10 : 9 - (cell - 1) % 10, (cell - 1) / 10);

        static IEnumerable<Vector2> Points(KeyValuePair<int, int> piece) =>
            Enumerable.Range(0, 21).Select(step => Vector2.Lerp(Centre(piece.Key), Centre(piece.Value), step / 20f));
    });

    private static void AssertMove(RaceRules rules, int from, int[] opposing, int? to, bool captures, bool again)
    {
        var mover = rules.Racers[0];
        mover.Tokens[0] = from;
        opposing.CopyTo(rules.Racers[1].Tokens, 0);
        rules.Begin();
        // Only the first token is of interest. Others may have legal moves when it has none, and
        // the turn is then passed all the same.
        var move = rules.LegalMoves.FirstOrDefault(move => move.Token == 0);
        Assert.Equal((to, captures), (move?.To, move?.Capture is not null));

        if (move is null)
            rules.Pass();
        else
            rules.Play(move);
        Assert.Equal((again, again), (rules.InTurn == mover, rules.IsExtraTurn));
    }
}
