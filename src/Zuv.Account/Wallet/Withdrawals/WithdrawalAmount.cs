using Zuv.Core;
using Zuv.Core.Lobby;
using Zuv.Core.Overlays;
using Zuv.Core.Session;

namespace Zuv.Account.Wallet.Withdrawals;

/// <summary>Reads and checks the amount of either withdrawal form.</summary>
internal static class WithdrawalAmount
{
    /// <summary>
    /// Null for what is no finite number, and for an amount that a float would carry as another, so that what is sent is
    /// what was typed. A comma is refused, since it could mean thousands or decimals.
    /// </summary>
    public static float? Parse(string text) => Money.Parse(text);

    /// <summary>True when the limits and the balance allow the amount; otherwise a toast says why not.</summary>
    /// <param name="currency">Written before the balance.</param>
    public static bool IsAllowed(float amount, CONFIG? limits, string currency)
    {
        var session = UserSession.Instance;
        var (exact, balance) = (Money.Exact(amount), Money.Paise(session.currentDeposit) + Money.Paise(session.currentWinning));
        return Checks.Pass(
            (limits is null, WalletTexts.SomethingWentWrong),
            (exact < limits?.MINIMUM_WITHDRAW_CASH, $"Minimum withdrawal amount is {limits?.MINIMUM_WITHDRAW_CASH}"),
            (exact > limits?.MAXIMUM_WITHDRAW_CASH, $"Maximum withdrawal amount is {limits?.MAXIMUM_WITHDRAW_CASH}"),
            // The purses count in whole paise, the typed amount as it stands: a fraction of a paisa more is more.
            (exact * 100 > balance, $"Withdrawal amount {Money.General(amount)} exceeds your balance {currency}{Money.General(balance / 100)}."));
    }
}
