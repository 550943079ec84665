using Avalonia.Controls;
using Avalonia.Controls.Shapes;
using Avalonia.Media;
using Zuv.Core.Theme;
using Zuv.Engine;

namespace LudoClassic;

/// <summary>The line along a seat's path, with which the tie-breaker shows how far a token has come.</summary>
public sealed class LudoNumberPlayerHome(Scope scope, Canvas marks, LudoNumbersPlayerHome path)
{
    /// <summary>By place: the squares at the board's left edge, where a bubble has room only on the right.</summary>
    private static readonly (int First, int Last)[] LeftEdge = [(9, 13), (48, 51), (35, 39), (22, 26)];

    private readonly SolidColorBrush ink = new();
    private Polyline[]? line;

    /// <summary>"1" to "4", clockwise from the bottom left.</summary>
    public string Name => Figures.Whole(path.playerIndex + 1);

    public IReadOnlyList<Pawn> AllTokensForThisHome { get; set; } = [];

    public List<LudoNumberToken> tokensOnthisBox { get; } = [];

    public int CanvasOrder { get; set; }

    public bool IsAtLeftEdge(int square) => square >= LeftEdge[path.playerIndex].First && square <= LeftEdge[path.playerIndex].Last;

    public Color GetLineColor() => path.color switch
    {
        COLOR.red => Colors.Red,
        COLOR.green => Colors.Lime,
        COLOR.yellow => Color.FromRgb(255, 235, 4),
        COLOR.blue => Colors.Blue,
        _ => Colors.White,
    };

    /// <summary>Draws the line up to a token's square and shows that number beside the token. Await it in a routine.</summary>
    public async Task AnimateLine(int endPoint, int tokenID, bool isRight)
    {
        if (endPoint == BoardGeometry.Yard)
            return;

        Log.Info("Line Animation Started For ---> " + Name);
        await Draw(endPoint, secondsPerPoint: 0.05);
        Log.Info("Token ID ---> " + tokenID);
        AllTokensForThisHome[tokenID].ShowAwayPopup(endPoint, isRight);
    }

    public async Task Draw(int endPoint, double secondsPerPoint)
    {
        if (line is null)
            marks.Children.AddRange(line = [Stroke(ZuvTheme.Brush("Ink"), 18), Stroke(ink, 11)]);

        // Each lane runs a little to one side, so that lanes which share squares can all be seen.
        var aside = (BoardGeometry.YardOf(path.playerIndex).Center - BoardGeometry.Middle) / 32;
        ink.Color = GetLineColor();
        for (var square = 0; square <= endPoint; square++)
        {
            foreach (var stroke in line)
                stroke.Points = [.. path.way_Point.Take(square + 1).Select(box => box.Centre + aside)];
            await Routine.Wait(secondsPerPoint);
        }
    }

    public async Task BlinkLine()
    {
        ink.Color = GetLineColor();
        await scope.ColourTo(ink, Colors.White, 0.2).Loop(6);
        ink.Color = GetLineColor();
    }

    /// <summary>Orders the listed tokens so that one stands at the place of the last token of another seat.</summary>
    public void SetLayer(LudoNumberToken token)
    {
        Log.Info("SetLayer");
        if (tokensOnthisBox.Count < 2)
            return;

        foreach (var (position, other) in tokensOnthisBox.Index())
            (other.playerHome.playerIndex == token.playerHome.playerIndex ? other : token).View.ZIndex = position + CanvasOrder;
    }

    private static Polyline Stroke(IBrush brush, double width) =>
        new() { Stroke = brush, StrokeThickness = width, StrokeLineCap = PenLineCap.Round, StrokeJoin = PenLineJoin.Round };
}
