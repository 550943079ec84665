using Avalonia.Controls;
using Zuv.Engine;

namespace Zuv.Core.Overlays;

/// <summary>Bounces its pop-up in whenever it is enabled, and hides itself once the pop-up has closed.</summary>
public class UiPopUpsBounce : Component
{
    private const double Duration = 0.25;

    private readonly JobSlot opening = new();
    private bool closing;

    /// <summary>Raised when the pop-up has finished closing.</summary>
    public event Action? Closed;

    /// <summary>The part that scales; the whole component when none is set.</summary>
    public Control? thisPopUp { get; set; }

    public Button? close
    {
        get;
        set
        {
            field = value;
            value?.OnClick(closePopUp);
        }
    }

    /// <summary>Closes by itself, <see cref="KillDelay"/> seconds after it has opened.</summary>
    public bool kill { get; set; }

    public double Delay { get; set; }

    public double KillDelay { get; set; }

    public bool IsOpen => IsVisible && !closing;

    private Control PopUp => thisPopUp ?? this;

    /// <summary>Shows the pop-up, also in the middle of its closing.</summary>
    public void Open()
    {
        if (closing)
            IsVisible = false;
        IsVisible = true;
    }

    public void closePopUp()
    {
        if (!IsOpen)
            return;
        opening.Stop();
        SetClosing(true);
        Scope.ScaleTo(PopUp, 0, Duration, Ease.InBack).OnComplete(() =>
        {
            IsVisible = false;
            Closed?.Invoke();
        });
    }

    protected override void OnEnable()
    {
        SetClosing(false);
        close?.IsVisible = !kill;
        Pose.Of(PopUp).SetScale(0);
        opening.Restart(() => Run(async () =>
        {
            if (!await Scope.ScaleTo(PopUp, 1, Duration, Ease.OutBack, Delay) || !kill)
                return;
            await Routine.Wait(KillDelay);
            closePopUp();
        }));
    }

    // The buttons of a closing pop-up must not act a second time.
    private void SetClosing(bool value) => PopUp.IsHitTestVisible = !(closing = value);
}
