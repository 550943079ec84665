namespace Zuv.Sandbox.Money;

/// <summary>Money is kept in whole paise and becomes rupees only on the wire.</summary>
public static class Paise
{
    public const long PerRupee = 100;

    public static decimal ToRupees(long paise) => (decimal)paise / PerRupee;
}
