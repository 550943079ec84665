/*
 * Fills and opens a pop-up about one transaction. Open writes the texts, icon and colours before
 * it shows the dialog, so one instance can serve one transaction after another; Hide only makes
 * the dialog invisible.
 */
using Zuv.Core;
using Zuv.Core.Theme;
using Zuv.Engine;

namespace Zuv.Account.Wallet.Histories;

/// <summary>The pop-up with everything about one transaction.</summary>
public sealed partial class TransactionDetail : Component
{
    private const int ShownIdLength = 12;

    public TransactionDetail() => InitializeComponent();

    public void Open(TransactionDoc transaction)
    {
        // The sign follows the transaction type, not the amount: whatever is not "credited", in
        // any case, counts as a debit and gets a minus.
        var (sign, amount) = (transaction.IsCredit ? "+" : "-", Money.General(transaction.amount));
        iconImage.Data = ZuvTheme.Icon(transaction.IsCredit ? "Download" : "Upload");
        mainAmountText.Foreground = iconImage.Foreground = HistoryColours.OfGain(transaction.IsCredit);
        mainAmountText.Text = $"{sign}₹{amount}";
        amountText.Text = $"{transaction.description} : {sign}{amount}";
        (resonText.Text, mainGameText.Text, gameText.Text) = (transaction.description, transaction.status, "Status : " + transaction.title);
        mainDateText.Text = WalletTransactionHistoryHandler.FormatDate(transaction.createdAt);
        // A shorter id is shown whole, and a null id leaves the label alone.
        transactionIdText.Text = "Transaction ID : #" + string.Concat((transaction.id ?? "").TakeLast(ShownIdLength));
        dateText.Text = "Date & Time : " + mainDateText.Text;
        dialog.Open();
    }

    public void Hide() => dialog.IsVisible = false;
}
