/*
 * Checks that the theme's brushes, once frozen, can be used away from the main thread and keep
 * their colours. The expected colours are read from the live brushes first, then FreezeBrushes
 * runs, and then a pool thread paints with the frozen brushes. That order matters, as the pool
 * thread has only the frozen ones to use.
 */
using Avalonia;
using Avalonia.Media;
using Avalonia.Media.Immutable;
using Zuv.Core.Theme;
using Zuv.Platform;
using Zuv.Testing;

namespace Zuv.Core.Tests.Theme;

public sealed class FrozenBrushTests : IDisposable
{
    private readonly TestApp app = new TestApp().Start();

    public void Dispose() => app.Dispose();

    [Fact]
    public async Task Frozen_brushes_paint_the_palettes_colours_on_another_core()
    {
        // The theme's own brushes may be read on the main thread alone.
        Color[] colours = [((ISolidColorBrush)ZuvTheme.Brush("Rim.Lip")).Color, ((ISolidColorBrush)ZuvTheme.Brush("Snakes.Odd")).Color];
        Color[] rimStops = [.. ((LinearGradientBrush)ZuvTheme.Brush("Rim")).GradientStops.Select(stop => stop.Color)];
        ZuvTheme.FreezeBrushes();

        var (painted, rim) = await Task.Run(() => (
            Sprite.Paint(new PixelSize(2, 1), context =>
            {
                // Each brush fills one pixel, so pixel 0 shows Rim.Lip and pixel 1 Snakes.Odd, the
                // order in which colours lists them.
                context.DrawRectangle(ZuvTheme.FrozenBrush("Rim.Lip"), null, new Rect(0, 0, 1, 1));
                context.DrawRectangle(ZuvTheme.FrozenBrush("Snakes.Odd"), null, new Rect(1, 0, 1, 1));
            }),
            ZuvTheme.FrozenBrush("Rim")));

        using var picture = SkiaSharp.SKBitmap.Decode(painted.ToPng());
        var pixels = new[] { picture.GetPixel(0, 0), picture.GetPixel(1, 0) }.Select(pixel => Color.FromArgb(pixel.Alpha, pixel.Red, pixel.Green, pixel.Blue));
        Assert.Equal(colours, pixels);
        // A gradient is compared by its stops, since painted pixels would show blends of them.
        Assert.Equal(rimStops, Assert.IsType<ImmutableLinearGradientBrush>(rim).GradientStops.Select(stop => stop.Color));
    }
}
