/*
 * Keeps tickets and messages in two SQLite tables, which the constructor creates. A delayed
 * message is an ordinary row with a later sent_at; MessagesOf leaves it out until the clock
 * reaches that time, so no timer is needed. Messages with the same time keep the order in which
 * they were written, through rowid. Select turns ticket rows into records for reads and writes
 * alike.
 */
using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.Support;

/// <summary>A player's request for help.</summary>
internal sealed record Ticket(string Id, int Number, string PlayerId, string TypeId, string Title, bool IsOpen, DateTimeOffset CreatedAt);

/// <summary>One message in a ticket's conversation.</summary>
internal sealed record TicketMessage(string Id, string SenderId, string Text, DateTimeOffset SentAt);

/// <summary>Keeps the tickets and their conversations.</summary>
internal sealed class TicketStore
{
    private readonly Database database;
    /// <summary>
    /// Both stamps and filters messages; a delay works because the two use the same clock.
    /// </summary>
    private readonly TimeProvider clock;

    public TicketStore(Database database, TimeProvider clock)
    {
        (this.database, this.clock) = (database, clock);
        // An existing table is left as it is, with its rows, so a column added here does not reach
        // a database that already has the table.
        database.Execute($"""
            CREATE TABLE IF NOT EXISTS tickets (
                number INTEGER PRIMARY KEY, id TEXT NOT NULL UNIQUE, player_id TEXT NOT NULL REFERENCES players (id),
                type_id TEXT NOT NULL, title TEXT NOT NULL, is_open INTEGER NOT NULL, created_at INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS ticket_messages (
                id TEXT NOT NULL, ticket_id TEXT NOT NULL REFERENCES tickets (id), sender_id TEXT NOT NULL, text TEXT NOT NULL,
                sent_at INTEGER NOT NULL)
            """);
    }

    /// <summary>A player's tickets, newest first.</summary>
    public IReadOnlyList<Ticket> RaisedBy(string playerId) => Select($"SELECT * FROM tickets WHERE player_id = {playerId} ORDER BY number DESC");

    /// <summary>
    /// The NULL lets SQLite assign the number, and RETURNING hands it back. The values go by
    /// position and must follow the column order of the CREATE TABLE above.
    /// </summary>
    public Ticket Raise(string playerId, string typeId, string title) =>
        Select($"INSERT INTO tickets VALUES (NULL, {Ids.New()}, {playerId}, {typeId}, {title}, TRUE, {clock.GetUtcNow()}) RETURNING *").Single();

    /// <summary>
    /// Does not look at whether the ticket is open, which is for the caller to check. An id without
    /// a row makes Single throw.
    /// </summary>
    public Ticket Resolve(Ticket ticket) => Select($"UPDATE tickets SET is_open = FALSE WHERE id = {ticket.Id} RETURNING *").Single();

    /// <param name="delay">How long the message stays out of the conversation.</param>
    public void Write(Ticket ticket, string senderId, string text, TimeSpan delay = default) =>
        database.Execute($"INSERT INTO ticket_messages VALUES ({Ids.New()}, {ticket.Id}, {senderId}, {text}, {clock.GetUtcNow() + delay})");

    /// <summary>What has been said so far, oldest first.</summary>
    public IReadOnlyList<TicketMessage> MessagesOf(Ticket ticket) => database.Query(
        $"SELECT * FROM ticket_messages WHERE ticket_id = {ticket.Id} AND sent_at <= {clock.GetUtcNow()} ORDER BY sent_at, rowid",
        row => new TicketMessage(row.Text("id"), row.Text("sender_id"), row.Text("text"), row.Time("sent_at")));

    private List<Ticket> Select(FormattableString sql) => database.Query(sql, row => new Ticket(
        row.Text("id"), row.Int("number"), row.Text("player_id"), row.Text("type_id"), row.Text("title"),
        row.Flag("is_open"), row.Time("created_at")));
}
