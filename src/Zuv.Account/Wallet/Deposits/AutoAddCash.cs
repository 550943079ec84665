/*
 * Hands the amount stored by SetGameData to the deposit handler's OnClickAddCash; until
 * SetGameData has run there is no handler, and a tap does nothing.
 */
using Avalonia.Controls;
using Zuv.Engine;

namespace Zuv.Account.Wallet.Deposits;

/// <summary>A chip that deposits its amount with one tap.</summary>
public sealed class AutoAddCash : Button
{
    private WalletDepositHandler? wallet;
    private int cash;

    public AutoAddCash() => this.OnClick(callAddCash);

    /// <summary>
    /// Avalonia finds a control's theme by its style key, so without this the subclass would not
    /// get the look of a Button.
    /// </summary>
    protected override Type StyleKeyOverride => typeof(Button);

    public void SetGameData(CashAmountItem data, WalletDepositHandler walletHandler)
    {
        (cash, wallet) = (data.amount, walletHandler);
        Content = FormattableString.Invariant($"₹{cash}");
    }

    public void callAddCash() => wallet?.OnClickAddCash(cash);
}
