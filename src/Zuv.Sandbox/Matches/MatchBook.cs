using Zuv.Sandbox.Catalogue;
using Zuv.Sandbox.Money;
using Zuv.Sandbox.Players;
using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.Matches;

/// <summary>
/// The money and the results of matches. A fee is held as a stake until it is refunded or its match is settled.
/// Bots pay nothing and are paid nothing, but their results are recorded.
/// </summary>
public sealed class MatchBook
{
    private readonly Database database;
    private readonly Ledger ledger;
    private readonly PlayerStore players;
    private readonly TimeProvider clock;

    public MatchBook(Database database, Ledger ledger, PlayerStore players, TimeProvider clock)
    {
        (this.database, this.ledger, this.players, this.clock) = (database, ledger, players, clock);
        database.Execute($"""
            CREATE TABLE IF NOT EXISTS stakes (
                id TEXT NOT NULL, match_id TEXT NOT NULL, player_id TEXT NOT NULL REFERENCES players (id), table_id TEXT NOT NULL,
                PRIMARY KEY (match_id, player_id));
            CREATE TABLE IF NOT EXISTS results (
                match_id TEXT NOT NULL, player_id TEXT NOT NULL REFERENCES players (id), table_id TEXT NOT NULL,
                outcome TEXT NOT NULL, score INTEGER NOT NULL, prize INTEGER NOT NULL, ended_at INTEGER NOT NULL,
                PRIMARY KEY (match_id, player_id))
            """);

        // Matches do not outlive the process, so whatever is still at stake was cut short by the last stop.
        RefundedAtStart = database.Query($"SELECT * FROM stakes", row => (row.Text("match_id"), row.Text("player_id"), row.Text("table_id")));
        foreach (var (matchId, playerId, _) in RefundedAtStart)
            Refund(matchId, playerId);
    }

    /// <summary>The stakes of the matches that the last stop cut short.</summary>
    public IReadOnlyList<(string MatchId, string PlayerId, string TableId)> RefundedAtStart { get; }

    /// <summary>Takes the table's fee, unless the player has a stake in this match already. False if the player cannot pay.</summary>
    public bool TakeFee(string matchId, string playerId, TableOffer table) => database.Transaction(() =>
    {
        if (IsBot(playerId) || StakeOf(matchId, playerId) != null)
            return true;

        // Each stake has its own id, so that a player who was refunded and sits down again pays again.
        var stake = Ids.New();
        var change = -ledger.BalanceOf(playerId).Split(table.Fee);
        if (table.Fee > 0 && !ledger.Book(new(playerId, $"fee/{stake}", BookingKind.Fee, change, "Entry Fee", table.Title)))
            return false;

        database.Execute($"INSERT INTO stakes VALUES ({stake}, {matchId}, {playerId}, {table.Id})");
        return true;
    });

    /// <summary>Returns a player's stake, if there is one, to the purses that it came from.</summary>
    public void Refund(string matchId, string playerId) => database.Transaction(() =>
    {
        if (StakeOf(matchId, playerId) is not { } stake)
            return;

        if (ledger.Find(playerId, $"fee/{stake}")?.Booking is { } fee)
            ledger.Book(new(playerId, $"refund/{stake}", BookingKind.Refund, -fee.Change, "Entry Fee Refund", fee.Description));
        database.Execute($"DELETE FROM stakes WHERE id = {stake}");
    });

    /// <summary>Records the results, pays the prizes and keeps the stakes. Settling a match again does nothing.</summary>
    public void Settle(string matchId, TableOffer table, IEnumerable<PlayerResult> results) => database.Transaction(() =>
    {
        if (database.Any($"SELECT 1 FROM results WHERE match_id = {matchId}"))
            return;

        var now = clock.GetUtcNow();
        foreach (var (playerId, outcome, score, prize) in results)
        {
            database.Execute($"INSERT INTO results VALUES ({matchId}, {playerId}, {table.Id}, {outcome}, {score}, {prize}, {now})");
            if (prize > 0 && !IsBot(playerId))
                ledger.Book(new(playerId, $"prize/{matchId}", BookingKind.Prize, new(Winnings: prize), "Game Won", table.Title));
        }

        database.Execute($"DELETE FROM stakes WHERE match_id = {matchId}");
    });

    /// <summary>How many people are playing at a table.</summary>
    public int SeatedAt(TableOffer table) =>
        database.Query($"SELECT count(*) AS seated FROM stakes WHERE table_id = {table.Id}", row => row.Int("seated")).Single();

    /// <summary>A player's finished matches, newest first.</summary>
    public IReadOnlyList<MatchRecord> PlayedBy(string playerId) => database.Query(
        $"SELECT * FROM results WHERE player_id = {playerId} ORDER BY rowid DESC",
        row => new MatchRecord(
            row.Text("match_id"),
            GameCatalogue.Tables.Single(table => table.Id == row.Text("table_id")),
            new(row.Text("player_id"), row.Choice<MatchOutcome>("outcome"), row.Int("score"), row.Long("prize")),
            row.Time("ended_at")));

    private bool IsBot(string playerId) => players.ById(playerId) is { IsBot: true };

    private string? StakeOf(string matchId, string playerId) => database
        .Query($"SELECT id FROM stakes WHERE match_id = {matchId} AND player_id = {playerId}", row => row.Text("id"))
        .SingleOrDefault();
}
