using Zuv.Core.Tables;
using Zuv.Engine;
using Zuv.Snakes.Seats;
using Zuv.Snakes.Table;

namespace Zuv.Snakes.Protocol;

// From the sign-up to the first turn, and back to a table in play.
public sealed partial class SNL_9QUIL_ZUV_SocketEventReceiver
{
    private double gameStartTimerEnd;

    /// <summary>From the start of the match, or a table rebuilt in play, until another table is laid.</summary>
    private bool isMatchUnderWay;

    private void HandleSignUp(MessageBody body)
    {
        var (answer, user) = (body.Read<SignUpModel>(), table.userDetail);
        (user.userId, user.userName, user.mobileNumber) = (answer.userId ?? "", answer.userName ?? "", answer.mobileNumber);
        table.loadingController.CloseLoadingScreen();
        table.EnabaleDice();
        // An answer that comes late, or again, must not cover a match in play.
        if ((!table.rejoinController.isDisconnected || table.gameProgressStatus == GameProgressStatus.FTUE) && !isMatchUnderWay)
            Toasts.ShowToastMessage(ToastMessage.WAITFORPLAYER);
    }

    private void HandleCreateTable(MessageBody body)
    {
        var model = body.Read<CreateTableModel>();
        Toasts.ShowToastMessage(ToastMessage.WAITFORPLAYER);
        BuildNewTable(model);
    }

    private void HandleJoinTable(MessageBody body) => BuildNewTable(body.Read<JoinTableModel>());

    private void HandleNewUser(MessageBody body)
    {
        SeatPlayer(body.Read<NewUserModel>());
    }

    private void HandleTableLock()
    {
        table.dialogs.CanLeave = table.backButton.IsEnabled = false;
        table.notices.HideAlertPopup();
        table.dialogs.CloseAll();
    }

    private void HandleGameStart(MessageBody body)
    {
        var seconds = body.Read<GameStartModel>().timer;
        isMatchUnderWay = true;
        Toasts.HideToastMessage(ToastMessage.WAITFORPLAYER);
        Toasts.ShowToastMessage(ToastMessage.GAMESTARTCOUNTDOWN);
        gameStartTimerEnd = Stage.Current.Time + seconds;
        // A second start runs beside the first, and both end at the newer end.
        table.Scope.Run(() => StartCountDown(seconds));
        table.dialogs.SetSettingButtonsInteractable();
        table.sounds.PlayBackgroundSound();
    }

    private async Task StartCountDown(int timerValue)
    {
        while (timerValue > 0)
        {
            Toasts.gameStartTimerText.Text = $"{timerValue}";
            await Routine.Wait(1);
            // Rounded first, or a hair above a whole second would show that second twice.
            timerValue = (int)Math.Ceiling(Math.Round(gameStartTimerEnd - Stage.Current.Time, 3));
        }

        EndCountDown();
    }

    private void EndCountDown()
    {
        Toasts.HideToastMessage(ToastMessage.GAMESTARTCOUNTDOWN);
        table.dialogs.CanLeave = true;
    }

    private void HandleRejoinTable(MessageBody body)
    {
        var model = body.Read<RejoinTableModel>();
        isMatchUnderWay = true;
        LayOutTable(model, isNewTable: false);
        table.sounds.PlayBackgroundSound();
        table.loadingController.CloseLoadingScreen();
        Toasts.HideToastMessage(ToastMessage.WAITFORPLAYER);
        table.dialogs.CanLeave = table.backButton.IsEnabled = true;
        // A match in play has had the start that frees the sound switches, and a rebuilt table hears of none.
        table.dialogs.SetSettingButtonsInteractable();
        table.rejoinController.isDisconnected = false;
        model.playersArray.ForEach(RestorePlayer);
        table.SetDataWhenReconnect(model.playersArray);
        ResumeOwnTurn();
    }

    /// <summary>
    /// The rebuilt table holds new tokens, which nothing has offered yet. While the own turn has not been played, its step
    /// is offered again: the die when it has not rolled, else the tokens, by where they now stand; a roll under way offers
    /// them when it ends. A tap sent just before the drop may never have arrived, and only the server knows, so it may be
    /// made again.
    /// </summary>
    private void ResumeOwnTurn()
    {
        if (!isOwnTurnOpen || table.Seats.FirstOrDefault() is not { } own)
            return;
        if (table.UsesDie && !own.dice.HasDiceRolled && !own.dice.IsRolling)
        {
            own.dice.AcceptsTaps = true;
            return;
        }

        if (table.gamePlayStatus == GamePlayStatus.PassTurn)
            table.gamePlayStatus = GamePlayStatus.PlayerMovement;
        if (table.gamePlayStatus == GamePlayStatus.PlayerMovement)
            OfferTokensOf(own);
    }

    private void BuildNewTable(NewTableModel model)
    {
        (isMatchUnderWay, isOwnTurnOpen) = (false, false);
        LayOutTable(model, isNewTable: true);
        Log.Info(model.mode
            ? "Enter=========================================================="
            : "Exit==============================================================");
        table.isMode = model.mode;
        table.movesLeftText.Text = "";
        table.totalTurnTaken = 0;
        (table.baseTurnTimerValue, table.extraTurnTimerValue) = (model.baseTurnTimerValue, model.extraTurnTimerValue);
        table.ResetTurn();
        model.playersArray.ForEach(SeatPlayer);
    }

    /// <summary>Clears the board and sets the table up as described. A new table's seats are left empty.</summary>
    private void LayOutTable(TableModel model, bool isNewTable)
    {
        table.DestroyAllTokensOnBoard();
        if (model.playersArray.Find(player => player.userId == table.userDetail.userId) is { } own)
        {
            table.thisPlayerSeatIndex = own.seatIndex;
            table.Trace($"ThisPlayerSeatIndex -----> {own.seatIndex}");
        }

        table.userDetail.tableId = model.tableId ?? "";
        table.ShowTableId(table.userDetail.tableId);
        (table.totalPlayerCount, table.totalMoves) = (model.maxPlayers, model.totalMoves);
        table.SetBoard(model.gameBoardNo);
        table.SetPlayerProfiles(isNewTable);
        table.SetPlayerSeatIndex();
    }

    /// <summary>Also for a player back at a rebuilt table, whom an earlier message may have shown as gone.</summary>
    private void SeatPlayer(Player player)
    {
        var seat = Introduce(player);
        seat.HidePlayerLeftSign();
        seat.GenerateTokens(player.pawnsArray.Count);
        seat.AnimateScoreText(player.score);
        seat.UpdateLives(player.timeOut);
    }

    private void RestorePlayer(Player player)
    {
        table.Trace($"IsLeave --> {player.isLeave} SeatIndex --> {player.seatIndex}");
        if (player.isLeave)
        {
            var seat = Introduce(player);
            seat.UpdateLives(Hearts.AtStart);
            seat.AnimateScoreText(0);
            seat.ShowPlayerLeftSign();
        }
        else
        {
            SeatPlayer(player);
        }

        if (!table.IsOwnSeat(player.seatIndex))
            return;
        table.totalTurnTaken = table.totalMoves - player.moveLeft;
        table.DisplayMovesLeft();
    }

    private SNL_9QUIL_ZUV_PlayerController Introduce(Player player)
    {
        var seat = table.ReturnPlayerFromSeatIndex(player.seatIndex);
        seat.SetPlayerInfo(player.userName, player.userProfile);
        seat.EnablePlayer();
        return seat;
    }
}
