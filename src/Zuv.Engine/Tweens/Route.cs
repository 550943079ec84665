using Avalonia;

namespace Zuv.Engine;

/// <summary>A way through points in straight pieces.</summary>
internal sealed class Route(Point[] points)
{
    private readonly double[] pieces = [.. points.Zip(points.Skip(1), Point.Distance)];

    /// <summary>The place at a share of the whole length.</summary>
    public Point At(double share)
    {
        var left = Math.Max(0, share) * pieces.Sum();
        for (var i = 0; i < pieces.Length && share < 1; left -= pieces[i++])
        {
            if (left < pieces[i])
                return points[i] + (points[i + 1] - points[i]) * (left / pieces[i]);
        }

        return points[^1];
    }
}
