/*
 * Stores each change to a player's purses as a row that also carries the resulting balance, so
 * reading a balance takes one row and no summing. Book is the way in: within one transaction it
 * looks for the reference, adds the change to the latest balance, refuses an overdraft and inserts
 * the row. The reads all go through Select, which rebuilds entries from rows. Callers choose the
 * references, and later find a booking again by the same text, as MatchBook does to refund a fee.
 */
using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.Money;

/// <summary>Every movement of play money. Entries are only ever added, and a balance is that of the latest one.</summary>
public sealed class Ledger
{
    private readonly Database database;
    private readonly TimeProvider clock;

    public Ledger(Database database, TimeProvider clock)
    {
        (this.database, this.clock) = (database, clock);
        // The UNIQUE constraint backs the check in Book: one reference per player, though two
        // players may use the same one. A shared match prize reference relies on that.
        database.Execute($"""
            CREATE TABLE IF NOT EXISTS ledger (
                number INTEGER PRIMARY KEY, id TEXT NOT NULL, player_id TEXT NOT NULL REFERENCES players (id), reference TEXT NOT NULL,
                kind TEXT NOT NULL, title TEXT NOT NULL, description TEXT NOT NULL, booked_at INTEGER NOT NULL,
                deposit INTEGER NOT NULL, winnings INTEGER NOT NULL, bonus INTEGER NOT NULL,
                deposit_after INTEGER NOT NULL, winnings_after INTEGER NOT NULL, bonus_after INTEGER NOT NULL,
                UNIQUE (player_id, reference))
            """);
    }

    /// <summary>
    /// A player without entries has the default balance, zero in all three purses.
    /// </summary>
    public Purses BalanceOf(string playerId) =>
        Select($"SELECT * FROM ledger WHERE player_id = {playerId} ORDER BY number DESC LIMIT 1").SingleOrDefault()?.After ?? default;

    /// <summary>A player's entries, newest first.</summary>
    public IReadOnlyList<LedgerEntry> EntriesOf(string playerId) =>
        Select($"SELECT * FROM ledger WHERE player_id = {playerId} ORDER BY number DESC");

    /// <summary>
    /// At most one row can match, because player and reference are unique together.
    /// </summary>
    public LedgerEntry? Find(string playerId, string reference) =>
        Select($"SELECT * FROM ledger WHERE player_id = {playerId} AND reference = {reference}").SingleOrDefault();

    /// <summary>Books the change unless its reference is booked already. False, with nothing booked, if a purse would be overdrawn.</summary>
    public bool Book(Booking booking) => database.Transaction(() =>
    {
        // True here means that the cause is booked, not that this change was. A repeat with
        // another amount leaves the first amount standing.
        if (Find(booking.PlayerId, booking.Reference) != null)
            return true;

        var change = booking.Change;
        // Each purse must stay at zero or above by itself. With 100 paise of deposit and 500 of
        // winnings, a change of -200 to the deposit is refused although the total would cover it.
        var after = BalanceOf(booking.PlayerId) + change;
        if (after.IsOverdrawn)
            return false;

        // SQLite fills the NULL with the next number, and that order defines which entry is the
        // latest. The values follow the column order of the table, so both must change together.
        database.Execute($"""
            INSERT INTO ledger VALUES (
                NULL, {Ids.New()}, {booking.PlayerId}, {booking.Reference},
                {booking.Kind}, {booking.Title}, {booking.Description}, {clock.GetUtcNow()},
                {change.Deposit}, {change.Winnings}, {change.Bonus}, {after.Deposit}, {after.Winnings}, {after.Bonus})
            """);
        return true;
    });

    /// <summary>
    /// Takes a FormattableString so that the values reach Database apart from the SQL text. The
    /// queries must select all columns, since the row is read by column name.
    /// </summary>
    private List<LedgerEntry> Select(FormattableString sql) => database.Query(sql, row =>
    {
        var change = new Purses(row.Long("deposit"), row.Long("winnings"), row.Long("bonus"));
        var after = new Purses(row.Long("deposit_after"), row.Long("winnings_after"), row.Long("bonus_after"));
        var booking = new Booking(
            row.Text("player_id"), row.Text("reference"), row.Choice<BookingKind>("kind"), change, row.Text("title"), row.Text("description"));
        return new LedgerEntry(row.Text("id"), row.Int("number"), booking, after, row.Time("booked_at"));
    });
}
