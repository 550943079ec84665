/*
 * Handles the messages that end a match, empty a seat or put up a notice from the server. A result
 * first shuts down the turn, sound and dialogs, then shows the player's banner, and the banner's
 * callback leads on to the result board. A departure ends the game only if the player chose it;
 * any other clears that seat and play continues.
 */
using System.Text.Json;
using Zuv.Engine;
using Zuv.Platform;
using Zuv.Snakes.Table;

namespace Zuv.Snakes.Protocol;

// The ways in which a match ends, for the player or for another.
public sealed partial class SNL_9QUIL_ZUV_SocketEventReceiver
{
    /// <summary>
    /// The records hold public fields, which the serializer skips by default; without IncludeFields
    /// the log would show an empty object.
    /// </summary>
    private static readonly JsonSerializerOptions Indented = new() { IncludeFields = true, WriteIndented = true };

    public ServerPopUpData serverPopUp { get; private set; } = new();

    private void HandleWinnerDeclare(MessageBody body)
    {
        var result = body.Read<WinnerDeclareModel>();
        table.eventManager.SendWinConfirmationEvent();
        table.gameProgressStatus = GameProgressStatus.WINNINGSCREEN;
        table.sounds.StopBackgroundSound();
        table.ResetTurn();
        // Keeps a later rejoin from offering the die or tokens of a turn that the result has
        // ended.
        isOwnTurnOpen = false;
        table.dialogs.CloseAll();
        table.movesLeftText.Text = "0";
        if (result.WinningArray.Find(player => table.IsOwnSeat(player.seatIndex)) is { } own)
        {
            table.winnerScreen.ShowResultAnimation(own.isWinner, result.isDraw, () => ShowResultBoard(result));
            return;
        }

        // Without the player's own outcome there is no banner to show, but the match is over and the board leads out.
        Log.Error($"The result leaves out seat {table.thisPlayerSeatIndex}.");
        table.winnerScreen.ShowUnknownOutcome();
        ShowResultBoard(result);
    }

    private void ShowResultBoard(WinnerDeclareModel result)
    {
        // The tokens go at once, while the board follows 0.2 seconds later as a routine on the
        // table's scope.
        table.DestroyAllTokensOnBoard();
        table.Scope.Run(() => ShowResultScreen(result));
    }

    private async Task ShowResultScreen(WinnerDeclareModel data)
    {
        await Routine.Wait(0.2);
        table.winnerScreen.ShowBoard(data);
    }

    private void HandleLeaveTable(MessageBody body)
    {
        var leaving = body.Read<LeaveTableModel>();
        Log.Info(JsonSerializer.Serialize(leaving, Indented));
        // The own seat without the flag falls through and is cleared like another player's.
        if (table.IsOwnSeat(leaving.seatIndex) && leaving.playerChooseToExit)
        {
            table.EndGame();
            return;
        }

        var seat = table.ReturnPlayerFromSeatIndex(leaving.seatIndex);
        seat.ShowPlayerLeftSign();
        seat.RemovePlayerData();
        table.RemovePlayerWhenDisconnect(seat);
    }

    private void HandleAlert(MessageBody body)
    {
        // Sent before the body is read, so an alert without a body is still confirmed; a result is
        // confirmed only after reading.
        table.eventManager.SendWinConfirmationEvent();
        var alert = body.Read<AlertModel>();
        table.gameProgressStatus = GameProgressStatus.KICKOUT;
        table.dialogs.CloseSettingsAndHelp();
        table.notices.ShowAlertPopup(alert.Message);
    }

    private void ShowServerPopup(MessageBody body)
    {
        Log.Info($"  ||  ShowServerPopup   ||  {body}");
        serverPopUp = body.Read<ServerPopUpData>(Json.FieldMapped);
        table.notices.ShowServerPopUp(serverPopUp.title, serverPopUp.message);
    }
}
