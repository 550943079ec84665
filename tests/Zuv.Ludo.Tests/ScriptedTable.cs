using System.Text.Json;
using Zuv.Testing;
using Zuv.Testing.Ludo;

namespace Zuv.Ludo.Tests;

/// <summary>A Ludo client whose server is the test: it answers the sign-up, and every later event is written by hand.</summary>
internal static class ScriptedTable
{
    public const string Me = "me";

    /// <summary>By seat.</summary>
    private static readonly string[] Names = [Me, "Kabir", "Meera", "Isha"];

    /// <summary>A table whose sign-up has been answered with this body.</summary>
    public static LudoTable Answering(string mode, object data, Action<TestApp>? prepare = null)
    {
        var table = new LudoTable(new LudoSetup(mode) { UsesPointer = true }, app =>
        {
            app.Wire.Intercept("SIGNUP", Reply(data));
            prepare?.Invoke(app);
        });
        table.Wait(2.6);
        return table;
    }

    /// <summary>A match in another player's turn. The player sits on seat 0, and Meera on seat 2.</summary>
    public static LudoTable InPlay(string mode, int[] own, int[]? meera = null, Action<TestApp>? prepare = null) =>
        Playing(mode, 2, [Player(0, Me, own), Player(2, "Meera", meera ?? own)], prepare);

    /// <summary>
    /// A match in Meera's turn, with a player on each of these seats, whose tokens all stand on the same squares.
    /// The player sits on seat 0, and Meera on seat 2.
    /// </summary>
    public static LudoTable Seated(string mode, int numberOfPlayers, int[] seats, int[]? tokens = null) =>
        Playing(mode, numberOfPlayers, [.. seats.Select(seat => Player(seat, Names[seat], tokens ?? [0, 0, 0, 0]))]);

    /// <summary>Answers every RECONNECTION with this body.</summary>
    public static Action<TestApp> Returning(object data) => app => app.Wire.Intercept("RECONNECTION", Reply(data));

    /// <summary>The answer to a sign-up or a reconnection, with this body.</summary>
    public static string Reply(object data) => JsonSerializer.Serialize(new { data, userId = Me, tableId = "0123456789abcdef01234567" });

    public static object Player(int seatIndex, string name, int[] tokenDetails) => new { seatIndex, userId = name, username = name, tokenDetails };

    private static LudoTable Playing(string mode, int numberOfPlayers, object[] playerInfo, Action<TestApp>? prepare = null) => Answering(mode, new
    {
        isAbleToReconnect = true,
        tableState = "PLAYING",
        numberOfPlayers,
        playerInfo,
        playerMoves = Enumerable.Range(0, 24).Select(move => move % 6 + 1),
        movesLeft = 24,
        userTurnDetails = new { currentTurnSeatIndex = 2, diceValue = 1, remainingTimer = 10 },
        turnTimer = 10,
        extraTimer = 10,
        mainGameTimer = 300,
    }, prepare);


    extension(LudoTable table)
    {
        /// <summary>Breaks the connection and waits until the table has been restored from the server's reply.</summary>
        public void DropAndReturn()
        {
            table.App.Wire.Drop();
            table.Until(() => table.Sent("RECONNECTION") == 1, 5);
            table.Wait(0.5);
        }

        public void StartTurn(int seat, int number, int movesLeft = 24) =>
            table.Inject("USER_TURN_START", new { startTurnSeatIndex = seat, diceValue = number, movesLeft, userTurnCount = 24 - movesLeft });

        public void Roll(int seat, int number, int sixCount = 0) =>
            table.Inject("DICE_ANIMATION_STARTED", new { startTurnSeatIndex = seat, diceValue = number, isSix = number == 6, sixCount });

        public int?[] SquaresOf(int place) => [.. table.Game.Table.ludoNumberPlayerControl[place].playerCoockie.Select(LudoTable.SquareOnScreen)];

        public int Sent(string request) => table.App.Wire.Received(request).Count;
    }
}
