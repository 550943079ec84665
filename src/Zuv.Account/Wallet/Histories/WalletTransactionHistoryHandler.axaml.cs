using Zuv.Core;
using Zuv.Core.Backend;
using Zuv.Core.Panels;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Account.Wallet.Histories;

/// <summary>Every credit and debit on one tab, and the payments on the other.</summary>
public sealed partial class WalletTransactionHistoryHandler : BaseOptionPanel
{
    // One slot for both tabs, so that a late answer never fills the other tab.
    private readonly JobSlot fetching = new();
    private TransactionDetail? historyPopUp;

    /// <summary>Whether the rows on show are payments, which a failed payments answer leaves in place.</summary>
    private bool showsPayments;

    public WalletTransactionHistoryHandler()
    {
        InitializeComponent();
        TransactionHistoryButton.OnClick(GetUserTransactionHistoryFunc);
        PaymentHistoryButton.OnClick(OnPaymentHistoryButtonClicked);
    }

    public static string FormatDate(string? input) => HistoryTime.Local(input, "d MMM yyyy hh:mm tt") ?? "-";

    public override void OnShow()
    {
        historyPopUp?.Hide();
        GetUserTransactionHistoryFunc();
    }

    public void GetUserTransactionHistoryFunc() => fetching.Restart(() => Run(GetUserTransactionHistory));

    public void OnPaymentHistoryButtonClicked() => fetching.Restart(() => Run(GetUsersPaymentHistory));

    // A layer of its own, since its scrim must cover the panel's frame too.
    public void SetHistoryData(TransactionDoc transactionDoc) =>
        (historyPopUp ??= Stage.Current.AddLayer(() => new TransactionDetail())).Open(transactionDoc);

    protected override void OnDestroy()
    {
        if (historyPopUp is not null)
            Stage.Current.RemoveLayer(historyPopUp);
    }

    private static ApiCall Fetch(string path) => new(path) { TokenHeader = "token", Reader = Json.FieldMapped, LogLabel = "Wallet history: " };

    /// <summary>Whether an entry says which way its money went. Without that it gets no row.</summary>
    private static bool HasType(string? type, string member)
    {
        if (string.IsNullOrEmpty(type))
            Log.Warning($"Skipping transaction: '{member}' is null or empty.");
        return !string.IsNullOrEmpty(type);
    }

    private static bool IsListed(PaymentHistoryDoc? payment)
    {
        if (payment is null)
        {
            Log.Warning("Skipping transaction: transactionDoc is null.");
            return false;
        }

        Log.Info($"📤 {payment.title} - ₹{Money.General(payment.amount)} - Status: {payment.status}");
        return HasType(payment.paymentType, nameof(payment.paymentType));
    }

    private async Task GetUserTransactionHistory()
    {
        tabs.Selected = TransactionHistoryButton;
        var call = Fetch(Urls.GetUserTransactionHistory);
        if (await call.SendForText() is not { } text)
            return;

        HistoryContainer.Clear();
        showsPayments = false;
        if (call.Read<TransactionHistoryResponse>(text) is not { success: true, data.docs: { } docs })
        {
            Log.Warning("⚠️ Response parsed but missing valid data.");
            return;
        }

        HistoryContainer.Show<WalletTransactionHistoryObject, TransactionDoc>(
            docs.Where(doc => HasType(doc?.transactionType, nameof(doc.transactionType))), (row, doc) => row.SetTransactionData(doc, this));
    }

    private async Task GetUsersPaymentHistory()
    {
        tabs.Selected = PaymentHistoryButton;
        if (await Fetch(Urls.GetUserPaymentHistory).Send<PaymentHistoryResponse>() is { success: true, data: { } docs })
        {
            HistoryContainer.Show<WalletPaymentHistoryObject, PaymentHistoryDoc>(docs.Where(IsListed), (row, doc) => row.SetTransactionData(doc));
            showsPayments = true;
            return;
        }

        Log.Warning("⚠️ Payment history parsed but invalid.");
        // The transactions must not pass for payments under the payments tab.
        if (!showsPayments)
            HistoryContainer.Clear();
    }
}
