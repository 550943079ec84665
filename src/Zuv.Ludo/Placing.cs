using Avalonia;
using Avalonia.Controls;

namespace LudoClassic;

internal static class Placing
{
    /// <summary>Sets where a control stands on its canvas.</summary>
    public static T At<T>(this T control, Point topLeft) where T : Control
    {
        Canvas.SetLeft(control, topLeft.X);
        Canvas.SetTop(control, topLeft.Y);
        return control;
    }
}
