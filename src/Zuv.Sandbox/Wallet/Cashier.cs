/*
 * Keeps payment requests in a table and moves their money through the ledger. A request starts as
 * pending in Add; Decide moves it on and books an approved deposit, while Withdraw books its money
 * straight away. There is no background job: the reading methods call SettleDue first, which
 * decides what has waited long enough, so callers should read balances and entries here and not
 * from the ledger.
 */
using Zuv.Sandbox.Http;
using Zuv.Sandbox.Money;
using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.Wallet;

/// <summary>
/// Deposits and withdrawals, from request to booking. A withdrawal is booked at once, so that its money cannot be spent twice;
/// a deposit when it is approved. Requests whose time has come are settled whenever their player looks.
/// </summary>
public sealed class Cashier
{
    private static readonly TimeSpan OrderLifetime = TimeSpan.FromMinutes(15);

    private readonly Database database;
    private readonly Ledger ledger;
    private readonly SandboxOptions options;

    public Cashier(Database database, Ledger ledger, SandboxOptions options)
    {
        (this.database, this.ledger, this.options) = (database, ledger, options);
        database.Execute($"""
            CREATE TABLE IF NOT EXISTS payments (
                number INTEGER PRIMARY KEY, id TEXT NOT NULL UNIQUE, player_id TEXT NOT NULL REFERENCES players (id), way TEXT NOT NULL,
                amount INTEGER NOT NULL, note TEXT NOT NULL, state TEXT NOT NULL, created_at INTEGER NOT NULL)
            """);
    }

    private DateTimeOffset Now => options.Clock.GetUtcNow();

    public Purses BalanceOf(string playerId)
    {
        // Comes first so that a deposit falling due now is already in the balance returned.
        SettleDue(playerId);
        return ledger.BalanceOf(playerId);
    }

    /// <inheritdoc cref="Ledger.EntriesOf"/>
    public IReadOnlyList<LedgerEntry> EntriesOf(string playerId)
    {
        SettleDue(playerId);
        return ledger.EntriesOf(playerId);
    }

    /// <summary>A player's requests, newest first.</summary>
    public IReadOnlyList<Payment> PaymentsOf(string playerId)
    {
        SettleDue(playerId);
        return Select($"SELECT * FROM payments WHERE player_id = {playerId} ORDER BY number DESC");
    }

    /// <summary>An order of the payment page.</summary>
    public Payment? FindOrder(string id) =>
        Select($"SELECT * FROM payments WHERE id = {id} AND way = {PaymentWay.Gateway}") is [var order]
            ? PaymentsOf(order.PlayerId).Single(payment => payment.Id == id)
            : null;

    /// <summary>
    /// Books nothing. The order waits for a choice on the payment page, or is cancelled once
    /// OrderLifetime has passed.
    /// </summary>
    public Payment Order(string playerId, long amount) => Add(playerId, PaymentWay.Gateway, amount, "");

    /// <summary>
    /// A UTR number is compared with the player's own manual deposits in whatever state, so a claim
    /// that is still pending also blocks a repeat.
    /// </summary>
    public Payment ClaimDeposit(string playerId, long amount, string utr) => database.Transaction(() =>
        PaymentsOf(playerId).Any(payment => payment.Way == PaymentWay.ManualDeposit && payment.Note == utr)
            ? throw new Refusal("This UTR number has already been submitted.", 409)
            : Add(playerId, PaymentWay.ManualDeposit, amount, utr));

    /// <summary>Takes the amount from the winnings, and what they lack from the deposit. The bonus cannot be withdrawn.</summary>
    public Payment Withdraw(string playerId, PaymentWay way, long amount, string destination) => database.Transaction(() =>
    {
        // The limit covers the last 24 hours, not a calendar day: a withdrawal made at 18:00
        // counts until 18:00 the next day. PaymentsOf also settles what is due, so the balance
        // read below includes deposits approved by now.
        var today = PaymentsOf(playerId).Where(payment => payment.IsWithdrawal && Now - payment.CreatedAt < TimeSpan.FromDays(1)).ToList();
        // The new amount is part of the sum, and reaching the limit exactly is allowed.
        if (today.Count >= Tariff.WithdrawalsPerDay || today.Sum(payment => payment.Amount) + amount > Tariff.MostWithdrawal)
            throw new Refusal("This is over your daily withdrawal limit.");

        // Added before the booking because the booking's reference contains the request's id.
        var request = Add(playerId, way, amount, destination);
        // With 30000 paise of winnings, a withdrawal of 50000 takes 30000 from them and the other
        // 20000 from the deposit. Whether the deposit covers that is not checked here: Book
        // answers false if it refuses.
        var winnings = Math.Min(amount, ledger.BalanceOf(playerId).Winnings);
        var change = -new Purses(amount - winnings, winnings);
        return ledger.Book(new(playerId, $"withdrawal/{request.Id}", BookingKind.Withdrawal, change, "Withdrawal", destination))
            ? request
            : throw new Refusal("Your balance is too low.");
    });

    /// <summary>Approves or cancels a payment, unless it has been decided already.</summary>
    public void Decide(Payment payment, PaymentState state) => database.Transaction(() =>
    {
        // The condition on the stored state lets one decision through. The given record may be out
        // of date, so it is the row that counts: a second press of Pay changes 0 rows and books
        // nothing.
        var changed = database.Execute($"UPDATE payments SET state = {state} WHERE id = {payment.Id} AND state = {PaymentState.Pending}");
        // A withdrawal stops here because its money was booked when it was requested.
        if (changed == 0 || state != PaymentState.Approve || payment.IsWithdrawal)
            return;
        var source = payment.Way == PaymentWay.Gateway ? "Online payment" : $"UTR {payment.Note}";
        ledger.Book(new(payment.PlayerId, $"deposit/{payment.Id}", BookingKind.Deposit, new(Deposit: payment.Amount), "Deposit", source));
    });

    /// <summary>
    /// ClaimDeposit and Withdraw get here from inside their own transaction, and Decide opens
    /// another, so Transaction has to allow nesting.
    /// </summary>
    private void SettleDue(string playerId)
    {
        // Select returns a finished list, so Decide can update the table during the loop. Oldest
        // first, so that bookings follow the order of the requests.
        foreach (var payment in Select($"SELECT * FROM payments WHERE player_id = {playerId} AND state = {PaymentState.Pending} ORDER BY number"))
        {
            // Time works in opposite ways: an unpaid order is cancelled, while a manual deposit or
            // a withdrawal is approved after ReviewTime.
            var isOrder = payment.Way == PaymentWay.Gateway;
            if (Now - payment.CreatedAt >= (isOrder ? OrderLifetime : options.ReviewTime))
                Decide(payment, isOrder ? PaymentState.Cancelled : PaymentState.Approve);
        }
    }

    /// <summary>
    /// The values go by position, in the column order of the table; SQLite fills in the number for
    /// the NULL.
    /// </summary>
    private Payment Add(string playerId, PaymentWay way, long amount, string note) => Select($"""
        INSERT INTO payments VALUES (NULL, {Ids.New()}, {playerId}, {way}, {amount}, {note}, {PaymentState.Pending}, {Now}) RETURNING *
        """).Single();

    private List<Payment> Select(FormattableString sql) => database.Query(sql, row => new Payment(
        row.Text("id"), row.Int("number"), row.Text("player_id"), row.Choice<PaymentWay>("way"),
        row.Long("amount"), row.Text("note"), row.Choice<PaymentState>("state"), row.Time("created_at")));
}
