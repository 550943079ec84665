/*
 * Collects the proof of a payment made elsewhere and sends it as a claim. OnShow resets the form,
 * then loads the bank accounts and the support number. The bank form and the UPI form each have a
 * UTR box but share one screenshot, one amount and one submitting slot. Either submit button runs
 * AddManualCashAPI, which checks the input and passes it to AddManuallyCashAPI for the upload.
 */
using System.Globalization;
using Avalonia.Controls;
using Zuv.Account.HelpDesk;
using Zuv.Core.Backend;
using Zuv.Core.Overlays;
using Zuv.Core.Panels;
using Zuv.Core.Pictures;
using Zuv.Core.Session;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Account.Wallet.Deposits;

/// <summary>A deposit that the player pays outside the app. This half takes the proof: a UTR number and a screenshot.</summary>
public sealed partial class ManualDepositPage : WalletPage
{
    private const string PickerTitle = "Select Profile Photo";

    private readonly ILobby lobby;
    /// <summary>
    /// Shared by both submit buttons and entered with StartIfIdle, so that a second tap during an
    /// upload does not send the claim twice.
    /// </summary>
    private readonly JobSlot submitting = new();
    /// <summary>
    /// Null as long as no picture is chosen. BrowseGallrey sets it together with the preview and
    /// ForgetScreenshot clears both, so what is sent matches what is seen.
    /// </summary>
    private byte[]? selectedFrontImageBytes;
    /// <summary>
    /// Null until WhatsappSupport succeeds; a later failure keeps the number found before.
    /// </summary>
    private string? supportNumber;

    public ManualDepositPage(ILobby lobby)
    {
        InitializeComponent();
        this.lobby = lobby;
        tabs.Selected = bank1Button;
        bank1Button.OnClick(() => SelectBank(isFirstBank: true));
        bank2Button.OnClick(() => SelectBank(isFirstBank: false));
        upiButton.OnClick(ClickOnUpiBtn);
        uploadSSBtn.OnPicked(Scope, PickerTitle, BrowseGallrey);
        uploadSSBtnSecond.OnPicked(Scope, PickerTitle, BrowseGallrey);
        submitBtn.OnClick(() => AddManualCashAPI(utrInput));
        submitBtn.Submits(bankDepositObj);
        secondSubitBtn.OnClick(() => AddManualCashAPI(utrInputSecond));
        secondSubitBtn.Submits(upiDepositeObj);
        openWpBtn.OnClick(OpenWhatsApp);
    }

    private static URLConfig Urls => URLConfig.Instance;

    /// <summary>
    /// Read from the session at each use. WalletDepositHandler.OnClickAddCash stores it there when
    /// an order starts.
    /// </summary>
    private static int Amount => UserSession.Instance.selectedCashAmount;

    private bool isTransactionSSUploaded => selectedFrontImageBytes is not null;

    public override void OnShow()
    {
        ForgetScreenshot();
        utrInput.Text = "";
        // The boxes only display the amount. The claim takes it from the session, not from them.
        amountInput.Text = amountInputSecond.Text = Amount.ToString(CultureInfo.InvariantCulture);
        Run(GetDepositBankAccounts);
        Run(WhatsappSupport);
    }

    private static void Toast(string? message) => ToastManager.Instance.ShowToast(message);

    private void BrowseGallrey(ChosenPicture screenshot)
    {
        selectedFrontImageBytes = screenshot.Jpeg;
        uploadSSBtn.Picture = uploadSSBtnSecond.Picture = screenshot.Preview;
        Toast("Screenshot upload Successfully");
    }

    /// <summary>Puts the placeholders back, and drops the screenshot with them so that nothing is sent that the player no longer sees.</summary>
    private void ForgetScreenshot()
    {
        uploadSSBtn.Picture = uploadSSBtnSecond.Picture = null;
        selectedFrontImageBytes = null;
    }

    private void AddManualCashAPI(TextBox utr)
    {
        // Each pair holds the condition that refuses the claim and the message for it. The first
        // one backs the ! on selectedFrontImageBytes below.
        var passes = Checks.Pass(
            (!isTransactionSSUploaded, "Please Upload Screenshot."),
            (utr.Value.Length == 0, "Please Enter UTR number."),
            (Amount == 0, "Please Select Amount."));
        if (passes)
            submitting.StartIfIdle(() => Run(() => AddManuallyCashAPI(Amount, utr.Value, selectedFrontImageBytes!)));
    }

    /// <summary>
    /// Works on the values handed over at the start, so that a change of tab during the upload,
    /// which clears the fields, does not alter the claim.
    /// </summary>
    private async Task AddManuallyCashAPI(int amount, string transactionId, byte[] selectedImageBytes)
    {
        (string Name, string Value)[] texts =
            [("amount", amount.ToString(CultureInfo.InvariantCulture)), ("transactionId", transactionId), ("senderUpiId", transactionId + "@ybl")];
        Log.Info("AddManuallyCash FormData → " + string.Join(", ", texts.Select(text => $"{text.Name}={text.Value}")));
        var call = new ApiCall(Urls.AddManuallyCash)
        {
            Form = [.. texts.Select(text => FormSection.Text(text.Name, text.Value)), FormSection.Jpeg("addDepostiCash", selectedImageBytes, "deposit.jpg")],
            LogLabel = "",
            ParseErrorLabel = "❌ JSON Parse Error: ",
            TransferErrorLabel = "❌ AddManuallyCashAPI Error: ",
        };
        if (await call.Send<ProfileOnlyResponse>() is not { } answer)
            return;
        Toast(answer.message);
        // The balances are the backend's to change: an accepted claim brings them afresh, a refused one nothing.
        if (answer.statusCode == 200)
            lobby.RefreshProfile();
    }

    private async Task WhatsappSupport()
    {
        var call = new ApiCall(Urls.WhatsappSupport) { TokenHeader = "token" };
        if (await call.SendForText() is not { } text)
            return;

        // Three outcomes: status 200 with data gives the number, so 1234567890 becomes
        // +911234567890. An unreadable answer, or a 200 without data, says "Parse error". Any
        // other status shows the backend's message, or "Error" if it has none.
        var answer = call.Read<WpDetails>(text);
        if (answer is { statusCode: 200, data: { } contact })
            supportNumber = FormattableString.Invariant($"+91{contact.phoneNumber}");
        else
            Toast(answer is null or { statusCode: 200 } ? "Parse error" : answer.message ?? "Error");
    }

    private void OpenWhatsApp()
    {
        if (supportNumber is not null)
            WhatsApp.OpenChat(supportNumber);
    }
}
