/*
 * Plays Ludo through a real window, once from the lobby to the result and back, and once through
 * the tutorial that a launch record asks for. The log is the source of truth: its lines carry the
 * messages between client and server as JSON, and the tests read seats, rolls and balances from
 * them and answer with clicks at computed positions. Play follows a match message by message, and
 * leaves the choice of token to Move, which works on the squares that Play keeps up to date.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using LudoClassic;
using Zuv.Testing.Desktop;

namespace Zuv.Journeys.Tests;

public sealed class LudoJourney : IDisposable
{
    /// <summary>
    /// Stands between a message's name and its JSON, so splitting a log line at it leaves the JSON
    /// as the second part.
    /// </summary>
    private const string Incoming = " || On Response :  ";
    private const string Outgoing = " || On request :  ";
    private const string Balance = "Current User Balance: ";
    private const string Unreachable = "The game server cannot be reached";

    /// <summary>Where the board's top left corner stands on the table, and the own die.</summary>
    private static readonly (double X, double Y) Board = (30, 450), Die = (496, 1590);

    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void A_player_joins_from_the_lobby_plays_to_the_result_and_returns_to_the_new_balance()
    {
        using var window = new RealWindow(desktop).SignIn();
        // Read before a table is joined, because the entry fee changes it.
        var before = LastBalance(window);
        window.Click(800, 850, "LudoOnline data set");
        window.Screenshot("ludo-tables");
        window.Click(868, 1306);
        // The client's own request tells which user is playing, and so which player in the
        // server's messages is this one.
        var signUp = JsonNode.Parse(window.Expect("SIGNUP" + Outgoing).Split(Outgoing)[1])!;
        window.Watch(1.5);
        window.Screenshot("ludo-waiting");

        var (result, moves) = Play(window, (string)signUp["data"]!["userId"]!);
        Assert.InRange(moves, 1, 24);
        var own = result["payload"]!["players"]!.AsArray().Single(player => (string?)player!["userId"] == (string?)signUp["data"]!["userId"])!;
        window.Watch(3);
        window.Screenshot("ludo-result");
        // Back to lobby, below a result of two.
        window.Click(540, 1560);
        // The lobby has to be back before the balance is read again, or the last logged line might
        // still be the old one.
        window.AwaitLobby().Screenshot("ludo-lobby");

        // The table costs 10 to enter. From 100, a win amount of 18 gives 108, and one of 0 gives
        // 90.
        Assert.Equal(before - 10 + (double)own["winAmount"]!, LastBalance(window), 0.001);
        window.Close();
    }

    [Fact]
    public void A_launch_record_with_the_tutorial_flag_plays_the_tutorial_offline_before_the_match()
    {
        var record = Path.Combine(desktop.Folder, "tutorial.json");
        // The record names a host on this machine where no server is expected, so the first
        // attempt to connect shows up in the log as the unreachable line.
        File.WriteAllText(record, JsonSerializer.Serialize(new
        {
            data = new
            {
                projectType = "Ludo",
                accessToken = "none",
                lobbyData = new { _id = "tutorial", gameModeName = "DICE", noOfPlayer = 2, entryFee = 0, IsFTUE = true },
                gameData = new { gameId = "ludo" },
                selfUserDetails = new { userID = "tutorial", displayName = "Aarav" },
                socketDetails = new { hostURL = "http://127.0.0.1:9/ludo" },
            },
        }));
        using var window = new RealWindow(desktop, "--launch", "ludo", record);
        window.Expect("Current Scene Start");
        window.Watch(2);

        (double X, double Y) next = (540, 1812), die = (540, 1404);
        // The eleven taps follow the tutorial's own order. A token is tapped on the square where
        // it stands before its move, hence 0, 31 and 52.
        var taps = new[] { next, die, next, Token(0), next, die, next, Token(31), die, Token(52), next };
        foreach (var (step, (x, y)) in taps.Index())
        {
            window.Screenshot($"ludo-tutorial-{step:00}");
            window.Click(x, y);
            window.Watch(3);
        }

        window.Screenshot("ludo-tutorial-end");
        // Must be checked before the next click, which brings about that very line.
        Assert.DoesNotContain(window.Client.Lines, line => line.Contains(Unreachable));

        // Only now does the match begin, by connecting to a server that is not there.
        window.Click(next.X, next.Y);
        window.Expect(Unreachable);
        window.Close();

        // The tutorial's board stands higher than the table's.
        static (double X, double Y) Token(int square) => Square(square, (30, 280));
    }

    /// <summary>
    /// The log keeps older balances, so the last one counts. It throws if none has been logged yet,
    /// so the lobby must have loaded.
    /// </summary>
    private static double LastBalance(RealWindow window) =>
        double.Parse(window.Client.Lines.Last(line => line.Contains(Balance)).Split(Balance)[1], CultureInfo.InvariantCulture);

    /// <summary>Where a token of the own corner stands on this square of a board with this top left corner.</summary>
    private static (double X, double Y) Square(int square, (double X, double Y) board)
    {
        // Seat 0 is used whatever seat the server has given, since the own corner stands in the
        // same place on the screen. A centre at (300, 500) on a board at (30, 450) gives (330,
        // 950).
        var centre = BoardGeometry.CellOf(0, square).Centre;
        return (board.X + centre.X, board.Y + centre.Y);
    }

    /// <summary>Rolls in every own turn and moves the furthest token that the roll lets go. Gives the result, and the moves made.</summary>
    private static (JsonNode Result, int Moves) Play(RealWindow window, string userId)
    {
        // The own seat is known only from JOIN_TABLE, which has to come before the first turn.
        // Squares are counted from the player's own start, with each token at 0.
        var (ownSeat, inTurn, squares, moves) = (-1, -1, new int[BoardGeometry.TokensPerSeat], 0);
        while (true)
        {
            // Takes the messages one after another and fails if none comes within 60 seconds.
            var message = JsonNode.Parse(window.Expect(Incoming, 60).Split(Incoming)[1])!;
            var data = message["data"]!;
            switch ((string?)message["en"])
            {
                case "JOIN_TABLE":
                    ownSeat = (int)data["playerInfo"]!.AsArray().Single(player => (string?)player!["userId"] == userId)!["playerSeatIndex"]!;
                    break;
                case "USER_TURN_START":
                    inTurn = (int)data["startTurnSeatIndex"]!;
                    if (inTurn != ownSeat)
                        break;
                    window.Watch(0.3);
                    window.Click(Die.X, Die.Y);
                    break;
                case "DICE_ANIMATION_STARTED" when (int)data["startTurnSeatIndex"]! == ownSeat:
                    // Lets the die finish rolling before a token is tapped.
                    window.Watch(1.6);
                    if (moves == 0)
                        window.Screenshot("ludo-turn");
                    // Counts the move but leaves squares alone; they change only when the server
                    // reports the move.
                    moves += Move(window, squares, (int)data["diceValue"]!) ? 1 : 0;
                    break;
                case "MOVE_TOKEN":
                    // The message is matched to a player by whose turn it is. A token on square 5
                    // with a movement value of 6 goes to 11.
                    if (inTurn == ownSeat)
                        squares[(int)data["tokenMove"]!] += (int)data["movementValue"]!;
                    // A capture of an own token happens in a rival's turn as well, so it is
                    // checked apart from the turn, and the token starts over at 0.
                    if ((bool?)data["isCapturedToken"] == true && (int?)data["capturedSeatIndex"] == ownSeat)
                        squares[(int)data["capturedTokenIndex"]!] = 0;
                    break;
                case "BATTLE_FINISH":
                    return (data, moves);
            }
        }
    }

    /// <summary>Taps the squares of the tokens that may go, the furthest first, until one goes.</summary>
    private static bool Move(RealWindow window, int[] squares, int steps)
    {
        // A token may land on Home exactly but not pass it. Tokens that share a square need one
        // tap, so squares 0, 12, 12 and 5 give taps on 12, 5 and 0 if the roll fits all of them.
        foreach (var square in squares.Where(square => square + steps <= BoardGeometry.Home).Distinct().OrderDescending())
        {
            var (x, y) = Square(square, Board);
            window.Click(x, y);
            // The request that the client sends is the proof that the tap was taken; after 1.5
            // seconds without one, the next square is tried.
            if (window.TryExpect(line => line.Contains("MOVE_TOKEN" + Outgoing), 1.5) is not null)
                return true;
        }

        // No tap led to a move, so the turn adds nothing to the count.
        return false;
    }
}
