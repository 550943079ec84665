using System.Text.Json;
using System.Threading.Channels;
using Zuv.Sandbox.Games.Tables;

namespace Zuv.Sandbox.Games;

/// <summary>An event, or the answer to the request that asked for acknowledgement <paramref name="AckId"/>.</summary>
/// <param name="Argument">The one argument as JSON, exactly as it travels: a text argument is a quoted JSON string.</param>
public sealed record ServerMessage(string? EventName, string Argument, long? AckId = null);

/// <summary>One client's line to a game server, whatever carries it: a WebSocket, or a test's own calls.</summary>
public sealed class GameConnection
{
    private readonly Channel<ServerMessage> messages = Channel.CreateUnbounded<ServerMessage>();
    private readonly GameServer server;

    internal GameConnection(GameServer server, Contestant? player)
    {
        this.server = server;
        Player = player;
    }

    /// <summary>What the server has sent, in order. It completes when the connection is closed.</summary>
    public ChannelReader<ServerMessage> Inbox => messages.Reader;

    /// <summary>Whom the token named; null for a guest, who sent no authentication object.</summary>
    internal Contestant? Player { get; }

    /// <summary>The seat that this connection last played.</summary>
    internal Seat? Seat { get; set; }

    internal bool IsClosed { get; private set; }

    /// <summary>Hands the server an event, whose <paramref name="argument"/> is JSON as in <see cref="ServerMessage"/>.</summary>
    public void Send(string eventName, string argument, long? ackId = null) => server.Receive(this, eventName, argument, ackId);

    public void Close()
    {
        IsClosed = true;
        messages.Writer.TryComplete();
        server.Closed(this);
    }

    internal void Emit(string eventName, object argument) => messages.Writer.TryWrite(new(eventName, JsonSerializer.Serialize(argument)));

    internal void Acknowledge(long ackId, object argument) => messages.Writer.TryWrite(new(null, JsonSerializer.Serialize(argument), ackId));
}
