/*
 * Speaks the client's side of one Socket.IO connection over a text link. The constructor opens the
 * link and sets a deadline, and what the link reports is posted to the session's scope, where
 * Receive parses a frame and Handle acts on it. The server's open packet is answered with a
 * connect packet; the server's own connect packet then sets Id, and events count only from there
 * on. A failure, refusal or farewell goes through End, which stops the scope before it tells the
 * owner, while Hangup closes the link when the scope ends.
 */
using System.Text.Json;
using Zuv.Engine;

namespace Zuv.Platform;

/// <summary>How a session ended. <paramref name="Refusal"/> is the JSON with which the server turned the client away.</summary>
internal sealed record SessionEnd(string Reason, bool WorthRetrying, string? Refusal = null)
{
    public const string ClosedByClient = "io client disconnect";
}

/// <summary>One connection from its handshake to its end. Its scope ends with it, which discards whatever the link still delivers.</summary>
internal sealed class SocketSession
{
    private readonly Scope scope;
    private readonly SocketOptions options;
    private readonly ITextLink? link;
    /// <summary>
    /// Callbacks by the packet id that Emit gave them. A reply removes its entry, so a second reply
    /// with the same id does nothing.
    /// </summary>
    private readonly Dictionary<int, Action<string>> awaited = [];
    private readonly JobSlot pingDeadline = new();
    private readonly Job connectDeadline;
    /// <summary>
    /// In seconds. It stays infinite, and no ping deadline is set, until the open packet brings
    /// usable times.
    /// </summary>
    private double longestSilence = double.PositiveInfinity;
    private int nextId;

    public SocketSession(Scope owner, string url, SocketOptions options)
    {
        this.options = options;
        scope = owner.CreateChild();
        connectDeadline = scope.Invoke(() => End("timeout"), options.Timeout);
        // A bad address is posted too, because Ended is assigned only after the constructor's body
        // has run; calling End from here would find it null.
        if (SocketUrl.Handshake(url) is { } address)
            link = Device.Current.Sockets.Connect(address, frame => scope.Post(() => Receive(frame)), why => scope.Post(() => End(why)));
        else
            scope.Post(() => End($"\"{url}\" is not the address of a server"));
        scope.OnEnd(Hangup);
    }

    public required Action Connected { get; init; }

    public required Action<string, string?> EventReceived { get; init; }

    public required Action<SessionEnd> Ended { get; init; }

    /// <summary>The id that the server gave; null until it has accepted the client.</summary>
    public string? Id { get; private set; }

    public void Emit(string name, object? argument, Action<string>? acknowledged)
    {
        // Only an event that wants a reply takes a number, counting from 0.
        int? id = acknowledged is null ? null : nextId++;
        if (id is not null)
            awaited[id.Value] = acknowledged!;
        link?.Send(new Packet(Packet.Event, id, Json.Lenient.Write(argument is null ? [name] : new[] { name, argument })).ToString());
    }

    public void End(string reason, bool worthRetrying = true, string? refusal = null)
    {
        scope.Stop();
        Ended(new SessionEnd(reason, worthRetrying, refusal));
    }

    private void Hangup()
    {
        // A client that was not yet accepted has nothing to sign off from. The packet must go
        // before Dispose, which lets out only what was sent earlier.
        if (Id is not null)
            link?.Send(Packet.Disconnect);
        link?.Dispose();
    }

    private void Receive(string frame)
    {
        try
        {
            Handle(Packet.Parse(frame));
        }
        catch (JsonException unreadable)
        {
            Log.Warning($"⚠️ A frame from the game server could not be read: {unreadable.Message}");
        }

        // Any frame proves that the server lives, even an unreadable one, so each restarts the
        // wait. The frame may itself have ended the session, hence the check.
        if (scope.IsRunning && double.IsFinite(longestSilence))
            pingDeadline.Restart(() => scope.Invoke(() => End("ping timeout"), longestSilence));
    }

    private void Handle(Packet packet)
    {
        switch (packet.Kind)
        {
            case Packet.Open when Id is null:
                // The times come in milliseconds: 25000 and 20000 give 45 seconds. Missing ones
                // read as 0 and leave the wait infinite.
                if (Json.Lenient.Read<Handshake>(packet.Body) is { pingInterval: > 0, pingTimeout: > 0 } terms)
                    longestSilence = (terms.pingInterval + terms.pingTimeout) / 1000;
                link?.Send(Packet.Connect + (options.Auth is { } auth ? Json.Lenient.Write(auth()) : ""));
                break;
            case Packet.Ping:
                link?.Send(Packet.Pong);
                break;
            case Packet.Connect when Id is null:
                // Without a sid the id becomes an empty text and not null, since null means not
                // accepted.
                Id = Json.Lenient.Read<Handshake>(packet.Body)?.sid ?? "";
                connectDeadline.Stop();
                Connected();
                break;
            // Only the first argument after the name is passed on, or null if there is none.
            case Packet.Event when Id is not null && packet.Arguments() is [{ } name, .. var arguments]:
                EventReceived(name, arguments.FirstOrDefault());
                break;
            case Packet.Acknowledgement when packet.Id is { } id && awaited.Remove(id, out var acknowledged):
                var reply = packet.Arguments().FirstOrDefault() ?? "";
                Guard.Run(() => acknowledged(reply));
                break;
            case Packet.ConnectError:
                End("refused", worthRetrying: false, packet.Body);
                break;
            case Packet.Disconnect:
                End("io server disconnect", worthRetrying: false);
                break;
            case Packet.Close:
                End("transport close");
                break;
        }
    }

    private sealed record Handshake(string? sid, double pingInterval, double pingTimeout);
}
