using System.Text.Json.Nodes;
using Zuv.Core.Backend;

namespace Zuv.Shell.SignIn;

/// <summary>The answer to signing up by e-mail.</summary>
public sealed class SignUpRoot : Envelope<SignUpData>;

/// <summary>The answer to asking for a password-reset code.</summary>
public sealed class ForgotPassRoot : Envelope<ForgotPassData>;

/// <summary>The answer to setting a new password.</summary>
public sealed class ResetPasswordRoot : Envelope<SignUpUserData>;

/// <summary>A password reset under way; both members go back with the new password.</summary>
public sealed class ForgotPassData
{
    public string? email;
    public string? orderId;
}

/// <summary>A new account. It comes without a token, so a login has to follow.</summary>
public sealed class SignUpData
{
    public bool isDifferentDevice;
    public bool isAlreadyRegistered;
    public SignUpUserData? userData;
    public JsonNode? referData;
}

/// <summary>The profile as the sign-up and the password reset return it.</summary>
public sealed class SignUpUserData
{
    public string? email;
    public int bonus;
    public string? password;
    public string? role;
    public bool isBlock;
    public string? deviceType;
    public int winCash;
    public int cash;
    public int initialCash;
    public int totalDeposits;
    public int totalWithdrawals;
    public string? profileImage;
    public string? fullName;
    public int coins;
    public string? nickName;
    public bool isAvatarAsProfileImage;
    public string? referralCode;
    public JsonNode? referredBy;
    public string? ipAddress;
    public string? deviceId;
    public bool isBot;
    public bool isVerify;
    public string? tokenColor;
    public bool isUserDeleteAcount;
    public bool isAllowNotifications;
    public int numericId;
    public string? _id;
    public DateTime lastActivateAt;
    public DateTime createdAt;
    public DateTime updatedAt;
    public string? id;
}
