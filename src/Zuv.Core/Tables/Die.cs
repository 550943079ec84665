using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Zuv.Core.Theme;

namespace Zuv.Core.Tables;

/// <summary>A die that lies on a face or tumbles. It fills its bounds, which are 82 units unless a size is set.</summary>
public sealed class Die : Control
{
    /// <summary>The frames of one whole tumble.</summary>
    public const int TumbleFrames = 24;

    private const double Side = 82;
    private static readonly int[] TumblingFaces = [2, 6, 3, 5, 1, 4, 6, 3];

    /// <summary>By face: one bit for each of the nine places of a pip, row by row.</summary>
    private static readonly int[] Pips = [0, 0b000_010_000, 0b100_000_001, 0b100_010_001, 0b101_000_101, 0b101_010_101, 0b101_101_101];

    /// <summary>From 1 to 6, or 0 for a die not yet rolled, which shows a star. Setting it ends a tumble.</summary>
    public int Face
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)value, 6u, nameof(Face));
            field = value;
            TumbleFrame = null;
        }
    }

    /// <summary>The frame of the tumble that is shown in place of the face.</summary>
    public int? TumbleFrame
    {
        get;
        set
        {
            field = value;
            InvalidateVisual();
        }
    }

    public override void Render(DrawingContext context)
    {
        var scale = Math.Min(Bounds.Width, Bounds.Height) / Side;
        var turn = Math.Tau * (TumbleFrame ?? 0) / TumbleFrames;
        var squash = 1 - 0.2 * Math.Abs(Math.Sin(4 * turn));
        using var placed = context.PushTransform(
            Matrix.CreateScale(scale, scale * squash) * Matrix.CreateRotation(turn) * Matrix.CreateTranslation(new Rect(Bounds.Size).Center));

        context.DrawRectangle(ZuvTheme.Brush("Die.Lip"), null, new Rect(-41, -41, Side, Side), 18, 18);
        context.DrawRectangle(ZuvTheme.Brush("Die"), null, new Rect(-41, -41, Side, Side - 6), 18, 18);

        var face = TumbleFrame is { } frame ? TumblingFaces[frame / 3 % TumblingFaces.Length] : Face;
        foreach (var place in Enumerable.Range(0, 9).Where(place => (Pips[face] >> place & 1) == 1))
            context.DrawEllipse(ZuvTheme.Brush("Ink"), null, new Point(20 * (place % 3 - 1), 19 * (place / 3 - 1) - 3), 7.5, 7.5);
        if (face != 0)
            return;
        using (context.PushTransform(Matrix.CreateScale(2.2, 2.2) * Matrix.CreateTranslation(-26.4, -29.4)))
            context.DrawGeometry(ZuvTheme.Brush("Plum"), null, ZuvTheme.Icon("Sparkle"));
    }

    protected override Size MeasureOverride(Size availableSize) => new(Side, Side);
}
