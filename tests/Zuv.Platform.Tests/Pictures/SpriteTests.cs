/*
 * Checks that a picture loaded at reduced size gives the same window pixels as one kept whole, and
 * that the reduction follows the drawing scale. The constructor paints a test picture into a
 * temporary folder; Loaded reads it under a chosen Sprite.ShownHalvings, and Drawn renders it in a
 * headless window to raw bytes. ShownHalvings is static, so it must be set before the load and is
 * put back to 1 in Dispose.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Media;
using Avalonia.Media.Imaging;
using SkiaSharp;
using Zuv.Testing;

namespace Zuv.Platform.Tests.Pictures;

public sealed class SpriteTests : IDisposable
{
    private const int Width = 203;
    private const int Height = 131;

    private readonly string file = Path.Combine(Directory.CreateTempSubdirectory("zuv-sprite-").FullName, "art.png");

    public SpriteTests()
    {
        Toolkit.Start();
        // Fine stripes and a soft edge, with odd sides, so that any other filter or rounding of the levels shows.
        using var bitmap = new SKBitmap(Width, Height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // The stripes are one pixel wide and start at multiples of 3, the last at 201, so x
            // still fits the red byte.
            for (var x = 0; x < Width; x += 3)
                canvas.DrawRect(x, 0, 1, Height, new SKPaint { Color = new SKColor((byte)x, 90, 200) });
            canvas.DrawCircle(120, 70, 50, new SKPaint { Color = SKColors.Gold.WithAlpha(160), IsAntialias = true });
        }

        File.WriteAllBytes(file, bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
    }

    [Theory]
    [InlineData(0.5, 1)]
    [InlineData(0.3, 1)]
    [InlineData(0.2, 1)]
    [InlineData(0.75, 0)]
    [InlineData(1.2, 0)]
    public void A_picture_keeps_only_the_level_that_the_window_draws_from_and_draws_the_same_pixels(double scale, int halvingsKept)
    {
        var full = Loaded(shownHalvings: 0);
        var kept = Loaded(shownHalvings: 1);

        // Drawing must come before the checks on Kept: at 0.75 and 1.2 the sprite loaded with one
        // halving ends with none, while at 0.2 it stays at one.
        var expected = Drawn(full, scale);
        var drawn = Drawn(kept, scale);

        Assert.Equal(expected, drawn);
        Assert.Equal((halvingsKept, new Size(Width, Height)), (kept.Kept.Halvings, kept.Size));
        // One halving leaves 203 >> 1 = 101 pixels across, although Size still reports 203.
        Assert.Equal(Width >> halvingsKept, kept.Kept.Image.Width);
        Assert.Equal(0, full.Kept.Halvings);
    }

    /// <summary>
    /// The result is the largest n for which 1 / 2^n is not below the scale: 0.26 gives 1 because
    /// 1/4 is too small, and 0.1 gives 3 because 1/8 suffices and 1/16 does not. Scale 0 would set
    /// no limit to n and gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.5, 1)]
    [InlineData(0.49, 1)]
    [InlineData(0.26, 1)]
    [InlineData(0.25, 2)]
    [InlineData(0.1, 3)]
    [InlineData(0, 0)]
    public void The_window_keeps_the_levels_at_its_own_scale(double scale, int halvings) =>
        Assert.Equal(halvings, Sprite.HalvingsFor(scale));

    public void Dispose()
    {
        Sprite.ShownHalvings = 1;
        Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
    }

    private Sprite Loaded(int shownHalvings)
    {
        Sprite.ShownHalvings = shownHalvings;
        return Sprite.Load(file);
    }

    /// <summary>The window's pixels with the picture drawn at this scale of its full size.</summary>
    private static byte[] Drawn(Sprite sprite, double scale)
    {
        var image = new Image { Source = sprite, Width = Width, Height = Height, Stretch = Stretch.Fill, RenderTransformOrigin = RelativePoint.TopLeft, RenderTransform = new ScaleTransform(scale, scale) };
        var window = new Window { Width = 300, Height = 200, Background = Brushes.Black, Content = new Canvas { Children = { image } } };
        window.Show();
        using var frame = window.CaptureRenderedFrame()!;
        window.Close();
        using var copy = new WriteableBitmap(frame.PixelSize, frame.Dpi);
        using var locked = copy.Lock();
        // Sized by RowBytes rather than by pixel width, because a locked row may carry padding.
        var pixels = new byte[locked.RowBytes * locked.Size.Height];
        frame.CopyPixels(new PixelRect(frame.PixelSize), locked.Address, pixels.Length, locked.RowBytes);
        System.Runtime.InteropServices.Marshal.Copy(locked.Address, pixels, 0, pixels.Length);
        return pixels;
    }
}
