/*
 * Runs one client's conversation over a WebSocket, from the opening handshake to an orderly close.
 * Run starts the ping timer and the Send loop, then stays in Receive, which passes parsed packets
 * to Handle. Connect opens the game connection, after which Forward copies its inbox to the
 * client. Outgoing frames, whatever their source, go through Write into one queue that Send
 * empties.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Threading.Channels;

namespace Zuv.Sandbox.Games.SocketIo;

/// <summary>Speaks Socket.IO (Engine.IO 4) on one WebSocket, and carries it to and from a <see cref="GameConnection"/>.</summary>
/// <param name="connect">Opens the game connection for an authentication object, or for none.</param>
internal sealed class SocketIoSession(WebSocket socket, Func<string?, GameConnection> connect, TimeSpan pingInterval)
{
    private const int MaxPayload = 64 * 1024;
    private const string Close = "1";
    private const string Ping = "2";
    private const string Pong = "3";

    /// <summary>
    /// The timer, the receiving loop and Forward all write, but a WebSocket allows one send at a
    /// time, so a single reader takes the frames in order.
    /// </summary>
    private readonly Channel<string> outgoing = Channel.CreateUnbounded<string>();
    private GameConnection? connection;

    /// <summary>Runs until the peer closes, breaks the protocol or leaves a ping unanswered for a whole interval.</summary>
    public async Task Run(CancellationToken stopping)
    {
        using var alive = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        var milliseconds = (int)pingInterval.TotalMilliseconds;
        // Queued before the timer and the receiver start, so the handshake is the first frame out.
        Write("0" + JsonSerializer.Serialize(new
        {
            sid = NewId(),
            upgrades = Array.Empty<string>(),
            pingInterval = milliseconds,
            pingTimeout = milliseconds,
            maxPayload = MaxPayload,
        }));

        // Real time, whatever clock the games run on: this watches a real peer.
        using var pings = new Timer(_ => Write(Ping), null, pingInterval, pingInterval);
        // With an interval of 25 seconds the first ping leaves at 25 and the session ends at 50
        // unless a pong has come by then.
        alive.CancelAfter(2 * pingInterval);
        var sending = Send(alive.Token);
        await Receive(alive);
        connection?.Close();
        // Completing the queue lets Send deliver what is still waiting and then close; frames
        // written later are dropped, as TryWrite merely returns false.
        outgoing.Writer.TryComplete();
        await sending;
    }

    private static string NewId() => Guid.NewGuid().ToString("N");

    private static bool IsLostPeer(Exception error) => error is WebSocketException or OperationCanceledException;

    private void Write(string frame) => outgoing.Writer.TryWrite(frame);

    private async Task Send(CancellationToken alive)
    {
        try
        {
            await foreach (var frame in outgoing.Reader.ReadAllAsync(alive))
                await socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, endOfMessage: true, alive);
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, alive);
        }
        catch (Exception error) when (IsLostPeer(error))
        {
            // Aborting also breaks a pending receive, so Run does not wait for a peer that can no
            // longer be written to.
            socket.Abort();
        }
    }

    private async Task Receive(CancellationTokenSource alive)
    {
        var buffer = new byte[MaxPayload];
        try
        {
            while (await ReadFrame(buffer, alive.Token) is { } frame and not Close)
            {
                // Other traffic does not extend the deadline, so a busy client must still answer
                // pings.
                if (frame == Pong)
                    alive.CancelAfter(2 * pingInterval);
                else if (Packet.Parse(frame) is not { } packet || !Handle(packet))
                    return;
            }
        }
        catch (Exception error) when (IsLostPeer(error) || error is JsonException or InvalidOperationException)
        {
            // The session ends in the same way whether the peer has gone or has sent nonsense.
        }
    }

    /// <summary>Null when the peer closes, or sends something binary or too long.</summary>
    private async Task<string?> ReadFrame(byte[] buffer, CancellationToken alive)
    {
        // Fragments are gathered behind one another. If the buffer is full before the message
        // ends, the loop stops and the result is null.
        for (var length = 0; length < buffer.Length;)
        {
            var part = await socket.ReceiveAsync(buffer.AsMemory(length), alive);
            if (part.MessageType != WebSocketMessageType.Text)
                break;
            length += part.Count;
            if (part.EndOfMessage)
                return Encoding.UTF8.GetString(buffer, 0, length);
        }

        return null;
    }

    /// <summary>False ends the session.</summary>
    private bool Handle(Packet packet)
    {
        switch (packet)
        {
            // A wrong namespace does not end the session, so the client can still connect to the
            // main one.
            case { Type: PacketType.Connect, Namespace: not Packet.MainNamespace }:
                Write(new Packet(PacketType.ConnectError, """{"message":"Invalid namespace"}""", Namespace: packet.Namespace).Frame());
                return true;
            // A second Connect on the main namespace falls through to the default and ends the
            // session, as does an event sent before connecting.
            case { Type: PacketType.Connect } when connection is null:
                Connect(packet.Json is "" ? null : packet.Json);
                return true;
            case { Type: PacketType.Event, Namespace: Packet.MainNamespace } when connection is not null:
                // An empty array or a first item that is not a string ends the session here; text
                // that is not a JSON array throws, and Receive catches that.
                if (JsonElement.Parse(packet.Json).EnumerateArray().ToList() is not [{ ValueKind: JsonValueKind.String } name, .. var arguments])
                    return false;
                // Arguments after the first are ignored, and an event without any passes the JSON
                // text null.
                connection.Send(name.GetString()!, arguments is [var first, ..] ? first.GetRawText() : "null", packet.AckId);
                return true;
            default:
                return false;
        }
    }

    private void Connect(string? authJson)
    {
        try
        {
            // A refusal throws before the assignment, so the field stays null and the client may
            // try again.
            connection = connect(authJson);
            Write(new Packet(PacketType.Connect, JsonSerializer.Serialize(new { sid = NewId() })).Frame());
            // Started after the reply is queued, so no game message can overtake it. It is not
            // awaited, because the receiving loop must go on.
            _ = Forward(connection);
        }
        catch (ConnectionRefusedException refusal)
        {
            var error = new { message = refusal.Message, data = new { code = refusal.Code, content = refusal.Content } };
            Write(new Packet(PacketType.ConnectError, JsonSerializer.Serialize(error)).Frame());
        }
    }

    private async Task Forward(GameConnection source)
    {
        await foreach (var message in source.Inbox.ReadAllAsync())
            Write(Packet.Carrying(message).Frame());
    }
}
