using Avalonia;
using Avalonia.Controls;
using Zuv.Core.Theme;
using Zuv.Core.Widgets;

namespace Zuv.Core.Tables;

/// <summary>One player on a result board.</summary>
public sealed partial class ResultRow : UserControl
{
    public ResultRow() => InitializeComponent();

    public Avatar Picture => avatar;

    public string? PlayerName { get => nameText.Text; set => nameText.Text = value; }

    public string? Score { get => scoreText.Text; set => scoreText.Text = value; }

    /// <summary>In rupees, without the sign.</summary>
    public string? Amount { get => amountText.Text; set => amountText.Text = value; }

    public bool HasCrown { get => crown.IsVisible; set => crown.IsVisible = value; }

    /// <summary>Tags the row "You".</summary>
    public bool IsOwn { get => ownTag.IsVisible; set => ownTag.IsVisible = value; }

    /// <summary>A winner's row is green inside a gold rim.</summary>
    public bool IsWinner
    {
        get;
        set
        {
            field = value;
            box.Background = ZuvTheme.Brush(value ? "Winner" : "Card");
            box.BorderBrush = ZuvTheme.Brush(value ? "Rim" : "Card.Edge");
            box.BorderThickness = new Thickness(value ? 4 : 2);
        }
    }
}
