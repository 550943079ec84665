using Avalonia;
using Avalonia.Controls;
using Zuv.Core.Theme;
using Zuv.Core.Widgets;
using Zuv.Snakes.Seats;

namespace Zuv.Snakes.Table;

/// <summary>What lies on the table: the header, the board, the four seats and the layer that all tokens share.</summary>
public sealed partial class TableTop : UserControl
{
    /// <summary>The corner of each seat, clockwise from the player's own.</summary>
    private static readonly Point[] FourCorners = [new(30, 1520), new(30, 176), new(556, 176), new(556, 1520)];

    private static readonly Point[] TwoCorners = [new(293, 1520), new(293, 176)];

    public TableTop(SNL_9QUIL_ZUV_GameManager table)
    {
        InitializeComponent();
        TokenColor[] clockwise = [TokenColor.Blue, TokenColor.Yellow, TokenColor.Red, TokenColor.Green];
        fourPlayer = [.. clockwise.Select(colour => new SNL_9QUIL_ZUV_PlayerController(table, colour, isOwn: colour == TokenColor.Blue))];
        threePlayer = [.. fourPlayer.Take(3)];
        twoPlayer = [fourPlayer[0], fourPlayer[2]];
        seatLayer.Children.AddRange(fourPlayer);
    }

    public IReadOnlyList<SNL_9QUIL_ZUV_PlayerController> twoPlayer { get; }

    public IReadOnlyList<SNL_9QUIL_ZUV_PlayerController> threePlayer { get; }

    /// <summary>Every seat. The smaller tables use some of the same.</summary>
    public IReadOnlyList<SNL_9QUIL_ZUV_PlayerController> fourPlayer { get; }

    /// <summary>The seats of a table of this size: the player's own, then the others in order of play.</summary>
    public IReadOnlyList<SNL_9QUIL_ZUV_PlayerController> SeatsOf(int size) => size switch
    {
        2 => twoPlayer,
        3 => threePlayer,
        4 => fourPlayer,
        _ => [],
    };

    /// <summary>Lays out the seats of a table of this size. Those of a new table are all empty; a table rebuilt keeps its seats as they are, turn and all.</summary>
    public void Arrange(int size, bool isNewTable)
    {
        vacancies.Children.Clear();
        foreach (var seat in fourPlayer.Where(seat => isNewTable || !SeatsOf(size).Contains(seat)))
            seat.DisablePlayer();
        foreach (var (seat, corner) in SeatsOf(size).Zip(size == 2 ? TwoCorners : FourCorners))
        {
            (seat[Canvas.LeftProperty], seat[Canvas.TopProperty]) = (corner.X, corner.Y);
            vacancies.Children.Add(new Border
            {
                [Canvas.LeftProperty] = corner.X,
                [Canvas.TopProperty] = corner.Y,
                [!IsVisibleProperty] = new Avalonia.Data.Binding("!IsVisible") { Source = seat },
                Classes = { "well", "vacancy" },
                Width = seat.Width,
                Height = seat.Height,
                Child = new StackPanel
                {
                    Spacing = 12,
                    VerticalAlignment = Avalonia.Layout.VerticalAlignment.Center,
                    Children =
                    {
                        new Icon { Data = ZuvTheme.Icon("Users") },
                        new TextBlock { Classes = { "label", "centred" }, Text = "Waiting for a player" },
                    },
                },
            });
        }
    }
}
