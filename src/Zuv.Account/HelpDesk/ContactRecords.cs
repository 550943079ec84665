using Zuv.Core.Backend;

namespace Zuv.Account.HelpDesk;

/// <summary>The number at which support answers on WhatsApp.</summary>
public sealed class WpDetails : Envelope<WpDetailsData>;

/// <summary>The number and the hours of the support line.</summary>
public sealed class CustomerCareDetails : Envelope<CustomerCareDetailsData>;

/// <summary>The address at which support reads mail.</summary>
public sealed class EmailDetails : Envelope<EmailDetailsData>;

/// <summary>What the backend notes about each way of reaching support.</summary>
public abstract class ContactRecord
{
    public string? _id;
    public string? createAdminId;
    public string? updateAdminId;
    public int numericId;
    public DateTime createdAt;
    public DateTime updatedAt;
}

/// <summary>Support on WhatsApp.</summary>
public sealed class WpDetailsData : ContactRecord
{
    /// <summary>Without the country code.</summary>
    public long phoneNumber;
}

/// <summary>Support by phone.</summary>
public sealed class CustomerCareDetailsData : ContactRecord
{
    /// <summary>Without the country code.</summary>
    public long phoneNumber;

    /// <summary>Open on Sundays too.</summary>
    public bool isAllDay;

    public string? startTime;
    public string? endTime;
}

/// <summary>Support by e-mail.</summary>
public sealed class EmailDetailsData : ContactRecord
{
    public string? email;
}
