using Avalonia.Controls;
using Zuv.Engine;

namespace Zuv.Core.Overlays;

/// <summary>
/// Grows its pop-up to nine tenths whenever it is enabled (only the first time when it plays once), and hides the pop-up again on closing. The backdrop is left as
/// it is then; a view whose backdrop must go too listens to <see cref="Closed"/>.
/// </summary>
public class UIPopupAnimation : Component
{
    private const double OpenScale = 0.9;
    private const double CloseDuration = 0.25;

    private readonly JobSlot opening = new();
    private bool firstPlayDone;

    /// <summary>Raised when the pop-up has finished closing.</summary>
    public event Action? Closed;

    /// <summary>The part that scales; the whole component when none is set.</summary>
    public Control? popup { get; set; }

    public Button? closeButton
    {
        get;
        set
        {
            field = value;
            value?.OnClick(ClosePopup);
        }
    }

    /// <summary>A backdrop that fades in with the opening.</summary>
    public Control? fadeImage { get; set; }

    /// <summary>Closes by itself, <see cref="killDelay"/> seconds after the opening began.</summary>
    public bool kill { get; set; }

    public double showDelay { get; set; }

    public double killDelay { get; set; } = 2;

    public ScaleMode scaleMode { get; set; } = ScaleMode.Both;

    public Ease easeType { get; set; } = Ease.OutBack;

    public double duration { get; set; } = 0.5;

    public bool playOnce { get; set; }

    public bool manualPlay { get; set; }

    private Control Popup => popup ?? this;

    /// <summary>Shows the pop-up, also in the middle of its closing.</summary>
    public void Open()
    {
        if (!IsHitTestVisible)
            IsVisible = false;
        IsVisible = true;
    }

    public void ClosePopup()
    {
        if (!IsVisible || !Popup.IsVisible)
            return;
        opening.Stop();
        IsHitTestVisible = false;
        Scope.ScaleTo(Popup, scaleMode.Collapsed(OpenScale), CloseDuration, Ease.InBack).OnComplete(() =>
        {
            Popup.IsVisible = false;
            Closed?.Invoke();
        });
    }

    protected override void OnEnable()
    {
        IsHitTestVisible = true;
        if (manualPlay)
            return;
        if (firstPlayDone)
            return;

        firstPlayDone = playOnce;
        closeButton?.IsVisible = !kill;
        Popup.StopTweens();
        Pose.Of(Popup).Scale = scaleMode.Collapsed(OpenScale);
        fadeImage?.Opacity = 0;
        opening.Restart(() => Run(Animate));
    }

    private async Task Animate()
    {
        await Routine.Wait(showDelay);
        Popup.IsVisible = true;
        _ = Scope.ScaleTo(Popup, OpenScale, duration, easeType);
        if (fadeImage is not null)
            _ = Scope.FadeTo(fadeImage, 1, duration, easeType);
        if (!kill)
            return;
        await Routine.Wait(killDelay);
        ClosePopup();
    }
}
