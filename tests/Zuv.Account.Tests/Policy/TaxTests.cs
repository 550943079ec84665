/*
 * Checks the GST and TDS panels of the wallet, which the constructor opens for each test. Book
 * puts entries straight into the sandbox's ledger, and reopening a panel makes it ask again. Both
 * tests make sure that a refusal is told in a toast and not passed off as a figure or an empty
 * list.
 */
using Microsoft.Extensions.DependencyInjection;
using Zuv.Core.Session;
using Zuv.Sandbox.Money;
using Zuv.Testing;

namespace Zuv.Account.Tests.Policy;

public sealed class TaxTests : IDisposable
{
    private const string Refusal = """{"success":false,"statusCode":500,"message":"Try again later."}""";

    private readonly TestApp app = TestApp.InLobby();

    public TaxTests() => app.Tap("WalletButton");

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_GST_total_follows_the_deposits_and_a_refusal_is_not_shown_as_zero()
    {
        // The last two digits are hundredths: the deposit is 1000.00, and the expected 280 is 28
        // per cent of it.
        Book(BookingKind.Deposit, new(Deposit: 1000_00));
        app.Tap("GST");
        Assert.Equal("Total GST:       280", app.Text("TotalGstText"));

        app.Tap("Close");
        app.Backend.Answer("rodEdu/gstConfigNewHistory/getGSTConfigNewHistoryUserWise", Refusal, 500);
        app.Tap("GST");
        Assert.Equal(("Total GST:       280", "Try again later."), (app.Text("TotalGstText"), app.Toast));
    }

    [Fact]
    public void No_TDS_is_claimed_only_when_the_server_lists_none()
    {
        const string path = "rodEdu/tds/getUsersTds", none = "No TDS has been deducted.";
        app.Backend.Answer(path, Refusal, 500);
        app.Tap("Total TDS");
        Assert.Equal((false, "Try again later."), (app.Sees(none), app.Toast));

        app.Backend.Restore(path);
        app.Tap("Close");
        app.Tap("Total TDS");
        Assert.True(app.Sees(none));

        Book(BookingKind.Prize, new(Winnings: 200_00));
        Book(BookingKind.Withdrawal, new(Winnings: -200_00));
        app.Tap("Close");
        app.Tap("Total TDS");
        Assert.False(app.Sees(none));
    }

    /// <summary>
    /// The entry belongs to the user of the current session, so somebody must be signed in.
    /// </summary>
    private void Book(BookingKind kind, Purses change) =>
        app.Sandbox.Services.GetRequiredService<Ledger>().Book(new(UserSession.Instance.user_Id!, $"{kind}", kind, change, $"{kind}"));
}
