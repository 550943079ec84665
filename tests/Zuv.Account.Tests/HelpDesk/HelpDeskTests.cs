/*
 * Drives the help desk through its screens in a test app: the contacts, the ticket lists, the form
 * for a new ticket and the chat. Tests that need particular tickets call AnswerTickets before
 * OpenTickets, because the list is requested on the way in; the others work with what the sandbox
 * backend keeps. Checks look at visible texts and at the requests that the backend received. The
 * last test skips the screens and calls the backend directly.
 */
using System.Text.Json;
using Avalonia.Controls;
using Avalonia.Input;
using Zuv.Account.HelpDesk;
using Zuv.Core.Session;
using Zuv.Core.Theme;
using Zuv.Testing;

namespace Zuv.Account.Tests.HelpDesk;

public sealed class HelpDeskTests : IDisposable
{
    /// <summary>
    /// Posting here raises a ticket, and the paths of the other calls are built on it.
    /// </summary>
    private const string Raise = "rodEdu/helpAndSupport";
    private const string List = Raise + "/getHelpAndSupport";
    private const string AddMessage = Raise + "/addMessage";

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each starts in the lobby of its
    /// own app, with no canned answers left over.
    /// </summary>
    private readonly TestApp app = TestApp.InLobby();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Each bubble becomes "message|sender|time". The query runs anew whenever it is read, so it
    /// shows the chat as it is at that moment.
    /// </summary>
    private IEnumerable<string> Conversation => app.Visible<ChatPrefabScript>().Select(bubble => string.Join('|', app.Texts(bubble)));

    /// <summary>
    /// The panel is shown twice before any contact is tapped, so a handler added at each showing
    /// would open a link twice and break the exact list of three.
    /// </summary>
    [Fact]
    public void Each_contact_opens_its_link_once_however_often_the_panel_was_shown()
    {
        app.Tap("Help");
        Assert.Equal("Mon - Sun 9:00 AM to 9:00 PM", app.Text("customerCareText"));
        app.Tap("Close");
        // Changing the answer between the two showings proves that the panel takes the hours from
        // a fresh answer: "Sun" turns into "Sat".
        app.Backend.Rewrite = (_, text) => text.Replace("\"isAllDay\":true", "\"isAllDay\":false");
        app.Tap("Help");
        Assert.Equal("Mon - Sat 9:00 AM to 9:00 PM", app.Text("customerCareText"));

        foreach (var contact in new[] { "WhatsApp", "Call Customer Care", "E-mail" })
            app.Tap(contact, 0);
        Assert.Equal(
            ["https://wa.me/+915550100101", "tel:+915550100102", "mailto:support@zuv.example"], app.System.OpenedLinks.Select(link => link.AbsoluteUri));

        // Of the three answers only the customer care's is logged.
        Assert.Contains(app.Log, entry => entry.Message.StartsWith("CustomerCare == {", StringComparison.Ordinal));
        // The WhatsApp number and the mail address must stay out of the log.
        Assert.DoesNotContain(app.Log, entry => entry.Message.Contains("support@zuv.example") || entry.Message.Contains("5550100101"));
    }

    [Fact]
    public void Showing_the_help_desk_again_leaves_it_in_the_view_that_the_player_left()
    {
        AnswerTickets(Ticket("Open", "2026-03-15T00:00:00Z", "Hello"));
        OpenTickets();
        app.Tap("Trouble");
        app.Tap("Close");
        app.Tap("Help");
        Assert.True(app.Sees("Hello") && !app.Sees("Support Tickets"));
        // Coming back to the open chat has not asked for the list a second time.
        Assert.Single(app.Backend.Received(List));

        // Nor does a way back to the tickets choose a tab.
        app.Tap("Back");
        app.Tap("Resolved Tickets");
        app.Tap("Back");
        app.Tap("Support Tickets");
        Assert.True(app.Sees("You have no resolved tickets.") && !app.Sees("Trouble"));
        // OpenTickets made the first request. The whole way back, through the other tab and in
        // again, may add only one.
        Assert.Equal(2, app.Backend.Received(List).Count);
    }

    /// <summary>
    /// Follows one ticket from the empty form to the resolved list, so each step relies on the
    /// state left by the one before. The title and the message hold markup-like text, which must
    /// come out letter by letter and not as formatting.
    /// </summary>
    [Fact]
    public void A_player_raises_a_ticket_chats_in_it_and_resolves_it()
    {
        OpenTickets();
        app.Tap("Raise a Ticket");
        // The form reports one missing field at a time, the title before the description.
        app.Tap("Create Ticket", 0.1);
        Assert.Equal("Please Enter Ticket Title.", app.Toast);
        app.Type("titleInputFiled", "<b>Lost</b> coins");
        app.Tap("Create Ticket", 0.1);
        Assert.Equal("Please Enter Ticket Description.", app.Toast);
        app.Type("descriptionInputFiled", "<size=99>मदद");
        app.Tap("ticketTypeDropDown");
        app.Tap("Withdrawal");
        app.Tap("Create Ticket");
        // What goes out is the id that belongs to the chosen label, not the label itself.
        Assert.Equal(Sandbox.Storage.Ids.Of("ticket-type/Withdrawal"), (string?)app.Backend.Last(Raise).Json["ticketTypeId"]);
        Assert.Equal(UserSession.Instance.GetAuthToken(), app.Backend.Last(Raise).Headers["token"]);
        // The header keeps the form's title over the list until the form is left by its way back.
        Assert.Equal(("Ticket Generated!!", "Raise a Ticket", false), (app.Toast, app.Find<Label>("mainHeadeText").Content, app.Sees("You have no open tickets.")));

        app.Tap("<b>Lost</b> coins");
        Assert.Equal("<size=99>मदद|You|10:00 AM", Conversation.First());
        app.Tap("Send", 0.1);
        Assert.Equal("Write Message First!!", app.Toast);
        app.Type("writeChatInput", "Any news?");
        app.Press(PhysicalKey.Enter, 3);
        // Enter sends like the button does, and a message that was accepted empties the field.
        Assert.Equal(("Any news?|You|10:00 AM", ""), (Conversation.Last(), app.Find<TextBox>("writeChatInput").Text));
        // Its row opens the conversation as sent and refreshed, not the older copy of the list, which would hide the message sent.
        app.Tap("Refresh");
        app.Tap("Back");
        app.Tap("<b>Lost</b> coins");
        // The player's description and "Any news?" are each followed by a bubble from Support. The
        // sender is the second part of a bubble's text, so this split needs messages without a
        // "|".
        Assert.Equal(["You", "Support", "You", "Support"], Conversation.Select(bubble => bubble.Split('|')[1]));

        app.Tap("Mark as Complete");
        Assert.Equal(("Ticket has been resolved successfully.", true), (app.Toast, app.Sees("You have no open tickets.")));
        app.Tap("Resolved Tickets");
        app.Tap("<b>Lost</b> coins");
        // A resolved ticket can still be read, but it has no field to write in and cannot be
        // resolved again.
        Assert.Empty(app.Visible<TextBox>());
        Assert.False(app.Find<Button>("markAsReadBtn").IsEnabled);
    }

    /// <summary>
    /// The null goes in front of the real types and moves each of them by one place. Ids looked up
    /// by position in the raw answer would then send a neighbour's id for "Withdrawal".
    /// </summary>
    [Fact]
    public void A_ticket_type_that_arrives_as_null_is_left_out_and_the_others_keep_their_ids()
    {
        app.Backend.Rewrite = (request, text) => request.Path == Raise + "/getTicketTypeList" ? text.Replace("\"data\":[", "\"data\":[null,") : text;
        OpenTickets();
        app.Tap("Raise a Ticket");
        app.Type("titleInputFiled", "Lost coins");
        app.Type("descriptionInputFiled", "Help");
        app.Tap("ticketTypeDropDown");
        app.Tap("Withdrawal");
        app.Tap("Create Ticket");
        Assert.Equal(Sandbox.Storage.Ids.Of("ticket-type/Withdrawal"), (string?)app.Backend.Last(Raise).Json["ticketTypeId"]);
    }

    /// <summary>
    /// The lower-case "open" lands under the resolved tickets, as the status is compared with its
    /// case.
    /// </summary>
    [Fact]
    public void Only_the_exact_status_is_open_and_dates_count_calendar_days()
    {
        // The second ticket dates from 23:59 on the day before and still reads "Yesterday", since
        // the change of date counts and not the hours passed. The third is two dates back and gets
        // a plain date.
        AnswerTickets(Ticket("Open", "2026-03-15T00:00:00Z"), Ticket("Open", "2026-03-14T23:59:00Z"), Ticket("open", "2026-03-13T23:59:00Z"));
        OpenTickets();
        Assert.Equal(["Today", "Yesterday"], Dates());
        app.Tap("Resolved Tickets");
        Assert.Equal(["13/03/2026"], Dates());

        IEnumerable<string?> Dates() => app.Visible<TextBlock>().Where(text => text.Name == "ticketDateText").Select(text => text.Text);
    }

    [Fact]
    public void The_open_list_is_marked_as_every_row_of_tabs_marks_its_choice()
    {
        OpenTickets();
        Assert.Equal("Open Tickets", Chosen());
        app.Screenshot("help/open-tab");
        app.Tap("Resolved Tickets");
        Assert.Equal("Resolved Tickets", Chosen());

        // The wallet's history marks its choice the same way.
        app.Tap("Close");
        app.Tap("WalletButton");
        app.Tap("WalletHistoryButton");
        Assert.Equal("Transactions", Chosen());

        // Single also fails when two chips are gold or none is, so a mark left on the former tab
        // would be caught.
        string? Chosen() => Assert.Single(app.Visible<Button>(), tab => tab.Background == ZuvTheme.Brush("Gold") && tab.Classes.Contains("chip")).Content as string;
    }

    [Fact]
    public void A_chat_opens_at_its_end_and_a_bubble_is_sized_by_its_length()
    {
        // The twenty short messages give the chat some length to scroll. The last two sit on
        // either side of the size limit, at 29 and 30 characters.
        AnswerTickets(Ticket("Open", "2026-03-15T00:00:00Z", [.. Enumerable.Repeat("Hello", 20), new('x', 29), new('x', 30)]));
        OpenTickets();
        app.Tap("Trouble");

        var scroller = app.Find<ScrollViewer>("chatScrollBar");
        // The largest possible offset is the content's height less the visible height, so equality
        // means that the end is in view.
        Assert.Equal(scroller.Extent.Height - scroller.Viewport.Height, scroller.Offset.Y, 1.0);
        var sizes = app.Visible<ChatPrefabScript>()
            .Select(bubble => (Bubble: app.Find<Border>("bgRect", bubble).Bounds, Text: app.Find<TextBlock>("msgText", bubble).TextLayout)).ToList();
        // At 29 characters the bubble's width follows the text, plus 150. At 30 the width is fixed
        // at 800 and the height follows the wrapped text instead, also plus 150.
        Assert.Equal(sizes[^2].Text.Width + 150, sizes[^2].Bubble.Width, 2.0);
        Assert.Equal(800, sizes[^1].Bubble.Width);
        Assert.Equal(sizes[^1].Text.Height + 150, sizes[^1].Bubble.Height, 2.0);
    }

    /// <summary>
    /// A failure shows the backend's message, or "Error" if it sent none. A status of the wrong
    /// type gives "Parse error", while an answer that is not JSON, or a success without data, gives
    /// no toast at all.
    /// </summary>
    [Theory]
    [InlineData("""{"statusCode":400,"message":"Too fast."}""", "Too fast.")]
    [InlineData("""{"statusCode":500}""", "Error")]
    [InlineData("""{"statusCode":"OK"}""", "Parse error")]
    [InlineData("<html>", null)]
    [InlineData("""{"statusCode":200}""", null)]
    public void A_message_that_fails_is_toasted_and_stays_in_the_field(string answer, string? toast)
    {
        AnswerTickets(Ticket("Open", "2026-03-15T00:00:00Z", "Hello"));
        app.Backend.Answer(AddMessage, answer);
        OpenTickets();
        app.Tap("Trouble");
        app.Type("writeChatInput", "Any news?");
        app.Tap("Send");
        // The one bubble is the "Hello" from the canned ticket: a message that failed must not
        // appear as sent, and its text stays for another try.
        Assert.Equal((toast, "Any news?", 1), (app.Toast, app.Find<TextBox>("writeChatInput").Text, Conversation.Count()));
    }

    /// <summary>
    /// The rule is checked at the backend itself, with a second player's token, because the screens
    /// offer no way to name another player's ticket.
    /// </summary>
    [Fact]
    public void Nobody_reads_writes_in_or_resolves_the_ticket_of_another()
    {
        var ticket = new { ticketTitle = "Mine", ticketTypeId = Sandbox.Storage.Ids.Of("ticket-type/Other"), message = "Hello" };
        var helpAndSupportId = (string?)app.Call(Raise, ticket, UserSession.Instance.GetAuthToken())["data"]!["_id"];
        var stranger = app.TokenOf("9000000001");

        Assert.Empty(app.Call(List, new { }, stranger)["data"]!.AsArray());
        // The answer is 404, the same as for a ticket that does not exist, so it does not tell the
        // stranger that the id is real.
        foreach (var path in new[] { AddMessage, Raise + "/resolve" })
            Assert.Equal(404, (int?)app.Call(path, new { helpAndSupportId, message = "Hi" }, stranger)["statusCode"]);
    }

    /// <summary>
    /// The creation time also serves as the id and as the date of each message, so tickets in one
    /// answer need different times to have different ids.
    /// </summary>
    private static object Ticket(string status, string createdAt, params string[] messages) =>
        new { _id = createdAt, ticketTitle = "Trouble", status, createdAt, messages = messages.Select(message => new { message, messageDate = createdAt }) };

    /// <summary>
    /// Call this before the list is opened: it replaces what the backend will answer, not what is
    /// already on screen.
    /// </summary>
    private void AnswerTickets(params object[] data) => app.Backend.Answer(List, JsonSerializer.Serialize(new { statusCode = 200, data }));

    private void OpenTickets()
    {
        app.Tap("Help");
        app.Tap("Support Tickets");
    }
}
