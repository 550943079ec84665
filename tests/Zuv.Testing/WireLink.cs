/*
 * Plays the server's end of a Socket.IO link in memory, on the wire's clock. Client frames go
 * through Send to the game server at once, and Collect turns the server's messages into frames.
 * Those queue until Tick hands them to the client once the wire's lag has passed, so no frame
 * reaches the client without ticks. A cut silences both directions; a break also tells the client.
 */
using System.Globalization;
using System.Text.Json;
using Zuv.Platform;
using Zuv.Sandbox.Games;

namespace Zuv.Testing;

/// <summary>One connection of a <see cref="GameWire"/>. It speaks the server's side of Socket.IO.</summary>
internal sealed class WireLink : ITextLink
{
    /// <summary>The seconds between pings, and those that an answer may take.</summary>
    private const int PingInterval = 10;

    private readonly GameWire wire;
    private readonly Uri address;
    private readonly Action<string> received;
    private readonly Action<string> lost;
    private readonly Queue<(double Due, string Frame)> underWay = [];
    private GameConnection? connection;
    private double nextPing;
    private double? cutAt;

    public WireLink(GameWire wire, Uri address, Action<string> received, Action<string> lost)
    {
        (this.wire, this.address, this.received, this.lost) = (wire, address, received, lost);
        nextPing = wire.Now + PingInterval;
        ToClient($$"""0{"sid":"link","upgrades":[],"pingInterval":{{PingInterval * 1000}},"pingTimeout":{{PingInterval * 1000}}}""");
    }

    /// <summary>Whether the client has let go of the link.</summary>
    public bool IsClosed { get; private set; }

    public bool IsFinished => IsClosed && connection is null;

    /// <summary>
    /// The due time is fixed here, so a later change of lag does not move frames already queued.
    /// </summary>
    public void ToClient(string frame) => underWay.Enqueue((wire.Now + wire.Lag, frame));

    /// <summary>
    /// Only the first cut counts, so repeated calls do not postpone the server's discovery of it.
    /// </summary>
    public void Cut() => cutAt ??= wire.Now;

    public void Break(string reason)
    {
        if (!IsClosed)
            lost(reason);
        IsClosed = true;
        LeaveServer();
    }

    /// <summary>
    /// After a cut the server cannot hear the client leave, so its connection stays, and IsFinished
    /// stays false, until Tick times it out.
    /// </summary>
    public void Dispose()
    {
        IsClosed = true;
        if (cutAt is null)
            LeaveServer();
    }

    public void Send(string frame)
    {
        if (IsClosed || cutAt is not null)
            return;
        // The acknowledgement id sits between the prefix and the bracket: 4217["MOVE","{}"] gives
        // "17", and 42["MOVE","{}"] gives "".
        if (frame.StartsWith("40", StringComparison.Ordinal))
            Admit(frame.Length > 2 ? frame[2..] : null);
        else if (frame.StartsWith("42", StringComparison.Ordinal))
            Request(frame[2..frame.IndexOf('[')], JsonElement.Parse(frame[frame.IndexOf('[')..]));
        Collect();
    }

    /// <summary>
    /// A link cut at second 5 leaves the server at second 25. With no cut the difference is null
    /// and the comparison false.
    /// </summary>
    public void Tick()
    {
        // The server learns of a cut only when its ping goes unanswered.
        if (wire.Now - cutAt >= 2 * PingInterval)
            LeaveServer();
        if (IsClosed || cutAt is not null)
            return;

        Collect();
        if (wire.Now >= nextPing)
        {
            nextPing = wire.Now + PingInterval;
            ToClient("2");
        }

        // Only the head is examined, so frames keep their order even if a later one falls due
        // sooner.
        while (!wire.IsWithholding && underWay.TryPeek(out var next) && next.Due <= wire.Now)
            received(underWay.Dequeue().Frame);
    }

    private void Admit(string? auth)
    {
        wire.Handshakes.Add(auth);
        if (wire.Refusal is { } scripted)
        {
            ToClient("44" + scripted);
            return;
        }

        try
        {
            connection = wire.Servers.Connect(address.AbsolutePath, auth);
            ToClient($$"""40{"sid":"socket-{{wire.Handshakes.Count}}"}""");
        }
        catch (ConnectionRefusedException refusal)
        {
            ToClient("44" + JsonSerializer.Serialize(new { message = refusal.Message, data = new { code = refusal.Code, content = refusal.Content } }));
        }
    }

    private void Request(string ackId, JsonElement items)
    {
        var request = new GameRequest(items[0].GetString()!, items[1].GetString()!);
        wire.Requests.Add(request);
        // An intercepted request never reaches the server, and a null reply leaves it unanswered.
        // Otherwise the server gets the argument as raw JSON, quotes included.
        if (!wire.IsIntercepted(request, out var reply))
            connection?.Send(request.Event, items[1].GetRawText(), ackId == "" ? null : long.Parse(ackId, CultureInfo.InvariantCulture));
        else if (reply is not null && ackId != "")
            ToClient($"43{ackId}[{JsonSerializer.Serialize(reply)}]");
    }

    private void Collect()
    {
        while (connection is not null && connection.Inbox.TryRead(out var message))
        {
            // A null from Rewrite keeps the server's argument. A message without an event name is
            // an acknowledgement.
            var argument = wire.Rewrite?.Invoke(message.EventName, message.Argument) ?? message.Argument;
            ToClient(message.EventName is { } name ? $"42[\"{name}\",{argument}]" : $"43{message.AckId}[{argument}]");
        }
    }

    private void LeaveServer()
    {
        connection?.Close();
        connection = null;
    }
}
