// Rasterises every SVG file below a folder that is newer than its PNG. It runs in the build because
// the SVG renderer is slow to start and needs a newer Skia than the toolkit's.
// Inside a filtered group the renderer ignores `opacity`; drawings use fill-opacity and stroke-opacity there.
using SkiaSharp;
using Svg.Skia;
using Zuv.ArtBaker;

// Small drawings are often shown larger than their own size, so they get twice the pixels.
const float SmallDrawing = 300;

var (source, target) = (args[0], args[1]);
foreach (var drawing in Directory.EnumerateFiles(source, "*.svg", SearchOption.AllDirectories))
{
    var baked = Path.ChangeExtension(Path.Combine(target, Path.GetRelativePath(source, drawing)), "png");
    if (File.GetLastWriteTimeUtc(baked) > File.GetLastWriteTimeUtc(drawing))
        continue;

    using var svg = new SKSvg();
    svg.Settings.TypefaceProviders = [new InterTypefaces()];
    var size = (svg.Load(drawing) ?? throw new InvalidDataException($"{drawing} is not a drawing.")).CullRect;
    var scale = Math.Max(size.Width, size.Height) <= SmallDrawing ? 2 : 1;
    Directory.CreateDirectory(Path.GetDirectoryName(baked)!);
    svg.Save(baked, SKColors.Transparent, SKEncodedImageFormat.Png, 100, scale, scale);
}
