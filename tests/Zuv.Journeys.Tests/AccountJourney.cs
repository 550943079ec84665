/*
 * Plays a whole visit to the account panels in a real window on a virtual desktop: terms, sign-in,
 * help desk, profile, referrals, taxes, side menu and leaderboards. The window is driven by clicks
 * at fixed coordinates and followed through the lines that the program logs, so each step relies
 * on the one before having left the expected view open. Open clicks, awaits a log line and takes a
 * screenshot; Visit does the same and then goes back.
 */
using Zuv.Testing.Desktop;

namespace Zuv.Journeys.Tests;

public sealed class AccountJourney : IDisposable
{
    /// <summary>
    /// The height shared by the clicks on the bar that opens the referral, help and settings
    /// panels.
    /// </summary>
    private const double BottomBar = 1830;

    private readonly VirtualDesktop desktop = new();
    private readonly RealWindow window;

    public AccountJourney() => window = new RealWindow(desktop);

    public void Dispose()
    {
        // The window runs on the desktop, so it has to go first.
        window.Dispose();
        desktop.Dispose();
    }

    [Fact]
    public void A_player_reads_the_terms_signs_in_and_visits_each_panel_of_the_account()
    {
        window.Expect("Version response", 60);
        window.Watch(2);
        Visit("terms", 530, 1230, "Who may play");
        window.EnterPhoneAndCode();

        RaiseAndResolveTicket();
        EditProfile();

        Open("refer", 540, BottomBar, "Total Referred Users: 0");
        Visit("referral-leaderboard", 540, 1465, "This Data ==");
        Visit("referral-rules", 540, 1580, "How it works");
        // Visit has closed only the inner panel; this closes the one it was opened from.
        Back();

        window.Click(332, BottomBar);
        window.Watch(1.5);
        Visit("tds", 540, 1510, "Total TDS: 0");
        Visit("gst", 540, 1630, "Total GST: 0");
        Back();

        window.Click(86, 84);
        window.Watch();
        Visit("earnings", 400, 560, "Total Earning: ₹0");
        Visit("history", 400, 680, "TotalGamePlay Count : 0");
        Visit("statistics", 400, 800, "Filtered Supported Games Count: 0");
        Visit("fair-play", 400, 1405, "What is not allowed");
        Visit("privacy", 400, 1645, "What is kept");
        Back();

        window.Click(800, 850, "LudoOnline data set");
        Visit("how-to-play", 280, 540, "Turns and lives");
        Open("leaderboard", 800, 540, "GetSelectedGameLearboard Response");
        Visit("leaderboard-last-month", 165, 425, "GetSelectedGameLearboardOld Response");
        window.Close();
    }

    private void RaiseAndResolveTicket()
    {
        Open("help", 748, BottomBar, "CustomerCare ==");
        Open("no-tickets", 540, 1415, "Child Count == 0");
        window.Click(540, 1638);
        window.Watch(0.5);
        window.Click(540, 695);
        window.Type("My match froze\tIt stopped in the third turn.");
        window.Screenshot("account/ticket-form");
        // The count was 0 before the form was sent, so 1 shows that the new ticket has arrived.
        Open("tickets", 540, 1320, "Child Count == 1");
        window.Click(500, 570, "selected chat id");
        window.Click(450, 1645);
        window.Type("Any news?");
        window.Press("Return");
        window.Expect("AddNewChatMsg URL");
        // Gives the reply time to come in before the chat is opened and its text awaited.
        window.Watch(2.5);
        Open("chat", 965, 460, "We have added this to your ticket");
        window.Click(540, 460, "Child Count == 0");
        // The back key leaves the tickets for the help desk's first view, and then closes the panel.
        Back();
        Back();
    }

    private void EditProfile()
    {
        Open("settings", 956, BottomBar, "GetPlayedGamesWithWinRatio Response");
        window.Click(912, 1120, "Sound: False");
        window.Click(260, 420, "GetAvators Response");
        window.Click(200, 1180, "Selected Avator Name : Avatar 1");
        window.Click(700, 640);
        // Selects the old name so that typing replaces it. Otherwise the expected line, the label
        // followed directly by the new name, would not match.
        window.Press("ctrl+a");
        window.Type("Asha Rao");
        Visit("edit-profile", 540, 1638, "Full nameAsha Rao");
        Back();
    }

    private void Open(string name, double x, double y, string expected)
    {
        // The click waits for the expected log line, so the screenshot shows the view after its
        // data has come.
        window.Click(x, y, expected);
        window.Screenshot("account/" + name);
    }

    private void Visit(string name, double x, double y, string expected)
    {
        // Fits only views that a single press of Escape closes.
        Open(name, x, y, expected);
        Back();
    }

    private void Back()
    {
        window.Press("Escape");
        // Clicks go by position, so the closing view must be out of the way before the next one.
        window.Watch(0.8);
    }
}
