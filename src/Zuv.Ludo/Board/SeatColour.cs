using Avalonia.Media;
using Zuv.Core.Theme;

namespace LudoClassic;

public enum COLOR
{
    red,
    green,
    yellow,
    blue,
}

/// <summary>All that a seat wears. The emblem tells the seats apart for players who cannot tell their colours.</summary>
public sealed class SeatColour
{
    private readonly string outline;

    private SeatColour(string name, COLOR kind, string outline) => (Name, Kind, this.outline) = (name, kind, outline);

    /// <summary>In the order in which the colours follow each other round the board.</summary>
    public static IReadOnlyList<SeatColour> All { get; } =
    [
        new("Green", COLOR.green, "M0,-10 L10,8 H-10 Z"),
        new("Blue", COLOR.blue, "F0 M0,-10 a10,10 0 1 0 .01,0 Z M0,-5 a5,5 0 1 0 .01,0 Z"),
        new("Yellow", COLOR.yellow, "M0,-11 L10,0 0,11 -10,0 Z"),
        new("Red", COLOR.red, "M-3,-10 h6 v7 h7 v6 h-7 v7 h-6 v-7 h-7 v-6 h7 Z"),
    ];

    public string Name { get; }

    public COLOR Kind { get; }

    /// <summary>About 20 units wide, around the origin.</summary>
    public Geometry Emblem => field ??= Geometry.Parse(outline);

    public IBrush Base => Shade("");

    public IBrush Light => Shade(".Light");

    public IBrush Dark => Shade(".Dark");

    public IBrush Tint => Shade(".Tint");

    /// <summary>What stands out on the base colour.</summary>
    public IBrush Contrast => Kind == COLOR.yellow ? Dark : Brushes.White;

    public Color Value => ((ISolidColorBrush)Base).Color;

    public IImage PawnPicture => Art.Get($"pawn-{Kind}");

    public IImage DiscPicture => Art.Get($"disc-{Kind}");

    private IBrush Shade(string shade) => ZuvTheme.Brush($"Player.{Name}{shade}");
}
