using System.Text.Json.Nodes;
using Avalonia;
using LudoClassic;
using Zuv.Snakes.Board;
using Zuv.Testing.Desktop;

namespace Zuv.Bench.Speed;

public enum Game
{
    Ludo,
    Snakes,
}

/// <summary>
/// Takes the signed-in player of a real window from the lobby to a free table of four, plays it to its result, and back.
/// It follows the match by the server's messages in the client's log, and taps what a player would.
/// </summary>
internal static class Tables
{
    private const string LudoIncoming = " || On Response : ";
    private const string SnakesIncoming = " >> Event Emit From Server End Response >>> ";
    private const string LobbyShown = "User profile data updated";

    /// <summary>The die of the own seat, at the bottom left of the Ludo table.</summary>
    private static readonly Point LudoDie = new(30 + 402 + 64, 1520 + 6 + 64);

    private static readonly Point LudoBoard = new(30, 450);

    /// <summary>At a table of four, the own seat's die and first token at home, at the bottom left.</summary>
    private static readonly Point SnakesDie = new(110, 1816);
    private static readonly Point SnakesHome = new(282, 1710);

    /// <summary>From the lobby to the list of free tables of four.</summary>
    public static void OpenTables(RealWindow window, Game game)
    {
        window.Click(800, game == Game.Ludo ? 850 : 1400, " data set: ");
        window.Click(934, 760);
        window.Watch(1);
    }

    /// <summary>Sits down at the free table, and gives the own seat's number.</summary>
    public static int SitDown(RealWindow window, Game game)
    {
        window.Click(866, 1080);
        if (game == Game.Snakes)
        {
            // The first at a table of Snakes and Ladders has its first seat.
            window.Expect("CREATE_TABLE" + SnakesIncoming, 30);
            return 1;
        }

        var joined = JsonNode.Parse(window.Expect("\"en\":\"JOIN_TABLE\"", 30).Split(LudoIncoming)[1])!;
        return (int)joined["data"]!["thisPlayerSeatIndex"]!;
    }

    /// <summary>Plays from the seat to the message that ends the match.</summary>
    /// <param name="firstTurn">Runs when play begins.</param>
    public static void Play(RealWindow window, Game game, int own, Action firstTurn)
    {
        if (game == Game.Ludo)
            PlayLudo(window, own, firstTurn);
        else
            PlaySnakes(window, own, firstTurn);
    }

    /// <summary>From the result to the lobby.</summary>
    public static void Leave(RealWindow window, Game game)
    {
        window.Watch(game == Game.Ludo ? 5 : 3.5);
        window.Click(540, game == Game.Ludo ? 1756 : 1600);
        window.Expect(LobbyShown, 30);
    }

    private static void PlayLudo(RealWindow window, int own, Action firstTurn)
    {
        var started = false;
        List<int> tokens = [];
        while (true)
        {
            var message = JsonNode.Parse(window.Expect(LudoIncoming, 120).Split(LudoIncoming)[1])!;
            var data = message["data"]!;
            switch ((string?)message["en"])
            {
                case "USER_TURN_START":
                    if (!started)
                        firstTurn();
                    started = true;
                    tokens = [.. data["tokenPosition"]!.AsArray().Single(seat => (int)seat!["seatIndex"]! == own)!["tokenDetails"]!.AsArray().Select(square => (int)square!)];
                    if ((int)data["startTurnSeatIndex"]! == own)
                    {
                        window.Watch(0.3);
                        window.Click(LudoDie.X, LudoDie.Y);
                    }

                    break;
                case "DICE_ANIMATION_STARTED" when (int)data["startTurnSeatIndex"]! == own:
                    var value = (int)data["diceValue"]!;
                    if (tokens.Where(square => square + value <= BoardGeometry.Home).Order().Cast<int?>().FirstOrDefault() is { } chosen)
                    {
                        window.Watch(1.4);
                        var cell = BoardGeometry.CellOf(0, chosen).Centre;
                        // The token's foot stands on the centre; the part that takes taps is above it.
                        window.Click(LudoBoard.X + cell.X, LudoBoard.Y + cell.Y - 15);
                    }

                    break;
                case "BATTLE_FINISH":
                    return;
            }
        }
    }

    private static void PlaySnakes(RealWindow window, int own, Action firstTurn)
    {
        var (cell, started) = (0, false);
        while (true)
        {
            var message = JsonNode.Parse(window.Expect(SnakesIncoming, 120).Split(SnakesIncoming)[1])!;
            var data = message["Data"]!;
            switch ((string?)message["en"])
            {
                case "TURN_INFO":
                    if (!started)
                        firstTurn();
                    started = true;
                    if ((int)data["currentTurn"]! == own)
                    {
                        window.Watch(0.2);
                        window.Click(SnakesDie.X, SnakesDie.Y);
                    }

                    break;
                case "DICE_ANIMATION_STARTED" when (int)data["startTurnSeatIndex"]! == own:
                    window.Watch(0.9);
                    var (x, y) = cell == 0 ? SnakesHome : BoardGrid.Anchor(cell);
                    // Beside a rival, the token stands to one side of its cell.
                    window.Click(x - 20, y);
                    window.Click(x + 20, y);
                    break;
                case "MOVE" when (int)data["seatIndex"]! == own:
                    cell = (int)data["pawnPosition"]!;
                    break;
                case "MOVE" when (int)data["killSeatIndex"]! == own:
                    cell = 0;
                    break;
                case "WINNER_DECLARE":
                    return;
            }
        }
    }
}
