using Zuv.Core.Backend;

namespace Zuv.Account.Wallet.Histories;

/// <summary>The answer that lists the player's deposit requests.</summary>
public sealed class DepositeRoot : Envelope<DepositeRootData>;

/// <summary>A page of deposit requests.</summary>
public sealed class DepositeRootData : Paged<DepositeRootDoc>;

/// <summary>A request to deposit.</summary>
public sealed class DepositeRootDoc : MoneyRequest
{
    public DepositeRootUserId? userId;
    public int amount;
    public int newGSTAmount;
    public int netCreditedAmount;
    public int platformGSTPercentage;
    public string? invoiceNumber;
    public string? depositInvoice;
}

/// <summary>The player who deposits.</summary>
public sealed class DepositeRootUserId : Requester;

/// <summary>The answer that lists the player's withdrawal requests.</summary>
public sealed class WithdrawStatusRoot : Envelope<WithderawData>;

/// <summary>A page of withdrawal requests.</summary>
public sealed class WithderawData : Paged<WithderawDoc>;

/// <summary>A request to withdraw.</summary>
public sealed class WithderawDoc : MoneyRequest
{
    public WithderawUserId? userId;
    public object? razorpayAccountId;

    /// <summary>Unlike a deposit, a withdrawal may have paise.</summary>
    public float amount;

    public string? rejectReason;
    public int processingFee;
    public int tdsAmount;
    public int tdsPercentage;
    public string? approveStatus;
    public string? adminUpiId;
    public string? withdrawWinCashImage;
    public string? withdrawWinCashImageKey;
    public string? tdsId;
    public bool isAutomaticWithdrawal;
    public WithdrawManuallyId? withdrawManuallyId;
}

/// <summary>The player who withdraws.</summary>
public sealed class WithderawUserId : Requester;

/// <summary>Where a withdrawal is to be paid.</summary>
public sealed class WithdrawManuallyId
{
    public string? _id;
    public string? userId;
    public string? userName;
    public string? approveStatus;
    public string? withdrawManuallyType;
    public string? withdrawalUpiId;
    public string? withdrawWinCashImage;
    public string? withdrawWinCashImageKey;
    public int amountBeforeProcessingFee;
    public int processingFee;
    public int amount;
    public int numericId;
    public WithderawIMPSObject? IMPSObject;
    public DateTime createdAt;
    public DateTime updatedAt;
}

/// <summary>The account of a bank transfer.</summary>
public sealed class WithderawIMPSObject
{
    public WithderawBank? bank;
    public string? accountHolderName;
    public string? IFSCCode;

    /// <summary>Text, because no format is asked of it, and one odd number must not make the whole history unreadable.</summary>
    public string? accountNumber;
}

/// <summary>The bank of a bank transfer.</summary>
public sealed class WithderawBank
{
    public string? _id;
    public string? bankName;
}
