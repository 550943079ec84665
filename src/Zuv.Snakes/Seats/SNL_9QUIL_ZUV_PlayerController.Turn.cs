/*
 * Runs a seat's turn from its start to its reset. StartPlayerTurn starts the timer ring and, at a
 * table of dealt numbers, shows the number; SetPlayerData does the same and also sets up the die.
 * ClickOnDice sends the request to roll, and RollOtherDice plays the roll. The static OnResetTurn
 * event, heard only while the seat is enabled, leads to ResetWhenTurnChange, which clears the
 * timer, the numbers and the highlight.
 */
using Avalonia;
using Avalonia.Controls;
using Zuv.Core.Theme;
using Zuv.Engine;
using Zuv.Snakes.Board;
using Zuv.Snakes.Table;

namespace Zuv.Snakes.Seats;

// The seat's turn: its timer, its number, and which of its tokens the number fits.
public sealed partial class SNL_9QUIL_ZUV_PlayerController
{
    private static readonly ParticleStyle Highlight = ParticleStyle.Sparkle with { Count = 10, Size = 26, Speed = 460, Life = 0.8 };

    private readonly JobSlot diceValueTween = new();
    private bool hasBeenShown;

    public SeatDice dice { get; }

    /// <summary>The strip of the numbers that come next, which the server's mode of the table shows or hides.</summary>
    public bool ShowsNextMoves { set => nextMoves.IsVisible = value; }

    /// <summary>
    /// The order matters: SetDiceValue pairs the first number with dice1, the second with dice2 and
    /// the third with dice3.
    /// </summary>
    private TextBlock[] NextNumbers => [dice1, dice2, dice3];

    public void EnabaleDiceMode(bool isDiceMode)
    {
        Log.Info($"-- {numberBox.IsVisible}");
        ShowNumberMode(isDiceMode);
        Log.Info($"-- {numberBox.IsVisible}");
    }

    public void SetPlayerData(int diceValue, double remainTime, IReadOnlyList<int> numbers)
    {
        // Goes first because setting AcceptsTaps raises Changed, and ShowDieHint then reads
        // timer.IsVisible. With the ring already up, a die that takes no tap gets no hint instead
        // of "Wait for your turn".
        StartPlayerTurn(diceValue, remainTime, numbers);
        (dice.diceNumber, dice.AcceptsTaps) = (diceValue, IsOwn && table.UsesDie);
    }

    public void StartPlayerTurn(int diceValue, double remainTime, IReadOnlyList<int> numbers)
    {
        timer.StartTurnTimer(table, remainTime);
        if (!table.UsesDie)
            SetDiceValue(diceValue, numbers);
    }

    public void SetDiceValue(int diceValue, IReadOnlyList<int> numbers)
    {
        (dice.diceNumber, loading.IsVisible, diceValueText.Text) = (diceValue, false, $"{diceValue}");
        // Zip stops at the shorter side: with two numbers dice3 keeps its text, and a fourth
        // number is ignored.
        foreach (var (text, number) in NextNumbers.Zip(numbers))
            text.Text = $"{number}";
    }

    public void SetExtraTimeImage(bool isActive) => timer.IsExtraTime = extraTime.IsVisible = isActive;

    public void PlayProfileEffect()
    {
        (boarder.BorderBrush, boarder.BorderThickness) = (tokenColor.LightBrush, new Thickness(4));
        PlayEffect();
    }

    public void PlayEffect() => effects.Play(userProfilePic.Bounds.Center, Highlight);

    public void StopProfileEffect()
    {
        (boarder.BorderBrush, boarder.BorderThickness) = (tokenColor.Brush, new Thickness(2));
        effects.Stop();
    }

    public void AnimateDiceValueText()
    {
        // Brings the text back to scale 1 first, so that a restarted pulse swings between 1 and
        // 1.3 and not from wherever the last one stood.
        StopDiceValuePulse();
        if (diceValueText.IsEffectivelyVisible && !string.IsNullOrEmpty(diceValueText.Text))
            diceValueTween.Restart(() => Scope.ScaleTo(diceValueText, 1.3, 0.4, Ease.InSine).Loop(yoyo: true));
    }

    /// <summary>A token may move unless the number would take it past the last cell.</summary>
    public void ActiveTokenMovement(int diceValue)
    {
        // A token 3 cells short of the last cell can take a 3 but not a 4. The flags set here are
        // what GetMovementPossibleTokenCount counts for the hint.
        allTokensForThisPlayer.ForEach(token => token.isMovementAble = diceValue <= BoardGrid.LastCell - token.Destination);
        ShowHint(GetMovementPossibleTokenCount() > 0 ? "Move a token" : "No token can move");
    }

    public int GetMovementPossibleTokenCount() => allTokensForThisPlayer.Count(token => token.isMovementAble);

    /// <summary>Only asks for the roll, which starts when the server announces it.</summary>
    public void ClickOnDice()
    {
        table.eventManager.SendDiceRoallingData(dice.diceNumber, seatIndex);
        // Disarmed without waiting for the server, which also hides the button through Changed, so
        // a second tap cannot send a second request.
        dice.AcceptsTaps = false;
    }

    public void RollOtherDice(int diceValue, int rollingSeatIndex)
    {
        Log.Info($"Not My Index 1111 -- {rollingSeatIndex}   ||   {seatIndex}");
        dice.DiceAnimationStart(diceValue);
    }

    protected override void OnEnable()
    {
        // A static event keeps its subscribers alive, so each subscription has to be undone in
        // OnDisable or OnDestroy.
        SNL_9QUIL_ZUV_GameManager.OnResetTurn += ResetWhenTurnChange;
        if (!hasBeenShown)
            Scope.Invoke(AnimateDiceValueText, 2);
        hasBeenShown = true;
    }

    // A hidden seat hears of no further turn, so it must not go on with its last.
    protected override void OnDisable()
    {
        OnDestroy();
        ResetWhenTurnChange();
        dice.EndTurn();
    }

    /// <summary>
    /// Removing a handler that is not subscribed does nothing, so a destroy that follows a disable
    /// changes nothing.
    /// </summary>
    protected override void OnDestroy() => SNL_9QUIL_ZUV_GameManager.OnResetTurn -= ResetWhenTurnChange;

    /// <summary>
    /// Leaves the die as it is: one that is armed stays armed and keeps its "Tap to roll". Only
    /// OnDisable goes on to end the die's turn.
    /// </summary>
    private void ResetWhenTurnChange()
    {
        timer.Stop();
        StopDiceValuePulse();
        (loading.IsVisible, diceValueText.Text) = (true, "");
        foreach (var text in NextNumbers)
            text.Text = "";
        SetExtraTimeImage(false);
        StopProfileEffect();
        // Comes after timer.Stop, since the hint depends on whether the ring is visible.
        ShowDieHint();
    }

    private void StopDiceValuePulse()
    {
        diceValueTween.Stop();
        Pose.Of(diceValueText).SetScale(1);
    }

    /// <summary>
    /// The inner assignment sets the die, and its opposite goes to the three number controls: true
    /// shows the die and hides the numbers, false the reverse.
    /// </summary>
    private void ShowNumberMode(bool isDiceMode) => numberBox.IsVisible = moveObj.IsVisible = nextNumbers.IsVisible = !(die.IsVisible = isDiceMode);

    private void ShowDieHint() =>
        ShowHint(dice.AcceptsTaps ? "Tap to roll" : timer.IsVisible ? null : "Wait for your turn", isUrgent: dice.AcceptsTaps);

    private void ShowHint(string? hint, bool isUrgent = true)
    {
        (hintText.Text, hintText.Foreground) = (hint, ZuvTheme.Brush(isUrgent ? "Accent" : "Text.Secondary"));
        // Each hint also refreshes the button and arrow from AcceptsTaps, so a hint about tokens
        // cannot leave them showing for a disarmed die.
        diceButton.IsVisible = arrow.IsVisible = dice.AcceptsTaps;
    }
}
