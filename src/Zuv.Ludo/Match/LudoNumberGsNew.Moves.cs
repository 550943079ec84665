using Zuv.Core.Audio;

namespace LudoClassic;

// How a turn ends: in a move or a miss.
public sealed partial class LudoNumberGsNew
{
    public void TokenMove(TokenMove record)
    {
        Table.StopMovement();
        Table.HideBubbles();
        CloseChoice();

        var move = Describe(record);
        if (TokenOf(Receiver.userStartIndex, record.data.tokenMove) is { } token)
        {
            var value = record.data.movementValue;
            var steps = value == 6 && token.myLastBoxIndex == BoardGeometry.Yard ? 1 : value;
            if (token.CanGo(steps))
                token.CoockieMove(steps, () => CoockieKill(move));
            else
                Incoming.Ignore($"no square is {steps} ahead of square {token.myLastBoxIndex}");
        }

        foreach (var entry in record.data.updatedScore.OfType<UpdatedScore>())
            ReturnPlayerFromSeatIndex(entry.seatIndex)?.Yard.Score = entry.score;
    }

    public void ScoreCheck(ScoreViewRes reply)
    {
        if (TokenOf(reply.data.seatIndex, reply.data.tokenIndex) is not { } token)
            return;

        // Only a bubble open on the left is closed by the next answer; one on the right pops up again.
        var closes = token.ShowsBubble && !token.isRightPopup;
        Table.HideBubbles(except: closes ? token : null);
        if (closes)
        {
            token.HideAwayPopup();
            return;
        }

        var (score, place) = (reply.data.score, token.ludoNumbersPlayerHome.playerIndex);

        // The top left seat starts close to the left edge.
        token.ShowAwayPopup(score, isRight: Table.Board.Lanes[place].IsAtLeftEdge(score) || (place, score) is (1, 0));
    }

    public void TurnMiss(TurnMiss turnMiss)
    {
        if (ReturnPlayerFromSeatIndex(turnMiss.data.playerSeatIndex) is not { } seat)
            return;

        CloseChoice();

        // A missed extra turn costs a move too, but it had no number of its own on the strip.
        if (seat.IsOwn && PlaysNumbers)
            CountMove(Receiver.moveNumberAlltime, Receiver.isExtraTurn ? null : Receiver.userTurnCount);

        seat.MissedTurns = turnMiss.data.totalTurnMissCounter;
        infoButtonsLeave.Stop();
        seat.Scope.Grow(seat.infoBtn, 0.2);
    }

    /// <summary>What follows a walk: the move is counted, and the token that it captured runs back.</summary>
    private void CoockieKill(PlayedMove move)
    {
        if (move.UsesOwnNumber)
            CountMove(move.MovesLeft, move.TurnCount);

        if (!move.Record.isCapturedToken || TokenOf(move.Record.capturedSeatIndex, move.Record.capturedTokenIndex) is not { } captured)
            return;

        Table.Board.PlayCapture(captured.Position);
        captured.KillMove();
        game.Sounds.Effects.Stop();
        game.Sounds.TokenKill(Clips.Capture);
    }

    /// <param name="turnCount">The turn whose number the strip passes; none for a turn that has no number there.</param>
    private void CountMove(int movesLeftBefore, int? turnCount)
    {
        moveNumber = movesLeftBefore - 1;
        if (turnCount is { } played)
            Table.Strip.NumberAnimation(played);
    }

    private void CloseChoice()
    {
        if (Receiver.IsOwnTurn)
            Table.Hint = null;
        foreach (var seat in Table.ludoNumberPlayerControl)
            seat.CloseChoice();
    }

    private CoockieMovement? TokenOf(int seatIndex, int tokenIndex)
    {
        var token = ReturnPlayerFromSeatIndex(seatIndex)?.playerCoockie.ElementAtOrDefault(tokenIndex);
        if (token is null)
            Incoming.Ignore($"seat {seatIndex} has no token {tokenIndex}");
        return token;
    }

    private PlayedMove Describe(TokenMove record) =>
        new(record.data, PlaysNumbers && Receiver.IsOwnTurn && !Receiver.isExtraTurn, Receiver.moveNumberAlltime, Receiver.userTurnCount);

    /// <summary>A move with the values of its own turn, since the next turn may begin before the walk ends.</summary>
    private sealed record PlayedMove(TokenMoveData Record, bool UsesOwnNumber, int MovesLeft, int TurnCount);
}
