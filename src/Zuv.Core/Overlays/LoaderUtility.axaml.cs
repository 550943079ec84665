using Zuv.Engine;

namespace Zuv.Core.Overlays;

/// <summary>The busy overlay. It counts nothing: the first <see cref="Hide"/> ends any number of showings.</summary>
public sealed partial class LoaderUtility : Component
{
    private const double RotationSpeed = 180;
    private const double FadeDuration = 0.25;

    private readonly JobSlot turning = new();

    public LoaderUtility()
    {
        InitializeComponent();
        Instance = this;
    }

    public static LoaderUtility Instance { get; private set; } = null!;

    public bool IsBlocking => IsHitTestVisible;

    public void Show()
    {
        IsVisible = IsHitTestVisible = true;
        Opacity = 0;
        Scope.FadeTo(this, 1, FadeDuration);
    }

    public void Hide()
    {
        IsHitTestVisible = false;
        if (IsVisible)
            Scope.FadeTo(this, 0, FadeDuration).OnComplete(() => IsVisible = false);
    }

    /// <summary>Shows the overlay until the work ends, even if whoever waits for that work is gone by then.</summary>
    /// <param name="shownAlready">The caller has shown the overlay for this work, and a second fade-in would only flicker.</param>
    public Task<T> During<T>(Task<T> work, bool shownAlready = false)
    {
        var hidden = new TaskCompletionSource<T>();
        if (!shownAlready)
            Show();
        Run(async () =>
        {
            await Task.WhenAny(work);
            Hide();
            hidden.SetFromTask(work);
        });
        return hidden.Task;
    }

    protected override void OnEnable() =>
        turning.Restart(() => Scope.EveryFrame(() => Pose.Of(spinner).Angle -= RotationSpeed * Stage.Current.DeltaTime));

    protected override void OnDisable() => turning.Stop();
}
