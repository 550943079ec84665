/*
 * Draws a connection meter from two styled properties, Lit and Fill. The static constructor ties
 * both to rendering, so setting either one repaints the control, and Render works out each bar
 * afresh from its index.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Zuv.Core.Theme;

namespace Zuv.Core.Tables;

/// <summary>The quality of the connection as four rising bars. With none lit they are struck through.</summary>
public sealed class NetworkBars : Control
{
    public const int Count = 4;
    public static readonly StyledProperty<int> LitProperty = AvaloniaProperty.Register<NetworkBars, int>(nameof(Lit), Count);
    public static readonly StyledProperty<IBrush?> FillProperty = AvaloniaProperty.Register<NetworkBars, IBrush?>(nameof(Fill));

    private static readonly Size Whole = new(48, 38);

    static NetworkBars() => AffectsRender<NetworkBars>(LitProperty, FillProperty);

    public int Lit
    {
        get => GetValue(LitProperty);
        set => SetValue(LitProperty, value);
    }

    /// <summary>The brush of the lit bars; green when none is set.</summary>
    public IBrush? Fill
    {
        get => GetValue(FillProperty);
        set => SetValue(FillProperty, value);
    }

    public override void Render(DrawingContext context)
    {
        for (var i = 0; i < Count; i++)
        {
            // Heights run 14, 22, 30 and 38, so the last bar fills the whole height; its right
            // edge, 13 * 3 + 9 = 48, meets the whole width. Changing Count or these steps means
            // changing Whole too.
            var height = 14 + 8 * i;
            var brush = i < Lit ? Fill ?? ZuvTheme.Brush("Signal") : ZuvTheme.Brush("Signal.Idle");
            context.DrawRectangle(brush, null, new Rect(13 * i, Whole.Height - height, 9, height), 3, 3);
        }

        // Drawn after the bars so that the stroke lies over them.
        if (Lit <= 0)
            context.DrawLine(new Pen(ZuvTheme.Brush("Text.Bad"), 5, lineCap: PenLineCap.Round), new Point(6, 3), new Point(45, 35));
    }

    protected override Size MeasureOverride(Size availableSize) => Whole;
}
