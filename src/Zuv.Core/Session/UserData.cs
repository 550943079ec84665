using Zuv.Core.Backend;

namespace Zuv.Core.Session;

/// <summary>The answer of the own-profile call.</summary>
public sealed class ProfileOnlyResponse : Envelope<UserData>;

/// <summary>The player's profile as the backend keeps it. Amounts are in rupees.</summary>
public sealed class UserData
{
    public string? _id;
    public string? phoneNumber;
    public float bonus;
    public string? country;
    public string? role;
    public bool isBlock;
    public string? deviceType;
    public float winCash;

    /// <summary>The deposited part of the balance.</summary>
    public float cash;

    public float initialCash;
    public float totalDeposits;
    public int totalWithdrawals;
    public string? profileImage;
    public string? fullName;
    public float coins;
    public string? nickName;
    public bool isAvatarAsProfileImage;
    public string? referralCode;
    public string? ipAddress;
    public string? deviceId;
    public bool isBot;
    public bool isVerify;
    public string? tokenColor;
    public bool isUserDeleteAcount;
    public bool isAllowNotifications;
    public int numericId;
    public string? lastActivateAt;
    public string? createdAt;
    public string? updatedAt;

    /// <summary>Not the session token, which comes in <see cref="TokenData"/>.</summary>
    public string? token;

    public string? id;
    public string? version;
    public string? latitude;
    public string? longitude;
    public float totalCash;
    public bool isUserKYCPanCardExists;
    public UserKycPanCard? userKycPanCard;
    public bool isUserKYCAadharCardExists;
    public UserKycAadharCard? userKycAadharCard;
    public KycDocument? userKycUpdateRequest;
    public LastDailyWheelBonus? lastDailyWheelBonus;
    public bool isAllowDailyWheelBonusAfterRegisterDays;
    public int daysDiffAfterRegister;
    public List<RunningGame>? usersRunningGame;
    public int totalNotifications;
}

/// <summary>A match in which the player still has a seat.</summary>
public sealed class RunningGame
{
    public string? _id;
    public string? gameId;
    public string? tableId;
    public string? tournamentId;
    public string? status;
}
