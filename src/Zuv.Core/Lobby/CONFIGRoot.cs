using Zuv.Core.Backend;

namespace Zuv.Core.Lobby;

/// <summary>The answer of the app-configuration call.</summary>
public sealed class CONFIGRoot : Envelope<CONFIGData>;

/// <summary>Wraps the configuration.</summary>
public sealed class CONFIGData
{
    public CONFIG? CONFIG;
}

/// <summary>The operator's settings, among them the limits of a deposit and a withdrawal in rupees.</summary>
public sealed class CONFIG
{
    public int SIGNUP_CASH;
    public int SIGNUP_BONUS;
    public int MINIMUM_ADD_CASH;
    public int MINIMUM_WITHDRAW_CASH;
    public int MAXIMUM_ADD_CASH;
    public int MAXIMUM_WITHDRAW_CASH;
    public int MONTHLY_DEPOSIT_CASH;
    public int PLATFORM_COMMISSION;
    public int BONUS_EXPIRE_DAYS;
    public int DAILY_TOURNAMENT_PLAY;
    public int REFERAL_PLAY_COUNT;
    public bool isGSTNew;
    public int platformGST;
}
