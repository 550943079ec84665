namespace Zuv.Sandbox.Games.Tables;

/// <summary>Someone who can take a seat: a player, a bot or a guest.</summary>
internal sealed record Contestant(string Id, string Name, string Avatar, string? Phone = null, bool IsBot = false);
