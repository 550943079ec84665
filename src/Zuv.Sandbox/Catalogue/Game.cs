using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.Catalogue;

/// <summary>A game on offer.</summary>
/// <param name="name">What clients know it by.</param>
/// <param name="title">What players know it by.</param>
/// <param name="path">Where its server lies below the sandbox's address; it names the pictures too.</param>
/// <param name="modes">The names of its modes. Clients rely on their order.</param>
public sealed class Game(string name, string title, string path, string[] modes)
{
    public string Id { get; } = Ids.Of($"game/{name}");

    public string Name => name;

    public string Title => title;

    public string ServerPath => path;

    public string Icon => $"pictures/icon-{path}.png";

    public string Poster => $"pictures/poster-{path}.png";

    public IReadOnlyList<GameMode> Modes { get; } = [.. modes.Select(mode => new GameMode(Ids.Of($"mode/{name}/{mode}"), mode))];
}

/// <summary>One way of playing a game.</summary>
public sealed record GameMode(string Id, string Name);
