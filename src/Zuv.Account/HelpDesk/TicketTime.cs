using System.Globalization;
using Zuv.Engine;

namespace Zuv.Account.HelpDesk;

/// <summary>The server's UTC times as the help desk shows them, in the device's zone.</summary>
internal static class TicketTime
{
    public static string FormatDate(DateTime time) => (Stage.Current.Now.Date - Local(time).Date).Days switch
    {
        0 => "Today",
        1 => "Yesterday",
        _ => Local(time).ToString("dd/MM/yyyy", CultureInfo.InvariantCulture),
    };

    public static string FormatMsgTime(DateTime time) => Local(time).ToString("h:mm tt", CultureInfo.InvariantCulture);

    private static DateTime Local(DateTime time) =>
        TimeZoneInfo.ConvertTimeFromUtc(time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : time, Stage.Current.TimeZone);
}
