using Zuv.Core.Backend;

namespace Zuv.Account.Referrals;

/// <summary>The answer with what a referral is worth.</summary>
public sealed class ReferAndEarnResponse : Envelope<ReferAndEarnData>;

/// <summary>The two bonuses of a referral.</summary>
public sealed class ReferAndEarnData
{
    /// <summary>Coins for the player who invites.</summary>
    public int userBonus;

    /// <summary>Coins for the player who is invited.</summary>
    public int refUserBonus;

    public bool isActive;
}

/// <summary>The answer with the invitation's text and link.</summary>
public sealed class ReferAndEarnShareConfigResponse : Envelope<ReferAndEarnShareData>;

/// <summary>The invitation that a player shares.</summary>
public sealed class ReferAndEarnShareData
{
    public string? referAndEarnShareImage;
    public string? referAndEarnShareImageKey;
    public string? description;
    public string? referLink;
}

/// <summary>The answer with the players whom this one has referred.</summary>
public sealed class ReferralResponse : Envelope<ReferralData>;

/// <summary>A player's referrals.</summary>
public sealed class ReferralData
{
    public List<ReferralUserDetail>? referralUserDetails;
    public ReferUserDetail? referUserDetail;
    public ReferTotal? referTotal;
}

/// <summary>One referred player.</summary>
public sealed class ReferralUserDetail
{
    public string? fullName;
    public string? phoneNumber;
    public string? profileImage;
    public int bonus;
    public string? createdAt;
}

/// <summary>The player's own code, and the one that they signed up with.</summary>
public sealed class ReferUserDetail
{
    public string? referralCode;
    public string? referredByCode;
}

/// <summary>How many players were referred, and what that has earned.</summary>
public sealed class ReferTotal
{
    public int referTotalCount;
    public int totalEarning;
}
