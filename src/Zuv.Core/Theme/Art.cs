using System.Collections.Concurrent;
using Zuv.Platform;

namespace Zuv.Core.Theme;

/// <summary>The drawings of assets/art, by their path without its ending. In a view: <c>Source="{z:Art coin}"</c>.</summary>
public sealed class Art(string name)
{
    /// <summary>Each is decoded once, also when two threads ask for it at once: the second waits for the first.</summary>
    private static readonly ConcurrentDictionary<string, Lazy<Sprite>> Loaded = [];

    public static string FileOf(string name) => Path.Combine(AppContext.BaseDirectory, "art", name + ".png");

    public static Sprite Get(string name) => Loaded.GetOrAdd(name, key => new(() => Sprite.Load(FileOf(key)))).Value;

    public Sprite ProvideValue() => Get(name);
}
