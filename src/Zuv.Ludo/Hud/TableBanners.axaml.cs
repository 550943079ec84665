using Zuv.Engine;

namespace LudoClassic;

/// <summary>The countdown to the first turn, and the other news that pops up over the board.</summary>
public sealed partial class TableBanners : Component
{
    private readonly JobSlot countdown = new();
    private readonly JobSlot extraScoreShow = new();
    private readonly JobSlot tokenHomeShow = new();

    public TableBanners() => InitializeComponent();

    /// <summary>
    /// The first count shows a second after the start, one below the seconds given; until then the screen says what it
    /// said before. Without any seconds nothing is counted.
    /// </summary>
    public void CountDownStart(int waitingTime, bool announcesBonus)
    {
        startPanel.SetShown(false);
        timerCountScreen.SetShown(true);
        plusPoint.SetShown(announcesBonus);
        countdown.Stop();
        if (waitingTime <= 0)
            return;

        countdown.Restart(() => Run(async () =>
        {
            for (var waitingTimer = waitingTime - 1; waitingTimer >= 0; waitingTimer--)
            {
                await Routine.Wait(1);
                ShowSeconds(waitingTimer);
            }

            await Scope.ScaleTo(timerCountScreen, 0, 0.5, delay: 0.5);
            timerCountScreen.IsVisible = false;
            _ = Scope.Grow(startPanel, 1);
        }));
    }

    /// <summary>Ends the countdown and takes its banners away.</summary>
    public void StopDecreaseCounter(bool atOnce = false)
    {
        countdown.Stop();
        timerCountScreen.SetShown(false);
        Scope.Shrink(startPanel, atOnce ? 0 : 1);
        Scope.Shrink(plusPoint, atOnce ? 0 : 1);
    }

    public void ShowLastMove() => PopInAndOut(lastMove, 1);

    public void ShowHomePoints() => PopInAndOut(pointPanel, 0.5);

    public void ShowExtraScoreAnim(string userName) => extraScoreShow.Restart(() => Run(async () =>
    {
        extraScore.Text = userName + " GETS +5 POINTS";
        await Scope.Grow(extraScore, 0.75, Ease.OutBack);
        Scope.Shrink(extraScore, 0.3, Ease.InBack, delay: 4);
    }));

    public void ShowTokenHomeAnim() => tokenHomeShow.Restart(() => Run(async () =>
    {
        tokenHome.SetShown(false);
        await Scope.Grow(tokenHome, 0.75, Ease.OutBack);
        await Scope.FadeTo(tokenHome, 0, 0.75, Ease.OutBack, delay: 4);
        tokenHome.IsVisible = false;
    }));

    private void ShowSeconds(int seconds) => timerCountScreen.Text = $"New Game Begin in {seconds} Seconds";

    private void PopInAndOut(Banner banner, double eachWay) => Scope.Grow(banner, eachWay).OnComplete(() => Scope.Shrink(banner, eachWay));
}
