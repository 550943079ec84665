using System.Globalization;

namespace LudoClassic;

/// <summary>Numbers and texts as the table writes them.</summary>
internal static class Figures
{
    private const int LongestText = 400;

    /// <summary>As much of a server's text as a screen can hold.</summary>
    public static string Excerpt(string text) => text[..Math.Min(text.Length, LongestText)];

    public static string Whole(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Plain decimal text: 10, 17.5.</summary>
    public static string Amount(double amount) => amount.ToString("0.##########", CultureInfo.InvariantCulture);

    /// <summary>Whole minutes and seconds: 04:59.</summary>
    public static string Clock(double seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{Math.Floor(seconds / 60):00}:{Math.Floor(seconds % 60):00}");
}
