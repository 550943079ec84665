namespace Zuv.Sandbox.Players;

/// <summary>The ready-made pictures that a player can wear.</summary>
public static class Avatars
{
    /// <summary>Their paths below the sandbox's address.</summary>
    public static readonly IReadOnlyList<string> All = [.. Enumerable.Range(1, 8).Select(number => $"pictures/avatar-{number}.png")];
}
