/*
 * Checks what the player gets when no program takes a link: the address on the clipboard and a
 * toast that explains it. The constructor makes each attempt fail, and the single test then goes
 * through the help contacts and both ways to pay.
 */
using Zuv.Testing;

namespace Zuv.Account.Tests;

/// <summary>On a desktop without a browser, a mail program or a phone, every link still gives the player its address.</summary>
public sealed class LinkFallbackTests : IDisposable
{
    private readonly TestApp app = TestApp.InLobby();

    public LinkFallbackTests() => app.System.CanOpen = _ => false;

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_link_that_the_system_cannot_open_is_copied_with_a_toast_that_says_so()
    {
        app.Tap("Help");
        Assert.Equal("+915550100102", app.Text("customerCareNumberText"));
        (string Row, string Copied, string Toast)[] contacts =
        [
            ("WhatsApp", "https://wa.me/+915550100101", "No browser opened the link. Link copied to the clipboard."),
            ("Call Customer Care", "+915550100102", "No app here can make calls. Number copied to the clipboard:\n+915550100102"),
            ("E-mail", "support@zuv.example", "No mail app opened. Address copied to the clipboard:\nsupport@zuv.example"),
        ];
        foreach (var (row, copied, toast) in contacts)
        {
            // Calls and mails copy the bare number or address, without "tel:" or "mailto:", so
            // that it can be pasted elsewhere; a web link is copied whole.
            app.Tap(row, 0.1);
            Assert.Equal((copied, toast), (app.System.Clipboard, app.Toast));
        }

        app.Back();
        app.Open("addCashMenuButton").Wait(4);
        // A preset amount and a typed one must both end in the same fallback.
        foreach (var pay in new[] { () => app.Tap("₹200"), () => { app.Type("addCashField", "300"); app.Tap("AddNowButton"); } })
        {
            pay();
            Assert.Equal(
                (app.System.OpenedLinks[^1].OriginalString, "No browser opened the link. Link copied to the clipboard."),
                (app.System.Clipboard, app.Toast));
        }

        // Three contacts and two payments: an attempt is recorded even though nothing opened.
        Assert.Equal(5, app.System.OpenedLinks.Count);
    }
}
