using Avalonia.Controls;
using Zuv.Engine;

namespace Zuv.Core.Display;

/// <summary>Hands a scene's canvas, and the parts of it that follow the window's size, to the manager when the scene starts.</summary>
public sealed class DynamicUIList
{
    private readonly List<Control> dynamicRects;

    public DynamicUIList(Component scene, params IEnumerable<Control> rects)
    {
        dynamicRects = [.. rects];
        scene.Scope.Invoke(() =>
        {
            DynamicUiManager.Instance?.SetMainCanvas(Stage.Current.View);
            RegisterAll();
        }, 0);
    }

    public void RegisterAll()
    {
        if (DynamicUiManager.Instance is { } manager)
            dynamicRects.ForEach(manager.RegisterRect);
        else
            Log.Warning("DynamicUiManager not found.");
    }

    public void AddAndRegister(Control? newRect)
    {
        if (newRect is null || dynamicRects.Contains(newRect))
            return;
        dynamicRects.Add(newRect);
        DynamicUiManager.Instance?.RegisterRect(newRect);
    }

    public void ClearList() => dynamicRects.Clear();
}
