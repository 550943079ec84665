using SkiaSharp;

namespace Zuv.Platform.Tests.Pictures;

public sealed class PictureTests
{
    /// <summary>A 40 × 20 photo, red on its left half and blue on its right, as a camera stores it with the turn that sets it upright.</summary>
    private static byte[] Photo(ushort orientation)
    {
        using var bitmap = new SKBitmap(40, 20);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Blue);
            canvas.DrawRect(0, 0, 20, 20, new SKPaint { Color = SKColors.Red });
        }

        var jpeg = bitmap.Encode(SKEncodedImageFormat.Jpeg, 100).ToArray();
        // An APP1 segment whose only entry is the orientation tag, big-endian.
        byte[] exif =
        [
            0xFF, 0xE1, 0x00, 0x22, .. "Exif\0\0"u8, .. "MM\0*"u8, 0, 0, 0, 8,
            0, 1, 0x01, 0x12, 0, 3, 0, 0, 0, 1, (byte)(orientation >> 8), (byte)orientation, 0, 0, 0, 0, 0, 0,
        ];
        return [.. jpeg[..2], .. exif, .. jpeg[2..]];
    }

    [Theory]
    [InlineData(1, 40, 20, true)]
    [InlineData(3, 40, 20, false)]
    [InlineData(6, 20, 40, true)]
    [InlineData(8, 20, 40, false)]
    public void A_photo_is_uploaded_upright(ushort orientation, int width, int height, bool isRedAtTopLeft)
    {
        using var upright = SKBitmap.Decode(Picture.ToJpeg(Photo(orientation)));
        var corner = upright.GetPixel(2, 2);
        Assert.Equal((width, height, isRedAtTopLeft), (upright.Width, upright.Height, corner.Red > 200 && corner.Blue < 60));
    }

    [Fact]
    public void What_is_no_picture_or_too_large_to_decode_is_refused()
    {
        var huge = Photo(1);
        // The frame header claims 65000 × 65000 pixels, which would need 17 GB to decode.
        var frame = Enumerable.Range(1, huge.Length - 9).First(at => huge[at - 1] == 0xFF && huge[at] == 0xC0);
        (huge[frame + 4], huge[frame + 5], huge[frame + 6], huge[frame + 7]) = (0xFD, 0xE8, 0xFD, 0xE8);

        Assert.All(new[] { huge, "not a picture"u8.ToArray(), Photo(1)[..200] }, bytes =>
            Assert.Equal((null, null), (Picture.ToJpeg(bytes), Picture.Decode(bytes))));
    }
}
