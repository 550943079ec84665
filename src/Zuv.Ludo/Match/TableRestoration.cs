using Zuv.Core.Tables;

namespace LudoClassic;

/// <summary>Rebuilds the table that a reply describes, once its players are seated.</summary>
internal sealed class TableRestoration(GameManager game, SignUpResponceClass.SignUpResponceData data)
{
    private SocketNumberEvnetReceiver Receiver => game.Receiver;

    private LudoNumberGsNew Match => game.Match;

    private TableView Table => game.Table;

    private SignUpResponceClass.UserTurnDetails Turn => data.userTurnDetails;

    public void Run()
    {
        switch (data.tableState)
        {
            case "GAME_TIMER_STARTED":
                RestoreCountdown();
                break;
            case "PLAYING":
                RestoreBoard();
                RestoreTurn();
                break;
        }
    }

    /// <summary>Only the countdown comes back; the dialogs and the state of the match stay as they are.</summary>
    private void RestoreCountdown()
    {
        // A wait screen that stays up would hide the countdown, and in the end say that nobody came.
        game.matchMakingManager.Hide();
        Table.Toast.HideWaitForPlayerToast(true);
        Table.Banners.CountDownStart(data.gameTimer, announcesBonus: game.Mode == GameManager.Dice);
        game.Hud.CanOpenSettings = false;
    }

    private void RestoreBoard()
    {
        game.matchMakingManager.Hide();
        game.Overlay.StopReconntionAnimation();
        Table.Banners.StopDecreaseCounter(atOnce: true);
        Table.Toast.HideWaitForPlayerToast(true);
        Table.EndTurn();

        var absent = Table.ludoNumberPlayerControl.ToList();
        foreach (var player in data.playerInfo.OfType<SignUpResponceClass.PlayerInfo>())
        {
            if (Match.ReturnPlayerFromSeatIndex(player.seatIndex) is not { } seat)
                continue;

            absent.Remove(seat);
            seat.Yard.Score = player.score;

            // A count of none leaves the marks that the seat shows.
            if (player.missedTurnCount is >= 1 and <= Hearts.AtStart)
                seat.MissedTurns = player.missedTurnCount;
            if (player.tokenDetails.Count != seat.playerCoockie.Count)
                Incoming.Ignore($"seat {player.seatIndex} with {player.tokenDetails.Count} tokens, not {seat.playerCoockie.Count}");
            foreach (var (token, square) in seat.playerCoockie.Zip(player.tokenDetails))
                token.TokenMoveOnRejoin(square);
        }

        if (data.numberOfPlayers == BoardGeometry.Places)
            absent.ForEach(seat => seat.MarkAsLeft());
    }

    private void RestoreTurn()
    {
        Receiver.userStartIndex = Turn.currentTurnSeatIndex;
        if (game.Mode == GameManager.Number)
            RestoreNumbers();
        else
            Match.MainTimer(data.mainGameTimer);

        if (Match.ReturnPlayerFromSeatIndex(Turn.currentTurnSeatIndex) is not { } seat)
            return;

        Match.UserTurnStartReJoin(seat, data);
        if (Turn.isDiceAnimated && game.Mode != GameManager.Number)
            Match.Roll(seat, Turn.diceValue);
        if (Turn.isExtraTime)
            Match.RunExtraTime(seat, Turn.remainingTimer);
    }

    private void RestoreNumbers()
    {
        (Receiver.isExtraTurn, Receiver.userTurnCount) = (Turn.isExtraTurn, data.userTurnCount);
        Receiver.moveNumberAlltime = data.movesLeft - (Turn.isExtraTurn ? 1 : 0);

        // During an extra turn the reply may count that turn among the moves left; the turns taken leave no doubt.
        Table.Header.MovesLeft = Turn.isExtraTurn ? data.playerMoves.Count - data.userTurnCount : data.movesLeft;
        Table.Strip.NumberGeneration(data.playerMoves);
        Table.Strip.DisablePreviousNumbersWhenReconnect(data.userTurnCount);
    }
}
