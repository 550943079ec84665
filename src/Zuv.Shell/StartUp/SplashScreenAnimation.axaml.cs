/*
 * Plays the intro and, on a separate timer, decides where the player goes next. The two start
 * together and do not wait for each other: the check comes at 1.5, while the progress bar is still
 * filling until 2.1. OnDisable stops the scope that carries the tweens and the timer.
 */
using Zuv.Core;
using Zuv.Core.Session;
using Zuv.Engine;

namespace Zuv.Shell.StartUp;

/// <summary>The intro. Midway it takes a signed-in player to the lobby, or uncovers the sign-in screens.</summary>
public sealed partial class SplashScreenAnimation : Component
{
    private const double LogoDuration = 1.2;
    private const double StayDuration = 1.5;
    private const double FadeOutDuration = 1;
    private const double BarWidth = 624;

    public SplashScreenAnimation() => InitializeComponent();

    protected override void Start()
    {
        Run(PlayIntro);
        Scope.Invoke(CheckUserLoggdInorNot, 1.5);
    }

    protected override void OnDisable() => Scope.Stop();

    private async Task PlayIntro()
    {
        Pose.Of(LudoQuimbelLogo).SetScale(0.7);
        // These three tweens are not awaited, so they run alongside the bar, whose 2.1 outlasts
        // the longest of them at 1.2.
        _ = Scope.FadeTo(splashUI, 1, 0.5);
        _ = Scope.FadeTo(LudoQuimbelLogo, 1, LogoDuration);
        _ = Scope.ScaleTo(LudoQuimbelLogo, 1, LogoDuration, Ease.OutBack);
        await Scope.Tween(2.1, filled => fillImage.Width = BarWidth * filled, Ease.Linear);
        await Scope.FadeTo(poweredBy, 1, 0.8);
        await Scope.FadeTo(splashUI, 0, FadeOutDuration, Ease.InOutQuad, StayDuration);
        IsVisible = false;
    }

    private void CheckUserLoggdInorNot()
    {
        // Without a token the intro is hidden at once, even though PlayIntro has not reached its
        // own end.
        if (string.IsNullOrEmpty(UserSession.Instance.GetAuthToken()))
            IsVisible = false;
        else
            Stage.Current.LoadScene(SceneNames.Lobby);
    }
}
