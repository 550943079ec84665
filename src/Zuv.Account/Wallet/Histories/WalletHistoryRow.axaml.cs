/*
 * Draws one row of the wallet history. The base class writes what both kinds of row have in
 * common, and each subclass derives the direction, amount text, breakup and time rule from its own
 * record before it calls Show. A transaction row also keeps an action that opens its details.
 */
using System.Globalization;
using Avalonia.Controls;
using Zuv.Core;
using Zuv.Core.Theme;
using Zuv.Engine;

namespace Zuv.Account.Wallet.Histories;

/// <summary>What the rows of the wallet history's two tabs share.</summary>
public partial class WalletHistoryRow : UserControl
{
    public WalletHistoryRow() => InitializeComponent();

    /// <summary>
    /// A time without a zone is read as local for transactions but as UTC for payments, so swapping
    /// the two styles would shift the times shown by the device's offset. A time that gives no text
    /// shows as "-".
    /// </summary>
    protected void Show(Movement movement, bool isGain, string amount, string breakup, DateTimeStyles timeWithoutZone)
    {
        transactionTitleText.Text = movement.title;
        transactionAmountText.Text = (isGain ? "+" : "-") + amount;
        transactionAmountText.Foreground = directionIcon.Foreground = HistoryColours.OfGain(isGain);
        directionIcon.Data = ZuvTheme.Icon(isGain ? "Download" : "Upload");
        transactionBreakupText.Text = breakup;
        transactionTimeText.Text = HistoryTime.Local(movement.createdAt, "hh:mm tt, dd MMM yy", timeWithoutZone) ?? "-";
    }
}

/// <summary>A credit or debit; a tap opens its details.</summary>
public sealed class WalletTransactionHistoryObject : WalletHistoryRow
{
    private Action? showDetails;

    /// <summary>
    /// The handler is attached once and looks the action up at each tap, so refilling the row
    /// replaces the action and adds no second one. Before the first filling a tap does nothing.
    /// </summary>
    public WalletTransactionHistoryObject() => historyBtn.OnClick(() => showDetails?.Invoke());

    public void SetTransactionData(TransactionDoc transactionDoc, WalletTransactionHistoryHandler wallet)
    {
        var breakup = $"Deposit: {Money.Fixed(transactionDoc.previousCash)} + Bonus: {Money.Fixed(transactionDoc.previousBonus)}";
        Show(transactionDoc, transactionDoc.IsCredit, " " + Money.Fixed(transactionDoc.amount), breakup, DateTimeStyles.AssumeLocal);
        showDetails = () => wallet.SetHistoryData(transactionDoc);
    }
}

/// <summary>A deposit, withdrawal, bonus or refund.</summary>
public sealed class WalletPaymentHistoryObject : WalletHistoryRow
{
    /// <summary>
    /// Payments open no details here, so the button takes neither pointer nor focus.
    /// </summary>
    public WalletPaymentHistoryObject() => historyBtn.IsHitTestVisible = historyBtn.Focusable = false;

    public PaymentHistoryDoc? paymentHistoryDoc { get; private set; }

    public void SetTransactionData(PaymentHistoryDoc transactionDoc)
    {
        paymentHistoryDoc = transactionDoc;
        var breakup = $"Deposit: {Money.Fixed(transactionDoc.previousCash)} | Bonus: {Money.Fixed(transactionDoc.previousBonus)}"
            + $" | WinCash: {Money.Fixed(transactionDoc.previousWinCash)}";
        Show(transactionDoc, transactionDoc.IsIncoming, Money.Fixed(transactionDoc.amount), breakup, DateTimeStyles.AssumeUniversal);
    }
}
