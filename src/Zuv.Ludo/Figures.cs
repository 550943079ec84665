using System.Globalization;

namespace LudoClassic;

/// <summary>Numbers as the table writes them.</summary>
internal static class Figures
{
    public static string Whole(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Plain decimal text: 10, 17.5.</summary>
    public static string Amount(double amount) => amount.ToString("0.##########", CultureInfo.InvariantCulture);

    /// <summary>Whole minutes and seconds: 04:59.</summary>
    public static string Clock(double seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{Math.Floor(seconds / 60):00}:{Math.Floor(seconds % 60):00}");
}
