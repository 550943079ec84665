using Avalonia.Controls;
using Avalonia.Media;
using Zuv.Core.Tables;

namespace LudoClassic;

/// <summary>Above the board: the table, its prize, the network, and the mode's clock or count of moves.</summary>
public sealed partial class TableHeader : UserControl
{
    private const int ShownIdLength = 12;

    public TableHeader() => InitializeComponent();

    public string TableId { set => roomIdText.Text = "#" + value[Math.Max(0, value.Length - ShownIdLength)..]; }

    /// <summary>In rupees.</summary>
    public string? Prize
    {
        get => winAmt.Text;
        set => winAmt.Text = value;
    }

    public double SecondsLeft { set => timerText.Text = Figures.Clock(value); }

    public int MovesLeft { set => moveText.Text = Figures.Whole(value); }

    /// <summary>In milliseconds; null while it is not known.</summary>
    public float? Latency { set => (networkLatency.Text, networkLatency.IsVisible) = ($"{value:0} ms", value is not null); }

    public void ShowMode(string mode)
    {
        clock.IsVisible = mode == GameManager.Dice;
        movesLeft.IsVisible = mode == GameManager.Number;
        logoImage.IsVisible = !clock.IsVisible && !movesLeft.IsVisible;
    }

    /// <param name="band">0 is the best.</param>
    public void ShowNetwork(int band, Color colour, bool isSlow)
    {
        (networkIndicatorImage.Lit, networkIndicatorImage.Fill) = (NetworkBars.Count - band, new SolidColorBrush(colour));
        popup.IsVisible = isSlow;
    }

    /// <summary>Also what the indicator shows until the first heartbeat is answered.</summary>
    public void ShowNoNetwork() => networkIndicatorImage.Lit = 0;
}
