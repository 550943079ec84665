using System.Globalization;
using Zuv.Core;
using Zuv.Core.Lobby;
using Zuv.Core.Overlays;
using Zuv.Core.Session;

namespace Zuv.Account.Wallet.Withdrawals;

/// <summary>Reads and checks the amount of either withdrawal form.</summary>
internal static class WithdrawalAmount
{
    /// <summary>Null for what is no finite number. A comma is refused, since it could mean thousands or decimals.</summary>
    public static float? Parse(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var amount) && float.IsFinite(amount) ? amount : null;

    /// <summary>True when the limits and the balance allow the amount; otherwise a toast says why not.</summary>
    /// <param name="currency">Written before the balance.</param>
    public static bool IsAllowed(float amount, CONFIG? limits, string currency)
    {
        // Added as decimals: two floats may add up to a hair less than the sum that the player sees.
        var balance = (float)((decimal)UserSession.Instance.currentDeposit + (decimal)UserSession.Instance.currentWinning);
        return Checks.Pass(
            (limits is null, WalletTexts.SomethingWentWrong),
            (amount < limits?.MINIMUM_WITHDRAW_CASH, $"Minimum withdrawal amount is {limits?.MINIMUM_WITHDRAW_CASH}"),
            (amount > limits?.MAXIMUM_WITHDRAW_CASH, $"Maximum withdrawal amount is {limits?.MAXIMUM_WITHDRAW_CASH}"),
            (amount > balance, $"Withdrawal amount {Money.General(amount)} exceeds your balance {currency}{Money.General(balance)}."));
    }
}
