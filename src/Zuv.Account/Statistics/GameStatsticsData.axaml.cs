using Avalonia.Controls;
using Avalonia.Media;

namespace Zuv.Account.Statistics;

/// <summary>The row with the plays and wins of one game.</summary>
public sealed partial class GameStatsticsData : UserControl
{
    public GameStatsticsData() => InitializeComponent();

    public void SetData(string? Name, string TotalPlays, string Wins, IImage? Image)
    {
        (GameNameText.Text, TotalPlaysText.Text, WinsText.Text) = (Name, "Total Plays : " + TotalPlays, "Wins : " + Wins);
        GameImage.Show(Image);
    }
}
