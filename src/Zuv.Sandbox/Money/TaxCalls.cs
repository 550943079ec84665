/*
 * Works out GST on deposits and TDS on withdrawn winnings afresh from the ledger at each call, and
 * stores nothing. Gst and Tds differ in the percentage and in the function that picks the taxable
 * paise from a booking; Taxes does the rest.
 */
using Microsoft.AspNetCore.Http;
using Zuv.Sandbox.Hosting;
using Zuv.Sandbox.Http;
using Zuv.Sandbox.Players;

namespace Zuv.Sandbox.Money;

/// <summary>The taxes on a player's deposits and withdrawn winnings, in whole rupees. They are reported, and no purse pays them.</summary>
internal sealed class TaxCalls(Ledger ledger) : IFeature
{
    private const int GstPercent = 28;
    private const int TdsPercent = 30;

    public void Map(Routes routes)
    {
        routes.Post("rodEdu/gstConfigNewHistory/getGSTConfigNewHistoryUserWise", Access.Player, call => Gst(call.Player.Id));
        routes.Post("rodEdu/tds/getUsersTds", Access.Player, call => Tds(call.Player.Id));
    }

    private IResult Gst(string playerId)
    {
        // Welcome cash is booked as a deposit too, so its reference is what keeps it out of the
        // tax.
        var taxes = Taxes(playerId, GstPercent, booking =>
            booking is { Kind: BookingKind.Deposit, Reference: not Registration.WelcomeCash } ? booking.Change.Deposit : 0);
        return Envelope.Success("GST found.", new { userGST = taxes, totalGST = taxes.Sum(tax => tax.amount) });
    }

    private IResult Tds(string playerId)
    {
        // A withdrawal's change is negative, hence the minus sign: -10,000 paise of winnings gives
        // 10,000 * 30 / 100 / 100 = 30 rupees.
        var taxes = Taxes(playerId, TdsPercent, booking => booking.Kind == BookingKind.Withdrawal ? -booking.Change.Winnings : 0);
        return Envelope.Success("TDS found.", new { usersTds = taxes, totalTds = taxes.Sum(tax => tax.amount) });
    }

    /// <summary>
    /// Whole-number division drops the fraction for each entry, before the totals are summed. A
    /// deposit of 1,000 paise gives 280 paise of GST, reported as 2 rupees, so two such deposits
    /// total 4, not 5. Entries below one rupee of tax are left out.
    /// </summary>
    private List<Tax> Taxes(string playerId, int percent, Func<Booking, long> taxable) =>
    [
        .. from entry in ledger.EntriesOf(playerId)
           let rupees = taxable(entry.Booking) * percent / 100 / Paise.PerRupee
           where rupees > 0
           select new Tax(entry.Id, rupees, entry.BookedAt),
    ];

    private sealed record Tax(string _id, long amount, DateTimeOffset createdAt);
}
