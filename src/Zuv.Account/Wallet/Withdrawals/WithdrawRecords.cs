using Zuv.Core.Backend;

namespace Zuv.Account.Wallet.Withdrawals;

/// <summary>The answer with the banks that can be paid to, in display order.</summary>
public sealed class WithdrawBankListRoot : Envelope<List<WithdrawBankListDatum?>>;

/// <summary>A bank that can be paid to.</summary>
public sealed class WithdrawBankListDatum
{
    public string? _id;
    public string? bankName;
    public string? bankIcon;
}

/// <summary>The answer to a withdrawal.</summary>
public sealed class WithdrawBankRoot : Envelope
{
    /// <summary>Why a field was refused.</summary>
    public string? msg;

    public string? param;
    public string? location;

    public string GetMessage() => string.IsNullOrEmpty(msg) ? message ?? "" : msg;
}
