/*
 * Plays Snakes through a real window: one match from the lobby to the result and back, and one
 * standalone start that goes through the tutorial to a running table. Clicks go to fixed or
 * computed positions, and the server's messages, which the constructor has written to the log,
 * tell when to act. Play keeps the first token's cell from those messages, because the next click
 * depends on it.
 */
using System.Text.Json.Nodes;
using Zuv.Snakes.Board;
using Zuv.Testing.Desktop;

namespace Zuv.Journeys.Tests;

public sealed class SnakesJourney : IDisposable
{
    /// <summary>
    /// Stands between the name of a message and its JSON in the log, and splits the two.
    /// </summary>
    private const string Incoming = " >> Event Emit From Server End Response >>> ";

    private readonly VirtualDesktop desktop = new();

    // The log switch puts the server's messages into the log, which is how the journey follows the match.
    public SnakesJourney() => desktop.Environment["ZUV_GAME_LOGS"] = "1";

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void A_player_joins_from_the_lobby_plays_to_the_result_and_returns()
    {
        using var window = new RealWindow(desktop).SignIn();
        window.Click(800, 1400);
        window.Watch(2);
        window.Screenshot("snakes-tables");
        window.Click(870, 1290, "CREATE_TABLE" + Incoming);
        window.Screenshot("snakes-waiting");
        // Play returns only when a winner is declared, so the result follows from here on.
        Assert.InRange(Play(window), 2, 24);

        window.Watch(1);
        window.Screenshot("snakes-banner");
        window.Watch(2.5);
        window.Screenshot("snakes-result");
        window.Click(540, 1424);
        window.AwaitLobby().Screenshot("snakes-lobby");
        window.Close();
    }

    [Fact]
    public void The_first_standalone_start_plays_the_tutorial_and_leaving_its_table_ends_the_program()
    {
        // Each test has a new desktop, which makes this a first start.
        using var window = new RealWindow(desktop, "--standalone", "snakes");
        window.Expect("OnSocketConnected");
        window.Watch();
        window.Click(540, 1424);
        window.Watch();
        // The next button stays at the same x but changes height from page to page, so each entry
        // is the y for one of the nine pages.
        foreach (var (page, nextButton) in new[] { 1294, 1046, 866, 1186, 1186, 1356, 1186, 1186, 586 }.Index())
        {
            window.Screenshot($"snakes-tutorial-{page}");
            window.Click(840, nextButton);
            window.Watch(0.3);
        }

        // A turn message shows that the tutorial is over and the match is running.
        window.Expect("TURN_INFO" + Incoming);
        window.Watch();
        window.Screenshot("snakes-four");
        window.Click(76, 84);
        window.Watch();
        window.Click(320, 1024);
        Assert.Equal(0, window.Client.WaitForExit());
    }

    /// <summary>Rolls and moves the first token in every own turn, until the result. Gives the moves that the server accepted.</summary>
    private static int Play(RealWindow window)
    {
        // Cell 0 means that the token is not on the board yet.
        var (cell, moves) = (0, 0);
        while (true)
        {
            var message = JsonNode.Parse(window.Expect(Incoming).Split(Incoming)[1])!;
            var data = message["Data"]!;
            switch ((string?)message["en"])
            {
                // The own player is taken to sit at seat 1, here and in the cases below.
                case "TURN_INFO" when (int)data["currentTurn"]! == 1:
                    window.Watch(0.2);
                    window.Click(373, 1817);
                    break;
                case "DICE_ANIMATION_STARTED" when (int)data["startTurnSeatIndex"]! == 1:
                    window.Watch(0.9);
                    window.Screenshot("snakes-turn");
                    // A token at cell 0 waits at a fixed place beside the cells; otherwise the
                    // board gives the position of its cell.
                    var (x, y) = cell == 0 ? new(545, 1709) : BoardGrid.Anchor(cell);
                    // Beside a rival, the token stands to one side of its cell.
                    window.Click(x - 20, y);
                    // With an anchor at x = 300 the taps fall at 280 and 320, so one of them meets
                    // the token whichever side it stands on.
                    window.Click(x + 20, y);
                    break;
                // Own moves are caught here first and take the cell that the server reports. The
                // MOVE case below therefore sees only the moves of others, and sends the token
                // back to 0 when one of them captures it.
                case "MOVE" when (int)data["seatIndex"]! == 1:
                    (cell, moves) = ((int)data["pawnPosition"]!, moves + 1);
                    break;
                case "MOVE" when (int)data["killSeatIndex"]! == 1:
                    cell = 0;
                    break;
                case "WINNER_DECLARE":
                    return moves;
            }
        }
    }
}
