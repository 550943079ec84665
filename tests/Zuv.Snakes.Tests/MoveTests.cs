/*
 * Checks how tokens travel over the board: hop by hop, up a ladder or down a snake, into captures,
 * and into cells they share. Each test lays a table with InPlay, mostly gives a turn, then injects
 * moves and lets a chosen stretch of game time pass, so that it can look at the middle of an
 * animation as well as its end. Times matter: a hop takes about 0.12 seconds, and a wait that is
 * too short or too long looks at another phase.
 */
using Zuv.Engine;
using Zuv.Snakes.Board;
using static Zuv.Snakes.Tests.ScriptedTable;

namespace Zuv.Snakes.Tests;

public sealed class MoveTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for every case, so no case sees the tokens or
    /// sounds of another.
    /// </summary>
    private readonly ScriptedTable table = new();

    /// <summary>
    /// Counts cells walked by their sound; a climb or slide must add no hop.
    /// </summary>
    private int Steps => table.App.Sound.Played.Count(clip => clip == "Hop");

    public void Dispose() => table.Dispose();

    /// <summary>
    /// The walk is worked out from where the server ends the move, not from the held number alone.
    /// From 39 to 18 by snake takes three hops to the head on 42 even when 6 is held, and from 98
    /// to 100 takes two.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 25, "ladder", 4, "+21 POINTS", "Ladder")]
    [InlineData(39, 3, 18, "snake", 3, "-21 POINTS", "Snake")]
    [InlineData(98, 2, 100, null, 2, "+50 POINTS", "Safe")]
    [InlineData(98, 6, 100, null, 2, "+50 POINTS", "Safe")] // the held number would pass the last cell
    [InlineData(39, 6, 18, "snake", 3, "-21 POINTS", "Snake")] // the held number would miss the head
    public void A_move_walks_its_cells_and_ends_where_the_server_says(int from, int held, int to, string? by, int steps, string popUp, string clip)
    {
        table.InPlay([from], [0]).Turn(Me, held);
        // Waits for the hops and a little more, 4 * 0.12 + 0.15 = 0.63 seconds for the ladder,
        // when the pop-up is showing. Its 21 is the scoreDifference that ScriptedTable.Move sends,
        // not a distance: 42 to 18 would be 24.
        table.Move(Me, 1, to, thenWait: steps * 0.12 + 0.15, by);
        Assert.True(table.App.Sees(popUp));
        table.App.Screenshot($"snakes/move-{by}");
        table.App.Wait(3);

        Assert.Equal([to], table.Screen.Cells(Me));
        Assert.Equal((steps, $"{to}"), (Steps, table.Screen.Score(Me)));
        Assert.Contains(clip, table.App.Sound.Played);
        Assert.False(table.App.Sees(popUp));
        Assert.Empty(table.Errors);
    }

    [Theory]
    [InlineData(1, 2, "+25 POINTS")]
    [InlineData(2, 1, "-25 POINTS")]
    [InlineData(2, 3, null)]
    public void A_capture_follows_the_climb_and_is_announced_only_to_those_it_concerns(int mover, int victim, string? popUp)
    {
        // The victim alone stands on 25, the top of the ladder from cell 4; the three others are
        // at home on 0.
        table.InPlay([.. Enumerable.Range(1, 4).Select(seat => new[] { seat == victim ? 25 : 0 })]).Turn(mover, 4);
        table.Move(mover, 1, 25, thenWait: 0.6, "ladder", captures: (victim, 1));
        // After 0.6 seconds the victim must still be in place, as the capture waits for the climb.
        Assert.Equal([25], table.Screen.Cells(victim));
        table.App.Wait(0.7);
        table.App.Screenshot($"snakes/capture-{mover}-{victim}");

        Assert.Equal([0], table.Screen.Cells(victim));
        // The own player is seat 1, who gains 25 as mover and loses 25 as victim; between seats 2
        // and 3 nothing is announced. SingleOrDefault also fails the test if two such texts show.
        Assert.Equal(popUp, table.App.Texts().SingleOrDefault(text => text.EndsWith("25 POINTS")));
        Assert.Equal(popUp is not null, table.App.Visible<Avalonia.Controls.Border>().Any(border => border.Name == "killEffectBackground"));
    }

    [Fact]
    public void Messages_that_arrive_during_a_walk_act_on_where_the_move_ends()
    {
        table.InPlay([90, 8], [10, 96]).Turn(Me, 6);
        table.Move(Me, 1, 96, thenWait: 0.2, captures: (Rival, 2));
        // Token 1 is still walking from 90 to 96. Counted from 96, a 5 would pass cell 100, so
        // token 2 alone may be offered; counted from a cell on the way, such as 91, token 1 would
        // wrongly qualify.
        table.Turn(Me, 5, isExtraTurn: true);
        Assert.Equal([2], table.Screen.Offered);

        table.Move(Me, 2, 13, thenWait: 0.2);
        table.Move(Rival, 1, 13, thenWait: 0.1, captures: (Me, 2));
        Assert.Equal([96, 13], table.Screen.Cells(Me));
        // The capturer leaves in mid-walk, yet its capture must still send token 2 home from 13.
        table.Receive("LEAVE_TABLE", new { seatIndex = Rival }, thenWait: 2);
        Assert.Equal([96, 0], table.Screen.Cells(Me));
        Assert.Empty(table.Screen.Cells(Rival));
        Assert.True(table.App.Sees("Player left"));
        table.App.Screenshot("snakes/left");
    }

    [Fact]
    public void A_rejoin_ends_a_running_walk()
    {
        table.InPlay([36], [18]).Turn(Me, 6);
        table.Move(Me, 1, 18, thenWait: 0.2, "snake", captures: (Rival, 1));
        // The old walk would need six hops to 42 and then slide to 18. Three seconds give it time
        // to show itself, by its sound or by moved tokens, if the rejoin had not ended it.
        table.InPlay([20], [30]).App.Wait(3);
        Assert.Equal([20, 30], [.. table.Screen.Cells(Me), .. table.Screen.Cells(Rival)]);
        Assert.DoesNotContain("Snake", table.App.Sound.Played);
    }

    [Fact]
    public void Thirteen_tokens_or_more_on_one_cell_stand_in_a_pile_inside_it()
    {
        table.InPlay([35, 35, 35, 35], [35, 35, 35, 35], [35, 35, 35, 35], [35, 35, 35, 35]);
        var tokens = table.Screen.Table.allTokensOnBoard;
        // Distinct places are counted, so two tokens on the same spot would lower the 16.
        Assert.Equal(16, tokens.Select(token => Pose.Of(token).Offset).Distinct().Count(BoardGrid.Cell(35).Contains));
        Assert.All(tokens, token => Assert.Equal(1, Pose.Of(token).Scale.X));
        table.App.Screenshot("snakes/sixteen");
        Assert.Empty(table.Errors);
    }

    [Fact]
    public void Tokens_that_share_a_cell_shrink_and_make_room_and_spread_again()
    {
        table.InPlay([35, 35, 35], [35, 35, 35], [35, 35, 35], [35, 35, 35]);
        // Read again by Places after the second InPlay, so the test relies on this list following
        // the table as it is laid anew.
        var tokens = table.Screen.Table.allTokensOnBoard;
        Assert.Equal(12, tokens.Select(token => Pose.Of(token).Offset).Distinct().Count(BoardGrid.Cell(35).Contains));
        table.App.Screenshot("snakes/twelve");

        table.InPlay([7, 5], [0]).Turn(Me, 2);
        // Drops earlier sounds, so that the "Safe" below can come from this move alone.
        table.App.Sound.Played.Clear();
        table.Move(Me, 2, 7);
        Assert.Equal([(-24, 0.9), (24, 0.9)], Places());
        Assert.Contains("Safe", table.App.Sound.Played);
        table.Move(Me, 1, 9);
        // Token 2, alone again, is back on the anchor of cell 7 at full size; token 1 stands two
        // cells on, at 2 * 102 = 204.
        Assert.Equal([(204, 1), (0, 1)], Places());

        (double, double)[] Places() => [.. tokens.Take(2).Select(Pose.Of).Select(pose => (pose.Offset.X - BoardGrid.Anchor(7).X, pose.Scale.X))];
    }
}
