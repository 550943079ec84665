/*
 * Covers adding money to the wallet in two ways: an order paid on a web page, and a manual bank or
 * UPI deposit claimed with a screenshot and a UTR number. An order opens a link and stays pending;
 * LeaveAndReturn plays the player's trip to the browser, and about five seconds after the return
 * the app asks for the order's status. A manual claim is sent as a form. The tests count the
 * requests the backend received, since a double or missing one would not show in the panel.
 */
using Avalonia.Controls;
using Zuv.Account.Wallet.Deposits;
using Zuv.Core.Overlays;
using Zuv.Testing;

namespace Zuv.Account.Tests.Wallet;

public sealed class DepositTests : IDisposable
{
    private const string Config = "rodEdu/settingConfig/getConfig";
    private const string Banks = "rodEdu/wallet/getDepositBankList";
    private const string Manual = "rodEdu/addDepositCash";

    /// <summary>
    /// Starts without a signed-in player, so that a test can replace answers before it calls
    /// SignIn.
    /// </summary>
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_balances_are_those_of_the_moment_the_wallet_was_shown()
    {
        app.SignIn().Open("WalletButton");
        var shown = app.Text("walletTotalText");
        // Raises the cash in later answers to 1000 and keeps the old number under another name, so
        // the JSON stays valid.
        app.Backend.Rewrite = (_, text) => text.Replace("\"cash\":", "\"cash\":1000,\"was\":");
        app.Visible<Shell.Lobby.HomePageInit>().Single().UpdateProfileData();
        app.Wait(1);
        Assert.Equal(shown, app.Text("walletTotalText"));
        app.Back();
        Assert.NotEqual(shown, app.Open("WalletButton").Text("walletTotalText"));
    }

    [Fact]
    public void Only_amounts_within_the_limits_are_offered_and_ordered()
    {
        // Both limits are themselves allowed: 100 and 1000 are offered as chips and 1000 is
        // ordered below, while 99 and 1001 are refused.
        app.Succeed(Config, new { CONFIG = new { MINIMUM_ADD_CASH = 100, MAXIMUM_ADD_CASH = 1000 } });
        app.SignIn().Open("addCashMenuButton");
        Assert.Equal(["₹100", "₹200", "₹500", "₹1000"], app.Visible<AutoAddCash>().Select(chip => chip.Content));

        (string Field, string Button, string Typed, string Toast)[] refused =
        [
            ("addCashField", "AddNowButton", "", "Please Enter Amount"),
            ("addCashField", "AddNowButton", "9", "Amount must be greater than 10"),
            ("addCashField", "AddNowButton", "", "Please Enter Amount"),
            ("manualCashField", "manualAddNowButton", "99", "Minimum Add Cash is 100"),
            ("manualCashField", "manualAddNowButton", "2147483648", "Please Enter Amount"),
            ("manualCashField", "manualAddNowButton", "1001", "Maximum Add Cash is 1000"),
        ];
        // The two fields have different lower bounds: the first names 10, the second the
        // configured minimum. 2147483648 is one more than an int can hold and is treated like an
        // empty field.
        foreach (var (field, button, typed, toast) in refused)
        {
            app.Type(field, typed);
            app.Tap(button, 0.1);
            Assert.Equal(toast, app.Toast);
        }

        app.Type("manualCashField", "1000");
        // Two quick presses must give one order and one opened page.
        app.PressTwice("manualAddNowButton", "paynow");
        Assert.Equal("""{"amount":1000}""", Assert.Single(app.Backend.Received("paynow")).Body);
        Assert.Single(app.System.OpenedLinks);

        // This answer has data but neither a success flag nor a status code, and its 300 must not
        // replace the chips.
        app.Backend.Answer("cashamount", """{"message":"Cash amounts has been fetched successfully!","data":{"list":[{"amount":300}]}}""");
        app.Back();
        app.Open("addCashMenuButton");
        Assert.Equal(["₹100", "₹200", "₹500", "₹1000"], app.Visible<AutoAddCash>().Select(chip => chip.Content));
    }

    [Fact]
    public void Without_limits_or_a_web_page_for_the_order_nothing_is_opened_or_checked()
    {
        // Without limits the manual field refuses to order at all, whereas the other field still
        // sends its request below.
        app.Succeed(Config, null);
        app.Succeed("paynow", null);
        app.SignIn().Open("addCashMenuButton");
        app.Wait(4);
        app.Type("manualCashField", "100");
        app.Tap("manualAddNowButton");
        Assert.Equal("Something went wrong.", app.Toast);
        Assert.Empty(app.Backend.Received("paynow"));

        app.Type("addCashField", "100");
        app.Tap("AddNowButton");
        Assert.Single(app.Backend.Received("paynow"));
        Assert.Empty(app.System.OpenedLinks);

        // An order whose page is no web address is not opened, and so is not waited for.
        app.Succeed("paynow", new { order_id = "elsewhere", url = "file:///etc/passwd" });
        app.Tap("AddNowButton");
        Assert.Equal("Something went wrong.", app.Toast);
        // Coming back would start the check of a pending order; waiting past its delay shows that
        // none was kept.
        app.LeaveAndReturn();
        app.Wait(5);
        Assert.Empty(app.System.OpenedLinks);
        Assert.Empty(app.Backend.Received("paynow/status"));
    }

    [Theory]
    [InlineData("pay", "Payment successful. ₹200 added to your wallet.", "750.00")]
    [InlineData("cancel", "The payment was cancelled.", "550.00")]
    public void An_order_is_checked_once_after_the_player_returns(string choice, string toast, string balance)
    {
        app.SignIn().Open("addCashMenuButton");
        app.Screenshot("wallet/deposit");
        app.Tap("₹200");
        app.InBrowser(choice);
        app.LeaveAndReturn();
        // After 4.4 seconds the app is still busy and has not asked; by 4.9 seconds the answer is
        // in. A changed delay has to be followed here and in the other waits of about five
        // seconds.
        app.Wait(4.4);
        Assert.True(app.IsBusy);
        Assert.Empty(app.Backend.Received("paynow/status"));
        app.Wait(0.5);
        Assert.Equal((toast, false), (app.Toast, app.IsBusy));

        // A second return finds no pending order, so the number of status requests stays at one.
        // Paying 200 makes 550.00 into 750.00, and cancelling leaves it as it was.
        app.LeaveAndReturn();
        app.Wait(5);
        Assert.Single(app.Backend.Received("paynow/status"));
        app.Back();
        Assert.Equal(balance, app.Text("userBalanceText"));
    }

    [Fact]
    public void A_refused_order_or_one_placed_during_a_check_leaves_the_pending_order_to_be_checked()
    {
        // Tapping the chip places the first order, which is still pending when the next one is
        // refused.
        app.SignIn().Open("addCashMenuButton", "₹200");
        app.Type("addCashField", "100001");
        app.Tap("AddNowButton");
        Assert.StartsWith("The amount must be between", app.Toast);

        app.LeaveAndReturn();
        app.Wait(1);
        // The check has begun but not yet asked. Hiding the loader lets the test place a second
        // order in that gap, which must not be lost when the first check ends.
        LoaderUtility.Instance.Hide();
        app.Tap("₹500");
        app.Wait(4);
        app.LeaveAndReturn();
        app.Wait(5);
        var checkedOrders = app.Backend.Received("paynow/status").Select(request => (string?)request.Json["order_id"]).ToList();
        // Two different order numbers prove that both orders were checked; missing or empty
        // numbers are not counted.
        Assert.Equal(2, checkedOrders.Distinct().Count(order => order is { Length: > 0 }));
    }

    [Fact]
    public void An_order_stays_pending_through_an_unreadable_answer_and_a_lost_network()
    {
        app.SignIn().Open("addCashMenuButton", "₹200");
        app.Backend.Answer("paynow/status", "<html>");
        app.LeaveAndReturn();
        app.Wait(5);
        // Being offline must end the wait as well, without dropping the order or leaving the app
        // busy.
        app.System.IsReachable = false;
        app.LeaveAndReturn();
        app.Wait(5);
        Assert.False(app.IsBusy);

        app.System.IsReachable = true;
        app.Backend.Restore("paynow/status");
        app.LeaveAndReturn();
        app.Wait(5);
        // Nobody paid in the browser, so this toast shows that the order was still there to be
        // asked about.
        Assert.Equal("The payment has not been completed.", app.Toast);
    }

    [Fact]
    public void A_manual_deposit_needs_its_proof_and_sends_the_UTR_number_of_the_submitted_tab()
    {
        app.SignIn().Open("addCashMenuButton", "qrDepositButton", "submitBtn");
        Assert.Equal("Please Upload Screenshot.", app.Toast);
        app.Pick("uploadSSBtn", MoneyForms.SomePicture);
        // The test's own assembly serves as a file that is no picture. The valid one picked before
        // it survives, because the next submission complains about the amount and not about the
        // screenshot.
        app.Pick("uploadSSBtn", typeof(DepositTests).Assembly.Location);
        Assert.Equal("Couldn't load image.", app.Toast);
        app.Type("utrInput", "1");
        Assert.Equal("Please Select Amount.", app.Open("submitBtn").Toast);

        app.Back();
        // The amount is chosen before the deposit panel opens and is carried into it, which is why
        // no toast asks for it any more.
        app.Open("₹500", "qrDepositButton", "upiButton");
        Assert.Equal("Please Upload Screenshot.", app.Open("secondSubitBtn").Toast);
        app.Pick("uploadSSBtnSecond", MoneyForms.SomePicture);
        app.Screenshot("wallet/upi-deposit");
        // Opening the tab again shows the QR picture without a second download.
        Assert.NotNull(app.Open("upiButton").Find<Image>("qrImage").Source);
        Assert.Single(app.Backend.Received("upi-qr.png"));
        Assert.False(app.Backend.Last("rodEdu/upiQrCode/getActiveUpiQrCode").Headers.ContainsKey("x-zuvapp-key"));
        // Each tab has its own UTR field. This text must not be taken for the bank tab's, whose
        // empty field brings the toast below.
        app.Type("utrInputSecond", "left-behind");

        // A screenshot that a change of tab has taken out of sight is not sent.
        app.Pick("uploadSSBtnSecond", MoneyForms.SomePicture);
        Assert.Equal("Please Upload Screenshot.", app.Open("bank2Button", "submitBtn").Toast);
        app.Pick("uploadSSBtn", MoneyForms.SomePicture);
        Assert.Equal("Please Enter UTR number.", app.Open("submitBtn").Toast);
        // Typing here has no effect: the field still shows 500 afterwards, and 500 is what is
        // sent.
        app.Type("amountInput", "7");
        app.Type("utrInput", "424242");
        // Remembers how many requests there were, so that the calls made by the two submissions
        // can be compared alone.
        var before = app.Backend.All.Count;
        app.PressTwice("submitBtn", Manual);
        app.Screenshot("wallet/bank-deposit");
        Assert.Equal("500", app.Find<TextBox>("amountInput").Text);
        Assert.Equal(
            ["amount=500", "transactionId=424242", "senderUpiId=424242@ybl", "addDepostiCash@deposit.jpg"],
            Assert.Single(app.Backend.Received(Manual)).Parts());
        // The same number is submitted again and refused, and the field keeps it so that the
        // player can correct it.
        Assert.Equal("This UTR number has already been submitted.", app.Open("submitBtn").Toast);
        Assert.Equal("424242", app.Find<TextBox>("utrInput").Text);
        // Only the claim that was accepted asks for the balances again.
        Assert.Equal([Manual, "rodEdu/users/getOwnProfile", Manual], app.CallsSince(before));

        // By now the sandbox has credited the claim, and 550 + 500 gives 1050.00.
        app.Wait(20);
        Assert.Equal("1050.00", app.RefreshInLobby().Open("WalletButton").Text("walletTotalText"));
    }

    [Fact]
    public void A_single_bank_has_one_tab_and_its_number_is_copied_but_never_logged()
    {
        app.Succeed(Banks, new[] { new { bankName = "Only Bank", bankAccNo = "556677889900" } });
        app.SignIn().Open("addCashMenuButton", "qrDepositButton");
        Assert.False(app.Sees("Bank 2"));
        // The button is looked up inside the row of the account number, so that the copy button of
        // another row is not pressed.
        app.Tap(app.Find<Button>("copyButton", app.Find<CopyRow>("accountNoText")));
        Assert.Equal(("556677889900", "Copied to clipboard:\n556677889900"), (app.System.Clipboard, app.Toast));
        Assert.DoesNotContain(app.Log, entry => entry.Message.Contains("556677889900"));

        app.Tap("openWpBtn");
        Assert.Matches(@"/\+91\d+$", Assert.Single(app.System.OpenedLinks).OriginalString);

        app.Back();
        // An answer without data is reported but leaves the bank shown before in place.
        app.Succeed(Banks, null);
        Assert.Equal("Parse error", app.Open("qrDepositButton").Toast);
        Assert.True(app.Sees("Only Bank"));

        // The banks answer normally again, so the toasts below come from the support request: the
        // server's message if there is one, "Error" for a refusal without one, and "Parse error"
        // for an unreadable answer.
        app.Backend.Restore(Banks);
        (string Answer, string Toast)[] support =
            [("""{"statusCode":404,"message":"No support today"}""", "No support today"), ("""{"statusCode":500}""", "Error"), ("<html>", "Parse error")];
        foreach (var (answer, toast) in support)
        {
            app.Backend.Answer("rodEdu/whatsAppSupport/getWhatsAppSupport", answer);
            app.Back();
            Assert.Equal(toast, app.Open("qrDepositButton").Toast);
        }
    }
}
