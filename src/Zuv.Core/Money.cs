using System.Globalization;

namespace Zuv.Core;

/// <summary>Amounts of rupees as text, the same under every system language.</summary>
public static class Money
{
    /// <summary>Exactly two decimals: 125.50.</summary>
    public static string Fixed(double amount) => amount.ToString("f2", CultureInfo.InvariantCulture);

    /// <summary>Up to seven significant digits, without trailing zeros or an exponent: 10, 12.5, 0.125.</summary>
    public static string General(float amount) => amount.ToString("0.#######", CultureInfo.InvariantCulture);
}
