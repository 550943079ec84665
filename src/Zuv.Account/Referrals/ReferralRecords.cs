using Zuv.Core.Backend;

namespace Zuv.Account.Referrals;

/// <summary>The answer with what a referral is worth.</summary>
public sealed class ReferAndEarnResponse : Envelope<ReferAndEarnData>;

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

public sealed class ReferAndEarnShareData
{
    public string? referAndEarnShareImage;
    public string? referAndEarnShareImageKey;
    public string? description;
    public string? referLink;
}

/// <summary>The answer with the players whom this one has referred.</summary>
public sealed class ReferralResponse : Envelope<ReferralData>;

public sealed class ReferralData
{
    public List<ReferralUserDetail>? referralUserDetails;
    public ReferUserDetail? referUserDetail;
    public ReferTotal? referTotal;
}

public sealed class ReferralUserDetail
{
    public string? fullName;
    public string? phoneNumber;
    public string? profileImage;
    public int bonus;
    public string? createdAt;
}

public sealed class ReferUserDetail
{
    public string? referralCode;
    public string? referredByCode;
}

public sealed class ReferTotal
{
    public int referTotalCount;
    public int totalEarning;
}
