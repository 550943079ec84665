using Zuv.Core.Backend;

namespace Zuv.Account.Wallet.Histories;

/// <summary>The answer that lists every credit and debit.</summary>
public sealed class TransactionHistoryResponse : Envelope<TransactionHistoryData>;

/// <summary>A page of transactions, newest first.</summary>
public sealed class TransactionHistoryData : Paged<TransactionDoc>;

/// <summary>A credit or a debit.</summary>
public sealed class TransactionDoc : Movement<float>
{
    public string? id;
    public string? userId;
    public float amount;
    public float totalPreviousCash;
    public float totalCurrentWinCash;
    public string? updatedAt;

    internal bool IsCredit => "credited".Equals(transactionType, StringComparison.OrdinalIgnoreCase);
}

/// <summary>The answer that lists deposits, withdrawals, bonuses and refunds.</summary>
public sealed class PaymentHistoryResponse : Envelope<List<PaymentHistoryDoc>>;

/// <summary>A deposit, withdrawal, bonus or refund.</summary>
public sealed class PaymentHistoryDoc : Movement<float>
{
    private static readonly string[] IncomingWords = ["deposit", "credited", "bonus", "refund"];

    public string? userId;
    public string? orderId;
    public string? transactionId;
    public string? paymentType;
    public float amount;
    public float processingFee;
    public float amountBeforeProccessingFee;
    public float tdsAmount;
    public float tdsPercentage;
    public float previousCoins;
    public float currentCoins;
    public string? approveStatus;
    public bool isAutomaticWithdrawal;
    public string? paymentGatWayType;
    public string? withdrawManuallyId;
    public string? updatedAt;

    internal bool IsIncoming => IncomingWords.Any(word => paymentType?.Contains(word, StringComparison.OrdinalIgnoreCase) == true);
}
