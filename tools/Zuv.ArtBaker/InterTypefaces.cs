/*
 * Answers the SVG renderer's font lookups with two Inter faces from Avalonia's font assets, loaded
 * once and shared by all instances.
 */
using Avalonia.Platform;
using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Zuv.ArtBaker;

/// <summary>Sets all lettering in the client's own font, whatever fonts the build machine has.</summary>
internal sealed class InterTypefaces : ITypefaceProvider
{
    private static readonly SKTypeface Medium = Load("Medium");
    private static readonly SKTypeface Bold = Load("Bold");

    /// <summary>
    /// Family, width and slant are ignored; weights from 600 up get Bold, so 400 and 500 both get
    /// Medium.
    /// </summary>
    public SKTypeface FromFamilyName(string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
        fontWeight >= SKFontStyleWeight.SemiBold ? Bold : Medium;

    private static SKTypeface Load(string weight) =>
        SKTypeface.FromStream(new StandardAssetLoader().Open(new Uri($"avares://Avalonia.Fonts.Inter/Assets/Inter-{weight}.ttf")));
}
