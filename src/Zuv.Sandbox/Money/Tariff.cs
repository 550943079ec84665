namespace Zuv.Sandbox.Money;

/// <summary>The sandbox's gifts and limits, in paise.</summary>
public static class Tariff
{
    public const long SignUpCash = 500 * Paise.PerRupee;
    public const long SignUpBonus = 50 * Paise.PerRupee;

    /// <summary>What a player gets for each friend who joins. The lobby banner names this amount.</summary>
    public const long ReferralBonus = 50 * Paise.PerRupee;

    public const long LeastDeposit = 10 * Paise.PerRupee;
    public const long MostDeposit = 10_000 * Paise.PerRupee;
    public const long LeastWithdrawal = 100 * Paise.PerRupee;
    public const long MostWithdrawal = 10_000 * Paise.PerRupee;
    public const int WithdrawalsPerDay = 3;

    /// <summary>The share of a table's fees that is not paid out.</summary>
    public const int CommissionPercent = 10;
}
