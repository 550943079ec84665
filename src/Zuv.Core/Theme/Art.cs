using System.Collections.Concurrent;
using Avalonia.Media.Imaging;

namespace Zuv.Core.Theme;

/// <summary>The drawings of assets/art, by their path without its ending. In a view: <c>Source="{z:Art coin}"</c>.</summary>
public sealed class Art(string name)
{
    private static readonly ConcurrentDictionary<string, Bitmap> Loaded = [];

    public static Bitmap Get(string name) =>
        Loaded.GetOrAdd(name, key => new Bitmap(Path.Combine(AppContext.BaseDirectory, "art", key + ".png")));

    public Bitmap ProvideValue() => Get(name);
}
