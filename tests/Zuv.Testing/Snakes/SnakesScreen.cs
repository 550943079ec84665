using Avalonia.Controls;
using Avalonia.VisualTree;
using Zuv.Engine;
using Zuv.Sandbox.Games;
using Zuv.Snakes.Board;
using Zuv.Snakes.Seats;
using Zuv.Snakes.Table;

namespace Zuv.Testing.Snakes;

/// <summary>The Snakes and Ladders table as the player sees it: read from where things are drawn, not from what the client believes.</summary>
public sealed class SnakesScreen(TestApp app)
{
    public SNL_9QUIL_ZUV_GameManager Table => SNL_9QUIL_ZUV_GameManager.instance ?? throw new InvalidOperationException("No table is on show.");

    public string? MovesLeft => Table.movesLeftText.Text;

    /// <summary>Whether a dialog or an overlay lies over the table.</summary>
    public bool IsCovered => app.Visible<Modal>().Any();

    /// <summary>The die, while it takes a tap.</summary>
    public Button? ArmedDie => app.Visible<Button>(Table.View).FirstOrDefault(button => button.Name == "diceButton");

    /// <summary>The numbers of the tokens that are ringed as movable.</summary>
    public IReadOnlyList<int> Offered =>
        [.. Table.allTokensOnBoard.Where(token => app.Visible<Image>(token).Any(image => image.Name == "border")).Select(token => token.tokenIndex)];

    public SNL_9QUIL_ZUV_PlayerController Seat(int seat) => Table.ReturnPlayerFromSeatIndex(seat);

    public Button Token(int number) => Table.Seats[0].allTokensForThisPlayer[number - 1].FindDescendantOfType<Button>()!;

    /// <summary>The cell on which each of a seat's tokens is drawn: 0 at home, -1 anywhere else.</summary>
    public IReadOnlyList<int> Cells(int seat) => [.. Seat(seat).allTokensForThisPlayer.Select(CellOf)];

    public string Score(int seat) => app.Find<TextBlock>("scoreText", Seat(seat)).Text!;

    /// <summary>The first way in which the screen differs from the server's table, or null.</summary>
    public string? Difference(MatchView truth, SeatView own) =>
        Table.View.board.Layout != BoardLayout.All[truth.Board] ? $"It is not board {truth.Board}."
        : MovesLeft != $"{own.MovesLeft}" ? $"{MovesLeft} moves are left, not {own.MovesLeft}."
        : truth.Seats.Select(Difference).FirstOrDefault(difference => difference is not null);

    private static int CellOf(SNL_9QUIL_ZUV_Token token)
    {
        var place = Pose.Of(token).Offset;
        return place == token.playerController.HomeOf(token.tokenIndex)
            ? 0
            : Enumerable.Range(1, BoardGrid.LastCell).FirstOrDefault(cell => BoardGrid.Cell(cell).Contains(place), -1);
    }

    private string? Difference(SeatView truth)
    {
        var (index, seat) = (truth.SeatIndex, Seat(truth.SeatIndex));
        var shown = Describe(app.Texts(seat).Contains("Player left") ? null : Score(index), seat.lives.Lives, Cells(index));
        var expected = truth.IsOut ? Describe(null, 0, []) : Describe($"{truth.Score}", truth.Lives, truth.Tokens);
        return shown == expected ? null : $"Seat {index} shows {shown}, not {expected}.";

        static string Describe(string? score, int lives, IEnumerable<int> cells) => $"score {score}, {lives} lives, cells {string.Join(' ', cells)}";
    }
}
