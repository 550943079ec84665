using Avalonia;
using Avalonia.Media;

namespace Zuv.Snakes.Board;

/// <summary>A snake's shape, which is also the way of a token that slides down it.</summary>
public sealed class SNL_9QUIL_ZUV_Snake
{
    private const int Pieces = 60;
    private const double Neck = 19;
    private const double SlideSpeed = 420;

    /// <param name="bend">1 or -1: the side to which the body swings first.</param>
    public SNL_9QUIL_ZUV_Snake(int head, int tail, int bend)
    {
        (Head, Tail) = (head, tail);
        var (from, to) = (BoardGrid.Anchor(head) + new Vector(14, 4), BoardGrid.Anchor(tail));
        Vector line = to - from;
        var swing = new Vector(line.Y, -line.X).Normalize() * bend * Math.Min(44, line.Length * 0.11);
        var shares = Enumerable.Range(0, Pieces + 1).Select(i => (double)i / Pieces);
        wayPoints = [.. shares.Select(t => from + line * t + swing * Math.Sin(t * Math.Tau))];
        time = 0.2 + line.Length / SlideSpeed;
    }

    public int Head { get; }

    public int Tail { get; }

    /// <summary>The spine, from head to tail.</summary>
    public IReadOnlyList<Point> wayPoints { get; }

    /// <summary>The seconds that a slide takes.</summary>
    public double time { get; }

    /// <summary>Half the body's width at a point of the spine.</summary>
    public static double Girth(int point) => 1 + Neck * (1 - Math.Pow((double)point / Pieces, 2.4));

    /// <summary>The way that the spine runs at one of its points, as a unit vector.</summary>
    public Vector Heading(int point) => ((Vector)(wayPoints[Math.Min(point + 1, Pieces)] - wayPoints[Math.Max(point - 1, 0)])).Normalize();

    /// <summary>A strip along the body between two shares of its girth, from -1 at one flank to 1 at the other.</summary>
    public Geometry Strip(double from = -1, double to = 1) => new PolylineGeometry([.. Flank(from), .. Flank(to).Reverse()], isFilled: true);

    private IEnumerable<Point> Flank(double share) =>
        wayPoints.Select((point, i) => point + new Vector(-Heading(i).Y, Heading(i).X) * Girth(i) * share);
}
