using System.Globalization;

namespace Zuv.Account.Wallet.Histories;

/// <summary>The server's times as the histories show them.</summary>
internal static class HistoryTime
{
    /// <summary>The time in the device's zone, or null for a text that is no time.</summary>
    /// <param name="withoutZone">What a time is taken for that names no zone.</param>
    public static string? Local(string? text, string format, DateTimeStyles withoutZone = DateTimeStyles.AssumeUniversal) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, withoutZone, out var time) ? time.ToString(format, CultureInfo.InvariantCulture) : null;
}
