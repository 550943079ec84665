/*
 * Shapes a player's money history for the app. Two calls list ledger entries, which are movements
 * already booked, and two list payments, which may still be pending. Both come through the
 * cashier, so requests that are due are settled before they are listed. Each kind of record has
 * its own Describe, and both turn paise into rupees.
 */
using Microsoft.AspNetCore.Http;
using Zuv.Sandbox.Hosting;
using Zuv.Sandbox.Http;
using Zuv.Sandbox.Money;

namespace Zuv.Sandbox.Wallet;

/// <summary>A player's own bookings and requests, newest first and all on one page.</summary>
internal sealed class WalletHistories(Cashier cashier) : IFeature
{
    public void Map(Routes routes)
    {
        routes.Post("rodEdu/transactionHistory/getUsersTransactionHistory", Access.Player, call =>
            OnePage([.. cashier.EntriesOf(call.Player.Id).Select(Describe)]));
        // Leaves out fees and prizes, and sends a bare list without the page fields.
        routes.Post("rodEdu/wallet/getUsersPaymentHistory", Access.Player, call => Envelope.Success(
            "History found.",
            cashier.EntriesOf(call.Player.Id).Where(entry => entry.Booking.Kind is not (BookingKind.Fee or BookingKind.Prize)).Select(Describe)));
        routes.Post("rodEdu/users/depositRequest", Access.Player, call => Requests(call, withdrawals: false));
        routes.Post("rodEdu/users/withdrawRequest", Access.Player, call => Requests(call, withdrawals: true));
    }

    /// <summary>
    /// The limit equals the number of records, so the single page is full. An empty history gives 0
    /// for both, yet still one page.
    /// </summary>
    private static IResult OnePage(List<object> docs) =>
        Envelope.Success("History found.", new { docs, totalDocs = docs.Count, limit = docs.Count, totalPages = 1, page = 1, pagingCounter = 1 });

    /// <summary>
    /// The sign moves from the amount to transactionType: a change of -20000 paise becomes 200,
    /// "debited". A total of zero reads as "credited". The status is fixed because an entry exists
    /// once its money has been booked.
    /// </summary>
    private static object Describe(LedgerEntry entry) => new
    {
        _id = entry.Id,
        id = entry.Id,
        numericId = entry.Number,
        userId = entry.Booking.PlayerId,
        amount = Paise.ToRupees(Math.Abs(entry.Booking.Change.Total)),
        transactionType = entry.Booking.Change.Total < 0 ? "debited" : "credited",
        paymentType = entry.Booking.Kind == BookingKind.Referral ? "Referral Bonus" : entry.Booking.Kind.ToString(),
        status = "Success",
        title = entry.Booking.Title,
        description = entry.Booking.Description,
        previousCash = Paise.ToRupees(entry.Before.Deposit),
        previousWinCash = Paise.ToRupees(entry.Before.Winnings),
        previousBonus = Paise.ToRupees(entry.Before.Bonus),
        currentCash = Paise.ToRupees(entry.After.Deposit),
        currentWinCash = Paise.ToRupees(entry.After.Winnings),
        currentBonus = Paise.ToRupees(entry.After.Bonus),
        createdAt = entry.BookedAt,
        updatedAt = entry.BookedAt,
    };

    /// <summary>
    /// The app gets the player's id inside an object here, but as plain text for a ledger entry.
    /// The status is the name of the enum member, so renaming one changes this reply as well as the
    /// stored rows.
    /// </summary>
    private static object Describe(Payment payment) => new
    {
        _id = payment.Id,
        id = payment.Id,
        numericId = payment.Number,
        userId = new { _id = payment.PlayerId },
        amount = Paise.ToRupees(payment.Amount),
        paymentType = payment.IsWithdrawal ? $"Withdraw by {payment.Way.ToString().ToUpperInvariant()}" : "Deposit",
        status = payment.State.ToString(),
        description = payment.Note,
        createdAt = payment.CreatedAt,
    };

    /// <summary>
    /// IsWithdrawal splits the payments in two, so gateway orders and manual deposits appear
    /// together in the deposit list.
    /// </summary>
    private IResult Requests(Call call, bool withdrawals) =>
        OnePage([.. cashier.PaymentsOf(call.Player.Id).Where(payment => payment.IsWithdrawal == withdrawals).Select(Describe)]);
}
