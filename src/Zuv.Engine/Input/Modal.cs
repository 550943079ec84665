using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.Media;

namespace Zuv.Engine;

/// <summary>A layer that takes every tap and key from what lies beneath it, while it is visible and hit-testable.</summary>
public class Modal : Panel
{
    static Modal()
    {
        BackgroundProperty.OverrideDefaultValue<Modal>(Brushes.Transparent);
        KeyboardNavigation.TabNavigationProperty.OverrideDefaultValue<Modal>(KeyboardNavigationMode.Cycle);
    }

    /// <summary>The back key, while this is the top layer. Without a handler the key does nothing.</summary>
    public event Action? BackPressed;

    internal void PressBack() => Guard.Run(BackPressed);
}
