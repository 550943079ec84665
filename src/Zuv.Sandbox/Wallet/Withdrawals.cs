/*
 * Checks where a withdrawal should go and passes it to the cashier, which applies the daily limit
 * and the balance. ByUpi and ByImps differ in the destination text they build, which is stored as
 * the payment's note; both end in Withdraw.
 */
using Microsoft.AspNetCore.Http;
using Zuv.Sandbox.Hosting;
using Zuv.Sandbox.Http;
using Zuv.Sandbox.Money;

namespace Zuv.Sandbox.Wallet;

/// <summary>Withdrawals to a UPI id, a QR code or a bank account. They cost no fee, and nothing is really paid.</summary>
internal sealed class Withdrawals(Cashier cashier) : IFeature
{
    public void Map(Routes routes)
    {
        routes.Post("rodEdu/wallet/getBankList", Access.Player, _ =>
            Envelope.Success("Banks found.", Banks.All.Select(bank => new { _id = bank.Id, bankName = bank.Name })));
        routes.Post("rodEdu/withdrawManually/withdrawWinCashManually", Access.Player, ByUpi);
        routes.Post("rodEdu/withdrawManually/withdrawWinCashManuallyWithIMPS", Access.Player, ByImps);
    }

    private IResult ByUpi(Call call)
    {
        // A typed UPI id wins over an image. With neither, the UPI id is what the player is asked
        // for.
        var isByQrCode = call.Jpeg("image") is not null && call["withdrawalUpiId"] == "";
        return Withdraw(call, PaymentWay.Upi, isByQrCode ? "To your QR code" : "To " + call.Required("withdrawalUpiId", "UPI id"));
    }

    private IResult ByImps(Call call)
    {
        var bank = Banks.All.FirstOrDefault(bank => bank.Id == call["bank"]) ?? throw new Refusal("Please choose a bank.");
        // This call and the next serve as checks; their values are not kept.
        call.Required("accountHolderName", "account holder name");
        call.Required("IFSCCode", "IFSC code");
        var number = call["accountNumber"];
        // The least length also ensures that the last four digits can be cut out below.
        if (number.Length is < 6 or > 18 || !number.All(char.IsAsciiDigit))
            throw new Refusal("An account number has 6 to 18 digits.");
        // Keeps the end of the number: 123456789 is stored as ••6789.
        return Withdraw(call, PaymentWay.Imps, $"To {bank.Name} ••{number[^4..]}");
    }

    private IResult Withdraw(Call call, PaymentWay way, string destination)
    {
        var amount = call.Amount("amountBeforeProcessingFee", Tariff.LeastWithdrawal, Tariff.MostWithdrawal);
        cashier.Withdraw(call.Player.Id, way, amount, destination);
        return Envelope.Success("Withdrawal request submitted.");
    }
}
