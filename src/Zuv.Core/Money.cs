using System.Globalization;

namespace Zuv.Core;

/// <summary>
/// Amounts of rupees as text, the same under every system language. An amount travels as a float; the number that it
/// stands for is its shortest form that reads back as the same float, which is what the player typed or the server sent.
/// </summary>
public static class Money
{
    // Far beyond any balance, and still within what a decimal holds in paise.
    private const float Beyond = 1e24f;

    /// <summary>Exactly two decimals, rounded from the amount as it is written: 125.50.</summary>
    public static string Fixed(float amount) =>
        IsWritable(amount) ? Exact(amount).ToString("F2", CultureInfo.InvariantCulture)
        : float.IsFinite(amount) ? Plain(amount) + ".00" : Fixed((double)amount);

    /// <summary>Exactly two decimals: 125.50.</summary>
    public static string Fixed(double amount) => amount.ToString("F2", CultureInfo.InvariantCulture);

    /// <summary>The float's shortest round-trip form, without trailing zeros or an exponent: 10, 12.5, 123456.74, 12345678.</summary>
    public static string General(float amount) =>
        IsWritable(amount) ? General(Exact(amount))
        : float.IsFinite(amount) ? Plain(amount) : amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>At most two decimals, without trailing zeros, rounded from the amount as it is written: 12.5, 10.</summary>
    public static string Rounded(float amount) =>
        IsWritable(amount) ? Exact(amount).ToString("0.##", CultureInfo.InvariantCulture) : General(amount);

    /// <summary>A sum of amounts, written as <see cref="General(float)"/> writes one.</summary>
    public static string General(decimal amount) => amount.ToString("0.############################", CultureInfo.InvariantCulture);

    /// <summary>The number that the float stands for: 123456.74f is 123456.74, not the 123456.7421875 that it holds.</summary>
    public static decimal Exact(float amount) => amount switch
    {
        float.NaN => 0,
        >= Beyond => (decimal)Beyond,
        <= -Beyond => -(decimal)Beyond,
        _ => decimal.Parse(amount.ToString("R", CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture),
    };

    /// <summary>The sum of amounts, each taken as it is written; past what the exact form holds, the floats' own sum.</summary>
    public static float Sum(params float[] amounts) =>
        amounts.All(IsWritable) ? (float)amounts.Sum(Exact) : (float)amounts.Sum(amount => (double)amount);

    /// <summary>
    /// Whole paise, half a paisa rounded up. Every balance check compares these, so that a balance can always be spent
    /// whole, and a float sum of purses that falls a hair short of what the player sees counts as what they see.
    /// </summary>
    public static decimal Paise(float amount) => Math.Round(Exact(amount) * 100, MidpointRounding.AwayFromZero);

    /// <summary>The amount that was typed, or null when it is no number, or one that a float cannot carry unchanged.</summary>
    public static float? Parse(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var amount) && float.IsFinite(amount)
        && decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var typed) && typed == Exact(amount)
            ? amount
            : null;

    /// <summary>
    /// A float far beyond any balance in its shortest digits, written out without an exponent: 3.4E+38 is
    /// 340000000000000000000000000000000000000. At that size a float is a whole number.
    /// </summary>
    private static string Plain(float amount)
    {
        var shortest = amount.ToString("R", CultureInfo.InvariantCulture);
        if (shortest.Split('E') is not [var mantissa, var power])
            return shortest;
        var figures = mantissa.TrimStart('-').Replace(".", "", StringComparison.Ordinal);
        var whole = int.Parse(power, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture) + 1;
        return (amount < 0 ? "-" : "") + figures.PadRight(whole, '0');
    }

    private static bool IsWritable(float amount) => float.IsFinite(amount) && Math.Abs(amount) < Beyond;
}
