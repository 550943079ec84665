using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Zuv.Core.Theme;
using Zuv.Engine;

namespace Zuv.Desktop;

/// <summary>
/// The ground of the whole window, drawn at the canvas's scale and in line with it, so that the bands beside a canvas
/// that keeps its shape carry on its pattern without a seam.
/// </summary>
public sealed class Backdrop : Control
{
    /// <summary>The pitch of the diamonds, and where the glow stands and how far it reaches, in canvas units.</summary>
    private const double Pitch = 120;

    private static readonly Point GlowCentre = new(540, 380);
    private const double GlowRadius = 760;

    private CanvasScaler? scaler;

    // Its gradients and tiles are drawn once for each size of the window; what moves above it repaints from the copy.
    public Backdrop() => CacheMode = new BitmapCache();

    public CanvasScaler? Scaler
    {
        get => scaler;
        set
        {
            scaler?.CanvasChanged -= InvalidateVisual;
            scaler = value;
            scaler?.CanvasChanged += InvalidateVisual;
            InvalidateVisual();
        }
    }

    public override void Render(DrawingContext context)
    {
        var window = new Rect(Bounds.Size);
        var (canvas, scale) = scaler is null ? (window, Bounds.Width / CanvasScaler.Reference.Width) : (scaler.CanvasBounds, scaler.CanvasScale);
        context.FillRectangle(ZuvTheme.Brush("Backdrop"), window);

        var (centre, radius) = (canvas.TopLeft + (GlowCentre * scale), GlowRadius * scale);
        context.FillRectangle(ZuvTheme.Brush("Backdrop.Glow"), new Rect(centre.X - radius, centre.Y - radius, 2 * radius, 2 * radius));
        Art.Get("diamond-tile").DrawTiled(context, window, new Rect(canvas.X, canvas.Y, Pitch * scale, Pitch * scale));
    }
}
