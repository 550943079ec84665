/*
 * Maps gains and backend statuses to shared brushes, which are immutable and so can serve many
 * rows at once.
 */
using Avalonia.Media;
using Avalonia.Media.Immutable;

namespace Zuv.Account.Wallet.Histories;

/// <summary>The signal colours of amounts and statuses.</summary>
internal static class HistoryColours
{
    private static readonly IBrush Yellow = new ImmutableSolidColorBrush(Color.FromRgb(255, 235, 4));
    private static readonly IBrush Orange = new ImmutableSolidColorBrush(Color.FromRgb(255, 163, 0));

    public static IBrush OfGain(bool isGain) => isGain ? Brushes.Lime : Brushes.Red;

    /// <summary>
    /// Case and outer spaces do not matter: " Approve " is lime. The guarded "processed" arm must
    /// come before the general one, or withdrawals would turn yellow like deposits. Null and
    /// unknown statuses are white.
    /// </summary>
    public static IBrush OfStatus(string? status, bool isWithdrawal) => status?.Trim().ToLowerInvariant() switch
    {
        "approve" => Brushes.Lime,
        "processed" when isWithdrawal => Brushes.Lime,
        "processing" or "processed" => Yellow,
        "pending" => Orange,
        "reject" or "cancelled" => Brushes.Red,
        _ => Brushes.White,
    };
}
