using Avalonia.Automation;
using Avalonia.Controls;
using Zuv.Core.Theme;

namespace Zuv.Account.Profile;

/// <summary>One avatar to choose. The chosen one has a gold ring and a tick.</summary>
public sealed partial class AvatarTile : UserControl
{
    public AvatarTile(GetAvatorDatum entry)
    {
        InitializeComponent();
        Entry = entry;
        AutomationProperties.SetName(button, entry.avatarName);
    }

    public GetAvatorDatum Entry { get; }

    public void Mark(bool isChosen) => (picture.Ring, tick.IsVisible) = (ZuvTheme.Brush(isChosen ? "Gold" : "Card.Edge"), isChosen);
}
