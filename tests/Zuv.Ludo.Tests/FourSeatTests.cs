/*
 * Checks Ludo tables with four seats: which seats count as left, that a turn of a left seat
 * disturbs nobody, and how a tie-breaker between three players is drawn. The tests seat a
 * ScriptedTable, inject server events by hand and then read token squares, texts and line colours
 * from the table. Seats are told apart by their place, from 0 to 3.
 */
using Avalonia.Controls.Shapes;
using Avalonia.Media;

namespace Zuv.Ludo.Tests;

public sealed class FourSeatTests
{
    /// <summary>
    /// A seat missing from a four-player reply is marked as left. With two players the empty seats
    /// 1 and 3 are not, hence the null.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 0, 1, 2 }, 3)]
    [InlineData(4, new[] { 0, 2, 3 }, 1)]
    [InlineData(2, new[] { 0, 2 }, null)]
    public void A_four_seat_reply_marks_the_seats_that_it_does_not_list_as_left(int numberOfPlayers, int[] seats, int? left)
    {
        using var table = ScriptedTable.Seated("DICE", numberOfPlayers, seats);

        foreach (var seat in table.Game.Table.ludoNumberPlayerControl)
        {
            var (marked, hasTokens) = (table.App.Texts(seat.Yard).Contains("LEFT"), table.SquaresOf(seat.Place).Any(square => square is not null));
            Assert.Equal((seat.Place == left, seats.Contains(seat.Place)), (marked, hasTokens));
        }
    }

    /// <summary>
    /// Three modes, two ways of leaving and two last movers make twelve cases.
    /// </summary>
    public static TheoryData<string, bool, int> TurnsOfLeftSeats()
    {
        var cases = new TheoryData<string, bool, int>();
        foreach (var mode in new[] { "CLASSIC", "DICE", "NUMBER" })
        {
            foreach (var byEvent in new[] { true, false })
            {
                cases.Add(mode, byEvent, 0);
                cases.Add(mode, byEvent, 2);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(TurnsOfLeftSeats))]
    public void A_turn_of_a_seat_marked_as_left_moves_no_token_of_another(string mode, bool leftByEvent, int lastMover)
    {
        // Seat 3 either sits down and leaves by an event, or is missing from the reply from the
        // start.
        using var table = ScriptedTable.Seated(mode, 4, leftByEvent ? [0, 1, 2, 3] : [0, 1, 2], tokens: [10, 20, 30, 40]);
        if (leftByEvent)
            table.Inject("LEAVE_TABLE", new { playerSeatIndex = 3 });
        table.StartTurn(lastMover, 3, movesLeft: 22);
        table.Inject("MOVE_TOKEN", new { tokenMove = 0, movementValue = 3 });
        table.Wait(1.5);

        table.StartTurn(3, 4, movesLeft: 21);
        table.Inject("MOVE_TOKEN", new { tokenMove = 1, movementValue = 4 });
        table.Wait(1.5);

        int?[] moved = [13, 20, 30, 40], still = [10, 20, 30, 40];
        // The first move takes the last mover's token from 10 to 13. Were the left seat's move
        // given to another player, a 20 would become 24.
        Assert.Equal([lastMover == 0 ? moved : still, still, lastMover == 2 ? moved : still], new[] { 0, 1, 2 }.Select(table.SquaresOf));
        Assert.DoesNotContain(table.App.Texts(), text => text.StartsWith("Your turn", StringComparison.Ordinal));
    }

    [Fact]
    public void A_tie_breaker_of_three_draws_their_lines_in_turn_and_then_blinks_the_lane_of_the_named_winner()
    {
        using var table = ScriptedTable.Seated("DICE", 4, [0, 1, 2, 3], tokens: [12, 20, 9, 0]);
        var lanes = table.Game.Table.ludoNumberPlayerControl.Select(seat => seat.PlayerHome.GetLineColor()).ToList();
        // Seat 3 is named the winner although its 9 is the lowest, so the blinking lane must
        // follow winnerIndex and not the distances.
        var userData = new[]
        {
            new { seatIndex = 1, furthestToken = 12, tokenIndex = 0 },
            new { seatIndex = 2, furthestToken = 20, tokenIndex = 1 },
            new { seatIndex = 3, furthestToken = 9, tokenIndex = 2 },
        };

        table.Inject("TIE_BREAKER", new { isCancelToken = true, winnerIndex = 3, userData });
        table.Wait(1);
        // After one second the first line's number is there and the second's is not; by 2.4
        // seconds all three are.
        Assert.Equal((true, false), (table.App.Sees("12"), table.App.Sees("20")));
        table.Wait(1.4);
        Assert.Subset(table.App.Texts().ToHashSet(), new HashSet<string> { "12", "20", "9" });

        // While the winner's lane blinks, the other two lines keep their colours.
        var inks = new List<HashSet<Color>>();
        while (!table.App.Sees("Isha GETS +5 POINTS"))
        {
            // Ends the loop after some five seconds if the winner's text never comes.
            Assert.True(inks.Count < 50, "The winner is never named.");
            table.Wait(0.1);
            // The thickness limit picks out the thin lines among the polylines on screen.
            inks.Add([.. table.App.Visible<Polyline>().Where(line => line.StrokeThickness < 12).Select(line => ((ISolidColorBrush)line.Stroke!).Color)]);
        }

        table.Wait(1);
        table.App.Screenshot("ludo/tie-breaker-of-four");
        Assert.All(inks, colours => Assert.Subset(colours, new HashSet<Color> { lanes[1], lanes[2] }));
        // At least one sample lacks the winner's colour, which is what blinking means here.
        Assert.Contains(inks, colours => !colours.Contains(lanes[3]));
        Assert.False(table.App.Sees("Tokens at home cancel out"));
    }
}
