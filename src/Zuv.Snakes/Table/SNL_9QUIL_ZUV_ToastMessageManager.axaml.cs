/*
 * Shows messages over the board by revealing or playing banners. The waiting and countdown banners
 * stay up until HideToastMessage takes them down, while the others play with a set stay and fade.
 * Points go through ShowPoints, which fills one of two banners before playing it.
 */
using Zuv.Engine;

namespace Zuv.Snakes.Table;

/// <summary>The banners over the board, and the points that a move wins or loses.</summary>
public sealed partial class SNL_9QUIL_ZUV_ToastMessageManager : Component
{
    public SNL_9QUIL_ZUV_ToastMessageManager() => InitializeComponent();

    public void ShowToastMessage(ToastMessage toastMessage)
    {
        switch (toastMessage)
        {
            case ToastMessage.WAITFORPLAYER:
                waitForPlayerMessage.IsVisible = true;
                // Starting from zero lets the banner grow in again even if an earlier showing left
                // it at full size.
                Pose.Of(waitForPlayerMessage).SetScale(0);
                Scope.ScaleTo(waitForPlayerMessage, 1, 0.75, Ease.InOutBack);
                break;
            case ToastMessage.GAMESTARTCOUNTDOWN:
                gameStartCountDown.IsVisible = true;
                break;
            case ToastMessage.LASTMOVE:
                lastMove.Play(stay: 1.3, fade: 1);
                break;
            case ToastMessage.EXTRAMOVE:
                // Ends a score that ShowScoreDifference may still have on show, so that it does
                // not run on beside this banner.
                plus79Points.Stop();
                extraMove.Play(stay: 0.5, fade: 1, delay: 0.1);
                break;
            case ToastMessage.PLUS79POINTS:
                plus79Points.Play(stay: 0.5, fade: 1);
                break;
        }
    }

    /// <summary>For the two banners that do not go by themselves.</summary>
    public void HideToastMessage(ToastMessage toastMessage)
    {
        if (toastMessage == ToastMessage.WAITFORPLAYER)
            waitForPlayerMessage.IsVisible = false;
        else if (toastMessage == ToastMessage.GAMESTARTCOUNTDOWN)
            gameStartCountDown.IsVisible = false;
    }

    public void ShowBonusPointsPopup(bool isKilled, int bonusPoint) => ShowPoints(plus50Points, bonusPoint, isKilled);

    public void ShowScoreDifference(int score, bool isMinus) => ShowPoints(plus79Points, score, isMinus);

    /// <summary>
    /// Uses the same banner as ShowBonusPointsPopup, so whichever comes later replaces the other's
    /// points.
    /// </summary>
    public void ShowKillPopup(int score, bool isMinus) => ShowPoints(plus50Points, score, isMinus);

    private static void ShowPoints(Banner banner, int points, bool isMinus)
    {
        banner.ShowPoints(points, isMinus);
        banner.Play(stay: 1, fade: 0.5);
    }
}
