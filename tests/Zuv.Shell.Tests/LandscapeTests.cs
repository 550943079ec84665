using System.Runtime.InteropServices;
using Avalonia;
using Avalonia.Headless;
using Avalonia.Media.Imaging;
using Zuv.Testing;

namespace Zuv.Shell.Tests;

/// <summary>A window wider than the canvas shows bands of the window beside it, which must look like the canvas's own ground.</summary>
public sealed class LandscapeTests
{
    /// <summary>The steps from the lobby to a screen that lies under a cover of the whole canvas.</summary>
    /// <remarks>A step "offline" takes the network away, "hold:path" holds back the answers to a path; any other taps what it names.</remarks>
    public static TheoryData<string, string[]> Covers => new()
    {
        { "side bar", ["MenuButton"] },
        { "panel of the side menu", ["WalletButton"] },
        { "dialog", ["offline", "refreshBtn"] },
        { "busy overlay", ["hold:rodEdu/users/getOwnProfile", "hold:rodEdu/settingConfig/getConfig", "refreshBtn"] },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void A_cover_of_the_canvas_covers_the_whole_window(string screen, string[] steps)
    {
        using var app = InLandscape();
        foreach (var step in steps)
        {
            if (step == "offline")
                app.System.IsReachable = false;
            else if (step.Split(':') is ["hold", var path])
                app.Backend.Hold(path);
            else
                app.Tap(step);
        }

        app.Screenshot("landscape/" + screen);

        // Beside the right edge of the canvas and just within it, the same ground under the same cover.
        var edge = Canvas(app).Right;
        using var frame = app.Window.CaptureRenderedFrame()!;
        var (outside, inside) = (Pixel(frame, (int)edge + 2, 300), Pixel(frame, (int)edge - 3, 300));
        Assert.True(Distance(outside, inside) <= 4, $"{screen}: {outside:X8} beside the canvas, {inside:X8} within it.");
    }

    [Fact]
    public void The_ground_beside_the_canvas_carries_on_its_pattern_at_its_scale()
    {
        using var app = InLandscape();
        var canvas = Canvas(app);
        using var frame = app.Window.CaptureRenderedFrame()!;

        // Down a column of the band through the middles of the diamonds, one begins at every pitch of the canvas.
        var pitch = 120 * canvas.Height / 1920;
        var column = (int)(canvas.Left - (1.5 * pitch));
        var down = Enumerable.Range(0, 675).Select(y => Pixel(frame, column, y)).ToList();
        var peaks = Enumerable.Range(1, 673).Where(y => Brightness(down[y]) > Brightness(down[y - 1]) + 2 && Brightness(down[y]) >= Brightness(down[y + 1])).ToList();
        // A diamond may be missed where the glow is brightest, never one put between.
        Assert.All(peaks.Zip(peaks.Skip(1)), pair => Assert.InRange(Math.Abs(Math.IEEERemainder(pair.Second - pair.First, pitch)), 0, 3));
        Assert.True(peaks.Count >= 10, $"{peaks.Count} diamonds down the band");
    }

    private static TestApp InLandscape()
    {
        var app = TestApp.InLobby();
        (app.Window.Width, app.Window.Height) = (1200, 675);
        app.Wait(0.5);
        // The window takes its new size, and taps find their controls, where a frame has drawn them.
        app.Window.CaptureRenderedFrame()?.Dispose();
        app.Step();
        return app;
    }

    /// <summary>Where the canvas stands in the window.</summary>
    private static Rect Canvas(TestApp app) => new Rect(app.Stage.View.Bounds.Size).TransformToAABB(app.Stage.View.TransformToVisual(app.Window)!.Value);

    private static uint Pixel(WriteableBitmap frame, int x, int y)
    {
        using var pixels = frame.Lock();
        Assert.True(x >= 0 && y >= 0 && x < pixels.Size.Width && y < pixels.Size.Height, $"{x}, {y} lies outside the window.");
        return (uint)Marshal.ReadInt32(pixels.Address, (y * pixels.RowBytes) + (4 * x));
    }

    private static int Brightness(uint pixel) => (int)((pixel & 0xFF) + ((pixel >> 8) & 0xFF) + ((pixel >> 16) & 0xFF));

    private static int Distance(uint one, uint other) =>
        Enumerable.Range(0, 3).Max(channel => Math.Abs((int)((one >> (8 * channel)) & 0xFF) - (int)((other >> (8 * channel)) & 0xFF)));
}
