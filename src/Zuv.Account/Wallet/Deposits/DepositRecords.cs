using Zuv.Core.Backend;

namespace Zuv.Account.Wallet.Deposits;

/// <summary>The answer with the amounts that are offered as chips.</summary>
public sealed class CashAmountsResponse : Envelope<CashAmountsData>;

/// <summary>The offered amounts, in display order.</summary>
public sealed class CashAmountsData
{
    public List<CashAmountItem?>? list;
    public int totalDocs;
}

/// <summary>An offered amount, in rupees.</summary>
public sealed class CashAmountItem
{
    public string? _id;
    public int amount;
    public string? createdAt;
    public string? updatedAt;
}

/// <summary>The answer to a payment order.</summary>
public sealed class PayNowResponse : Envelope<PayNowData>;

/// <summary>An order, and the page on which it is paid.</summary>
public sealed class PayNowData
{
    public string? order_id;
    public int total_amount;
    public string? type;
    public string? url;
}

/// <summary>What the backend notes about each receiver of manual deposits.</summary>
public abstract class Receiver
{
    public string? _id;
    public string? createAdminId;
    public string? updateAdminId;
    public int numericId;
    public DateTime createdAt;
    public DateTime updatedAt;
}

/// <summary>The answer with the platform's bank accounts, of which the first two are shown.</summary>
public sealed class DepositBankResponce : Envelope<List<DepositBankResponceDatum?>>;

/// <summary>A bank account of the platform.</summary>
public sealed class DepositBankResponceDatum : Receiver
{
    public string? qrCode;
    public string? bankIconKey;
    public string? accountType;
    public string? bankIcon;
    public string? bankName;
    public string? bankAccNo;
    public string? ifsc;
    public string? accountHolderName;
    public int minAmount;
    public int maxAmount;
}

/// <summary>The answer with the platform's UPI receiver.</summary>
public sealed class UpiQrResponce : Envelope<UpiQrResponceData>;

/// <summary>A UPI id and the address of its QR code.</summary>
public sealed class UpiQrResponceData : Receiver
{
    public string? upiId;
    public string? upiQrCodeImage;
    public string? upiQrCodeImageKey;
    public bool isActive;
}
