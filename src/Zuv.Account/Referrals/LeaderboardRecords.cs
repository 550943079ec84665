using Zuv.Core.Backend;

namespace Zuv.Account.Referrals;

/// <summary>The answer with the players who have referred most, best first.</summary>
public sealed class ReferLeaderBoardResponce : Envelope<List<ReferLeaderBoardDatum>>;

/// <summary>One place among the referrers.</summary>
public sealed class ReferLeaderBoardDatum
{
    public string? _id;
    public string? userName;
    public string? nickName;

    /// <summary>The address of the player's picture.</summary>
    public string? userProfile;

    public int points;
    public int rank;
    public int bonusAmount;
}

/// <summary>The answer with a game's leaderboard of this month.</summary>
public sealed class SelectedGameLeadrBoard : Envelope<List<UserLeadrBoardData>>;

/// <summary>One place in this month.</summary>
public sealed class UserLeadrBoardData
{
    public string? _id;
    public OneUser? userId;
    public int gameScorePoints;
    public int totalAmount;
    public int rank;
}

/// <summary>A player on a game's leaderboard.</summary>
public class OneUser
{
    public string? _id;
    public string? phoneNumber;
    public string? fullName;
    public string? nickName;
    public string? profileImage;
}

/// <summary>The answer with a game's leaderboard of a month that has ended.</summary>
public sealed class SelectedGameLeadrBoardOld : Envelope<SelectedGameLeadrBoardOldData>;

/// <summary>A month that has ended, with its places.</summary>
public sealed class SelectedGameLeadrBoardOldData
{
    public string? _id;
    public int year;
    public int month;
    public List<Leaderboard>? leaderboard;
    public string? gameId;
    public int numericId;
    public DateTime createdAt;
    public DateTime updatedAt;
}

/// <summary>One place in a month that has ended.</summary>
public sealed class Leaderboard
{
    public UserDataOld? userId;
    public int bonusAmount;
    public int rank;
    public int score;
}

/// <summary>A player on the leaderboard of such a month.</summary>
public sealed class UserDataOld : OneUser
{
    public int numericId;
}
