/*
 * Sends the client messages in which some members have another JSON type than it expects, such as
 * text for a number, and checks that the rest still takes effect. A ScriptedTable in the case's
 * mode gets a plain SIGNUP first, unless that is the message under test. The switch then brings
 * the table to the state the message needs, injects it and asserts what it must still show.
 */
using Avalonia.Controls;
using static Zuv.Snakes.Tests.ScriptedTable;

namespace Zuv.Snakes.Tests;

/// <summary>A server may send a member in another shape than the client's record; only that member is lost.</summary>
public sealed class MemberShapeTests
{
    [Theory]
    [InlineData("1 NUMBER", "TURN_INFO")]
    [InlineData("3 NUMBER", "TURN_INFO")]
    [InlineData("3 NUMBER", "MOVE")]
    [InlineData("3 NUMBER", "JOIN_TABLE")]
    [InlineData("1 NUMBER", "REJOIN_TABLE")]
    [InlineData("3 NUMBER", "WINNER_DECLARE")]
    [InlineData("3 NUMBER", "SIGNUP")]
    public void A_member_of_another_shape_keeps_its_default_and_the_message_goes_on(string mode, string message)
    {
        using var table = new ScriptedTable(mode);
        var app = table.App;
        var players = new[] { Player(Me, "Asha", 5), Player(Rival, "Bala", 7) };
        if (message != "SIGNUP")
            table.Receive("SIGNUP", new { userId = "u1" });

        switch (message)
        {
            case "TURN_INFO":
                table.InPlay([5], [7]);
                // isExtraTurn is text here, where ScriptedTable.Turn sends a Boolean; the turn has
                // to begin all the same.
                table.Receive("TURN_INFO", new { currentTurn = Me, totalTime = 15, remainingTime = 15, diseNumber = 3, isExtraTurn = "no", diseNumberArray = new[] { 3, 2, 1 } });
                // With one number the die waits to be tapped; with three, the single token on cell
                // 5 is offered at once.
                Assert.True(mode == "1 NUMBER" ? table.Screen.ArmedDie is not null : table.Screen.Offered.Count == 1);
                break;
            case "MOVE":
                table.InPlay([5], [7]).Turn(Me, 3);
                // The token must reach 5 + 3 = 8 although bonusPoint is an object and
                // scoreDifference a word.
                table.Receive("MOVE", new { seatIndex = Me, pawn = 1, pawnPosition = 8, bonusPoint = new { points = 5 }, scoreDifference = "three" }, thenWait: 3);
                Assert.Equal([8], table.Screen.Cells(Me));
                break;
            case "JOIN_TABLE" or "REJOIN_TABLE":
                // Besides bootValue and turnStartAt, moveLeft inside both players is text, so
                // nested records are covered too.
                table.Receive(message, new { tableId = "0123456789abcdef", maxPlayers = 2, totalMoves = 10, bootValue = new { amount = 5 }, turnStartAt = "now", playersArray = players });
                Assert.Equal("Asha Bala", string.Join(' ', app.Visible<TextBlock>().Where(text => text.Name == "userNameText").Select(text => text.Text)));
                break;
            case "WINNER_DECLARE":
                table.InPlay([5], [7]);
                table.Receive("WINNER_DECLARE", new { winAmount = "9", lossAmount = "none", WinningArray = new[] { new { seatIndex = Me, userName = "Asha", isWinner = true } } }, thenWait: 1);
                Assert.True(app.Sees("You Won!"));
                break;
            case "SIGNUP":
                // The phone number is text and chips an array; userId beside them must still be
                // read.
                table.Receive("SIGNUP", new { userId = "u1", mobileNumber = "+91 98765 43210", chips = new[] { 1 } });
                Assert.Equal(("u1", true), (table.Screen.Table.userDetail.userId, app.Sees("Waiting for other players...")));
                break;
        }

        // Shows that the odd member was noticed, since the asserts above would also pass for a
        // well-formed message.
        Assert.Contains(app.Log, entry => entry.Message.Contains("in another shape"));
        Assert.Empty(table.Errors);
    }

    private static object Player(int seatIndex, string userName, int cell) => new
    {
        userId = $"u{seatIndex}",
        userName,
        seatIndex,
        score = cell,
        moveLeft = "ten",
        pawnsArray = new[] { new { pawnNumber = 1, pawnPosition = cell } },
    };
}
