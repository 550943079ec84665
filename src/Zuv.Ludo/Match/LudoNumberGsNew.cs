/*
 * Runs the clocks and turns of a match from the server's records and opens the board to the own
 * player's choice. A turn goes through OpenTurn, which clears what the last one left, and only
 * then are tokens offered: in a number match at once by OfferNumber, otherwise by
 * DiceAnimationStart when the die has stopped. Both end in OfferTokens. A returning player enters
 * through UserTurnStartReJoin, with the time that was left. The dice value, the sixes and the turn
 * count are read from the shared Receiver.
 */
using Zuv.Core.Audio;
using Zuv.Core.Theme;
using Zuv.Engine;

namespace LudoClassic;

/// <summary>
/// The match controller. It shows what the server says has happened; the only rule of its own is which tokens may be
/// tapped. This file has the clocks and the turns.
/// </summary>
public sealed partial class LudoNumberGsNew(GameManager game)
{
    private const int DealtNumbers = 24;

    private readonly JobSlot matchClock = new();
    /// <summary>
    /// Holds the delayed hiding of the info buttons. TurnMiss stops it, so that the button it
    /// brings up stays until a later turn starts the delay again.
    /// </summary>
    private readonly JobSlot infoButtonsLeave = new();
    /// <summary>
    /// Seconds left on the match clock, counted down by GameMainTimer.
    /// </summary>
    private double configTime;

    /// <summary>The own moves left in a "NUMBER" match.</summary>
    public int moveNumber
    {
        get;
        // Setting the count also writes it to the header, so the two stay in step.
        private set => Table.Header.MovesLeft = field = value;
    }

    private SocketNumberEvnetReceiver Receiver => game.Receiver;

    private TableView Table => game.Table;

    /// <summary>
    /// Until a sign-up reply is stored, a default record stands in, so callers need no null check.
    /// </summary>
    private SignUpResponceClass.SignUpResponceData Terms => Receiver.signUpResponce?.data ?? new();

    private bool PlaysNumbers => game.Mode == GameManager.Number;

    /// <summary>The seat that the server knows by a number; one that nobody holds is logged.</summary>
    public LudoNumberPlayerControl? ReturnPlayerFromSeatIndex(int seatIndex)
    {
        // Compares the server's seat index, not the place on the screen, and passes over a player
        // who has left.
        var found = Table.ludoNumberPlayerControl.FirstOrDefault(seat => seat.playerInfoData?.playerSeatIndex == seatIndex && !seat.HasLeft);
        if (found is null)
            Incoming.Ignore($"nobody sits on seat {seatIndex}");
        return found;
    }

    public void GameTimerStart(int waitingTimer)
    {
        game.gameState = GameState.run;
        game.Hud.ExitNoBtn();
        game.Hud.CloseLeaveDialog();
        // Settings stay shut during the countdown; OpenTurn allows them again.
        game.Hud.CanOpenSettings = false;
        Table.Toast.HideWaitForPlayerToast(true);
        Table.Banners.CountDownStart(waitingTimer, announcesBonus: game.Mode == GameManager.Dice);
    }

    public void MainTimer(double configMainTime)
    {
        configTime = configMainTime;
        matchClock.Restart(() => game.Scope.InvokeRepeating(GameMainTimer, 0.1, 1));
    }

    public void CancleMainTimer() => matchClock.Stop();

    public void UserTurnStart(UserTimeStart userTurnStart)
    {
        var turn = userTurnStart.data;
        if (ReturnPlayerFromSeatIndex(turn.startTurnSeatIndex) is not { } seat)
            return;

        OpenTurn(seat, Terms.turnTimer, turn.diceValue);
        if (!seat.IsOwn)
            return;

        game.Sounds.SoundPlay(Clips.Turn);
        SoundManager.Vibration();
        if (!PlaysNumbers)
            return;

        game.Hud.CloseLeaveDialog();
        game.Hud.HelpCloseBtn();
        AnnounceLastMove(turn.isExtraTurn);
        // Must follow OpenTurn, which takes the highlight off the strip and would undo this one.
        OfferNumber(turn.movesLeft, turn.isExtraTurn, pulses: true);
    }

    public void UserTurnStartReJoin(LudoNumberPlayerControl seat, SignUpResponceClass.SignUpResponceData reply)
    {
        game.gameState = GameState.playing;

        // Whoever's turn it is: the player comes back to a match in which one move is left to them.
        if (PlaysNumbers)
            AnnounceLastMove(reply.userTurnDetails.isExtraTurn);
        // The timer resumes with the time that remains, where a fresh turn starts with the full
        // turnTimer.
        OpenTurn(seat, reply.userTurnDetails.remainingTimer, reply.userTurnDetails.diceValue);
        if (seat.IsOwn && PlaysNumbers)
            OfferNumber(reply.movesLeft, reply.userTurnDetails.isExtraTurn, pulses: false);
    }

    public void Roll(LudoNumberPlayerControl seat, int diceValue)
    {
        seat.turnTimeShowArrow.IsVisible = false;
        seat.diceAnimation.DiceAnimationStart(diceValue, seat.SeatIndex);
    }

    /// <summary>A roll has ended.</summary>
    public void DiceAnimationStart(int diceValue, int startTurnSeatIndex)
    {
        game.gameState = GameState.playing;
        // The turn may have passed on while the die was rolling, so the roll must be the own one
        // and the turn must still be.
        if (startTurnSeatIndex != Receiver.OwnSeat || !Receiver.IsOwnTurn)
            return;

        // Counts of 0, 1 and 2 show one, two and three sixes; the third is taken away again after
        // 1.5 seconds.
        if (Receiver is { isSix: true, sixCount: >= 0 and <= 2 })
        {
            Table.Own.Sixes = Receiver.sixCount + 1;
            if (Receiver.sixCount == 2)
                game.Scope.Invoke(OffSixNumberShow, 1.5);
        }

        // A token in the yard needs a 6, so a roll of 4 offers only tokens on the board that can
        // go 4 squares.
        OfferTokens(token => token.myLastBoxIndex == BoardGeometry.Yard ? Receiver.diceValue == 6 : token.CanGo(diceValue), pulses: true);
    }

    public void ExtraTimer(ExtraTime extraTime)
    {
        if (ReturnPlayerFromSeatIndex(extraTime.data.startTurnSeatIndex) is { } seat)
            RunExtraTime(seat, extraTime.data.remainingTimer);
    }

    public void RunExtraTime(LudoNumberPlayerControl seat, double remaining)
    {
        // The timers of all seats are reset first, so that the turn's own timer does not run on
        // beside the extra time.
        foreach (var each in Table.ludoNumberPlayerControl)
            each.Timer.TurnDataReset();
        seat.Timer.Reapet(remaining, Terms.extraTimer, SeatColour.All[^1].Base);
    }

    private void GameMainTimer()
    {
        // The count drops before it is shown: from 3 the header reads 2, 1, 0 and the clock stops.
        // A start at 0 shows nothing and stops on the first tick.
        if (--configTime >= 0)
            Table.Header.SecondsLeft = configTime;
        if (configTime <= 0)
            CancleMainTimer();
    }

    private void OffSixNumberShow() => Table.Own.Sixes = 0;

    private void OpenTurn(LudoNumberPlayerControl seat, double remaining, int value)
    {
        game.matchMakingManager.Hide();
        game.Hud.CanOpenSettings = true;
        Table.Banners.StopDecreaseCounter();
        Table.Toast.HideWaitForPlayerToast(true);
        // A hiding that is already under way keeps its time, so a quick next turn does not push it
        // back.
        if (!infoButtonsLeave.IsRunning)
            infoButtonsLeave.Restart(() => game.Scope.Invoke(() => HideInfoButtons(0.5), 2));

        // The player must choose on the board as it is, not as it looks in the middle of a walk.
        if (seat.IsOwn)
            Table.StopMovement();

        Table.EndTurn();
        Table.Strip.DisableMyBox();
        seat.BeginTurn(PlaysNumbers ? value : null);
        seat.Timer.Reapet(remaining, Terms.turnTimer, ZuvTheme.Brush("Signal"));
        Table.Hint = seat.IsOwn ? "Your turn – tap the die to roll" : $"{seat.PlayerName}'s turn";
        if (seat.IsOwn)
            return;

        foreach (var token in Table.Own.playerCoockie)
            token.AllowScoreCheck();
    }

    private void HideInfoButtons(double duration)
    {
        foreach (var seat in Table.ludoNumberPlayerControl)
            seat.Scope.Shrink(seat.infoBtn, duration);
    }

    private void AnnounceLastMove(bool isExtraTurn)
    {
        if (moveNumber == 1 && !isExtraTurn)
            Table.Banners.ShowLastMove();
    }

    private void OfferNumber(int movesLeft, bool isExtraTurn, bool pulses)
    {
        if (!isExtraTurn)
            Table.Strip.HighlightCurrentMoveNumber(Receiver.userTurnCount);

        // With 24 moves left this reads index 0, with 1 left index 23. An index outside the list
        // gives 0 instead of an exception.
        var number = Terms.playerMoves.ElementAtOrDefault(DealtNumbers - movesLeft);
        OfferTokens(token => token.CanGo(number), pulses);
    }

    /// <summary>Offers the own tokens that fit, and takes the offer back from the others.</summary>
    private void OfferTokens(Func<CoockieMovement, bool> fits, bool pulses)
    {
        Table.HideBubbles();
        var offered = Table.Own.playerCoockie.Where(fits).ToList();
        foreach (var token in Table.Own.playerCoockie.Except(offered))
            token.Deselect();
        // Tokens in the yard can be offered but do not pulse, whatever the caller asks for.
        offered.ForEach(token => token.Select(pulses && token.myLastBoxIndex != BoardGeometry.Yard));
        Table.Hint = offered.Count > 0 ? "Your turn – tap a token to move" : "No token can move";
    }
}
