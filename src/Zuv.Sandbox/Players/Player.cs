namespace Zuv.Sandbox.Players;

/// <summary>A person's account, or a bot.</summary>
public sealed record Player
{
    public required string Id { get; init; }

    /// <summary>Counts the players in the order in which they came; the store gives it.</summary>
    public int Number { get; init; }

    public required string FullName { get; init; }

    public required string NickName { get; init; }

    /// <summary>The picture's path below the sandbox's address.</summary>
    public required string Picture { get; init; }

    public required string ReferralCode { get; init; }

    public string? Phone { get; init; }

    public string? Email { get; init; }

    /// <summary>The id of the player whose referral code this one signed up with.</summary>
    public string? ReferredBy { get; init; }

    public bool IsBot { get; init; }

    public DateTimeOffset CreatedAt { get; init; }
}
