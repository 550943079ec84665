/*
 * Gives the Ludo client one event at a time with members of unexpected shape and checks that the
 * rest of the event still takes effect. Cases crosses five events with three modes, and the single
 * theory builds a table for each pair, injects the event and asserts what the player would then
 * see or send. The sign-up is the exception: its odd reply has to be in place before the table
 * starts, while the other events arrive in a match that ScriptedTable has restored.
 */
using System.Text.Json;
using LudoClassic;
using Zuv.Testing.Ludo;

namespace Zuv.Ludo.Tests;

/// <summary>A server may send a member in another shape than the client's record; only that member is lost.</summary>
public sealed class MemberShapeTests
{
    public static TheoryData<string, string> Cases() => Crossed(["roll", "move", "join", "result", "sign-up"], ["CLASSIC", "DICE", "NUMBER"]);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_member_of_another_shape_keeps_its_default_and_the_event_goes_on(string @event, string mode)
    {
        // The sign-up reply is itself under test here, so it is replaced while the app is
        // prepared; a table from InPlay would already have had a well-formed one.
        using var table = @event == "sign-up"
            ? new LudoTable(new LudoSetup(mode), app => app.Wire.Intercept("SIGNUP", SignUpReplyWithATextVersion))
            : ScriptedTable.InPlay(mode, [10, 20, 30, 40]);
        // InPlay has already waited 2.6 seconds for its sign-up, so the other events need no more.
        table.Wait(@event == "sign-up" ? 2.6 : 0);

        switch (@event)
        {
            case "roll":
                table.StartTurn(0, 3, movesLeft: 22);
                table.Inject("DICE_ANIMATION_STARTED", new { startTurnSeatIndex = 0, diceValue = 3, autoMove = true, autoMoveToken = new[] { 1, 2 } });
                table.Wait(1);
                table.TapToken(1);
                // One request, for the tapped token, shows that the list in autoMoveToken caused
                // no move of its own and did not block the tap.
                Assert.Equal([1], table.App.Wire.Received("MOVE_TOKEN").Select(sent => (int)sent.Json["data"]!["tokenMove"]!));
                break;
            case "move":
                table.StartTurn(2, 3, movesLeft: 22);
                table.Inject("MOVE_TOKEN", new { tokenMove = 1, movementValue = 3, killedTokenHomePosition = new[] { 0, 1 }, playerFurthestTokenIndex = "far" });
                table.Wait(1.5);
                // Token 1 stood on 20, and 20 + 3 = 23, so the move was made despite the odd
                // members beside it.
                Assert.Equal([10, 23, 30, 40], table.SquaresOf(2));
                break;
            case "join":
                var playerInfo = new[] { new { playerSeatIndex = 0, userId = ScriptedTable.Me, username = "Me" }, new { playerSeatIndex = 2, userId = "Meera", username = "Meera" } };
                table.Inject("JOIN_TABLE", new { playerInfo, maxPlayerCount = 2, tableId = "another table", queueKey = new { lobby = 1 } });
                table.Wait(0.5);
                Assert.Equal(["Me", null, "Meera", null], table.Game.Table.ludoNumberPlayerControl.Select(seat => seat.IsVisible ? seat.PlayerName : null));
                break;
            case "result":
                var players = new[] { new { userId = ScriptedTable.Me, username = "Me", score = 20, winAmount = 17.5, winType = "win" } };
                table.Inject("BATTLE_FINISH", new { showResultOnAlert = "no", payload = new { players } });
                table.Wait(2);
                Assert.True(table.App.Sees("You win!"));
                break;
            case "sign-up":
                Assert.Empty(table.App.Visible<ReconnectOverlay>());
                Assert.Equal(ScriptedTable.Me, table.Game.Receiver.signUpResponce?.userId);
                break;
        }

        // Without this check a case would also pass if the client had quietly accepted the odd
        // member.
        Assert.Contains(table.App.Log, entry => entry.Message.Contains("which is not of its shape"));
    }

    private static string SignUpReplyWithATextVersion => JsonSerializer.Serialize(new
    {
        data = new { isAbleToReconnect = false, thisPlayerSeatIndex = 0 },
        metrics = new { apkVersion = "1.0.1", srpt = "soon" },
        userId = ScriptedTable.Me,
        tableId = "0123456789abcdef01234567",
    });

    private static TheoryData<string, string> Crossed(string[] events, string[] modes)
    {
        var cases = new TheoryData<string, string>();
        foreach (var @event in events)
        {
            foreach (var mode in modes)
                cases.Add(@event, mode);
        }

        return cases;
    }
}
