using Avalonia;
using Avalonia.Controls;
using Zuv.Engine;

namespace Zuv.Shell.SignIn;

/// <summary>Shows one sign-in card at a time, sliding the next one in as the last one leaves.</summary>
internal sealed class CardSlider(Scope scope, Control shown)
{
    private const double AnimationDuration = 0.5;

    /// <summary>The card on screen leaves to the left.</summary>
    public void Forward(Control card) => Slide(card, -CanvasScaler.Reference.Width);

    /// <summary>The card on screen leaves to the right.</summary>
    public void Back(Control card) => Slide(card, CanvasScaler.Reference.Width);

    private void Slide(Control card, double exit)
    {
        if (card == shown)
            return;
        var leaving = shown;
        shown = card;

        leaving.IsHitTestVisible = false;
        scope.MoveTo(leaving, new Point(exit, 0), AnimationDuration).OnComplete(() => leaving.IsVisible = false);
        card.IsVisible = card.IsHitTestVisible = true;
        Pose.Of(card).Offset = new Point(-exit, 0);
        scope.MoveTo(card, default, AnimationDuration);
    }
}
