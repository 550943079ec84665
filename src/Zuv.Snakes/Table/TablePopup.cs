using Avalonia.Controls;
using Zuv.Core.Theme;
using Zuv.Engine;

namespace Zuv.Snakes.Table;

/// <summary>A scrim whose one child is a panel that scales in and out.</summary>
public sealed class TablePopup : Modal
{
    public TablePopup()
    {
        (IsVisible, Background) = (false, ZuvTheme.Brush("Scrim"));
        CanvasScaler.SetBleeds(this, true);
    }

    private Control Frame => Children[0];

    public void Open(Scope scope, double seconds, Ease ease = Ease.OutBack)
    {
        IsVisible = Frame.IsHitTestVisible = true;
        Pose.Of(Frame).SetScale(0);
        scope.ScaleTo(Frame, 1, seconds, ease);
    }

    /// <summary>Does nothing to a pop-up that is hidden or closing, whose buttons must not act a second time.</summary>
    public void Close(Scope scope, double seconds, Action? closed = null)
    {
        if (!IsVisible || !Frame.IsHitTestVisible)
            return;
        Frame.IsHitTestVisible = false;
        scope.ScaleTo(Frame, 0, seconds, Ease.InBack).OnComplete(() =>
        {
            IsVisible = false;
            closed?.Invoke();
        });
    }
}
