/*
 * Answers the support calls of a signed-in player. Raise and AddMessage check the input, write
 * through TicketStore inside a transaction and return the ticket as Describe shapes it. Ticket
 * types are not stored: their ids are derived from their names by IdOf, both when they are listed
 * and when a chosen one is checked. Support's replies are fixed texts written under SupportId.
 */
using Microsoft.AspNetCore.Http;
using Zuv.Sandbox.Hosting;
using Zuv.Sandbox.Http;
using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.Support;

/// <summary>Raises, lists and resolves tickets. A new ticket is answered at once, a later message after a moment.</summary>
internal sealed class TicketCalls(Database database, TicketStore tickets) : IFeature
{
    private const int LongestTitle = 120;
    private const int LongestMessage = 2000;
    private const string Greeting = "Thank you for writing to ZUV support. This is the sandbox's automatic reply: your ticket is saved.";
    private const string FollowUp = "We have added this to your ticket. Mark it as complete once all is well.";

    private static readonly TimeSpan ReplyDelay = TimeSpan.FromSeconds(2);
    /// <summary>
    /// Derived from a fixed name, so messages stored in an earlier run still carry support's
    /// current id.
    /// </summary>
    private static readonly string SupportId = Ids.Of("support/agent");
    private static readonly string[] Types = ["Game Issue", "Deposit", "Withdrawal", "KYC", "Other"];

    public void Map(Routes routes)
    {
        routes.Post("rodEdu/helpAndSupport/getTicketTypeList", Access.Player, _ =>
            Envelope.Success("Ticket types found.", Types.Select(type => new { _id = IdOf(type), ticketType = type })));
        // Describe queries the messages of each ticket, so ToList makes those queries run here and
        // not while the reply is being written out.
        routes.Post("rodEdu/helpAndSupport/getHelpAndSupport", Access.Player, call =>
            Envelope.Success("Tickets found.", tickets.RaisedBy(call.Player.Id).Select(Describe).ToList()));
        routes.Post("rodEdu/helpAndSupport", Access.Player, Raise);
        routes.Post("rodEdu/helpAndSupport/addMessage", Access.Player, AddMessage);
        // Resolve returns the updated row, so the reply already says "Resolved"; a second attempt
        // is refused by OpenTicketOf.
        routes.Post("rodEdu/helpAndSupport/resolve", Access.Player, call =>
            Envelope.Success("Ticket resolved.", Describe(tickets.Resolve(OpenTicketOf(call)))));
    }

    private static string IdOf(string type) => Ids.Of($"ticket-type/{type}");

    private IResult Raise(Call call) => database.Transaction(() =>
    {
        // Compares ids, not names. Renaming a type changes its id, and tickets raised before then
        // keep the old one.
        if (!Types.Select(IdOf).Contains(call["ticketTypeId"]))
            throw new Refusal("Please choose a ticket type.");

        var ticket = tickets.Raise(call.Player.Id, call["ticketTypeId"], call.Text("ticketTitle", "a title", LongestTitle));
        // The message is read after the ticket row has been inserted, so both steps belong in the
        // one transaction.
        tickets.Write(ticket, call.Player.Id, call.Text("message", "a description", LongestMessage));
        tickets.Write(ticket, SupportId, Greeting);
        return Envelope.Success("Ticket raised.", Describe(ticket));
    });

    private IResult AddMessage(Call call) => database.Transaction(() =>
    {
        var ticket = OpenTicketOf(call);
        tickets.Write(ticket, call.Player.Id, call.Text("message", "a message", LongestMessage));
        // Dated two seconds ahead, so the reply below does not contain it yet: sent at 10:00:00,
        // it shows in conversations read from 10:00:02.
        tickets.Write(ticket, SupportId, FollowUp, ReplyDelay);
        return Envelope.Success("Message sent.", Describe(ticket));
    });

    /// <summary>
    /// Searches the caller's own tickets, so another player's ticket id gets the same 404 as an
    /// unknown one.
    /// </summary>
    private Ticket OpenTicketOf(Call call) => tickets.RaisedBy(call.Player.Id).FirstOrDefault(ticket => ticket.Id == call["helpAndSupportId"]) switch
    {
        null => throw new Refusal("Ticket not found.", 404),
        { IsOpen: false } => throw new Refusal("This ticket is already resolved."),
        var ticket => ticket,
    };

    private object Describe(Ticket ticket) => new
    {
        _id = ticket.Id,
        numericId = ticket.Number,
        ticketTypeId = ticket.TypeId,
        userId = ticket.PlayerId,
        ticketTitle = ticket.Title,
        status = ticket.IsOpen ? "Open" : "Resolved",
        messages = tickets.MessagesOf(ticket).Select(message =>
            new { _id = message.Id, senderId = message.SenderId, message = message.Text, messageDate = message.SentAt }),
        createdAt = ticket.CreatedAt,
    };
}
