using Zuv.Core.Backend;

namespace Zuv.Account.Policy;

/// <summary>The answer with the GST charged to the player.</summary>
public sealed class GstResponse : Envelope<GstData>;

/// <summary>The charges and their sum.</summary>
public sealed class GstData
{
    public List<GstEntry>? userGST;

    /// <summary>In rupees.</summary>
    public int totalGST;
}

/// <summary>One charge. The client reads nothing of it.</summary>
public sealed class GstEntry;

/// <summary>The answer with the TDS deducted from the player's withdrawals.</summary>
public sealed class TdsResponse : Envelope<TdsData>;

/// <summary>The deductions and their sum.</summary>
public sealed class TdsData
{
    public List<TdsEntry>? usersTds;

    /// <summary>In rupees.</summary>
    public int totalTds;
}

/// <summary>One deduction. The client only counts them.</summary>
public sealed class TdsEntry;
