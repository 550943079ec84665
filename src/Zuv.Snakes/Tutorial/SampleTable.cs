/*
 * Builds the still picture of a match that the tutorial lays its veil over. Create arranges a new
 * table for four, then fills each seat and its tokens from Players, and finally gives the own seat
 * a running timer and a die value. TutorialPage points at fixed places on this picture, so a
 * change to the cells here can leave a highlight on an empty spot.
 */
using Avalonia.Controls;
using Zuv.Snakes.Board;
using Zuv.Snakes.Seats;
using Zuv.Snakes.Table;

namespace Zuv.Snakes.Tutorial;

/// <summary>A match in mid-play for the tutorial to point at. Nothing on it moves or takes a tap.</summary>
internal static class SampleTable
{
    /// <summary>Clockwise from the player's own seat. Cell 0 is home.</summary>
    private static readonly (string Name, int Missed, int[] Cells)[] Players =
        [("You", 0, [0, 25, 58]), ("Kabir", 1, [0, 35, 71]), ("Isha", 0, [9, 40, 56]), ("Meera", 2, [0, 15, 85])];

    public static TableTop Create(SNL_9QUIL_ZUV_GameManager table)
    {
        var view = new TableTop(table) { IsHitTestVisible = false };
        view.Arrange(Players.Length, isNewTable: true);
        (view.board.Layout, view.movesLeftText.Text) = (BoardLayout.All[0], "12");
        // Seats and players are paired by position, so the order of Players decides who sits
        // where.
        foreach (var (seat, (name, missed, cells)) in view.fourPlayer.Zip(Players))
        {
            seat.EnablePlayer();
            seat.SetPlayerInfo(name, seat.IsOwn ? table.Launch?.selfUserDetails?.avatar : null);
            seat.UpdateLives(missed);
            // The score is the sum of the cells: 0 + 25 + 58 gives "You" 83.
            seat.score.Set(cells.Sum());
            foreach (var (token, cell) in cells.Index())
            {
                // Index counts from 0 but HomeOf is given numbers from 1, so the first token of
                // "You", on cell 0, goes to HomeOf(1).
                var place = cell == 0 ? seat.HomeOf(token + 1) : BoardGrid.Anchor(cell);
                view.tokenLayer.Children.Add(new Image { Source = seat.tokenColor.Disc, Width = 80, Margin = new(place.X - 40, place.Y - 38, 0, 0) });
            }
        }

        var own = view.fourPlayer[0];
        own.timer.Show(0.7);
        own.SetDiceValue(2, [2, 5, 3]);
        own.dice.AcceptsTaps = table.UsesDie;
        return view;
    }
}
