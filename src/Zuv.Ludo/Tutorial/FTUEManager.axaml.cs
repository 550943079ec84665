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

        board.Own.Pressed += PlayOfferedMove;
        NextButton.OnClick(Next_FTUE);
        Step7LetsPlayBtn.OnClick(EndTutorial);
        Set_TutorialMessage();

        // No connection exists yet whose return would take the no-network panel away.
        Scope.InvokeRepeating(() =>
        {
            if (SocketConnection.IsInternetConnectedCheck())
                game.Notices.HideNoInternet();
            else
                game.Notices.ShowNoInternet();
        }, 1, 1);
    }

    /// <summary>The tutorial that is being played.</summary>
    public static FTUEManager? Instance { get; private set; }

    public int TutorialIndex { get; private set; }

    private bool CanGoOn { set => NextButton.IsEnabled = NextArrow.IsVisible = value; }

    protected override void OnDestroy() => Instance = Instance == this ? null : Instance;

    private void Next_FTUE()
    {
        Action[] steps = [ExplainNumber, OfferFirstMove, ExplainLimit, ExplainCapture, OfferCapture, OfferHomecoming, ExplainWinning, ShowTieBreaker];
        if (TutorialIndex >= steps.Length)
            return;

        if (TutorialIndex is not (2 or 5 or 6))
            board.PlayTap();
        var step = steps[TutorialIndex++];
        Set_TutorialMessage();
        step();
    }

    private void Set_TutorialMessage()
    {
        TutorialTextMessage.Text = (playsNumbers ? TutorialScript.TutorialMessagesForNumberMode : TutorialScript.TutorialMessages)[TutorialIndex];
        tray.IsVisible = numnerviewPanal.IsVisible = pointer.IsVisible = false;
        Moves_Left_BG.ClearValue(Border.BorderBrushProperty);
        CanGoOn = true;
    }

    private void ExplainNumber()
    {
        CanGoOn = false;
        Draw(3, () => CanGoOn = true);
    }

    private void OfferFirstMove()
    {
        ShowNumber(3);
        Offer(async () =>
        {
            _ = Run(() => board.Walk(3));
            await Routine.Wait(0.6);
            board.SetScores(3, 0);
            await Routine.Wait(0.3);
        });
    }

    private void ExplainLimit()
    {
        Moves_Left_BG.BorderBrush = ZuvTheme.Brush("Rim");
        PointAt(new Point(700, 190), direction: 0);
    }

    private void ExplainCapture()
    {
        board.SetUpCapture();
        CanGoOn = false;
        Draw(4, () => CanGoOn = true);
    }

    private void OfferCapture()
    {
        ShowNumber(4);
        Offer(async () =>
        {
            _ = Run(() => board.Walk(4));
            await Routine.Wait(0.8);
            board.SetScores(49, 37);
            _ = Run(board.SendOpponentBack);
            await Routine.Wait(2);
        });
    }

    private void OfferHomecoming()
    {
        board.SetUpHomecoming();
        CanGoOn = false;
        Draw(4, () =>
        {
            if (!playsNumbers)
                TutorialTextMessage.Text = TutorialScript.Homecoming;
            Offer(ComeHome);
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
    }

    private void ExplainWinning()
    {
        Moves_Left_BG.BorderBrush = ZuvTheme.Brush("Rim");
        PointAt(BoardCorner + BoardGeometry.YardOf(0).Center + new Vector(100, 0), direction: 0);
    }

    private void ShowTieBreaker()
    {
        NextButton.IsVisible = NextArrow.IsVisible = false;
        board.DrawTieBreaker();
        Scope.Invoke(() => Step7LetsPlayBtn.IsVisible = NextArrow.IsVisible = true, 0.5);
    }

    /// <summary>Has the player roll a number, or in the mode without a die simply shows it.</summary>
    private void Draw(int number, Action then)
    {
        ShowNumber(number);
        if (playsNumbers)
        {
            then();
            return;
        }

        PointAt(DiePlace + new Vector(40, 0), direction: 0);
        tutorialDie.Await(number, () =>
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

    private void Offer(Func<Task> move)
    {
        (offeredMove, CanGoOn) = (move, false);
        board.Own.Select(pulses: true);
        PointAt(BoardCorner + board.Own.Position + new Vector(-20, -16), direction: 180);
    }

    private void PlayOfferedMove()
    {
        // Only the first move can be played without a network.
        if (offeredMove is not { } move || (TutorialIndex > 2 && !SocketConnection.IsInternetConnectedCheck()))
            return;

        (offeredMove, pointer.IsVisible) = (null, false);
        Run(async () =>
        {
            await move();
            Next_FTUE();
        });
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
        game.matchMakingManager.RestartCountdown();
        game.socketConnection.CreateSocket();
    }
}
