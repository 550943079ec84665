namespace Zuv.Account.Wallet;

/// <summary>What several of the wallet's panels say.</summary>
internal static class WalletTexts
{
    public const string SomethingWentWrong = "Something went wrong.";
}
