/*
 * Runs the withdrawal panel: the choice between UPI and bank transfer, the UPI form, and what both
 * ways share. OnShow writes the limits, returns to the choice, resets the text fields and fetches
 * the banks. A UPI request goes from CallWithdrawUPI, which checks the input, to
 * WithdrawWinCashManuallyWithOptionalImage, which sends it and shows the answer. Both ways end in
 * ShowNewBalance.
 */
using Avalonia.Controls;
using Zuv.Core;
using Zuv.Core.Backend;
using Zuv.Core.Lobby;
using Zuv.Core.Overlays;
using Zuv.Core.Panels;
using Zuv.Core.Pictures;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Account.Wallet.Withdrawals;

/// <summary>Asks for money to be paid out. This half holds the choice of the way, and the way by UPI.</summary>
public sealed partial class WalletWithdrawHandler : BaseOptionPanel
{
    private const string UpiIdPref = "userUPIid";

    private readonly ILobby homePageInit;
    /// <summary>
    /// Shared by both ways, so that a bank request cannot start while a UPI request still runs, or
    /// the reverse.
    /// </summary>
    private readonly JobSlot withdrawing = new();
    /// <summary>
    /// Null until a picture is picked. A picture makes the UPI id optional.
    /// </summary>
    private byte[]? selectedImageBytes;

    public WalletWithdrawHandler(ILobby lobby)
    {
        InitializeComponent();
        homePageInit = lobby;
        UPIModeButton.OnClick(() => ShowOnly(UPIPanel));
        BankTransferModeButton.OnClick(() => ShowOnly(BankTransferPanel));
        UploadQRImageButton.OnPicked(Scope, "Select UPI Proof", PickImageFromGallery);
        WithdrawButtonUPI.OnClick(CallWithdrawUPI);
        WithdrawButtonUPI.Submits(UPIPanel);
        WithdrawButtonBank.OnClick(CallBankTransferWithdraw);
        WithdrawButtonBank.Submits(BankTransferPanel);
        myDropdown.SelectionChanged += (_, _) => OnDropdownValueChanged(myDropdown.SelectedIndex);
    }

    /// <summary>
    /// Null while no configuration is loaded: the notes then stay blank and
    /// WithdrawalAmount.IsAllowed refuses every amount.
    /// </summary>
    private CONFIG? Limits => homePageInit.cONFIGRoot?.data?.CONFIG;

    public override void OnShow()
    {
        bankNoteText.Text = upiNoteText.Text = Limits is { MINIMUM_WITHDRAW_CASH: var least, MAXIMUM_WITHDRAW_CASH: var most }
            ? $"Min amount withdraw {least} rupees , Max. Amount {most} per day , Upto 3 withdrawal per day"
            : "";
        ShowOnly(SelectionPanel);
        ResetInputFields();
        Run(GetBankList);
    }

    public override void OnHide() => ShowOnly(SelectionPanel);

    public void ResetInputFields()
    {
        AccountHolderNameField.Text = AccountNumberField.Text = IfscCodeField.Text = AmountField.Text = WithdrawAmountField.Text = "";
        // Brings back the id stored by the last UPI request, so that it need not be typed again.
        UpiIdField.Text = Device.Current.Preferences.GetString(UpiIdPref);
    }

    public void CallWithdrawUPI()
    {
        var (amount, upiId) = (WithdrawalAmount.Parse(WithdrawAmountField.Value), UpiIdField.Value.Trim());
        // The order matters: amount!.Value is read only after the null check has passed. The last
        // check wants a picture or an id of at least three characters, so without a picture "ab"
        // is refused and "a@b" goes through.
        if (Checks.Pass((string.IsNullOrWhiteSpace(WithdrawAmountField.Text), "Please enter an amount."), (amount is null, "Invalid amount format."))
            && WithdrawalAmount.IsAllowed(amount!.Value, Limits, currency: "₹")
            && Checks.Pass((selectedImageBytes is null && upiId.Length <= 2, "Please Upload QR")))
            withdrawing.StartIfIdle(() => Run(() => WithdrawWinCashManuallyWithOptionalImage(amount.Value, upiId)));
    }

    private async Task WithdrawWinCashManuallyWithOptionalImage(float amount, string upiId)
    {
        // Stored before sending, so the id is remembered even when the request fails. The
        // preference keeps the text as typed, while the form carries the trimmed id.
        Device.Current.Preferences.SetString(UpiIdPref, UpiIdField.Value);
        List<FormSection> form = [FormSection.Text("amountBeforeProcessingFee", Money.General(amount)), FormSection.Text("withdrawalUpiId", upiId)];
        if (selectedImageBytes is not null)
            form.Add(FormSection.Jpeg("image", selectedImageBytes, "proof.jpg"));

        var call = new ApiCall(Urls.WithdrawUrlUPI) { Form = form, LogLabel = "", TransferErrorLabel = " Withdraw Error: " };
        if (await call.SendForText() is not { } text)
            return;
        var answer = call.Read<WithdrawBankRoot>(text);
        // Takes message first, then msg, and skips blank ones. The bank way asks GetMessage, which
        // prefers msg.
        Toast(new[] { answer?.message, answer?.msg }.FirstOrDefault(said => !string.IsNullOrWhiteSpace(said)) ?? WalletTexts.SomethingWentWrong);
        // A null answer gives a null status, which is not 200, so the balances are not refreshed.
        ShowNewBalance(answer?.statusCode);
    }

    /// <summary>Money that has left the wallet must not stay on screen: an accepted request brings the balances afresh, a refused one nothing.</summary>
    private void ShowNewBalance(int? statusCode)
    {
        if (statusCode == 200)
            homePageInit.RefreshProfile();
    }

    /// <summary>Holds the QR code that the player picked; the button shows it already.</summary>
    private void PickImageFromGallery(ChosenPicture picture) => selectedImageBytes = picture.Jpeg;

    /// <summary>
    /// Setting the three together keeps one screen visible at a time, whichever was open before.
    /// </summary>
    private void ShowOnly(Panel screen) =>
        (SelectionPanel.IsVisible, UPIPanel.IsVisible, BankTransferPanel.IsVisible) = (screen == SelectionPanel, screen == UPIPanel, screen == BankTransferPanel);
}
