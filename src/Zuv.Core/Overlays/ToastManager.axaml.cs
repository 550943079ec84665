using Zuv.Engine;

namespace Zuv.Core.Overlays;

/// <summary>Short messages at the bottom of the screen. A new one replaces the last; a toast belongs to its scene and goes with it.</summary>
public sealed partial class ToastManager : Component
{
    private const double Duration = 3;
    private const double FadeDuration = 0.15;

    private readonly JobSlot showing = new();

    public ToastManager()
    {
        InitializeComponent();
        Instance = this;
        Stage.Current.SceneChanged += () =>
        {
            showing.Stop();
            (IsVisible, Opacity) = (false, 0);
        };
    }

    public static ToastManager Instance { get; private set; } = null!;

    /// <summary>The message on screen, if any.</summary>
    public string? Message => IsVisible ? toastText.Text : null;

    /// <summary>Shows the message for three seconds. A message without a word shows nothing, and leaves the last toast as it was.</summary>
    /// <param name="customDuration">Ignored: every toast lasts three seconds.</param>
    public void ShowToast(string? message, float? customDuration = null)
    {
        if (string.IsNullOrWhiteSpace(message))
            return;
        toastText.Text = message;
        showing.Restart(() => Run(async () =>
        {
            IsVisible = true;
            _ = Scope.FadeTo(this, 1, FadeDuration);
            await Routine.Wait(Duration - FadeDuration);
            await Scope.FadeTo(this, 0, FadeDuration);
            IsVisible = false;
        }));
    }

    public void ShowTostUI(string? message) => ShowToast(message);
}
