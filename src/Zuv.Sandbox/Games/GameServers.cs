using Zuv.Sandbox.Games.Ludo;
using Zuv.Sandbox.Games.Snakes;
using Zuv.Sandbox.Games.Tables;

namespace Zuv.Sandbox.Games;

/// <summary>The two game servers, apart from any transport. Nothing moves on by itself: time passes in <see cref="Tick"/>.</summary>
public sealed class GameServers
{
    private readonly BackOffice office;
    private readonly GameServer ludo;
    private readonly GameServer snakes;

    internal GameServers(House house) => (office, ludo, snakes) = (house.Office, new LudoServer(house), new SnakesServer(house));

    /// <summary>Opens a connection to the server at a table's link, with or without "/socket.io/" after it.</summary>
    /// <param name="authJson">The authentication object, or null for a guest.</param>
    /// <exception cref="ConnectionRefusedException">No server has that address, or the token is not a player's.</exception>
    public GameConnection Connect(string address, string? authJson)
    {
        var path = new Uri(new Uri("http://localhost"), address).AbsolutePath.Split('/')[1];
        var server = Array.Find([ludo, snakes], known => known.Game.ServerPath == path)
            ?? throw new ConnectionRefusedException("Not found", 404, "There is no game server at this address.");
        return server.Connect(authJson is null ? null : Identify(authJson));
    }

    /// <summary>Does everything that has fallen due at any table, in order, however far the clock has moved.</summary>
    public void Tick()
    {
        ludo.Tick();
        snakes.Tick();
    }

    /// <summary>The true state of the Ludo table at which a player last sat.</summary>
    public MatchView? LudoMatchOf(string playerId) => ludo.MatchOf(playerId);

    /// <summary>The true state of the Snakes and Ladders table at which a player last sat.</summary>
    public MatchView? SnakesMatchOf(string playerId) => snakes.MatchOf(playerId);

    private Contestant Identify(string authJson) => office.Identify(JsonReading.Parse(authJson)?.Text("token") ?? "")
        ?? throw new ConnectionRefusedException("Authentication error", 401, "Please sign in again.");
}
