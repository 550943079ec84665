using System.Text.Json;
using Zuv.Engine;
using Zuv.Platform;
using Zuv.Snakes.Table;

namespace Zuv.Snakes.Protocol;

// The ways in which a match ends, for the player or for another.
public sealed partial class SNL_9QUIL_ZUV_SocketEventReceiver
{
    private static readonly JsonSerializerOptions Indented = new() { IncludeFields = true, WriteIndented = true };

    public ServerPopUpData serverPopUp { get; private set; } = new();

    private void HandleWinnerDeclare(MessageBody body)
    {
        var result = body.Read<WinnerDeclareModel>();
        var own = result.WinningArray.Find(player => table.IsOwnSeat(player.seatIndex))
            ?? throw new BadMessageException($"The result leaves out seat {table.thisPlayerSeatIndex}.");
        table.eventManager.SendWinConfirmationEvent();
        table.gameProgressStatus = GameProgressStatus.WINNINGSCREEN;
        table.sounds.StopBackgroundSound();
        table.ResetTurn();
        table.ResetPlayerDice();
        table.dialogs.CloseAll();
        table.movesLeftText.Text = "0";
        table.winnerScreen.ShowResultAnimation(own.isWinner, result.isDraw, () =>
        {
            table.DestroyAllTokensOnBoard();
            table.Scope.Run(() => ShowResultScreen(result));
        });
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
        table.eventManager.SendWinConfirmationEvent();
        var alert = body.Read<AlertModel>();
        table.gameProgressStatus = GameProgressStatus.KICKOUT;
        table.dialogs.CloseAll();
        Toasts.HideToastMessage(ToastMessage.WAITFORPLAYER);
        table.notices.ShowAlertPopup(alert.Message);
    }

    private void ShowServerPopup(MessageBody body)
    {
        Log.Info($"  ||  ShowServerPopup   ||  {body}");
        serverPopUp = body.Read<ServerPopUpData>(Json.FieldMapped);
        table.notices.ShowServerPopUp(serverPopUp.title, serverPopUp.message);
    }
}
