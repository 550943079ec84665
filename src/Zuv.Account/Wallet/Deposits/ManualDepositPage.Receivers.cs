/*
 * Fills in whom the player is to pay. GetDepositBankAccounts loads the accounts and opens the
 * first, and SelectBank shows one of them from the stored list without a new call. The UPI tab
 * instead asks the backend at each tap, through FetchPaymentQR, and loads the QR picture in a job
 * of its own. Every change of tab made here drops the chosen screenshot, which the bank and UPI
 * forms share.
 */
using Avalonia.Controls;
using Zuv.Core.Backend;
using Zuv.Core.Overlays;
using Zuv.Core.Pictures;
using Zuv.Core.Session;
using Zuv.Core.Theme;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Account.Wallet.Deposits;

// The tabs that say whom to pay: two bank accounts and a UPI id with its QR code.
public sealed partial class ManualDepositPage
{
    private readonly JobSlot qrDownload = new();
    /// <summary>
    /// Empty until a usable answer arrives. SelectBank reads it with ElementAtOrDefault, so a tab
    /// without an account shows blank fields instead of failing.
    /// </summary>
    private List<DepositBankResponceDatum?> accounts = [];

    public void GetQrAndUpi() => Run(FetchPaymentQR);

    private static string GetFileNameFromUrl(string? url) => PictureCache.FileName(url ?? "");

    private async Task GetDepositBankAccounts()
    {
        var call = new ApiCall(Urls.DepositeBankAmount) { TokenHeader = "token", LogLabel = "Deposit banks: " };
        if (await call.SendForText() is not { } text)
            return;
        // The pattern asks for a first entry that is not null. Missing data, an empty list and a
        // null first entry all end in the toast, and the accounts held before stay.
        if (call.Read<DepositBankResponce>(text)?.data is not [not null, ..] listed)
        {
            Toast("Parse error");
            return;
        }

        accounts = listed;
        bank2Button.IsVisible = accounts.ElementAtOrDefault(1) is not null;
        SelectBank(isFirstBank: true);
    }

    /// <summary>
    /// Both bank tabs use the same labels and the same UTR box, so the proof typed or picked for
    /// one account is cleared before the other is shown.
    /// </summary>
    private void SelectBank(bool isFirstBank)
    {
        ShowTab(isFirstBank ? bank1Button : bank2Button);
        var account = accounts.ElementAtOrDefault(isFirstBank ? 0 : 1);
        (bankNameText.Text, accountNoText.Text) = (account?.bankName, account?.bankAccNo);
        (ifscCodeText.Text, accountNameText.Text) = (account?.ifsc, account?.accountHolderName);
        bank1Image.Background = ZuvTheme.Brush(isFirstBank ? "Tile.Dice" : "Tile.Snakes");
        ForgetScreenshot();
        utrInput.Text = "";
    }

    private void ClickOnUpiBtn()
    {
        ForgetScreenshot();
        utrInputSecond.Text = "";
        GetQrAndUpi();
        ShowTab(upiButton);
    }

    private void ShowTab(Button tab)
    {
        tabs.Selected = tab;
        (upiDepositeObj.IsVisible, bankDepositObj.IsVisible) = (tab == upiButton, tab != upiButton);
    }

    // This call takes the session token alone, so it goes past the REST layer.
    private async Task FetchPaymentQR()
    {
        var request = new WebCall("POST", Urls.BaseURL + Urls.GetQRandUPI)
        {
            Json = "{}",
            Headers = { ["Content-Type"] = "application/json", ["Accept"] = "application/json" },
        };
        // The header is left out when there is no token, rather than sent empty.
        if (UserSession.Instance.GetAuthToken() is { Length: > 0 } token)
            request.Headers["Authorization"] = token;

        var answer = await LoaderUtility.Instance.During(Device.Current.Http.Send(request));
        Log.Info($"FetchPaymentQR status {answer.StatusCode}: {answer.Text}");
        if (answer.Error is not null)
        {
            Log.Error("❌ Failed to fetch FetchPaymentQR data: " + answer.Error);
        }
        else if (Json.Lenient.TryRead<UpiQrResponce>(answer.Text, out _) is { statusCode: 200, data: { } receiver })
        {
            // Runs apart from this method, so that the UPI id appears without waiting for the
            // picture. It is a restart, so that the newest answer decides which code is loaded.
            qrDownload.Restart(() => Run(() => LoadQrImage(receiver.upiQrCodeImage)));
            upiText.Text = receiver.upiId;
        }
    }

    private async Task LoadQrImage(string? url)
    {
        if (await PictureCache.Get(url, GetFileNameFromUrl(url)) is { } code)
            qrImage.Source = code;
        else
            Log.Warning("Failed to download image: " + url);
    }
}
