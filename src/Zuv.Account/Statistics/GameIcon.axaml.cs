using Avalonia.Controls;
using Avalonia.Media;

namespace Zuv.Account.Statistics;

/// <summary>A game's icon in a row, or a placeholder while there is none.</summary>
public sealed partial class GameIcon : UserControl
{
    public GameIcon() => InitializeComponent();

    public void Show(IImage? icon) => (picture.Source, placeholder.IsVisible) = (icon, icon is null);
}
