using Zuv.Core.Backend;

namespace Zuv.Account.Policy;

/// <summary>The answer with any of the policies.</summary>
public sealed class TermsAndConditionResponse : Envelope<PolicyData>;

/// <summary>One policy.</summary>
public sealed class PolicyData
{
    public string? _id;
    public string? title;

    /// <summary>The policy as HTML.</summary>
    public string? description;

    /// <summary>Where the fair-play policy has its HTML instead.</summary>
    public string? fairPlayPolicy;
}

/// <summary>The answer with a game's rules.</summary>
public sealed class HowToPlayResponce : Envelope<HowToPlayData>;

/// <summary>One game's rules.</summary>
public sealed class HowToPlayData
{
    public string? _id;
    public string? title;
    public string? gameId;
    public string? type;
    public string? createAdminId;
    public string? updateAdminId;
    public HowToPlay? howToPlay;
    public int numericId;
    public DateTime createdAt;
    public DateTime updatedAt;
}

/// <summary>The text of the rules.</summary>
public sealed class HowToPlay
{
    /// <summary>The rules as HTML.</summary>
    public string? value;
}
