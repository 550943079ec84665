/*
 * Checks both ways of withdrawing, by UPI and by bank transfer, from the form's own refusals to
 * the request that is sent and the balance shown afterwards. Tests set the backend's answers, walk
 * to a form, type, submit, and then read the toast and the recorded requests. Every test runs
 * under a culture with a decimal comma, so an amount that is read or written by the current
 * culture shows up as a wrong number. The UPI path is a prefix of the bank path, so a StartsWith
 * check on it counts requests of both kinds.
 */
using System.Globalization;
using Avalonia.Controls;
using Zuv.Testing;

namespace Zuv.Account.Tests.Wallet;

public sealed class WithdrawalTests : IDisposable
{
    private const string Upi = "rodEdu/withdrawManually/withdrawWinCashManually";
    private const string Imps = Upi + "WithIMPS";
    private const string Profile = "rodEdu/users/getOwnProfile";

    private readonly TestApp app = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the culture that was
    /// current before the test replaced it.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public WithdrawalTests()
    {
        // InvariantCulture is read-only, so its separators can only be changed on a clone. With
        // these separators "150.5" read by the current culture could become 1505, because the
        // point separates groups.
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commas.NumberFormat.NumberDecimalSeparator, commas.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = commas;
    }

    public void Dispose()
    {
        // The culture belongs to the thread and would otherwise leak into tests that run on it
        // later.
        CultureInfo.CurrentCulture = culture;
        app.Dispose();
    }

    [Theory]
    [InlineData("UPIModeButton", "WithdrawAmountField", "WithdrawButtonUPI", "Please enter an amount.", "Invalid amount format.", "₹", "Please Upload QR")]
    [InlineData("BankTransferModeButton", "AmountField", "WithdrawButtonBank", "Please enter a valid amount.", "Please enter a valid amount.", "", "All bank details are required.")]
    public void A_form_refuses_what_cannot_be_paid(string way, string field, string submit, string empty, string noNumber, string currency, string noPayee)
    {
        // The cases show the order of the checks: number, limits, balance, payee. The payee is
        // missing throughout, yet is only reported for 500, which passes all the others. 10001 is
        // above the balance of 500 as well, but the maximum is what the toast names.
        Open(way);
        Assert.Equal("Min amount withdraw 100 rupees , Max. Amount 10000 per day , Upto 3 withdrawal per day", app.Text(way == "UPIModeButton" ? "upiNoteText" : "bankNoteText"));
        (string Typed, string Toast)[] cases =
        [
            ("", empty),
            ("99.5", "Minimum withdrawal amount is 100"),
            ("1.2.3", noNumber),
            ("10001", "Maximum withdrawal amount is 10000"),
            (".", noNumber),
            ("500.5", $"Withdrawal amount 500.5 exceeds your balance {currency}500."),
            ("500", noPayee),
        ];
        // Neighbouring cases expect different toasts, so one left over from the previous tap
        // cannot pass for the next.
        foreach (var (typed, toast) in cases)
        {
            app.Type(field, typed);
            app.Tap(submit, 0.1);
            Assert.Equal(toast, app.Toast);
        }

        // Without the configuration there are no limits to check against, so even a valid amount
        // must end in the general message and send nothing.
        app.Succeed("rodEdu/settingConfig/getConfig", null);
        app.RefreshInLobby().Open("WalletButton", "WalletWithdrawButton", way).Type(field, "100");
        Assert.Equal("Something went wrong.", app.Open(submit).Toast);
        Assert.DoesNotContain(app.Backend.All, request => request.Path.StartsWith(Upi, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("UPIModeButton", "WithdrawAmountField", "WithdrawButtonUPI", "₹", "Invalid amount format.")]
    [InlineData("BankTransferModeButton", "AmountField", "WithdrawButtonBank", "", "Please enter a valid amount.")]
    public void The_whole_balance_can_be_withdrawn_and_a_paisa_more_never(string way, string field, string submit, string currency, string inexact)
    {
        // The limits are set wide so that only the balance and the precision of the amount decide
        // the outcome.
        app.Succeed("rodEdu/settingConfig/getConfig", new { CONFIG = new { MINIMUM_WITHDRAW_CASH = 1, MAXIMUM_WITHDRAW_CASH = 20_000_000 } });
        (float Deposit, float Winnings, string Typed, string? Refusal)[] cases =
        [
            (0.75f, 0.26f, "1.01", null),
            (0.75f, 0.26f, "1.02", $"Withdrawal amount 1.02 exceeds your balance {currency}1.01."),
            (0.75f, 0.26f, "1.011", $"Withdrawal amount 1.011 exceeds your balance {currency}1.01."),
            (100, 0, "100.004", $"Withdrawal amount 100.004 exceeds your balance {currency}100."),
            (100_000.25f, 0, "100000.25", null),
            (100_000.25f, 23_456.49f, "123456.74", null),
            (100_000.25f, 23_456.49f, "123456.75", $"Withdrawal amount 123456.75 exceeds your balance {currency}123456.74."),
            (12_345_678, 0, "12345678", null),
            (12_345_678, 0, "12345679", $"Withdrawal amount 12345679 exceeds your balance {currency}12345678."),

            // A float carries no paise at this size: sent, it would be another amount than the one typed.
            (12_345_678, 0, "12345677.5", inexact),
        ];
        // Signing in happens once. Each case then puts its own profile in place before
        // RefreshInLobby, which makes the app take over the new balances.
        app.SignIn().Open("WalletButton");
        foreach (var (deposit, winnings, typed, refusal) in cases)
        {
            // The bonus of 1 must not count: with 0.75 and 0.26 the most that can be withdrawn is
            // 1.01. Amounts are not rounded to paise before the comparison either, or 100.004
            // would pass as 100.
            app.Backend.Answer("rodEdu/users/getOwnProfile", Platform.Json.Lenient.Write(new { statusCode = 200, data = new { cash = deposit, winCash = winnings, bonus = 1 } }));
            app.RefreshInLobby().Open("WalletButton", "WalletWithdrawButton", way).Type(field, typed);
            FillPayee(way);
            // Requests pile up over the cases, so a refusal is proved by a count that does not
            // change, not by a count of zero.
            var sent = app.Backend.All.Count(request => request.Path.StartsWith(Upi, StringComparison.Ordinal));
            app.Tap(submit, 0.5);
            if (refusal is not null)
            {
                Assert.Equal(refusal, app.Toast);
                Assert.Equal(sent, app.Backend.All.Count(request => request.Path.StartsWith(Upi, StringComparison.Ordinal)));
            }
            else if (way == "UPIModeButton")
            {
                // The amount is compared as text, here and in the JSON below, so a rounded number,
                // an exponent or a decimal comma would fail.
                Assert.Equal("amountBeforeProcessingFee=" + typed, app.Backend.Last(Upi).Parts()[0]);
            }
            else
            {
                Assert.Equal(typed, app.Backend.Last(Imps).Json["amountBeforeProcessingFee"]!.ToJsonString());
            }

            app.Back();
        }
    }

    private void FillPayee(string way)
    {
        // The UPI id is enough as payee without a picture of a QR code. With neither, the form
        // asks for the QR.
        if (way == "UPIModeButton")
        {
            app.Type("UpiIdField", "me@bank");
            return;
        }

        foreach (var (field, text) in new[] { ("AccountHolderNameField", "Asha Rao"), ("AccountNumberField", "556677889900"), ("IfscCodeField", "PLAY0000001") })
            app.Type(field, text);
    }

    [Fact]
    public void A_UPI_withdrawal_is_sent_once_and_its_id_is_offered_again()
    {
        Open("UPIModeButton").Type("WithdrawAmountField", "150.5");
        app.Type("UpiIdField", " me@bank ");
        app.Pick("UploadQRImageButton", MoneyForms.SomePicture);
        // Counted just before the tap, so that CallsSince leaves out the requests made by signing
        // in and opening the form.
        var requests = app.Backend.All.Count;
        app.PressTwice("WithdrawButtonUPI", Upi);
        app.Screenshot("wallet/upi-withdrawal");
        // The two presses give one request. The id is trimmed on its way out, while the field
        // keeps its spaces, as the last assertion shows.
        Assert.Equal(["amountBeforeProcessingFee=150.5", "withdrawalUpiId=me@bank", "image@proof.jpg"], Assert.Single(app.Backend.Received(Upi)).Parts());

        // The request that is accepted brings the balances afresh, and nothing else.
        Assert.Equal([Upi, Profile], app.CallsSince(requests));

        app.Back();
        app.Open("WalletWithdrawButton").Screenshot("wallet/withdraw");
        app.Open("UPIModeButton");
        // Success clears the amount, so the same sum is not offered for a second withdrawal, but
        // keeps the id for the next one.
        Assert.Equal(("", " me@bank "), (app.Find<TextBox>("WithdrawAmountField").Text, app.Find<TextBox>("UpiIdField").Text));
    }

    [Theory]
    [InlineData("UPIModeButton", Upi, "WithdrawButtonUPI")]
    [InlineData("BankTransferModeButton", Imps, "WithdrawButtonBank")]
    public void Money_that_has_left_shows_at_once_and_a_refusal_asks_for_nothing(string way, string path, string submit)
    {
        Open(way);
        var fields = way == "UPIModeButton"
            ? new[] { ("WithdrawAmountField", "150"), ("UpiIdField", "me@bank") }
            : [("AmountField", "150"), ("AccountHolderNameField", "Asha Rao"), ("AccountNumberField", "556677889900"), ("IfscCodeField", "PLAY0000001")];
        foreach (var (field, text) in fields)
            app.Type(field, text);

        var before = app.Backend.All.Count;
        // The first tap is refused and the second, after Restore, is accepted. A single Profile
        // call at the end of the list shows that the refusal did not ask for the balances.
        app.Backend.Answer(path, """{"statusCode":400,"msg":"Not today","message":"Not today"}""", 400);
        app.Tap(submit);
        app.Backend.Restore(path);
        app.Tap(submit);
        Assert.Equal([path, path, Profile], app.CallsSince(before));

        app.Back();
        // 500 of deposit and 50 of bonus less the 150 withdrawn give 400, in the wallet and in the
        // lobby alike.
        Assert.Equal("400.00", app.Text("walletTotalText"));
        app.Tap("panelHomeButton");
        Assert.Equal("400.00", app.Text("userBalanceText"));
    }

    [Fact]
    public void A_refusal_is_told_whole_and_leaves_the_form_as_it_was()
    {
        Open("UPIModeButton").Type("WithdrawAmountField", "100");
        // Here "message" wins over "msg" when both are present, whereas the bank form shows "msg"
        // first. An answer that is no JSON, or has neither text, gets the general message.
        app.Type("UpiIdField", "a@b");
        (string Answer, string Toast)[] cases =
        [
            ("""{"msg":"short", "message" : "Not \"today\""}""", "Not \"today\""),
            ("<html>", "Something went wrong."),
            ("""{"msg":"Bad id"}""", "Bad id"),
            ("{}", "Something went wrong."),
        ];
        // The form is filled only once, so each further submit also proves that the refusal before
        // it left the fields usable.
        foreach (var (answer, toast) in cases)
        {
            app.Backend.Answer(Upi, answer, 400);
            Assert.Equal(toast, app.Open("WithdrawButtonUPI").Toast);
        }

        Assert.Equal("100", app.Find<TextBox>("WithdrawAmountField").Text);
    }

    [Fact]
    public void A_transfer_goes_to_the_chosen_bank_and_its_account_number_is_never_logged()
    {
        // Both banks have the same name, so only the id can tell which one was sent. The list has
        // to be set before the form is opened, because opening it loads the banks.
        app.Succeed("rodEdu/wallet/getBankList", new[] { new { _id = "first", bankName = "Twin" }, new { _id = "second", bankName = "Twin" } });
        app.Backend.Answer(Imps, """{"statusCode":400,"msg":"Wrong code","message":"Refused"}""", 400);
        Open("BankTransferModeButton").Type("AmountField", "150.5");
        app.Type("AccountNumberField", " 556677889900 ");
        // This first submit lacks the holder's name and the IFSC code and must send nothing. That
        // is checked later, where Skip(2) passes over the two refused requests and a single one
        // remains.
        app.Open("WithdrawButtonBank").Type("AccountHolderNameField", "Asha Rao");
        app.Type("IfscCodeField", "PLAY0000001");
        Assert.Equal("Wrong code", app.Open("WithdrawButtonBank").Toast);
        // Until a bank is chosen, the first of the list is sent.
        Assert.Equal("first", (string?)app.Backend.Last(Imps).Json["bank"]);
        app.Wait(3);
        // Texts that are empty or only spaces count as missing, so the toast is never blank.
        app.Backend.Answer(Imps, """{"statusCode":400,"msg":"","message":" "}""", 400);
        Assert.Equal("Something went wrong.", app.Open("WithdrawButtonBank").Toast);

        app.Open("myDropdown").Screenshot("wallet/bank-withdrawal");
        app.Back();
        app.Choose("myDropdown", 1);
        app.Succeed(Imps, null);
        app.PressTwice("WithdrawButtonBank", Imps);
        Assert.Equal("Your withdraw will be credited within 6 Hours", app.Toast);
        // The whole body is compared: the amount is a JSON number with a point despite the
        // culture, and the account number has lost the spaces typed around it.
        Assert.Equal(
            """{"amountBeforeProcessingFee":150.5,"bank":"second","accountHolderName":"Asha Rao","accountNumber":"556677889900","IFSCCode":"PLAY0000001"}""",
            Assert.Single(app.Backend.Received(Imps).Skip(2)).Body);
        Assert.DoesNotContain(app.Log, entry => entry.Message.Contains("556677889900"));

        // A list that is refused leaves the banks and the choice as they were.
        app.Backend.Answer("rodEdu/wallet/getBankList", """{"statusCode":500,"message":"Banks are away"}""", 500);
        app.Back();
        Assert.Equal("Banks are away", app.Open("WalletWithdrawButton", "BankTransferModeButton").Toast);
        foreach (var (field, text) in new[] { ("AmountField", "150.5"), ("AccountNumberField", "556677889900"), ("AccountHolderNameField", "Asha Rao"), ("IfscCodeField", "PLAY0000001") })
            app.Type(field, text);
        app.Tap("WithdrawButtonBank");
        // Four requests are the two refused, the accepted one and this one, which still names the
        // bank chosen before the list failed.
        Assert.Equal((4, "second"), (app.Backend.Received(Imps).Count, (string?)app.Backend.Last(Imps).Json["bank"]));

        // An empty list takes the choice with it, so that no bank is sent that the drop-down no longer shows.
        app.Succeed("rodEdu/wallet/getBankList", Array.Empty<object>());
        app.Back();
        app.Open("WalletWithdrawButton", "BankTransferModeButton");
        foreach (var (field, text) in new[] { ("AmountField", "150.5"), ("AccountNumberField", "556677889900"), ("AccountHolderNameField", "Asha Rao"), ("IfscCodeField", "PLAY0000001") })
            app.Type(field, text);
        Assert.Equal("All bank details are required.", app.Open("WithdrawButtonBank").Toast);
        // The count stays at four, so the form itself stopped the request for want of a bank.
        Assert.Equal(4, app.Backend.Received(Imps).Count);
    }

    /// <summary>
    /// Signs in and walks to the form that the given button opens. Answers needed on the way must
    /// be set before the call.
    /// </summary>
    private TestApp Open(string way) => app.SignIn().Open("WalletButton", "WalletWithdrawButton", way);
}
