using Microsoft.AspNetCore.Http;
using QRCoder;
using Zuv.Sandbox.Hosting;
using Zuv.Sandbox.Http;
using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.Wallet;

/// <summary>Deposits that the player pays outside the app and then proves. None of the receivers named here can be paid.</summary>
internal sealed class ManualDeposits(Cashier cashier, OwnAddress address) : IFeature
{
    private const string QrPath = "upi-qr.png";

    // Plain words rather than a payment address, so that no payment app acts on the code.
    private const string QrText = "ZUV sandbox. Play money only, there is nothing to pay.";

    public void Map(Routes routes)
    {
        routes.Post("rodEdu/wallet/getDepositBankList", Access.Player, _ => Envelope.Success("Banks found.", Banks.All.Take(2).Select(Account)));
        routes.Post("rodEdu/upiQrCode/getActiveUpiQrCode", Access.Token, _ => Envelope.Success("QR code found.", new
        {
            _id = Ids.Of("upi"),
            upiId = "play-money@sandbox.invalid",
            upiQrCodeImage = address.Of(QrPath),
            isActive = true,
        }));
        routes.Get(QrPath, Access.Anyone, _ => Results.Bytes(PngByteQRCodeHelper.GetQRCode(QrText, QRCodeGenerator.ECCLevel.M, 12), "image/png"));
        routes.Post("rodEdu/addDepositCash", Access.Player, Claim);
    }

    private static object Account(Bank bank, int index) => new
    {
        _id = bank.Id,
        bankName = bank.Name,
        bankAccNo = $"00000000000{index + 1}",
        ifsc = $"PLAY000000{index + 1}",
        accountHolderName = "ZUV Play Money",
    };

    // Nobody reviews the screenshot here, so it is checked and not kept.
    private IResult Claim(Call call)
    {
        var (amount, utr) = (PaymentGateway.DepositAmount(call), call.Required("transactionId", "UTR number"));
        if (call.Jpeg("addDepostiCash") is null)
            throw new Refusal("The screenshot is missing.");
        cashier.ClaimDeposit(call.Player.Id, amount, utr);
        return Envelope.Success("Deposit request submitted. It will be approved shortly.");
    }
}
