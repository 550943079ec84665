using Zuv.Engine;
using Zuv.Platform;
using Zuv.Snakes.Board;
using Zuv.Snakes.Seats;
using Zuv.Snakes.Table;

namespace Zuv.Snakes.Protocol;

// The turns. A handler goes through its steps in order, and one that names no seat stops there, keeping what it has done.
public sealed partial class SNL_9QUIL_ZUV_SocketEventReceiver
{
    /// <summary>From a turn of the own seat until its move, miss or pass comes back.</summary>
    private bool isOwnTurnOpen;

    public DiceRollingRecive diceRollingRecive { get; private set; } = new();

    private void HandleTurnInfo(MessageBody body)
    {
        var turn = body.Read<TurnInfoModel>();
        table.EndDiceTurns();
        table.backButton.IsEnabled = true;
        OpenTurn(turn);
        table.isExtraTurn = turn.isExtraTurn;
        if (turn.isExtraTurn)
            Toasts.ShowToastMessage(ToastMessage.EXTRAMOVE);
        var seat = TurnSeat(turn);
        seat.SetPlayerData(turn.diseNumber, turn.remainingTime, turn.diseNumberArray);
        seat.dice.HasDiceRolled = false;

        OnceNumberIsKnown(seat, () =>
        {
            if (table.totalMoves - table.totalTurnTaken == 1 && !turn.isExtraTurn)
                Toasts.ShowToastMessage(ToastMessage.LASTMOVE);
            table.sounds.PlaySound(Sounds.turnPass);
        });
    }

    private void HandleExtraTimer(MessageBody body)
    {
        var turn = body.Read<ExtraTimerInfoModel>();
        OpenTurn(turn);
        var seat = TurnSeat(turn);
        seat.SetExtraTimeImage(true);
        seat.StartPlayerTurn(turn.diseNumber, turn.remainingTime, turn.diseNumberArray);
        if (table.UsesDie)
            Log.Info($"Player Dice Rolled -- {seat.dice.HasDiceRolled}");
        OnceNumberIsKnown(seat, announce: null);
    }

    private void OpenTurn(TurnModel turn)
    {
        (table.diceValue, table.currentTurnSeatIndex, table.baseTurnTimerValue) = (turn.diseNumber, turn.currentTurn, turn.totalTime);
        isOwnTurnOpen = table.IsOwnSeat(turn.currentTurn);
        table.ResetTurn();
        table.DisplayMovesLeft();
    }

    private SNL_9QUIL_ZUV_PlayerController TurnSeat(TurnModel turn)
    {
        var seat = table.ReturnPlayerFromSeatIndex(turn.currentTurn);
        seat.PlayProfileEffect();
        return seat;
    }

    /// <summary>Lets the player choose a token: at once, or when the die has been rolled. Another seat's turn offers nothing.</summary>
    private void OnceNumberIsKnown(SNL_9QUIL_ZUV_PlayerController seat, Action? announce)
    {
        if (!table.UsesDie || seat.dice.HasDiceRolled)
        {
            OfferTokens();
            return;
        }

        seat.dice.OnDiceRollCompleted = () =>
        {
            Log.Info("Dice roll complete — continue game flow.");
            OfferTokens();
        };

        void OfferTokens()
        {
            if (!table.IsOwnSeat(seat.seatIndex))
                return;
            seat.AnimateDiceValueText();
            announce?.Invoke();
            table.gamePlayStatus = GamePlayStatus.PlayerMovement;
            OfferTokensOf(seat);
        }
    }

    /// <summary>Marks the seat's tokens that the turn's number fits, and rings them.</summary>
    private void OfferTokensOf(SNL_9QUIL_ZUV_PlayerController seat)
    {
        seat.ActiveTokenMovement(table.diceValue);
        SNL_9QUIL_ZUV_GameManager.AnimateTokens(true);
        SNL_9QUIL_ZUV_GameManager.SetTokenLayers();
    }

    private void HandleDiceRolling(MessageBody body)
    {
        Log.Info($"==Data == {body}");
        Log.Info($"  ||  DiceRollingRecive   ||  {body}");
        var roll = diceRollingRecive = body.Read<DiceRollingRecive>(Json.FieldMapped);
        Log.Info($"  ||  DiceRollingRecive   ||  {body}");
        // Only the two tables whose seats replay a roll; a three-player table plays none.
        IReadOnlyList<SNL_9QUIL_ZUV_PlayerController> seats = table.totalPlayerCount switch
        {
            4 => table.View.fourPlayer,
            2 => table.View.twoPlayer,
            _ => [],
        };
        Log.Info($"Total_Player Count == {seats.Count}");
        foreach (var seat in seats.Where(seat => seat.seatIndex == roll.startTurnSeatIndex))
            seat.RollOtherDice(roll.diceValue, roll.startTurnSeatIndex);
    }

    private void HandleMoveToken(MessageBody body)
    {
        var move = body.Read<MoveTokenModel>();
        var token = SNL_9QUIL_ZUV_GameManager.ReturnTokenFromPlayer(table.ReturnPlayerFromSeatIndex(move.seatIndex), move.pawn);
        table.ResetPlayerDice();
        // The mover's turn, which a move of the last turn that comes late is not.
        CountTurn(move.seatIndex);
        if (table.IsOwnSeat(move.seatIndex))
            SNL_9QUIL_ZUV_GameManager.AnimateTokens(false);

        // A move must end on a cell, or the token would be drawn nowhere.
        BadMessageException.ThrowUnlessWithin(move.pawnPosition, 1, BoardGrid.LastCell, "cell");
        token.StartTokenMovementAnimation(move);
        foreach (var entry in move.allUserScore.Where(entry => entry.seatIndex != -1))
            table.ReturnPlayerFromSeatIndex(entry.seatIndex).UpdateScore(entry.score, isReconnected: false);
    }

    private void HandleTurnMissed(MessageBody body)
    {
        var missed = body.Read<TurnMissedModel>();
        var seat = table.ReturnPlayerFromSeatIndex(missed.seatIndex);
        seat.UpdateLives(missed.timeOut);
        table.ResetPlayerDice();
        // That seat's turn is over, and only that seat's.
        seat.dice.EndTurn();
        if (CountTurn(missed.seatIndex))
            table.DisplayMovesLeft();
    }

    private void HandleTurnPass(MessageBody body)
    {
        if (CountTurn(body.Read<TurnPassModel>().seatIndex))
            table.DisplayMovesLeft();
    }

    /// <summary>A turn of the seat has ended. The player's own is over, and counts unless it was an extra one.</summary>
    private bool CountTurn(int seatIndex)
    {
        if (table.IsOwnSeat(seatIndex))
            isOwnTurnOpen = false;
        if (!table.IsOwnSeat(seatIndex) || table.isExtraTurn)
            return false;
        table.totalTurnTaken++;
        return true;
    }
}
