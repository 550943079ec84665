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
public sealed class Sprite : IImage
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SKImage image;
    private readonly long bytes;

    /// <summary>Takes the pixels over.</summary>
    /// <param name="keptForTheRun">
    /// Whether the picture is kept until the client ends. A picture that may be dropped tells the collector of its pixels,
    /// which are native memory that it would otherwise never hurry to release. One that is kept tells it nothing: that
    /// would only bring on full collections, which stop every thread and free none of these pictures.
    /// </param>
    internal Sprite(SKBitmap pixels, bool keptForTheRun)
    {
        using (pixels)
        {
            pixels.SetImmutable();
            image = SKImage.FromBitmap(pixels);
        }

        if (keptForTheRun)
            GC.SuppressFinalize(this);
        else
            GC.AddMemoryPressure(bytes = 4L * image.Width * image.Height);
    }

    ~Sprite() => GC.RemoveMemoryPressure(bytes);

    public Size Size => new(image.Width, image.Height);

    /// <summary>Loads a picture that ships with the client, to be kept for the whole run.</summary>
    public static Sprite Load(string path) => new(SKBitmap.Decode(path) ?? throw new FileNotFoundException("The picture is missing.", path), keptForTheRun: true);

    /// <summary>Draws a picture once, for a drawing that is too slow to repeat in every frame, to be kept for the whole run.</summary>
    public static Sprite Paint(PixelSize size, Action<DrawingContext> paint)
    {
        using var target = new RenderTargetBitmap(size);
        using (var context = target.CreateDrawingContext())
            paint(context);
        var pixels = new SKBitmap(size.Width, size.Height);
        target.CopyPixels(new PixelRect(size), pixels.GetPixels(), pixels.ByteCount, pixels.RowBytes);
        return new Sprite(pixels, keptForTheRun: true);
    }

    public byte[] ToPng()
    {
        using var png = image.Encode();
        return png.ToArray();
    }

    public void Draw(DrawingContext context, Rect sourceRect, Rect destRect) => context.Custom(new Drawing(this, sourceRect, destRect));

    /// <summary>Fills an area with copies of the picture side by side, one of them at the place and the size of the tile.</summary>
    public void DrawTiled(DrawingContext context, Rect area, Rect tile) => context.Custom(new Tiling(this, area, tile));

    private sealed record Tiling(Sprite Sprite, Rect Bounds, Rect Tile) : ICustomDrawOperation
    {
        public bool HitTest(Point p) => Bounds.Contains(p);

        public bool Equals(ICustomDrawOperation? other) => Equals(other as Tiling);

        public void Render(ImmediateDrawingContext context)
        {
            using var skia = context.TryGetFeature<ISkiaSharpApiLeaseFeature>()?.Lease();
            if (skia is null)
                return;
            var (scaleX, scaleY) = ((float)(Tile.Width / Sprite.Size.Width), (float)(Tile.Height / Sprite.Size.Height));
            var place = SKMatrix.CreateScaleTranslation(scaleX, scaleY, (float)Tile.X, (float)Tile.Y);
            using var shader = Sprite.image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Sampling, place);
            using var paint = new SKPaint { Shader = shader, Color = SKColors.White.WithAlpha((byte)(255 * skia.CurrentOpacity)) };
            skia.SkCanvas.DrawRect(Bounds.ToSKRect(), paint);
        }

        public void Dispose()
        {
        }
    }

    private sealed record Drawing(Sprite Sprite, Rect Source, Rect Bounds) : ICustomDrawOperation
    {
        public bool HitTest(Point p) => Bounds.Contains(p);

        public bool Equals(ICustomDrawOperation? other) => Equals(other as Drawing);

        public void Render(ImmediateDrawingContext context)
        {
            using var skia = context.TryGetFeature<ISkiaSharpApiLeaseFeature>()?.Lease();
            if (skia is null)
                return;
            using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * skia.CurrentOpacity)), IsAntialias = true };
            // The whole picture is drawn and cut off, because drawing a part of it would switch the mip levels off.
            var (scaleX, scaleY) = (Bounds.Width / Source.Width, Bounds.Height / Source.Height);
            var whole = new Rect(Bounds.X - Source.X * scaleX, Bounds.Y - Source.Y * scaleY, Sprite.Size.Width * scaleX, Sprite.Size.Height * scaleY);
            skia.SkCanvas.Save();
            if (!Bounds.Inflate(0.5).Contains(whole))
                skia.SkCanvas.ClipRect(Bounds.ToSKRect());
            skia.SkCanvas.DrawImage(Sprite.image, whole.ToSKRect(), Sampling, paint);
            skia.SkCanvas.Restore();
        }

        public void Dispose()
        {
        }
    }
}
