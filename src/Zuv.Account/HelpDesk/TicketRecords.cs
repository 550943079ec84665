using Zuv.Core.Backend;

namespace Zuv.Account.HelpDesk;

/// <summary>The kinds of ticket that a player can raise.</summary>
public sealed class GetTicketTypeDetails : Envelope<List<GetTicketTypeDetailsData>>;

/// <summary>All of the player's tickets.</summary>
public sealed class HelpAndSupportDetails : Envelope<List<HelpAndSupportDetailsData>>;

/// <summary>The ticket that has just been raised.</summary>
public sealed class GenerateTicket : Envelope<GenerateTicketData>;

/// <summary>A ticket after a message was added or it was resolved.</summary>
public sealed class ChatSendSucessDetails : Envelope<HelpAndSupportDetailsData>;

/// <summary>One kind of ticket.</summary>
public sealed class GetTicketTypeDetailsData
{
    public string? _id;
    public string? ticketType;
}

/// <summary>What every answer says of a ticket.</summary>
public abstract class TicketRecord<TMessage> where TMessage : HelpTicketData
{
    public string? _id;
    public string? ticketTypeId;
    public string? userId;
    public string? ticketTitle;

    /// <summary>The conversation, oldest first.</summary>
    public List<TMessage>? messages;

    public string? status;
    public int numericId;
    public DateTime createdAt;
    public DateTime updatedAt;

    /// <summary>Every other status counts as resolved.</summary>
    internal bool IsOpen => status == "Open";
}

/// <summary>A ticket as it is listed.</summary>
public sealed class HelpAndSupportDetailsData : TicketRecord<HelpTicketData>
{
    public int unreadCount;
}

/// <summary>A new ticket.</summary>
public sealed class GenerateTicketData : TicketRecord<GenerateTicketMessage>
{
    public string? id;
}

/// <summary>One message of a conversation.</summary>
public class HelpTicketData
{
    public string? senderId;
    public string? message;
    public DateTime messageDate;
    public bool isRead;
    public string? _id;
}

/// <summary>A message of a new ticket.</summary>
public sealed class GenerateTicketMessage : HelpTicketData;
