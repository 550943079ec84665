using System.Text.Json;
using System.Text.Json.Nodes;
using Zuv.Engine;

namespace Zuv.Platform;

/// <summary>
/// A Socket.IO client for a server's main namespace. It holds at most one connection, raises everything in order on the
/// frame loop, and ends for good with its scope or when it is disposed.
/// </summary>
public sealed class SocketManager : IDisposable
{
    private readonly Scope scope;
    private readonly string url;
    private readonly SocketOptions options;
    private readonly Dictionary<string, Action<string?>?> handlers = [];
    private readonly JobSlot reconnection = new();
    private readonly RefusalBackoff afterRefusal;
    private Action<SessionEnd>? failed;
    private SocketSession? session;
    private int failedAttempts;

    /// <summary>Nothing is raised before the next frame, so there is time to subscribe.</summary>
    public SocketManager(Scope owner, string url, SocketOptions options)
    {
        this.url = url;
        this.options = options;
        afterRefusal = options.AfterRefusal ?? new RefusalBackoff();
        scope = owner.CreateChild();
        scope.OnEnd(() => session = null);
        if (options.AutoConnect)
            Open();
    }

    public event Action? Connected;

    /// <summary>An open connection has ended, also through <see cref="Close"/>. Tells the reason.</summary>
    public event Action<string>? Disconnected;

    /// <summary>Whether the server has accepted the connection and it has not ended since.</summary>
    public bool IsOpen => Id is not null;

    public string? Id => session?.Id;

    /// <summary>Listens for an event. The handler gets its first argument: a string as it stands, anything else as JSON, or null.</summary>
    public void On(string name, Action<string?> handler) => handlers[name] = handlers.GetValueOrDefault(name) + handler;

    /// <summary>
    /// Listens for attempts to connect that fail, time out or are refused. A refusal whose additions do not fit the record
    /// leaves them at their defaults and keeps its message.
    /// </summary>
    public void OnError<T>(Action<T> handler) where T : SocketError, new() =>
        failed += end =>
        {
            var error = Json.Lenient.TryRead<T>(end.Refusal, out _) ?? new T { message = end.Refusal is null ? end.Reason : MessageOf(end.Refusal) };
            error.IsRefusal = end.Refusal is not null;
            handler(error);
        };

    /// <summary>Sends an event. The emit is volatile: while the connection is not open it is dropped, not queued.</summary>
    /// <param name="argument">Written as JSON, so a string travels as a string.</param>
    /// <param name="acknowledged">Gets the reply's first argument as text, unless the connection ends first.</param>
    public void Emit(string name, object? argument = null, Action<string>? acknowledged = null)
    {
        if (IsOpen)
            session!.Emit(name, argument, acknowledged);
    }

    /// <summary>
    /// Connects now, unless a connection is open or being made. After a refusal it connects once the wait for the server
    /// has passed, however often it is asked before.
    /// </summary>
    public void Open()
    {
        if (session is not null || !scope.IsRunning)
            return;
        if (afterRefusal.Remaining > 0)
        {
            reconnection.StartIfIdle(() => scope.Invoke(Open, afterRefusal.Remaining));
            return;
        }

        reconnection.Stop();
        session = new SocketSession(scope, url, options) { Connected = OnConnected, EventReceived = OnEvent, Ended = OnEnded };
    }

    /// <summary>Ends the connection, or the attempts at one, until the next <see cref="Open"/>. Subscriptions stay.</summary>
    public void Close()
    {
        reconnection.Stop();
        failedAttempts = 0;
        session?.End(SessionEnd.ClosedByClient, worthRetrying: false);
    }

    /// <summary>Closes for good, and raises nothing.</summary>
    public void Dispose() => scope.Stop();

    /// <summary>The words of a refusal: its message, or the whole of a refusal that is only text; anything else as it came.</summary>
    private static string MessageOf(string refusal)
    {
        try
        {
            return JsonNode.Parse(refusal) switch
            {
                JsonObject body => body["message"] is JsonValue message ? message.ToString() : "",
                JsonValue text when text.TryGetValue(out string? words) => words,
                _ => refusal,
            };
        }
        catch (JsonException)
        {
            return refusal;
        }
    }

    private void OnConnected()
    {
        failedAttempts = 0;
        afterRefusal.Admitted();
        Guard.Run(Connected);
    }

    private void OnEvent(string name, string? argument) => Guard.Run(() => handlers.GetValueOrDefault(name)?.Invoke(argument));

    private void OnEnded(SessionEnd end)
    {
        var wasOpen = IsOpen;
        session = null;
        if (end.Refusal is not null)
            afterRefusal.Refused();

        // Planned before the handlers run, so that one which closes or opens the manager has the last word.
        if (end.WorthRetrying && options.Reconnection && failedAttempts < options.ReconnectionAttempts)
            reconnection.Restart(() => scope.Invoke(Open, options.DelayAfter(failedAttempts++)));

        if (wasOpen)
            Guard.Run(() => Disconnected?.Invoke(end.Reason));
        else if (end.Reason != SessionEnd.ClosedByClient)
            Guard.Run(() => failed?.Invoke(end));
    }
}
