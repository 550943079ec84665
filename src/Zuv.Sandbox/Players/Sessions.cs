using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.Players;

/// <summary>Hands out session tokens and tells whose they are. Only a token's hash is kept.</summary>
public sealed class Sessions
{
    private readonly Database database;
    private readonly PlayerStore players;

    public Sessions(Database database, PlayerStore players)
    {
        (this.database, this.players) = (database, players);
        database.Execute($"CREATE TABLE IF NOT EXISTS sessions (token_hash TEXT PRIMARY KEY, player_id TEXT NOT NULL REFERENCES players (id))");
    }

    /// <summary>Signs the player in and gives the new token.</summary>
    public string Open(Player player)
    {
        var token = Secrets.NewToken();
        database.Execute($"INSERT INTO sessions VALUES ({Secrets.Digest(token)}, {player.Id})");
        return token;
    }

    /// <summary>The token's player, or null when the token is unknown or logged out.</summary>
    public Player? PlayerOf(string? token) => database
        .Query($"SELECT player_id FROM sessions WHERE token_hash = {Secrets.Digest(token ?? "")}", row => row.Text("player_id"))
        .Select(players.ById)
        .SingleOrDefault();

    public void Close(string token) => database.Execute($"DELETE FROM sessions WHERE token_hash = {Secrets.Digest(token)}");

    public void CloseAll(Player player) => database.Execute($"DELETE FROM sessions WHERE player_id = {player.Id}");
}
