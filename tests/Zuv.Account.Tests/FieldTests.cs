using Avalonia.Controls;
using Zuv.Testing;

namespace Zuv.Account.Tests;

public sealed class FieldTests : IDisposable
{
    private readonly TestApp app = TestApp.InLobby();

    public void Dispose() => app.Dispose();

    /// <summary>Types what a field is for, then over it something that it is not for, which leaves the first text in place.</summary>
    [Theory]
    [InlineData("addCashMenuButton", "addCashField", "500", "12.5")]
    [InlineData("addCashMenuButton", "manualCashField", "1000", "1,000")]
    [InlineData("WalletButton WalletWithdrawButton UPIModeButton", "WithdrawAmountField", "150.5", "150,5")]
    [InlineData("WalletButton WalletWithdrawButton BankTransferModeButton", "AmountField", "1.2.3", "₹150")]
    [InlineData("WalletButton VerifyKYCButton AdharCardKycButton", "AadharcardNumberInput", "234523452345", "2345-2345-2345")]
    // Fields that no format test is made of take anything.
    [InlineData("WalletButton WalletWithdrawButton UPIModeButton", "UpiIdField", "me @bank", null)]
    [InlineData("WalletButton WalletWithdrawButton BankTransferModeButton", "AccountNumberField", "55-66 x", null)]
    [InlineData("WalletButton WalletWithdrawButton BankTransferModeButton", "IfscCodeField", "play 1", null)]
    [InlineData("addCashMenuButton qrDepositButton", "utrInput", "UTR/42 a", null)]
    [InlineData("WalletButton VerifyKYCButton PanCardKycButton", "PANNumber", "pqrst 6789z", null)]
    public void A_field_takes_what_it_is_for_and_refuses_the_rest(string opens, string field, string fits, string? refused)
    {
        app.Open(opens.Split(' '));
        app.Type(field, fits);
        if (refused is not null)
            app.Type(field, refused);
        Assert.Equal(fits, app.Find<TextBox>(field).Text);
    }
}
