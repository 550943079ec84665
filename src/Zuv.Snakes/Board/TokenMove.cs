/*
 * Plays one move of a token from start to end and can cut it short. Start looks up the captured
 * token, sets the destinations of both and runs Play, which awaits the walk, then the snake or
 * ladder, and sends the victim home last. Finish stops a running Play and puts both tokens where
 * Play would have left them. The length of the walk is worked out from the board, with the dice as
 * a fallback.
 */
using Zuv.Engine;
using Zuv.Snakes.Protocol;
using Zuv.Snakes.Table;

namespace Zuv.Snakes.Board;

/// <summary>One move as it is shown: the walk, a snake or a ladder, a capture. However it ends, it ends where the server said.</summary>
internal sealed class TokenMove(SNL_9QUIL_ZUV_GameManager table, SNL_9QUIL_ZUV_Token token, MoveTokenModel move)
{
    private const int HighestNumber = 6;

    private SNL_9QUIL_ZUV_Token? victim;
    private Routine? playing;

    private bool IsOwn => table.IsOwnSeat(move.seatIndex);

    public void Start()
    {
        victim = move.isKill ? FindVictim() : null;
        token.Destination = move.pawnPosition;
        victim?.Destination = 0;
        playing = table.Scope.Run(Play);
    }

    /// <summary>Skips what is left to show.</summary>
    public void Finish()
    {
        // Covers a move that never started and one that has already ended; placing the tokens
        // again could undo a later move.
        if (playing?.IsRunning != true)
            return;
        // Stopped before the tokens are placed, so that Play cannot move them afterwards. The
        // trail is let go here because a climb that is cut off does not reach its own release.
        playing.Stop();
        table.View.trail.Release();
        victim?.SetTokenPositionOnReconnect(0);
        token.SetTokenPositionOnReconnect(move.pawnPosition);
    }

    private SNL_9QUIL_ZUV_Token? FindVictim()
    {
        var found = table.allTokensOnBoard.Find(other =>
            other != token && other.playerController.seatIndex == move.killSeatIndex && other.tokenIndex == move.killPawnNumber);
        if (found is null)
            Log.Error($"There is no token {move.killPawnNumber} of seat {move.killSeatIndex} to capture.");
        return found;
    }

    /// <summary>Taken from where the move ends, since the number that the table holds may be of an earlier turn.</summary>
    private int CountSteps()
    {
        var from = token.tokenCurrentPosition;
        // For a snake or a ladder, pawnPosition is the far end, so the walk goes to the entrance.
        // If the entrance to 30 is 14, a token on 10 walks 4 steps and then climbs.
        var walkedTo = move.isSnake || move.isLadder ? table.View.board.Layout.EntranceTo(move.pawnPosition) : move.pawnPosition;
        if (walkedTo - from is > 0 and <= HighestNumber and var steps)
            return steps;
        // Reached when the distance is not 1 to 6. The dice value is then cut to the cells that
        // are left: three cells before the last, a 5 becomes 3. A plain move gets 0 steps, and
        // Play places the token directly.
        return move.isSnake || move.isLadder ? Math.Clamp(table.diceValue, 0, Math.Min(HighestNumber, BoardGrid.LastCell - from)) : 0;
    }

    private async Task Play()
    {
        await token.Walk(CountSteps());
        // A snake or ladder is left out, since its token rightly stands at the entrance and has
        // yet to travel on.
        if (!move.isSnake && !move.isLadder && token.tokenCurrentPosition != move.pawnPosition)
            token.SetTokenPositionOnReconnect(move.pawnPosition);
        EndWalk();

        if (IsOwn && (move.isSnake || move.isLadder))
            table.toastMessageManager.ShowScoreDifference(move.scoreDifference, isMinus: move.isSnake);
        if (move.isSnake)
            await table.SwallowToken(move.pawnPosition, move.pawn, move.seatIndex);
        else if (move.isLadder)
            await table.MoveTokenToPosition(move.pawnPosition, move.pawn, move.seatIndex);
        else if (victim is null)
            token.PlayJumpAnimation();

        // Comes after the awaited travel, so the victim stays on its cell until the token has
        // arrived.
        if (victim is not null)
            Capture();
    }

    private void EndWalk()
    {
        table.Trace("Token Movement Completed");
        if (token.tokenCurrentPosition == BoardGrid.LastCell)
        {
            table.sounds.PlaySound(Sounds.tokenEnterSafePlace);
            if (IsOwn)
                table.toastMessageManager.ShowBonusPointsPopup(isKilled: false, move.bonusPoint);
        }

        if (table.totalMoves == table.totalTurnTaken)
            table.DisplayMovesLeft();
    }

    private void Capture()
    {
        // The own player may be the one captured or the one capturing; the popup and the effect
        // tell these apart. For a capture between others both are left out, but the token still
        // goes home.
        var isLoss = table.IsOwnSeat(move.killSeatIndex);
        if (isLoss || IsOwn)
        {
            if (move.killScore > 0)
                table.toastMessageManager.ShowKillPopup(move.killScore, isMinus: isLoss);
            table.PlayKillEffect(isKilled: isLoss);
        }

        table.SendTokenToHome(move.killSeatIndex, move.killPawnNumber);
    }
}
