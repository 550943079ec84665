/*
 * Links the four colour toggles to the session's selectedColor, which holds the name of the colour
 * last switched on.
 */
using Avalonia.Controls;
using Zuv.Core.Session;
using Zuv.Engine;

namespace Zuv.Shell.Tables;

/// <summary>The choice of the Ludo tokens' colour. Every visit to the lobby begins with green.</summary>
public sealed partial class ColourPicker : UserControl
{
    public ColourPicker()
    {
        InitializeComponent();
        SelectPlayerColor();
    }

    private static void LogColor(string colorName)
    {
        Log.Info("Selected Color: " + colorName);
        UserSession.Instance.selectedColor = colorName;
    }

    private void SelectPlayerColor()
    {
        foreach (var (toggle, name) in new[] { (greenToggle, "Green"), (redToggle, "Red"), (blueToggle, "Blue"), (yellowToggle, "Yellow") })
        {
            toggle.OnToggled(on =>
            {
                // The toggle that goes off is ignored; only the one switched on writes to the
                // session.
                if (on)
                    LogColor(name);
            });
        }

        // Must follow the loop, so that the handler is already in place to store "Green".
        greenToggle.IsChecked = true;
    }
}
