/*
 * Builds the whole board in its constructor: first the squares, then a path per seat over them,
 * then a lane per path, and last the yards. Squares and lanes draw on one shared layer beneath the
 * tokens. Afterwards the board takes in tokens and bubbles and plays effects, while the squares
 * place the tokens that stand on them.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Zuv.Engine;

namespace LudoClassic;

/// <summary>The board with its squares, yards and lanes. All tokens share one layer, so that their order holds across squares.</summary>
public sealed class LudoBoard : Canvas
{
    private readonly Canvas marks = new() { IsHitTestVisible = false };
    private readonly Canvas tokens = new();
    private readonly Canvas bubbles = new() { IsHitTestVisible = false };
    private readonly Particles particles = new() { Width = BoardGeometry.Side, Height = BoardGeometry.Side };

    public LudoBoard(Scope scope, IReadOnlyList<SeatColour> colours)
    {
        Width = Height = BoardGeometry.Side;
        Colours = colours;

        // The four paths share the squares of the ring.
        var squares = new Dictionary<Cell, LudoNumbersBoxProperty>();
        LudoNumbersBoxProperty SquareOf(int place, int square)
        {
            var cell = BoardGeometry.CellOf(place, square);
            // The first path to reach a cell creates its square, from its own place and number;
            // later paths get the same object, so tokens of different seats meet in one list
            // there.
            return squares.GetValueOrDefault(cell) ?? (squares[cell] = new LudoNumbersBoxProperty(scope, marks, place, square));
        }

        // The second argument of Range is a count, so the + 1 takes in Home itself.
        Paths = [.. colours.Select((colour, place) => new LudoNumbersPlayerHome(
            place, colour.Kind, [.. Enumerable.Range(0, BoardGeometry.Home + 1).Select(square => SquareOf(place, square))]))];
        Lanes = [.. Paths.Select(path => new LudoNumberPlayerHome(scope, marks, path))];
        Yards = [.. colours.Select((colour, place) => new Yard(colour).At(BoardGeometry.YardOf(place).TopLeft))];

        Children.Add(new BoardPicture(colours).At(new Point(-BoardPicture.Border, -BoardPicture.Border)));
        // Later children are drawn in front, so bubbles cover even a token lifted to the highest
        // order within its own layer.
        Children.AddRange([.. Yards, marks, tokens, bubbles, particles]);
    }

    /// <summary>By place, like the lists below.</summary>
    public IReadOnlyList<SeatColour> Colours { get; }

    public IReadOnlyList<LudoNumbersPlayerHome> Paths { get; }

    public IReadOnlyList<LudoNumberPlayerHome> Lanes { get; }

    public IReadOnlyList<Yard> Yards { get; }

    public void PlayCapture(Point at) => particles.Play(at, ParticleStyle.Burst);

    public void PlayHomecoming(Point at, SeatColour colour) => particles.Play(at, ParticleStyle.Sparkle with { Colours = [Colors.White, colour.Value] });

    internal void Add(Pawn token) => tokens.Children.Add(token);

    internal ScoreBubble AddBubble()
    {
        var bubble = new ScoreBubble();
        bubbles.Children.Add(bubble);
        return bubble;
    }
}
