using Avalonia;
using Avalonia.Media;
using Avalonia.Media.Imaging;
using Avalonia.Rendering.SceneGraph;
using Avalonia.Skia;
using SkiaSharp;

namespace Zuv.Platform;

/// <summary>
/// A decoded picture. It draws itself from the one mip level nearest to its size on screen: the toolkit's bitmaps either
/// use none, which is jagged, or blend two, which without a graphics card is forty times slower.
/// </summary>
/// <remarks>
/// A picture that ships with the client, or is painted once, keeps only the mip levels that the window draws from: a
/// window of the usual size shows the canvas at half its size, so the full size would only be kept to be skipped. The
/// level that it keeps is made by the same filter as the mip levels, so what is drawn is the same to the pixel. When a
/// picture is drawn larger than its finest kept level allows, as in a larger window or while it swells, it makes the
/// finer level there and then, and keeps that.
/// </remarks>
public sealed class Sprite : IImage
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>Makes the full-size pixels again, for a picture that keeps fewer.</summary>
    private readonly Func<SKBitmap>? redraw;

    private readonly Lock gate = new();
    private readonly long bytes;
    private SKImage image;

    /// <summary>How many times the finest kept level has been halved from the full size.</summary>
    private int halvings;

    /// <summary>Takes the pixels over.</summary>
    /// <param name="keptForTheRun">
    /// Whether the picture is kept until the client ends. A picture that may be dropped tells the collector of its pixels,
    /// which are native memory that it would otherwise never hurry to release. One that is kept tells it nothing: that
    /// would only bring on full collections, which stop every thread and free none of these pictures.
    /// </param>
    internal Sprite(SKBitmap pixels, bool keptForTheRun)
    {
        Size = new Size(pixels.Width, pixels.Height);
        image = Keep(pixels);
        if (keptForTheRun)
            GC.SuppressFinalize(this);
        else
            GC.AddMemoryPressure(bytes = 4L * image.Width * image.Height);
    }

    /// <summary>A picture kept for the whole run, at the level that the window draws from.</summary>
    private Sprite(Func<SKBitmap> redraw)
    {
        this.redraw = redraw;
        halvings = ShownHalvings;
        var full = redraw();
        Size = new Size(full.Width, full.Height);
        image = Halved(full, halvings);
        GC.SuppressFinalize(this);
    }

    ~Sprite() => GC.RemoveMemoryPressure(bytes);

    /// <summary>
    /// How many times the window halves the canvas, from which the pictures that are made from now on keep their levels:
    /// 1 for a window of the usual size. The window sets it whenever its size or its screen's density changes.
    /// </summary>
    public static int ShownHalvings { get; set; } = 1;

    /// <summary>The full size, whatever level is kept.</summary>
    public Size Size { get; }

    /// <summary>The finest level that is kept: its pixels and how many times the full size was halved for it.</summary>
    internal (SKImage Image, int Halvings) Kept
    {
        get
        {
            lock (gate)
                return (image, halvings);
        }
    }

    /// <summary>How many halvings leave the window the pixels of its scale: the largest whose level is still drawn from.</summary>
    /// <param name="scale">Device pixels for a pixel of the full size.</param>
    public static int HalvingsFor(double scale) =>
        scale >= 1 || !double.IsFinite(scale) || scale <= 0 ? 0 : (int)Math.Floor(-Math.Log2(scale) + 1e-4);

    /// <summary>Loads a picture that ships with the client, to be kept for the whole run.</summary>
    public static Sprite Load(string path) => new(() => SKBitmap.Decode(path) ?? throw new FileNotFoundException("The picture is missing.", path));

    /// <summary>Draws a picture once, for a drawing that is too slow to repeat in every frame, to be kept for the whole run.</summary>
    public static Sprite Paint(PixelSize size, Action<DrawingContext> paint) => new(() =>
    {
        using var target = new RenderTargetBitmap(size);
        using (var context = target.CreateDrawingContext())
            paint(context);
        var pixels = new SKBitmap(size.Width, size.Height);
        target.CopyPixels(new PixelRect(size), pixels.GetPixels(), pixels.ByteCount, pixels.RowBytes);
        return pixels;
    });

    /// <summary>At full size.</summary>
    public byte[] ToPng()
    {
        using var full = redraw?.Invoke();
        using var png = full is null ? Kept.Image.Encode() : full.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Draw(DrawingContext context, Rect sourceRect, Rect destRect) => context.Custom(new Drawing(this, sourceRect, destRect));

    private static SKImage Keep(SKBitmap pixels)
    {
        using (pixels)
        {
            pixels.SetImmutable();
            return SKImage.FromBitmap(pixels);
        }
    }

    /// <summary>Takes the full-size pixels over, and gives the mip level of the picture halved that many times, as drawing it at that size picks and copies it.</summary>
    private static SKImage Halved(SKBitmap full, int halvings)
    {
        if (halvings == 0)
            return Keep(full);
        using var owned = full;
        var level = new SKBitmap(Math.Max(1, full.Width >> halvings), Math.Max(1, full.Height >> halvings), SKColorType.Bgra8888, SKAlphaType.Premul);
        full.SetImmutable();
        using (var source = SKImage.FromBitmap(full))
        using (var canvas = new SKCanvas(level))
        using (var copy = new SKPaint { BlendMode = SKBlendMode.Src })
            canvas.DrawImage(source, new SKRect(0, 0, level.Width, level.Height), Sampling, copy);
        return Keep(level);
    }

    /// <summary>The pixels for a drawing at this scale: a finer level than kept is made and kept from now on.</summary>
    private SKImage For(double scale)
    {
        lock (gate)
        {
            if (redraw is not null && HalvingsFor(scale) < halvings)
            {
                halvings = HalvingsFor(scale);
                // The coarser level may still be in use on another thread: the collector frees it.
                image = Halved(redraw(), halvings);
            }

            return image;
        }
    }

    /// <summary>How much a drawing's matrix stretches the two axes on the screen.</summary>
    private static (double X, double Y) ScaleOf(SKMatrix matrix) =>
        (Math.Sqrt((matrix.ScaleX * matrix.ScaleX) + (matrix.SkewY * matrix.SkewY)), Math.Sqrt((matrix.SkewX * matrix.SkewX) + (matrix.ScaleY * matrix.ScaleY)));

    /// <summary>Fills an area with copies of the picture side by side, one of them at the place and the size of the tile.</summary>
    public void DrawTiled(DrawingContext context, Rect area, Rect tile) => context.Custom(new Tiling(this, area, tile));

    /// <summary>A drawing of the picture straight onto the toolkit's Skia canvas, within its bounds.</summary>
    private abstract record SkiaDrawing(Rect Bounds) : ICustomDrawOperation
    {
        public bool HitTest(Point p) => Bounds.Contains(p);

        public bool Equals(ICustomDrawOperation? other) => Equals((object?)other);

        public void Render(ImmediateDrawingContext context)
        {
            using var skia = context.TryGetFeature<ISkiaSharpApiLeaseFeature>()?.Lease();
            if (skia is not null)
                Render(skia);
        }

        protected abstract void Render(ISkiaSharpApiLease skia);

        public void Dispose()
        {
        }
    }

    private sealed record Tiling(Sprite Sprite, Rect Bounds, Rect Tile) : SkiaDrawing(Bounds)
    {
        protected override void Render(ISkiaSharpApiLease skia)
        {
            // The tile's pixels come from the level that its size on screen draws from.
            var (screenX, screenY) = ScaleOf(skia.SkCanvas.TotalMatrix);
            var pixels = Sprite.For(Math.Max(screenX * Tile.Width / Sprite.Size.Width, screenY * Tile.Height / Sprite.Size.Height));
            var (scaleX, scaleY) = ((float)(Tile.Width / pixels.Width), (float)(Tile.Height / pixels.Height));
            var place = SKMatrix.CreateScaleTranslation(scaleX, scaleY, (float)Tile.X, (float)Tile.Y);
            using var shader = pixels.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Sampling, place);
            using var paint = new SKPaint { Shader = shader, Color = SKColors.White.WithAlpha((byte)(255 * skia.CurrentOpacity)) };
            skia.SkCanvas.DrawRect(Bounds.ToSKRect(), paint);
        }
    }

    private sealed record Drawing(Sprite Sprite, Rect Source, Rect Bounds) : SkiaDrawing(Bounds)
    {
        protected override void Render(ISkiaSharpApiLease skia)
        {
            using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * skia.CurrentOpacity)), IsAntialias = true };
            // The whole picture is drawn and cut off, because drawing a part of it would switch the mip levels off.
            var (scaleX, scaleY) = (Bounds.Width / Source.Width, Bounds.Height / Source.Height);
            var whole = new Rect(Bounds.X - Source.X * scaleX, Bounds.Y - Source.Y * scaleY, Sprite.Size.Width * scaleX, Sprite.Size.Height * scaleY);
            var (screenX, screenY) = ScaleOf(skia.SkCanvas.TotalMatrix);
            var onScreen = Math.Max(screenX * scaleX, screenY * scaleY);
            skia.SkCanvas.Save();
            if (!Bounds.Inflate(0.5).Contains(whole))
                skia.SkCanvas.ClipRect(Bounds.ToSKRect());
            skia.SkCanvas.DrawImage(Sprite.For(onScreen), whole.ToSKRect(), Sampling, paint);
            skia.SkCanvas.Restore();
        }
    }
}
