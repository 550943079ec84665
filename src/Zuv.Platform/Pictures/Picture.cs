using SkiaSharp;

namespace Zuv.Platform;

/// <summary>Decodes and encodes pictures from outside. What is no picture, is damaged or is too large gives null. Safe on any thread.</summary>
public static class Picture
{
    private const long MostPixels = 64_000_000;
    private const int LongestShownSide = 1600;
    private const int JpegQuality = 90;

    /// <summary>A picture to show: upright, and no larger than a screen can use.</summary>
    public static Sprite? Decode(byte[] bytes) => Upright(bytes, LongestShownSide, SKColors.Transparent) is { } pixels ? new Sprite(pixels, keptForTheRun: false) : null;

    /// <summary>A picture to upload: upright and at full size.</summary>
    public static byte[]? ToJpeg(byte[] bytes)
    {
        using var pixels = Upright(bytes, int.MaxValue, SKColors.White);
        using var jpeg = pixels?.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        return jpeg?.ToArray();
    }

    private static SKBitmap? Upright(byte[] bytes, int longestSide, SKColor background)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;

        var (width, height) = (codec.Info.Width, codec.Info.Height);
        using var stored = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        if (codec.GetPixels(stored.Info, stored.GetPixels()) != SKCodecResult.Success)
            return null;

        var (degrees, mirrored) = Orientation(codec.EncodedOrigin);
        var scale = Math.Min(1, (float)longestSide / Math.Max(width, height));
        var size = degrees % 180 == 0 ? new SKSize(width, height) : new SKSize(height, width);
        int Scaled(float side) => Math.Max(1, (int)Math.Round(side * scale));
        var upright = new SKBitmap(Scaled(size.Width), Scaled(size.Height), SKColorType.Bgra8888, SKAlphaType.Premul);

        using var canvas = new SKCanvas(upright);
        using var image = SKImage.FromPixels(stored.PeekPixels());
        canvas.Clear(background);
        canvas.Translate(upright.Width / 2f, upright.Height / 2f);
        canvas.Scale(mirrored ? -scale : scale, scale);
        canvas.RotateDegrees(degrees);
        canvas.DrawImage(image, -width / 2f, -height / 2f, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return upright;
    }

    /// <summary>Cameras store a photo as the sensor saw it and note the clockwise turn, then mirroring, that sets it upright.</summary>
    private static (int Degrees, bool Mirrored) Orientation(SKEncodedOrigin origin) => origin switch
    {
        SKEncodedOrigin.TopRight => (0, true),
        SKEncodedOrigin.BottomRight => (180, false),
        SKEncodedOrigin.BottomLeft => (180, true),
        SKEncodedOrigin.LeftTop => (90, true),
        SKEncodedOrigin.RightTop => (90, false),
        SKEncodedOrigin.RightBottom => (270, true),
        SKEncodedOrigin.LeftBottom => (270, false),
        _ => (0, false),
    };
}
