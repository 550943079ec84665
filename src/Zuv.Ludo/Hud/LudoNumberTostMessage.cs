/*
 * Slides a banner in from the left for WAITFORPLAYER and out again on request; the other kinds are
 * only counted.
 */
using Avalonia;
using Zuv.Engine;

namespace LudoClassic;

public enum ToastMessage
{
    STARTGAME,
    EXTRAMOVE,
    PLUS56,
    WAITFORPLAYER,
    FINISHGAME,
}

/// <summary>The notice that slides over the board while seats are empty.</summary>
public sealed class LudoNumberTostMessage : Component
{
    private const double Slide = 1.75;

    private static readonly Point OffScreen = new(-1120, 0);

    public LudoNumberTostMessage()
    {
        (Width, IsVisible, IsHitTestVisible) = (1080, false, false);
        // A Banner starts hidden, so it is shown here and the component's own IsVisible decides.
        Content = new Banner { Text = "Waiting for players", IsVisible = true };
        Pose.Of(this).Offset = OffScreen;
    }

    public int toastCount { get; private set; }

    public void ShowToastMessages(ToastMessage kind)
    {
        toastCount++;
        if (kind != ToastMessage.WAITFORPLAYER)
            return;

        IsVisible = true;
        Scope.MoveTo(this, default, Slide, Ease.InOutBack);
    }

    public void HideWaitForPlayerToast(bool immediately)
    {
        if (!IsVisible)
            return;

        // When immediate, the notice vanishes now but still travels back unseen, so that the next
        // one starts from OffScreen; otherwise it stays visible until the slide ends, 1 + 1.75 =
        // 2.75 s later.
        IsVisible = !immediately;
        Scope.MoveTo(this, OffScreen, Slide, delay: 1).OnComplete(() => IsVisible = false);
    }
}
