using Avalonia;
using Avalonia.Controls;
using Zuv.Core.Theme;
using Zuv.Engine;
using Zuv.Platform;

namespace LudoClassic;

/// <summary>The scripted, offline tutorial of the scoring modes. The real match begins when it ends.</summary>
public sealed partial class FTUEManager : Component
{
    private const string CountKey = "FTUECount";

    /// <summary>How often a player is offered the tutorial.</summary>
    private const int FTUECount = 1;

    private static readonly Point BoardCorner = new(30, 280);
    private static readonly Point DiePlace = new(540, 1404);

    private readonly GameManager game;
    private readonly TutorialBoard board;
    private readonly DiceAnimationForFTUEPanel tutorialDie;
    private readonly bool playsNumbers;
    private Func<Task>? offeredMove;
    private bool offerNeedsNetwork;

    public FTUEManager(GameManager game)
    {
        InitializeComponent();
        (this.game, Instance, playsNumbers) = (game, this, game.Mode == GameManager.Number);
        game.Scene.IsInPrelude = true;

        board = new TutorialBoard(Scope, game.Table.Board.Colours);
        FTUE_Panel.Children.Insert(0, board.View.At(BoardCorner));
        tutorialDie = new DiceAnimationForFTUEPanel(Scope, game.Sounds, dice, die);
        (limitCaption.Text, limitText.Text) = playsNumbers ? ("Moves Left", "24") : ("Time Left", "05:00");
        dice.IsVisible = !playsNumbers;
        numnerviewPanal.moreButton.IsVisible = false;
        tieBreakerText.Text = TutorialScript.TieBreaker;

        board.Own.Pressed += PlayOfferedMove;
        NextButton.OnClick(Next_FTUE);
        Step7LetsPlayBtn.OnClick(EndTutorial);
        Set_TutorialMessage();
    }

    /// <summary>The tutorial that is being played.</summary>
    public static FTUEManager? Instance { get; private set; }

    public int TutorialIndex { get; private set; }

    private bool CanGoOn { set => NextButton.IsEnabled = NextArrow.IsVisible = value; }

    protected override void OnDestroy() => Instance = Instance == this ? null : Instance;

    /// <summary>Advances one step. Each step says itself whether Next may be pressed; the last steps do nothing.</summary>
    private void Next_FTUE()
    {
        Action[] steps = [ExplainNumber, OfferFirstMove, ExplainLimit, ExplainCapture, OfferCapture, OfferHomecoming, ExplainWinning, EndSteps];
        if (TutorialIndex >= steps.Length)
            return;

        if (TutorialIndex is not (2 or 5 or 6))
            board.PlayTap();
        steps[TutorialIndex++]();
    }

    /// <summary>Clears the step on screen and shows the message of the one that begins.</summary>
    private void Set_TutorialMessage()
    {
        ResetStepUIs();
        TutorialTextMessage.Text = (playsNumbers ? TutorialScript.TutorialMessagesForNumberMode : TutorialScript.TutorialMessages)[TutorialIndex];
    }

    private void ResetStepUIs()
    {
        tray.IsVisible = numnerviewPanal.IsVisible = pointer.IsVisible = tieBreakerUI.IsVisible = false;
        tutorialTextDisplay.IsVisible = true;
        board.ShowTokens(false);
        tutorialDie.Refuse();
    }

    private void ExplainNumber()
    {
        Set_TutorialMessage();
        Roll(3, () => CanGoOn = true);
    }

    private void OfferFirstMove()
    {
        Set_TutorialMessage();
        ShowNumber(3);
        board.ShowTokens(true);
        CanGoOn = false;
        Offer(needsNetwork: false, async () =>
        {
            _ = Run(() => board.Walk(3));
            await Routine.Wait(0.6);
            board.SetScores(3, 0);
            NextArrow.IsVisible = true;
            await Routine.Wait(0.3);
            Next_FTUE();
            NextButton.IsEnabled = true;
        });
    }

    private void ExplainLimit()
    {
        Moves_Left_BG.BorderBrush = ZuvTheme.Brush("Rim");
        Set_TutorialMessage();

        // The board is cleared for the message on the score; the numbers that are coming stay in sight until the capture is
        // set up.
        numnerviewPanal.IsVisible = playsNumbers;
        PointAt(new Point(700, 190), direction: 0);
    }

    private void ExplainCapture()
    {
        Moves_Left_BG.ClearValue(Border.BorderBrushProperty);

        // The capture that comes, highlighted.
        board.SetUpCapture();
        Set_TutorialMessage();
        board.ShowTokens(true);
        Roll(4, () => CanGoOn = true);
        numnerviewPanal.IsVisible = false;
    }

    private void OfferCapture()
    {
        Set_TutorialMessage();
        board.SetScores(40, 46);
        ShowNumber(4);
        board.ShowTokens(true);
        CanGoOn = false;
        Offer(needsNetwork: true, async () =>
        {
            _ = Run(() => board.Walk(4));
            await Routine.Wait(0.8);
            board.PlayHop();
            board.SetScores(49, 37);
            _ = Run(board.SendOpponentBack);
            await Routine.Wait(2);
            Next_FTUE();
        });
        RollFreely(4, pointsAtDie: false, then: PointAtToken);
    }

    private void OfferHomecoming()
    {
        Set_TutorialMessage();
        board.SetUpHomecoming();
        ShowNumber(4);
        board.ShowTokens(true);
        CanGoOn = false;
        Offer(needsNetwork: true, ComeHome);
        RollFreely(4, pointsAtDie: true, then: () =>
        {
            TutorialTextMessage.Text = TutorialScript.Homecoming;
            PointAtToken();
        });
    }

    private async Task ComeHome()
    {
        _ = Run(() => board.Walk(4));
        await Routine.Wait(1);
        board.Celebrate();
        _ = Scope.Grow(Plus56PointsMessage, 0.75, Ease.InOutBack).OnComplete(() =>
            Scope.FadeTo(Plus56PointsMessage, 0, 0.75, delay: 0.5).OnComplete(() => Plus56PointsMessage.IsVisible = false));
        await Routine.Wait(1);
        board.SetScores(116, 46);
        Next_FTUE();
        NextButton.IsEnabled = true;
    }

    private void ExplainWinning()
    {
        Moves_Left_BG.BorderBrush = ZuvTheme.Brush("Rim");
        Set_TutorialMessage();
        PointAt(BoardCorner + BoardGeometry.YardOf(0).Center + new Vector(100, 0), direction: 0);
    }

    /// <summary>Takes the last highlights away, and shows the tie-breaker where the table has one. No message of its own.</summary>
    private void EndSteps()
    {
        pointer.IsVisible = false;
        Moves_Left_BG.ClearValue(Border.BorderBrushProperty);
        if (game.Hud.isTieBreaker)
            ShowTieBreaker();
    }

    private void ShowTieBreaker()
    {
        ResetStepUIs();
        tutorialTextDisplay.IsVisible = NextArrow.IsVisible = false;
        tieBreakerUI.IsVisible = true;
        board.ShowTokens(true);
        board.DrawTieBreaker();
        PointAtToken();
        Scope.Invoke(() => Step7LetsPlayBtn.IsVisible = true, 0.5);
    }

    /// <summary>Has the player roll before Next may be pressed; in the mode without a die only shows the number.</summary>
    private void Roll(int number, Action then)
    {
        ShowNumber(number);
        if (playsNumbers)
            return;

        CanGoOn = false;
        RollFreely(number, pointsAtDie: true, then);
    }

    /// <summary>Lets the player roll the die once, which shows the number again; the mode without a die has none.</summary>
    private void RollFreely(int number, bool pointsAtDie, Action then)
    {
        if (playsNumbers)
            return;

        if (pointsAtDie)
            PointAt(DiePlace + new Vector(40, 0), direction: 0);
        tutorialDie.Await(number, showsFace: !pointsAtDie, () =>
        {
            pointer.IsVisible = false;
            then();
        });
    }

    private void ShowNumber(int number)
    {
        (tray.IsVisible, numnerviewPanal.IsVisible, die.Face) = (true, playsNumbers, number);
        num.Text = playsNumbers ? Figures.Whole(number) : null;
        numnerviewPanal.NumberGeneration([number, 6, 2, 5]);
        numnerviewPanal.HighlightCurrentMoveNumber(0);
    }

    /// <summary>Lets the token be tapped once, at once.</summary>
    private void Offer(bool needsNetwork, Func<Task> move)
    {
        (offeredMove, offerNeedsNetwork) = (move, needsNetwork);
        board.Own.Select(pulses: true);
        PointAtToken();
    }

    private void PointAtToken() => PointAt(BoardCorner + board.Own.Position + new Vector(-20, -16), direction: 180);

    private void PlayOfferedMove()
    {
        // Only the first move can be played without a network.
        if (offeredMove is not { } move || (offerNeedsNetwork && !SocketConnection.IsInternetConnectedCheck()))
            return;

        (offeredMove, pointer.IsVisible) = (null, false);
        board.Own.Deselect();
        Run(move);
    }

    /// <param name="direction">0 points at the place from its right, 180 from its left.</param>
    private void PointAt(Point place, double direction)
    {
        pointer.At(place + new Vector(direction == 0 ? 44 : -144, -pointer.Height / 2));
        (pointer.Direction, pointer.IsVisible) = (direction, true);
    }

    private void EndTutorial()
    {
        if (!SocketConnection.IsInternetConnectedCheck())
            return;

        (Parent as Panel)?.Children.Remove(this);
        game.Scene.IsInPrelude = game.Lobby.IsFTUE = false;
        game.Sounds.ApplyMusicSwitch();
        Device.Current.Preferences.SetInt(CountKey, FTUECount - 1);

        // The wait for opponents begins now; counted from the scene's start, it would say at once that nobody was found.
        game.matchMakingManager.RestartCountdown();
        game.socketConnection.CreateSocket();
    }
}
