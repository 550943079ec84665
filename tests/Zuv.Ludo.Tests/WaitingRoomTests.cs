/*
 * Covers the ways out of a match before play begins. While opponents are being sought the player
 * can simply leave, which closes the connection; once the start counts down the exit disappears,
 * and leaving takes a message to the server. The second test walks through that change in order:
 * joining, countdown, a long wait, the first turn, then leaving through the settings.
 */
using Avalonia.Input;
using Zuv.Core;
using Zuv.Testing.Ludo;

namespace Zuv.Ludo.Tests;

/// <summary>The screen that waits for opponents before the table is laid.</summary>
public sealed class WaitingRoomTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_leaves_the_search_for_opponents_as_its_exit_button_does(bool byKey)
    {
        using var table = new LudoTable(new LudoSetup(Players: 4));
        table.Wait(1);
        Assert.True(table.App.Sees("Finding opponents"));

        if (byKey)
            table.App.Press(PhysicalKey.Escape);
        else
            table.App.Tap("Exit");
        table.Wait(2);

        Assert.NotEqual(SceneNames.Ludo, table.App.Stage.SceneName);
        Assert.Equal(0, table.App.Wire.OpenLinks);
    }

    /// <summary>
    /// Crosses the three modes with whether the opponent is in the player list, giving six cases.
    /// </summary>
    public static TheoryData<string, bool> Starts()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var mode in new[] { "CLASSIC", "DICE", "NUMBER" })
        {
            cases.Add(mode, true);
            cases.Add(mode, false);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Starts))]
    public void Once_the_start_counts_down_the_match_is_left_only_by_asking_the_server(string mode, bool opponentListed)
    {
        using var table = ScriptedTable.Answering(mode, new { thisPlayerSeatIndex = 0 });
        var players = new[] { new { playerSeatIndex = 0, userId = ScriptedTable.Me, username = "Me" }, new { playerSeatIndex = 2, userId = "Meera", username = "Meera" } };
        // Without the opponent the list holds only the own player, yet the countdown that follows
        // must still bind the player to the match.
        table.Inject("JOIN_TABLE", new { playerInfo = players.Take(opponentListed ? 2 : 1), maxPlayerCount = 2, tableId = "0123456789abcdef01234567" });
        table.Wait(0.5);
        Assert.True(table.App.Sees("Exit"));

        table.Inject("GAME_TIMER_START", new { waitingTimer = 5 });
        table.Wait(0.5);
        Assert.False(table.App.Sees("Exit"));
        table.App.Press(PhysicalKey.Escape);
        // Long enough to outlast a search of about a minute, so a search timer left running would
        // show itself by offering the way back to the lobby.
        table.Wait(70);
        Assert.Equal((SceneNames.Ludo, false, 1), (table.App.Stage.SceneName, table.App.Sees("Back to lobby"), table.App.Wire.OpenLinks));

        table.StartTurn(opponentListed ? 2 : 0, 3, movesLeft: 22);
        table.Wait(0.5);
        table.App.Tap("Settings");
        table.App.Tap("Leave table");
        // The short wait lets the request be counted right after the tap.
        table.App.Tap("Leave", thenWait: 0.05);
        Assert.Equal(1, table.Sent("LEAVE_TABLE"));
    }
}
