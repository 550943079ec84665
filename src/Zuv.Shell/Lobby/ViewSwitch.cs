/*
 * Fades one group in and the other out while the header slides, with three tweens that each call
 * to Show starts together.
 */
using Avalonia.Controls;
using Zuv.Engine;

namespace Zuv.Shell.Lobby;

/// <summary>Cross-fades between the game list and the tables, for which the header slides out of the way.</summary>
internal sealed class ViewSwitch(Scope scope, Control header, Control gameListGroup, Control tablesGroup)
{
    private const double AnimationDuration = 0.3;
    private const double HeaderOffsetY = 600;

    public void Show(bool gameList)
    {
        header.IsHitTestVisible = gameList;
        scope.MoveTo(header, Pose.Up(0, gameList ? 0 : HeaderOffsetY), AnimationDuration, gameList ? Ease.OutCubic : Ease.InCubic);

        var (shown, hidden) = gameList ? (gameListGroup, tablesGroup) : (tablesGroup, gameListGroup);
        shown.IsVisible = true;
        // The incoming group takes taps only at the end of its fade, while the outgoing one loses
        // them at once.
        scope.FadeTo(shown, 1, AnimationDuration, Ease.OutCubic).OnComplete(() => shown.IsHitTestVisible = true);
        hidden.IsHitTestVisible = false;
        // Hiding it any earlier would cut its fade short.
        scope.FadeTo(hidden, 0, AnimationDuration, Ease.OutCubic).OnComplete(() => hidden.IsVisible = false);
    }
}
