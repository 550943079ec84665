/*
 * Polls the size of the canvas's scaler every 0.2 seconds and chooses the dimension it matches.
 * SetMainCanvas finds the scaler among the canvas's ancestors and updates it at once; later checks
 * act only on a changed size. Instance is available from construction until the given scope ends.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.VisualTree;
using Zuv.Engine;

namespace Zuv.Core.Display;

/// <summary>Keeps the canvas readable when the window changes shape: it matches the height in landscape, else the width.</summary>
public sealed class DynamicUiManager
{
    private const double CheckInterval = 0.2;

    private readonly List<Control> trackedRects = [];
    private CanvasScaler? canvasScaler;
    private Size lastScreen;

    public DynamicUiManager(Scope scope)
    {
        Instance = this;
        var stage = Stage.Current;
        stage.SceneChanged += trackedRects.Clear;
        scope.InvokeRepeating(CheckScreenSize, 0, CheckInterval);
        scope.OnEnd(() =>
        {
            // Unsubscribing works because two delegates for Clear on the same list compare equal.
            stage.SceneChanged -= trackedRects.Clear;
            Instance = null;
        });
    }

    public static DynamicUiManager? Instance { get; private set; }

    public Control? mainCanvas { get; private set; }

    public IReadOnlyList<Control> TrackedRects => trackedRects;

    /// <summary>
    /// Without a scaler this is 0 by 0, so checks find no change once that size is stored.
    /// </summary>
    private Size Screen => canvasScaler?.Bounds.Size ?? default;

    public static bool IsMobile() => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    public void SetMainCanvas(Control? canvas)
    {
        mainCanvas = canvas;
        canvasScaler = canvas?.FindAncestorOfType<CanvasScaler>();
        UpdateScaler();
    }

    public void RegisterRect(Control? rectTransform)
    {
        if (rectTransform is not null && !trackedRects.Contains(rectTransform))
            trackedRects.Add(rectTransform);
    }

    private void CheckScreenSize()
    {
        if (Screen != lastScreen)
            UpdateScaler();
    }

    private void UpdateScaler()
    {
        lastScreen = Screen;
        // For example, 1280 by 720 gives 1, while 720 by 1280 or a square gives 0.
        canvasScaler?.Match = Screen.Width > Screen.Height ? 1 : 0;
    }
}
