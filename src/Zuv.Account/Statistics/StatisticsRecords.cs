using Zuv.Account.Wallet.Histories;
using Zuv.Core.Backend;

namespace Zuv.Account.Statistics;

/// <summary>The answer with the player's matches of one game.</summary>
public sealed class PlayedGameRoot : Envelope<PlayedGameData>;

/// <summary>A page of matches.</summary>
public sealed class PlayedGameData : Paged<PlayedGameDoc>;

/// <summary>The answer with what the player has earned in each game.</summary>
public sealed class UserEarningResponse : Envelope<UserEarningResponseData>;

/// <summary>The earnings by game, and their sum.</summary>
public sealed class UserEarningResponseData
{
    public List<EarningData>? userEarning;
    public float totalEarning;
}

/// <summary>The earnings in one game.</summary>
public sealed class EarningData
{
    public string? _id;

    /// <summary>In rupees.</summary>
    public float earning;

    public string? gameName;
    public string? gameIcon;
    public int gameNumericId;
}
