/*
 * Requests a withdrawal by bank transfer. GetBankList, run whenever the panel is shown, fills the
 * drop-down, whose selection sets BankId; CallBankTransferWithdraw then checks the amount and the
 * fields and sends the request through the slot that the UPI way uses too. The drop-down and the
 * banks list must keep the same order, since the selected index is the only link between them.
 */
using Zuv.Core.Backend;
using Zuv.Core.Overlays;
using Zuv.Engine;

namespace Zuv.Account.Wallet.Withdrawals;

// The way by bank transfer.
public sealed partial class WalletWithdrawHandler
{
    private List<WithdrawBankListDatum> banks = [];

    /// <summary>
    /// Empty while no bank is chosen, in which case CallBankTransferWithdraw sends nothing.
    /// </summary>
    public string BankId { get; private set; } = "";

    /// <summary>Chooses the bank of this entry. No entry, as after an empty list, chooses none, so that no bank is sent that is not shown.</summary>
    public void OnDropdownValueChanged(int index)
    {
        // Gives null for -1, the index when nothing is selected, instead of throwing.
        var bank = banks.ElementAtOrDefault(index);
        BankId = bank?._id ?? "";
        if (bank is not null)
            Log.Info($"Selected bank: {bank.bankName}, id: {BankId}");
    }

    public void CallBankTransferWithdraw()
    {
        var amount = WithdrawalAmount.Parse(AmountField.Value);
        // The null check must come first, because the limits are checked on amount!.Value.
        if (!Checks.Pass((amount is null, "Please enter a valid amount.")) || !WithdrawalAmount.IsAllowed(amount!.Value, Limits, currency: ""))
            return;

        var (holder, number, ifsc) = (AccountHolderNameField.Value.Trim(), AccountNumberField.Value.Trim(), IfscCodeField.Value.Trim());
        if (BankId != "" && holder != "" && number != "" && ifsc != "")
        {
            // A second tap while a withdrawal runs starts no other request.
            withdrawing.StartIfIdle(() => Run(() => WithdrawWinCashManuallyWithIMPSRaw(amount.Value, BankId, holder, number, ifsc)));
            return;
        }

        static string Logged(string value) => value == "" ? "EMPTY" : value;
        Log.Info("Bank: " + Logged(BankId));
        Log.Info("Account Holder Name: " + Logged(holder));
        // The stars show that a number was entered without writing it to the log.
        Log.Info("Account Number: " + Logged(number == "" ? "" : Secrets.Stars));
        Log.Info("IFSC Code: " + Logged(ifsc));
        Toast("All bank details are required.");
    }

    private async Task GetBankList()
    {
        if (await new ApiCall(Urls.getBankList) { TokenHeader = "token", LogLabel = "Bank list: " }.Send<WithdrawBankListRoot>() is not { } answer)
            return;
        // A refusal leaves the banks of an earlier answer in place.
        if (answer.statusCode != 200)
        {
            Toast(answer.message);
            return;
        }

        // The list is replaced before the drop-down is touched, because a change of selection
        // looks its index up here. Null entries are dropped first, so that both lists stay
        // aligned.
        banks = [.. answer.data?.OfType<WithdrawBankListDatum>() ?? []];
        myDropdown.ItemsSource = banks.Select(bank => new BankOption(bank.bankName)).ToList();
        myDropdown.SelectedIndex = banks.Count > 0 ? 0 : -1;
    }

    private async Task WithdrawWinCashManuallyWithIMPSRaw(float amount, string bank, string accountHolderName, string accountNumber, string ifscCode)
    {
        var call = new ApiCall(Urls.WithdrawUrlBankForm, new { amountBeforeProcessingFee = amount, bank, accountHolderName, accountNumber, IFSCCode = ifscCode });
        if (await call.Send<WithdrawBankRoot>() is not { } answer)
            return;

        // A refusal without words still says that it is one.
        Toast(answer.statusCode == 200 ? "Your withdraw will be credited within 6 Hours"
            : string.IsNullOrWhiteSpace(answer.GetMessage()) ? WalletTexts.SomethingWentWrong : answer.GetMessage());
        ShowNewBalance(answer.statusCode);
    }

    /// <summary>An entry of the drop-down, which would take two equal texts for one entry.</summary>
    private sealed class BankOption(string? name)
    {
        public override string ToString() => name ?? "";
    }
}
