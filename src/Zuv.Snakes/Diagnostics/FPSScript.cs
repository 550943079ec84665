/*
 * Shows a smoothed frame time and its frame rate in the bottom right corner, updated on each
 * frame.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using Zuv.Engine;

namespace Zuv.Snakes.Diagnostics;

/// <summary>Reads out the smoothed frame time.</summary>
public sealed class FPSScript : Component
{
    private readonly TextBlock text = new() { Classes = { "caption", "secondary" } };
    private double deltaTime;

    public FPSScript()
    {
        (Content, IsHitTestVisible) = (text, false);
        (HorizontalAlignment, VerticalAlignment, Width, Margin) = (HorizontalAlignment.Right, VerticalAlignment.Bottom, 260, new Thickness(24));
        Scope.EveryFrame(() =>
        {
            // Closes a tenth of the gap per frame: after a steady 10 ms, one 100 ms frame reads
            // 19.0 ms.
            deltaTime += (Stage.Current.DeltaTime - deltaTime) * 0.1;
            text.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
        });
    }
}
