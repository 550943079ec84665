using System.Text.Json;
using Zuv.Platform;
using Zuv.Sandbox.Games;

namespace Zuv.Testing;

/// <summary>
/// The network between the real Socket.IO client and the sandbox's game servers, in memory and on the test's clock. A
/// request reaches the server at once; whatever the server sends reaches the client in a later frame.
/// </summary>
public sealed class GameWire(GameServers servers, TimeProvider clock) : ISocketTransport
{
    private readonly List<WireLink> links = [];
    private readonly Dictionary<string, string?> scripted = [];

    /// <summary>What the servers received, in order.</summary>
    public List<GameRequest> Requests { get; } = [];

    /// <summary>The address of every attempt to connect.</summary>
    public List<Uri> Attempts { get; } = [];

    /// <summary>The authentication object of every handshake; null where there was none.</summary>
    public List<string?> Handshakes { get; } = [];

    /// <summary>How many connections the client holds.</summary>
    public int OpenLinks => links.Count(link => !link.IsClosed);

    /// <summary>The seconds that frames take from the server to the client.</summary>
    public double Lag { get; set; }

    /// <summary>While set, attempts to connect fail at once.</summary>
    public bool Refuses { get; set; }

    /// <summary>While set, the server answers every handshake with this connect error, given as JSON.</summary>
    public string? Refusal { get; set; }

    /// <summary>
    /// Setting it cuts the connections for good, with nobody told, and leaves new attempts hanging. Clearing it lets new
    /// attempts through again.
    /// </summary>
    public bool IsSilent
    {
        get;
        set
        {
            field = value;
            if (value)
                links.ForEach(link => link.Cut());
        }
    }

    /// <summary>Rewrites the JSON argument of every event, by its name, and of every acknowledgement, named null.</summary>
    public Func<string?, string, string>? Rewrite { get; set; }

    internal bool IsWithholding { get; private set; }

    internal double Now => clock.GetElapsedTime(0).TotalSeconds;

    internal GameServers Servers => servers;

    public IReadOnlyList<GameRequest> Received(string name) => Requests.FindAll(request => request.Name == name);

    /// <summary>Holds back everything that the server sends, until <see cref="Release"/>.</summary>
    public void Withhold() => IsWithholding = true;

    /// <summary>Delivers what was held back, all in the next frame.</summary>
    public void Release() => IsWithholding = false;

    /// <summary>Breaks the connections, and both ends notice. What was on its way is lost.</summary>
    public void Drop() => links.ForEach(link => link.Break("transport close"));

    /// <summary>Sends a hand-written event whose argument is this JSON, as the Ludo server does.</summary>
    public void Inject(string eventName, string json) => InjectFrame($"42[{JsonSerializer.Serialize(eventName)},{json}]");

    /// <summary>Sends a hand-written event whose argument is a text, as the Snakes and Ladders server does on "res".</summary>
    public void InjectText(string eventName, string text) => Inject(eventName, JsonSerializer.Serialize(text));

    public void InjectFrame(string frame) => links.Last(link => !link.IsClosed).ToClient(frame);

    /// <summary>From now on keeps requests of this name from the server, and acknowledges them with the reply if there is one.</summary>
    public void Intercept(string name, string? reply = null) => scripted[name] = reply;

    public void StopIntercepting(string name) => scripted.Remove(name);

    public ITextLink Connect(Uri address, Action<string> received, Action<string> lost)
    {
        Attempts.Add(address);
        var link = new WireLink(this, address, received, lost);
        links.Add(link);
        if (IsSilent)
            link.Cut();
        else if (Refuses)
            link.Break("Unable to connect to the remote server");
        return link;
    }

    /// <summary>Lets the servers catch up with the clock and delivers what is due. It runs before every frame.</summary>
    internal void Tick()
    {
        servers.Tick();
        links.ForEach(link => link.Tick());
        links.RemoveAll(link => link.IsFinished);
    }

    internal bool IsIntercepted(GameRequest request, out string? reply) => scripted.TryGetValue(request.Name, out reply);
}
