/*
 * Drives the wallet and its history screens through a TestApp that starts in the lobby, and
 * compares the texts and colours on screen with what the backend sent. The first test lets the
 * sandbox book real entries in its Ledger; the others put prepared answers on the request paths
 * before opening the screen that asks for them. Column and StatusColours both read rows through
 * Cells, so the expected lists run from the top row down. The app is shared by the steps of a
 * test, which therefore depend on the screens visited and answers set before them.
 */
using Avalonia.Controls;
using Avalonia.Media;
using Microsoft.Extensions.DependencyInjection;
using Zuv.Account.Wallet.Histories;
using Zuv.Core.Session;
using Zuv.Core.Widgets;
using Zuv.Sandbox.Catalogue;
using Zuv.Sandbox.Matches;
using Zuv.Sandbox.Money;
using Zuv.Testing;

namespace Zuv.Account.Tests.Wallet;

public sealed class HistoryTests : IDisposable
{
    private const string Transactions = "rodEdu/transactionHistory/getUsersTransactionHistory";
    private const string Payments = "rodEdu/wallet/getUsersPaymentHistory";
    private const string Deposits = "rodEdu/users/depositRequest";

    private readonly TestApp app = TestApp.InLobby();

    public void Dispose() => app.Dispose();

    [Fact]
    public void After_a_deposit_a_match_and_a_withdrawal_wallet_and_histories_agree_with_the_ledger()
    {
        // The expected figures come from these steps: 500 and 200 are deposits and 50 is bonus.
        // The fee of 10 is taken from the bonus, leaving 40, and the match adds 18.50 in winnings.
        // The withdrawal of 150.50 uses up the 18.50 first and takes the remaining 132 from the
        // deposit, so 700 becomes 568.
        app.Open("WalletButton", "walletDepositButton", "₹200").InBrowser("pay");
        app.LeaveAndReturn();
        app.Wait(5);
        var (player, matches) = (UserSession.Instance.GetUserId()!, app.Sandbox.Services.GetRequiredService<MatchBook>());
        // Fees are held in paise, so ten rupees has to be multiplied before it is compared.
        var table = GameCatalogue.Tables.First(offer => offer.Fee == 10 * Paise.PerRupee);
        matches.TakeFee("match", player, table);
        matches.Settle("match", table, [new(player, MatchOutcome.Won, 40, 1850)]);
        app.Back();
        app.Open("WalletWithdrawButton", "BankTransferModeButton").Type("AmountField", "150.5");
        app.Type("AccountHolderNameField", "Asha Rao");
        app.Type("AccountNumberField", "556677889900");
        app.Type("IfscCodeField", "PLAY0000001");
        app.Open("WithdrawButtonBank").RefreshInLobby().Open("WalletButton");

        app.Screenshot("wallet/wallet");
        // The purses are in paise and the wallet shows rupees: 56800 is 568.00, and with the bonus
        // of 4000 the total reads 608.00.
        Assert.Equal(new Purses(Deposit: 56800, Bonus: 4000), app.Sandbox.Services.GetRequiredService<Ledger>().BalanceOf(player));
        string[] balances = ["walletTotalText", "WalletDeposittext", "WalletWintext", "WalletBonusText"];
        Assert.Equal(["608.00", "568.00", "0.00", "40.00"], balances.Select(app.Text));

        app.Open("WalletHistoryButton").Screenshot("wallet/transactions");
        // The newest entry comes first. The fee and the win of the match appear here but not among
        // the payments below, whose amounts also have no space after the sign.
        Assert.Equal(["- 150.50", "+ 18.50", "- 10.00", "+ 200.00", "+ 50.00", "+ 500.00"], Column("transactionAmountText"));
        app.Open("- 150.50").Screenshot("wallet/detail");
        // The detail drops the trailing zero that the row keeps, and shows only the last four
        // digits of the account number.
        Assert.Equal(("-₹150.5", "To Sandbox Bank ••9900 : -150.5"), (app.Text("mainAmountText"), app.Text("amountText")));
        app.Back();
        app.Open("PaymentHistoryButton").Screenshot("wallet/payments");
        Assert.Equal(["-150.50", "+200.00", "+50.00", "+500.00"], Column("transactionAmountText"));
        // The breakup on the withdrawal's row gives the balances just before it: 700.00 + 18.50 -
        // 150.50 leaves the 568.00 seen in the wallet.
        Assert.Equal("Deposit: 700.00 | Bonus: 40.00 | WinCash: 18.50", Column("transactionBreakupText")[0]);

        app.Back();
        // Tuple elements are evaluated from left to right, so Open changes the screen before the
        // second text is read.
        Assert.Equal(("200", "Approve"), (app.Open("depositeHistoryBtn").Text("amountText"), app.Text("WinLoseStatusText")));
        app.Back();
        Assert.Equal(("150.5", "Pending"), (app.Open("withdrawHistoryBtn").Text("amountText"), app.Text("WinLoseStatusText")));
        // The withdrawal is still pending until this wait has passed, and the list has to be
        // opened again to show the new status.
        app.Wait(20);
        app.Back();
        Assert.Equal("Approve", app.Open("withdrawHistoryBtn").Text("WinLoseStatusText"));
    }

    [Fact]
    public void A_row_and_its_detail_take_the_same_sign_and_an_entry_without_a_type_has_no_row()
    {
        // The time is built as local and sent as UTC, so the expected 12:05 PM holds in whatever
        // time zone the test runs.
        var noon = new DateTime(2025, 3, 7, 12, 5, 0, DateTimeKind.Local).ToUniversalTime();
        // createdAt is an object so that an entry can also carry a text that is no date, which the
        // row shows as "-". The id has 24 characters, of which the detail shows the last 12.
        object Entry(string type, int amount, object createdAt) => new { transactionType = type, amount, createdAt, id = "0123456789abcdefghijklmn" };
        app.Succeed(Transactions, new { docs = new[] { Entry("Credited", 1, noon), Entry("", 2, noon), null, Entry("DEBITED", 3, "soon") } });
        app.Open("WalletButton", "WalletHistoryButton");
        // The type is matched without regard to case. The entry with an empty type and the null
        // entry are left out, and the rows after them still appear.
        Assert.Equal(["+ 1.00", "- 3.00"], Column("transactionAmountText"));
        Assert.Equal(["12:05 PM, 07 Mar 25", "-"], Column("transactionTimeText"));

        Assert.Equal(("+₹1", "Date & Time : 7 Mar 2025 12:05 PM"), (app.Open("+ 1.00").Text("mainAmountText"), app.Text("dateText")));
        app.Back();
        Assert.Equal(("-₹3", "Transaction ID : #cdefghijklmn"), (app.Open("- 3.00").Text("mainAmountText"), app.Text("transactionIdText")));
        app.Back();

        // A failed payments answer keeps earlier payments, but never shows the transactions under its tab.
        app.Backend.Fail(Payments);
        app.Open("PaymentHistoryButton");
        Assert.Empty(Column("transactionAmountText"));
        app.Succeed(Payments, new[] { new { paymentType = "refund", amount = 4 } });
        app.Open("PaymentHistoryButton");
        app.Backend.Fail(Payments);
        app.Open("PaymentHistoryButton");
        Assert.Equal(["+4.00"], Column("transactionAmountText"));
        // Transactions behave differently from payments: after a failed answer neither the earlier
        // transactions nor the +4.00 of the other tab is shown.
        app.Backend.Fail(Transactions);
        app.Open("TransactionHistoryButton");
        Assert.Empty(Column("transactionAmountText"));
    }

    [Fact]
    public void Requests_are_coloured_by_status_and_a_refusal_does_not_pass_for_an_empty_history()
    {
        const string Notice = "You have made no deposits yet.";
        Assert.True(app.Open("WalletButton", "depositeHistoryBtn").Sees(Notice));
        app.Screenshot("wallet/no-deposits");

        // The first status has spaces around it and still gets its colour, and an unknown one
        // falls back to white.
        string[] statuses = [" Processed ", "pending", "Reject", "odd"];
        var docs = statuses.Select(status => new
        {
            status,
            amount = 250,
            paymentType = "Withdraw",
            createdAt = "2025-03-07T10:00:00Z",
            rejectReason = status == "Reject" ? "The name on the account does not match the name on your PAN card." : "",
        });
        app.Succeed(Deposits, new { docs });
        app.Succeed("rodEdu/users/withdrawRequest", new { docs });
        app.Back();
        app.Open("withdrawHistoryBtn").Screenshot("wallet/withdrawals");
        // The colours are written with alpha first: green, orange, red and white. The same
        // processed status is yellow in the deposit list below.
        Assert.Equal(["#ff00ff00", "#ffffa300", "#ffff0000", "#ffffffff"], StatusColours());
        app.Back();
        Assert.False(app.Open("depositeHistoryBtn").Sees(Notice));

        // The deposits loaded a moment ago must survive this refusal, so the same four rows are
        // expected when the list is opened again.
        app.Backend.Answer(Deposits, """{"statusCode":500,"success":false}""", 500);
        app.Back();
        app.Open("depositeHistoryBtn");
        Assert.Equal(["#ffffeb04", "#ffffa300", "#ffff0000", "#ffffffff"], StatusColours());
    }

    [Theory]
    [InlineData(1.01, "1.01")]
    [InlineData(100000.25, "100000.25")]
    [InlineData(123456.74, "123456.74")]
    [InlineData(12345678, "12345678")]
    public void Rows_and_details_show_an_amount_as_it_was_sent(double amount, string written)
    {
        // Rows show two decimals and details show the amount as sent, so 12345678 is "12345678.00"
        // in the row and "12345678" in the detail. The longer amounts have eight significant
        // digits, so rounding to seven would turn 123456.74 into 123456.7 and fail.
        var twoDecimals = written.Contains('.') ? written : written + ".00";
        app.Succeed(Transactions, new { docs = new[] { new { transactionType = "credited", amount, description = "Prize" } } });
        app.Succeed(Payments, new[] { new { paymentType = "deposit", amount } });
        app.Succeed("rodEdu/users/withdrawRequest", new { docs = new[] { new { amount, status = "pending", paymentType = "UPI" } } });
        app.Open("WalletButton", "WalletHistoryButton");
        Assert.Equal("+ " + twoDecimals, Assert.Single(Column("transactionAmountText")));
        Assert.Equal(("+₹" + written, "Prize : +" + written), (app.Open("+ " + twoDecimals).Text("mainAmountText"), app.Text("amountText")));
        app.Back();
        app.Open("PaymentHistoryButton");
        Assert.Equal("+" + twoDecimals, Assert.Single(Column("transactionAmountText")));
        Assert.Contains(app.Log, entry => entry.Message.Contains($" - ₹{written} - Status: "));
        app.Back();
        Assert.Equal(written, app.Open("withdrawHistoryBtn").Text("amountText"));
    }

    [Fact]
    public void A_long_history_makes_only_the_rows_in_view_and_a_reused_row_opens_its_own_detail()
    {
        // Each amount equals its position in the list, so the detail that opens tells which entry
        // the tapped row was bound to.
        app.Succeed(Transactions, new { docs = Enumerable.Range(1, 1000).Select(amount => new { transactionType = "credited", amount }) });
        app.Open("WalletButton", "WalletHistoryButton");
        app.Visible<ScrollViewer>(app.Find<RowList>("HistoryContainer")).Single().ScrollToEnd();
        app.Wait(0.1);
        // The bounds allow for layout differences but fail if rows are made for all 1000 entries.
        Assert.InRange(app.Visible<WalletHistoryRow>().Count(), 5, 12);
        Assert.Equal("+₹999", app.Open("+ 999.00").Text("mainAmountText"));
    }

    /// <summary>One text of each row, from the top down.</summary>
    private IEnumerable<TextBlock> Cells(string name) => app.Visible<UserControl>()
        .Where(row => row is WalletHistoryRow or GameHistoryPrefabData).OrderBy(row => row.Bounds.Y).Select(row => app.Find<TextBlock>(name, row));

    private List<string> Column(string name) => [.. Cells(name).Select(TestApp.TextOf)];

    /// <summary>
    /// The cast fails the test if a status has no solid brush. Eight hex digits keep the leading
    /// zeros, so the texts compare exactly.
    /// </summary>
    private IEnumerable<string> StatusColours() => Cells("WinLoseStatusText").Select(text => $"#{((ISolidColorBrush)text.Foreground!).Color.ToUInt32():x8}");
}
