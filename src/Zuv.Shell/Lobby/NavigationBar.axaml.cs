using Avalonia.Controls;

namespace Zuv.Shell.Lobby;

/// <summary>The bar at the foot of the lobby.</summary>
public sealed partial class NavigationBar : UserControl
{
    public NavigationBar() => InitializeComponent();
}
