using Zuv.Core.Backend;

namespace Zuv.Account.Profile;

/// <summary>The answer with the player's wins and losses.</summary>
public sealed class PlayedGamesResponse : Envelope<PlayedGamesData>;

/// <summary>The player's results, in all and by game.</summary>
public sealed class PlayedGamesData
{
    /// <summary>The totals over all games.</summary>
    public UserWinRatio? userWinRatio;

    public List<PlayedGame>? playedGames;
}

/// <summary>How a number of matches ended.</summary>
public class UserWinRatio
{
    public int totalPlayedGames;
    public int winCount;
    public int lossCount;
    public int tieCount;
    public float winRatio;
}

/// <summary>How the matches of one game ended.</summary>
public sealed class PlayedGame : UserWinRatio
{
    public string? _id;
    public string? gameName;
    public string? gameIcon;
}

/// <summary>The answer with the avatars, in the order in which they are shown.</summary>
public sealed class GetAvatorRoot : Envelope<List<GetAvatorDatum>>;

/// <summary>One ready-made picture.</summary>
public sealed class GetAvatorDatum
{
    public string? _id;
    public string? avatarName;
    public string? avatarImage;
    public string? imageKey;
    public string? createAdminId;
    public string? updateAdminId;
    public int numericId;
    public string? createdAt;
    public string? updatedAt;
}
