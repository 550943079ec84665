using Avalonia.Controls;
using Avalonia.Controls.Shapes;

namespace LudoClassic;

/// <summary>What the disc of a yard shows.</summary>
public enum YardFace
{
    Empty,

    /// <summary>The four places in which tokens wait for a six.</summary>
    Slots,
    Score,
    Left,
}

/// <summary>The middle of a seat's corner of the board.</summary>
public sealed partial class Yard : UserControl
{
    public Yard(SeatColour colour)
    {
        InitializeComponent();
        Foreground = colour.Dark;
        (emblem.Data, emblem.Fill) = (colour.Emblem, colour.Tint);
        (scoreEmblem.Data, scoreEmblem.Fill) = (colour.Emblem, colour.Base);
        for (var slot = 0; slot < BoardGeometry.TokensPerSeat; slot++)
            smallRoundImage.Children.Add(new Ellipse { Width = 78, Height = 78, Fill = colour.Tint, Stroke = colour.Base, StrokeThickness = 4 });
    }

    public YardFace Face
    {
        get;
        set
        {
            field = value;
            emblem.IsVisible = value == YardFace.Empty;
            smallRoundImage.IsVisible = value == YardFace.Slots;
            scoreBox.IsVisible = value == YardFace.Score;
            leaveTableImage.IsVisible = value == YardFace.Left;
        }
    }

    public int Score
    {
        get;
        set => scoreText.Text = Figures.Whole(field = value);
    }
}
