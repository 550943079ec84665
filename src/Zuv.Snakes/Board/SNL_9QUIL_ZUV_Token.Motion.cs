/*
 * Moves a token over the board, in steps, in one climb, along a snake or at once. A journey begins
 * with Lift, which takes the token out of its cell's stack, and ends with Land, which enters it in
 * the stack of the cell in tokenCurrentPosition, or sends it home for 0. That number must
 * therefore be right before Land runs. Only a captured token is not landed here, as its callback
 * does the rest. Cells count from 1 but table.wayPoints from 0, so the current position is also
 * the index of the next cell.
 */
using Zuv.Engine;
using Zuv.Snakes.Table;

namespace Zuv.Snakes.Board;

// The ways in which a token travels. While it does, it is in no cell's stack.
public sealed partial class SNL_9QUIL_ZUV_Token
{
    private const double StepSeconds = 0.12;
    private const double ClimbSeconds = 0.2;

    /// <summary>Walks on, cell by cell.</summary>
    public async Task Walk(int moveStep)
    {
        if (moveStep <= 0)
            return;
        Lift();
        // Not awaited, so it runs beside the first step. It shows only when the token leaves home:
        // from a cell, the first pass of the loop stops it and sets the angle directly.
        _ = Scope.RotateTo(this, GetRotateVector(table.wayPoints[tokenCurrentPosition]), 0.2, Ease.InBack);
        for (var step = 0; step < moveStep; step++)
        {
            // From cell 5 this is wayPoints[5], which is cell 6.
            var next = table.wayPoints[tokenCurrentPosition];
            if (tokenCurrentPosition > 0)
            {
                table.View.board.BlinkCell(table.Scope, tokenCurrentPosition);
                this.StopTweens();
                Pose.Of(this).Angle = GetRotateVector(next);
            }

            await Scope.MoveTo(this, next.Anchor, StepSeconds, Ease.Flash);
            // Raised only once the step has arrived, so a walk that is stopped midway leaves the
            // number of the last cell reached.
            tokenCurrentPosition++;
            table.sounds.PlaySound(Sounds.tokenMovement);
        }

        table.View.board.BlinkCell(table.Scope, tokenCurrentPosition);
        Land();
        _ = Scope.RotateTo(this, 0, 0.15, Ease.OutBounce);
    }

    /// <summary>Climbs straight to a cell, with a trail.</summary>
    public async Task MoveToken(int tokenPosition, int seatIndex)
    {
        Lift();
        tokenCurrentPosition = tokenPosition;
        BlinkToken();
        SetTrailColor(seatIndex);
        table.View.trail.Follow(this);
        table.sounds.PlaySound(Sounds.ladderClimb);
        await Scope.MoveTo(this, BoardGrid.Anchor(tokenPosition), ClimbSeconds, Ease.Linear);
        table.View.trail.Release();
        PlayJumpAnimation();
        Land();
    }

    /// <summary>Slides down the snake on whose head it stands; where the board has none, straight to the cell.</summary>
    public async Task SwallowToken(int tokenPosition)
    {
        Lift();
        table.PlayKillEffect(isKilled: true);
        BlinkToken();
        // Must come before tokenCurrentPosition is overwritten below, because the snake is found
        // by the cell of its head.
        var snake = table.View.board.Layout.Snakes.FirstOrDefault(snake => snake.Head == tokenCurrentPosition);
        if (snake is null)
            Log.Error($"Board {table.gameBoardNumber} has no snake on cell {tokenCurrentPosition}.");
        else
            table.View.board.BlinkSnake(table.Scope, snake);

        table.sounds.PlaySound(Sounds.snakeBite);
        tokenCurrentPosition = tokenPosition;
        // The way always ends on the anchor of the given cell, so the token arrives there even
        // without a snake. In that case the anchor is the whole way, and the slide takes 0.2
        // seconds.
        await Scope.MoveAlong(this, [.. snake?.wayPoints ?? [], BoardGrid.Anchor(tokenPosition)], snake?.time ?? ClimbSeconds);
        PlayJumpAnimation();
        Land();
    }

    /// <summary>Takes a captured token off the board; the callback brings it home.</summary>
    public void TokenGoHomeAnimation(Action callBack)
    {
        table.sounds.PlaySound(Sounds.tokenKill);
        table.View.killEffect.Play(Pose.Of(this).Offset);
        Lift();
        (tokenCurrentPosition, ZIndex) = (0, RestingLayer);
        // Lift has taken the token from its cell but nothing has moved it yet; it stays where it
        // was captured until the callback places it.
        callBack();
    }

    /// <summary>Puts the token on a cell at once, or at home for 0, whatever it was doing.</summary>
    public void SetTokenPositionOnReconnect(int tokenPosition)
    {
        // A tween left running would carry the token away again after it has been placed.
        this.StopTweens();
        Lift();
        Pose.Of(this).Angle = 0;
        tokenCurrentPosition = Destination = Math.Max(0, tokenPosition);
        Land();
    }

    /// <summary>
    /// Moves the inner tokenUI rather than the token, so the hop does not disturb the offset that
    /// the cell's layout gives. It returns at once, and callers do not wait for it.
    /// </summary>
    public void PlayJumpAnimation() => Scope.MoveTo(tokenUI, Pose.Up(0, 20), 0.2, Ease.OutBack, delay: 0.1)
        .OnComplete(() => Scope.MoveTo(tokenUI, default, 0.05, Ease.Linear));

    private static double GetRotateVector(SNL_9QUIL_ZUV_BoxProperty wayPoint) => wayPoint.tokenRotateSide switch
    {
        TokenRotateSide.Left => 20,
        TokenRotateSide.Right => -20,
        _ => 0,
    };

    private void Lift()
    {
        SNL_9QUIL_ZUV_GameManager.RemoveTokenFromBox(this);
        // The stack may have shrunk the token, down to 0.45 in a crowded cell.
        Pose.Of(this).SetScale(1);
        ZIndex = MovingLayer;
    }

    private void Land()
    {
        ZIndex = RestingLayer;
        if (tokenCurrentPosition > 0)
            table.wayPoints[tokenCurrentPosition - 1].AddTokenToThisBox(this);
        else
            Pose.Of(this).Offset = playerController.HomeOf(tokenIndex);
    }
}
