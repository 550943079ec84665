using Avalonia;
using Avalonia.Controls;
using Zuv.Core.Backend;
using Zuv.Core.Overlays;
using Zuv.Core.Session;
using Zuv.Engine;

namespace Zuv.Core.Panels;

/// <summary>A panel of the side menu. It fills the frame at a scale of 0.94, which gives it its margins.</summary>
public abstract class BaseOptionPanel : Component
{
    private const double ShownScale = 0.94;
    private const double HideDuration = 0.25;

    private readonly JobSlot showing = new();

    protected BaseOptionPanel()
    {
        IsVisible = false;
        popup = fadeImage = this;
    }

    /// <summary>The part that scales; at first the whole panel.</summary>
    public Control popup { get; set; }

    /// <summary>The part that fades; at first the whole panel.</summary>
    public Control fadeImage { get; set; }

    /// <summary>Hides again by itself, <see cref="killDelay"/> seconds after showing.</summary>
    public bool kill { get; set; }

    public double showDelay { get; set; }

    public double killDelay { get; set; } = 2;

    public ScaleMode scaleMode { get; set; } = ScaleMode.X;

    public Ease easeType { get; set; } = Ease.OutBack;

    public double duration { get; set; } = 0.5;

    protected static URLConfig Urls => URLConfig.Instance;

    protected static UserSession Session => UserSession.Instance;

    public void Show()
    {
        PrepareInitialState();
        showing.Restart(() => Run(async () =>
        {
            await Routine.Wait(showDelay);
            _ = Scope.ScaleTo(popup, ShownScale, duration, easeType);
            _ = Scope.FadeTo(fadeImage, 1, duration, easeType);
            OnShow();
            if (!kill)
                return;
            await Routine.Wait(killDelay);
            Hide();
        }));
    }

    public void Hide()
    {
        showing.Stop();
        IsHitTestVisible = false;
        Scope.FadeTo(fadeImage, 0, HideDuration, Ease.InBack);
        Scope.ScaleTo(popup, GetTargetScale(), HideDuration, Ease.InBack).OnComplete(() =>
        {
            IsVisible = false;
            OnHide();
        });
    }

    /// <summary>The back key, while this panel is on top. A panel with views of its own goes back among them first.</summary>
    /// <returns>Whether the panel went back; otherwise the panel itself is closed.</returns>
    public virtual bool OnBackKey() => false;

    /// <summary>Called each time the panel is shown, as its tween begins.</summary>
    public virtual void OnShow()
    {
    }

    /// <summary>Called when the hide tween has ended.</summary>
    public virtual void OnHide()
    {
    }

    public virtual void OnPolicyShow(string policyType, bool isPolicy) => Log.Info("Policy data requested for: " + policyType);

    protected static void Toast(string? message) => ToastManager.Instance.ShowToast(message);

    private void PrepareInitialState()
    {
        // A hide that still runs would otherwise end by hiding the panel that has just been shown.
        popup.StopTweens();
        fadeImage.StopTweens();
        fadeImage.Opacity = 0;
        IsVisible = IsHitTestVisible = true;
        Pose.Of(popup).Scale = GetTargetScale();
    }

    private Vector GetTargetScale() => scaleMode.Collapsed(1);
}
