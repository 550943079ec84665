namespace Zuv.Sandbox.Wallet;

/// <summary>The ways in which money enters and leaves a wallet.</summary>
public enum PaymentWay
{
    Gateway,
    ManualDeposit,
    Upi,
    Imps,
}

/// <summary>Where a payment stands. Only a pending one can change.</summary>
public enum PaymentState
{
    Pending,
    Approve,
    Cancelled,
}

/// <summary>A request to deposit or withdraw an amount of paise.</summary>
/// <param name="Note">The UTR number of a manual deposit, or where a withdrawal goes.</param>
public sealed record Payment(
    string Id, int Number, string PlayerId, PaymentWay Way, long Amount, string Note, PaymentState State, DateTimeOffset CreatedAt)
{
    public bool IsWithdrawal => Way is PaymentWay.Upi or PaymentWay.Imps;
}
