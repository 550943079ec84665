using System.Text.Json;
using System.Text.Json.Nodes;
using Avalonia.Controls;
using Avalonia.Input;
using LudoClassic;
using Zuv.Core;
using Zuv.Core.Tables;
using Zuv.Desktop;
using Zuv.Ludo;
using Zuv.Platform;
using Zuv.Sandbox;
using Zuv.Sandbox.Catalogue;
using Zuv.Sandbox.Games;
using ZUVSDK;

namespace Zuv.Testing.Ludo;

/// <summary>A client at a Ludo table of the sandbox, with the server's own view of that table beside it.</summary>
public sealed class LudoTable : IDisposable
{
    /// <summary>A long frame, which makes a match quick to step through and is no less true.</summary>
    public const double Stride = 0.1;

    private readonly Opening opening;
    private readonly string? playerId;

    /// <summary>Opens the Ludo scene with a launch record, as a host would.</summary>
    /// <param name="prepare">Runs before the client starts.</param>
    public LudoTable(LudoSetup setup, Action<TestApp>? prepare = null)
    {
        Setup = setup;
        Func<SandboxOptions, SandboxOptions> configure = options => options with { Seed = setup.Seed, ShortMatches = setup.IsShort };
        App = setup.GameServer is null ? new TestApp(configure) : new TestApp(configure) { Sockets = new WebSocketTransport() };
        Token = App.TokenOf("9876543210");
        playerId = (string)Profile["_id"]!;

        var offer = GameCatalogue.Tables.Single(table =>
            table.Game == GameCatalogue.Ludo && (table.Mode.Name, table.Seats, table.Fee) == (setup.Mode, setup.Players, setup.Fee * 100));
        var data = new
        {
            projectType = "Ludo",
            accessToken = Token,
            lobbyData = new
            {
                _id = offer.Id,
                gameModeName = setup.Mode,
                noOfPlayer = setup.Players,
                entryFee = setup.Fee,
                winningAmount = offer.Prize / 100m,
                IsFTUE = setup.WithTutorial,
            },
            gameData = new { gameId = offer.Game.Id },
            selfUserDetails = new { userID = PlayerId, displayName = "Aarav", avatar = App.Sandbox.Address + "pictures/avatar-1.png" },
            socketDetails = new { hostURL = setup.GameServer ?? App.Sandbox.Address + "ludo" },
        };
        opening = new Opening(SceneNames.Ludo, new GameEntry(JsonSerializer.Serialize(new { data })));
        prepare?.Invoke(App);
        Launch();
    }

    /// <summary>Opens the Ludo scene in its test mode, where nobody signs in; the dashboard is on show.</summary>
    private LudoTable(LudoSetup setup)
    {
        Setup = setup;
        App = new TestApp(options => options with { Seed = setup.Seed, ShortMatches = setup.IsShort });
        Token = "";
        opening = new Opening(SceneNames.Ludo, new GameEntry(Standalone: true));
        Launch();
    }

    public LudoSetup Setup { get; }

    public TestApp App { get; }

    public string Token { get; }

    /// <summary>The player's id at the server; a guest of the test mode has one from its sign-up on.</summary>
    public string PlayerId => playerId ?? Game.Receiver.signUpResponce?.userId ?? "";

    public JsonNode Profile => App.Call("rodEdu/users/getOwnProfile", new { }, Token)["data"]!;

    public GameManager Game => ((LudoScene)App.Stage.Scene!).Game;

    public LudoNumberPlayerControl Own => Game.Table.Own;

    /// <summary>The table as the server knows it; null until the player has a seat.</summary>
    public MatchView? Truth => App.Sandbox.Games.LudoMatchOf(PlayerId);

    public bool IsAtRest => !Game.Table.Tokens.Any(token => token.IsMoving);

    /// <summary>A table at its first turn.</summary>
    public static LudoTable InPlay(LudoSetup setup, Action<TestApp>? prepare = null)
    {
        var table = new LudoTable(setup, prepare);
        table.Until(() => table.Truth?.Phase == TablePhase.Playing, 30);
        return table;
    }

    /// <summary>Opens the test mode and signs up as a guest for the setup's mode and table size.</summary>
    public static LudoTable Standalone(LudoSetup setup)
    {
        var table = new LudoTable(setup);
        var app = table.App;
        app.Tap(setup.Mode, thenWait: 3);
        app.Tap("Play", thenWait: 3);
        app.Type("lableText", $"{setup.Players}");
        app.Tap("Join table", thenWait: 0);
        return table;
    }

    /// <summary>Starts the client, or starts it anew.</summary>
    public void Launch() => App.Start(opening);

    public void Wait(double seconds)
    {
        for (var step = 0; step < Math.Round(seconds / Stride); step++)
            App.Step(Stride);
    }

    public void Until(Func<bool> condition, double seconds)
    {
        for (var waited = 0.0; waited < seconds && !condition(); waited += Stride)
            App.Step(Stride);
        App.Until(condition, 0);
    }

    /// <summary>Delivers a hand-written event in the next frame.</summary>
    public void Inject(string name, object data) => App.Wire.Inject(name, JsonSerializer.Serialize(new { data = new { en = name, data } }));

    public void TapDie() => Tap(Own.FindControl<Button>("dice")!);

    public void TapToken(int index) => Tap(Own.playerCoockie[index]);

    /// <summary>Fails unless every token, score and life on screen, and the count of moves, is the server's.</summary>
    public void AssertEqualsServer()
    {
        foreach (var real in Truth!.Seats)
        {
            var shown = Game.Table.ludoNumberPlayerControl.SingleOrDefault(seat => seat.SeatIndex == real.SeatIndex && seat.IsVisible);
            var expected = real.IsOut ? "out" : Describe(real.Name, real.Tokens.Select(square => (int?)square), real.Score, real.Lives);
            var actual = shown is null ? "out" : Describe(
                shown.PlayerName, shown.playerCoockie.Select(SquareOnScreen), shown.Yard.Score, Hearts.AtStart - shown.MissedTurns);
            if (real.PlayerId == PlayerId && real.MovesLeft is { } moves)
                (expected, actual) = ($"{expected}, {moves} moves", $"{actual}, {Game.Table.Header.FindControl<TextBlock>("moveText")!.Text} moves");

            if (expected != actual)
                Assert.Fail($"{Setup}, after {App.Stage.Time:0.0} s, seat {real.SeatIndex}\nserver: {expected}\nscreen: {actual}");
        }
    }

    public void Dispose() => App.Dispose();

    /// <summary>The square on which a token is drawn, judged by where it stands and not by what it believes.</summary>
    public static int? SquareOnScreen(CoockieMovement token)
    {
        var place = token.ludoNumbersPlayerHome.playerIndex;
        if (!token.IsVisible)
            return null;

        // In a crowd the outermost tokens stand beyond the edge of their square, on a start square even over the yard's
        // edge; the slots of the yard lie far inside it.
        var square = token.myLastBoxIndex;
        if (square >= 0 && BoardGeometry.CellOf(place, square).Box.Inflate(12).Contains(token.Position))
            return square;
        return BoardGeometry.YardOf(place).Contains(token.Position) ? BoardGeometry.Yard : null;
    }

    private static string Describe(string name, IEnumerable<int?> tokens, int score, int lives) =>
        $"{name} on {string.Join(' ', tokens)}, {score} points, {lives} lives";

    private void Tap(Control target)
    {
        if (Setup.UsesPointer)
            App.Tap(target, thenWait: 0);
        else
            target.RaiseEvent(new KeyEventArgs { RoutedEvent = InputElement.KeyDownEvent, Key = Key.Enter });
    }
}
