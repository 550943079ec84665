using System.Runtime.Versioning;
using Zuv.Testing.Desktop;

namespace Zuv.Journeys.Tests;

[SupportedOSPlatform("linux")]
public sealed class WalletJourney : IDisposable
{
    private const string WalletOpened = "Wallet Panel Opened";

    private readonly VirtualDesktop desktop = new();
    private readonly RealWindow window;

    public WalletJourney()
    {
        // Stands in for the browser: it only prints the address that it is handed.
        var browser = Path.Combine(desktop.Folder, "xdg-open");
        // The script's output is how Deposit learns the payment address, so the words before the
        // address must match the text that it expects.
        File.WriteAllText(browser, "#!/bin/sh\necho \"Browser opened $1\"\n");
        File.SetUnixFileMode(browser, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        // The folder comes first, so a lookup of xdg-open finds the script before an installed
        // one. The rest of the path stays for other programs.
        desktop.Environment["PATH"] = $"{desktop.Folder}:{Environment.GetEnvironmentVariable("PATH")}";
        // The file picker would otherwise keep its settings among the user's own.
        desktop.Environment["GSETTINGS_BACKEND"] = "memory";
        window = new RealWindow(desktop);
    }

    public void Dispose()
    {
        window.Dispose();
        desktop.Dispose();
    }

    [Fact]
    public async Task A_player_deposits_withdraws_reads_the_histories_and_submits_a_card()
    {
        window.SignIn().Click(324, 1830, WalletOpened);
        window.Screenshot("wallet");
        await Deposit();
        Withdraw();
        ReadHistories();
        SubmitCard();
        window.Close();
    }

    private async Task Deposit()
    {
        window.Click(300, 856, "Cash amounts fetched");
        window.Screenshot("add-coins");
        window.Click(210, 972);
        using var browser = new HttpClient();
        // The address is the last word of the printed line. The choice is joined on with an
        // ampersand, so the address must already carry a query.
        await browser.PostAsync(window.Expect("Browser opened ").Split(' ')[^1] + "&choice=pay", null);
        // Leaves the window and comes back, as a player returning from the browser does, before
        // the new balance is expected.
        window.Xdo("windowminimize", "--sync", window.Id, "sleep", "0.5", "windowactivate", "--sync", window.Id);
        window.Expect("Current User Balance: 1050");
        window.Watch();

        window.Click(540, 1482, "Deposit banks");
        window.Screenshot("bank-deposit");
        window.Click(860, 300, "FetchPaymentQR status 200");
        window.Click(400, 1293);
        // ReadHistories finds the deposit again by this number, so change both together.
        window.Type("424242");
        window.Click(845, 1178);
        PickPicture();
        window.Screenshot("upi-deposit");
        window.Click(540, 1427, "Deposit request submitted");
        Back("Cash amounts fetched");
        Back(WalletOpened);
    }

    private void Withdraw()
    {
        window.Click(780, 856, "Bank list");
        Show(540, 452, "upi-withdrawal");
        window.Click(540, 352);
        // The tab moves from the amount to the next field, so one call fills both.
        window.Type("150.5\tme@bank");
        window.Press("Return");
        window.Expect("Withdrawal request submitted");
        window.Watch();
        Back(WalletOpened);
        window.Click(780, 856, "Bank list");
        Show(540, 730, "bank-withdrawal");
        Show(540, 528, "bank-list");
        window.Click(540, 745, "Selected bank: Play Money Bank");
        Back(WalletOpened);
    }

    private void ReadHistories()
    {
        window.Click(540, 1016, "Wallet history");
        window.Screenshot("wallet-history");
        Show(540, 470, "transaction");
        Back();
        Back(WalletOpened);
        window.Click(540, 1133, "424242");
        window.Screenshot("deposit-history");
        Back(WalletOpened);
        window.Click(540, 1250, "Withdraw by UPI");
        window.Screenshot("withdraw-history");
        Back(WalletOpened);
    }

    private void SubmitCard()
    {
        Show(540, 1367, "kyc");
        Show(870, 930, "aadhaar");
        Back();
        Show(870, 1160, "pan");
        window.Click(540, 355);
        window.Type("Asha Rao\tPQRST6789Z");
        Show(540, 720, "calendar");
        Show(800, 575, "calendar-years");
        Back();
        Show(540, 1476, "pan-filled");
        window.Click(540, 1420, "PAN card submitted");
        window.Screenshot("pan-pending");
        // The card number typed above must not turn up in the client's output.
        Assert.DoesNotContain(window.Client.Lines, line => line.Contains("PQRST6789Z"));
    }

    private void PickPicture()
    {
        var picture = Path.Combine(desktop.Folder, "receipt.png");
        File.Copy(Path.Combine(AppContext.BaseDirectory, "pictures", "avatar-1.png"), picture);
        // The search waits until a visible picker exists; the last window found is taken.
        var picker = desktop.Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "Select Profile Photo")[^1];
        window.Xdo("windowactivate", "--sync", picker, "sleep", "1.5", "key", "ctrl+l", "sleep", "1");
        window.Type(picture);
        window.Watch();

        // The Open button sits at a fixed distance from the bottom right corner.
        var size = desktop.Run("xdotool", "getwindowgeometry", "--shell", picker).Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        // The geometry comes as lines such as WIDTH=900. A picker of 900 by 600 is therefore
        // clicked at (762, 575).
        window.Xdo("mousemove", "--window", picker, $"{int.Parse(size["WIDTH"]) - 138}", $"{int.Parse(size["HEIGHT"]) - 25}", "click", "1");
        window.Watch(2);
    }

    /// <summary>
    /// For clicks that have no printed line to wait for: the screen is watched instead before the
    /// screenshot.
    /// </summary>
    private void Show(double x, double y, string screenshot)
    {
        window.Click(x, y);
        window.Watch();
        window.Screenshot(screenshot);
    }

    private void Back(string? expected = null)
    {
        window.Press("Escape");
        if (expected is not null)
            window.Expect(expected);
        window.Watch();
    }
}
