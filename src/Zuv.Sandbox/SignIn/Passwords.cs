/*
 * Stores one hash per player in a table of its own, replacing the old hash when a new password is
 * set.
 */
using Zuv.Sandbox.Players;
using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.SignIn;

/// <summary>Keeps the hashes of players' passwords.</summary>
internal sealed class Passwords
{
    private readonly Database database;
    private readonly int iterations;

    public Passwords(Database database, int iterations)
    {
        (this.database, this.iterations) = (database, iterations);
        // The database enforces foreign keys, so the player must be stored before the password.
        database.Execute($"CREATE TABLE IF NOT EXISTS passwords (player_id TEXT PRIMARY KEY REFERENCES players (id), hash TEXT NOT NULL)");
    }

    public void Set(Player player, string password) =>
        database.Execute($"REPLACE INTO passwords VALUES ({player.Id}, {Secrets.HashPassword(password, iterations)})");

    /// <summary>
    /// A player without a row, such as one registered by phone, matches no password.
    /// </summary>
    public bool Match(Player player, string password) => database
        .Query($"SELECT hash FROM passwords WHERE player_id = {player.Id}", row => row.Text("hash"))
        .Any(hash => Secrets.MatchPassword(password, hash));
}
