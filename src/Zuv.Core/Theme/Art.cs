using System.Collections.Concurrent;
using Zuv.Platform;

namespace Zuv.Core.Theme;

/// <summary>The drawings of assets/art, by their path without its ending. In a view: <c>Source="{z:Art coin}"</c>.</summary>
public sealed class Art(string name)
{
    private static readonly ConcurrentDictionary<string, Sprite> Loaded = [];

    public static string FileOf(string name) => Path.Combine(AppContext.BaseDirectory, "art", name + ".png");

    public static Sprite Get(string name) => Loaded.GetOrAdd(name, key => Sprite.Load(FileOf(key)));

    public Sprite ProvideValue() => Get(name);
}
