using Avalonia.Controls;

namespace Zuv.Shell.Lobby;

/// <summary>The player's total balance, with the way to add to it.</summary>
public sealed partial class BalancePill : UserControl
{
    public BalancePill() => InitializeComponent();
}
