using System.Text.Json.Nodes;

namespace Zuv.Testing;

/// <summary>An event that the client sent to a game server, with its one text argument.</summary>
public sealed record GameRequest(string Event, string Text)
{
    public JsonNode Json => JsonNode.Parse(Text)!;

    /// <summary>The event's name, or for Snakes and Ladders, which sends everything as "req", the name inside.</summary>
    public string Name => Event == "req" ? (string)Json["en"]! : Event;
}
