namespace Zuv.Sandbox.Money;

/// <summary>Why money moved.</summary>
public enum BookingKind
{
    Deposit,
    Withdrawal,
    Bonus,
    Referral,
    Fee,
    Refund,
    Prize,
}

/// <summary>A change to one player's purses. Its reference names the cause, so that no cause is booked twice for a player.</summary>
public sealed record Booking(string PlayerId, string Reference, BookingKind Kind, Purses Change, string Title, string Description = "");

/// <summary>A booking as the ledger recorded it.</summary>
public sealed record LedgerEntry(string Id, int Number, Booking Booking, Purses After, DateTimeOffset BookedAt)
{
    public Purses Before => After + -Booking.Change;
}
