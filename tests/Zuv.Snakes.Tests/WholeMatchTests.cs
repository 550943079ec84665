/*
 * Plays whole matches against the sandbox server and compares the client with it, and checks that
 * both sides use the same boards. SnakesMatch drives the play and counts its comparisons and
 * troubles; the test reads these counts afterwards, together with the lobby's balance and the log.
 */
using Zuv.Core;
using Zuv.Sandbox.Games;
using Zuv.Sandbox.Games.Snakes;
using Zuv.Snakes.Board;
using Zuv.Testing.Snakes;

namespace Zuv.Snakes.Tests;

public sealed class WholeMatchTests
{
    [Theory]
    [InlineData(1, "1 NUMBER", 2, Trouble.None)]
    [InlineData(2, "1 NUMBER", 4, Trouble.None)]
    [InlineData(3, "3 NUMBER", 2, Trouble.None)]
    [InlineData(4, "3 NUMBER", 4, Trouble.None)]
    [InlineData(5, "1 NUMBER", 2, Trouble.All)]
    [InlineData(6, "1 NUMBER", 4, Trouble.All)]
    [InlineData(7, "3 NUMBER", 2, Trouble.All)]
    [InlineData(8, "3 NUMBER", 4, Trouble.All)]
    public void The_table_equals_the_servers_all_through_a_match_and_the_lobby_shows_the_new_balance(
        int seed, string mode, int players, Trouble trouble)
    {
        using var match = new SnakesMatch(new(seed, mode, players, trouble) { UsesPointer = trouble == Trouble.None });
        var (app, balance) = (match.App, Core.Session.UserSession.Instance.CurrentUserBalance);
        // Stops in the middle of the match, at an own turn with six moves or fewer left, to take a
        // picture; a match that ends sooner stops it too.
        match.PlayUntil(() => match.IsOver || match is { Own.MovesLeft: <= 6, Truth.Phase: TablePhase.Playing, IsOwnTurn: true });
        app.Wait(0.5);
        app.Screenshot($"snakes/match-{seed}");
        match.PlayToTheEnd();

        // Guards against a match that passes because hardly anything was compared.
        Assert.True(match.Comparisons >= 20, $"Only {match.Comparisons} comparisons.");
        Assert.Equal(trouble != Trouble.None, match.Troubles > 0);
        // The balance was read before the match: 10 goes out and the prize comes in, so a prize of
        // 0 must show 10 less.
        Assert.Contains(app.Texts(), text => text.Contains(Money.Fixed(balance - 10 + (double)match.Own.Prize)));
        Assert.All(app.Log.Where(entry => entry.Type == Engine.LogType.Error), entry => Assert.StartsWith("OnSocketError", entry.Message));
    }

    [Fact]
    public void Each_board_draws_the_snakes_and_ladders_that_the_server_plays()
    {
        // Zip stops at the shorter list, so without this check a missing board would go unnoticed.
        Assert.Equal(SnakesBoard.All.Count, BoardLayout.All.Count);
        foreach (var (played, drawn) in SnakesBoard.All.Zip(BoardLayout.All))
        {
            Assert.Equal(played.Snakes, drawn.Snakes.ToDictionary(snake => CellAt(snake.wayPoints[0]), snake => CellAt(snake.wayPoints[^1])));
            Assert.Equal(played.Ladders, drawn.Ladders.ToDictionary(ladder => ladder.Foot, ladder => ladder.Top));
        }

        // Single fails for a point in no cell or in two, so a snake's ends must each lie clearly
        // in one.
        static int CellAt(Avalonia.Point place) => Enumerable.Range(1, 100).Single(cell => BoardGrid.Cell(cell).Contains(place));
    }
}
