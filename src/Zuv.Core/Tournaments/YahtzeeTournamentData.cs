/*
 * Types the backend's list of Yahtzee tables, filling the shared record's type parameters with
 * Yahtzee's own nested classes.
 */
using Zuv.Core.Backend;

namespace Zuv.Core.Tournaments;

/// <summary>The Yahtzee tables of one mode and player count.</summary>
public sealed class YahtzeeTournamentResponse : Envelope<List<YahtzeeTournamentData>>;

/// <summary>A Yahtzee table.</summary>
public sealed class YahtzeeTournamentData
    : StandardTournamentRecord<YahtzeeGameId, YahtzeeGameModeId, YahtzeePrizePool, YahtzeeLobbyType, LevelInfoYahtzee>
{
    public List<int>? leaderboardScores;
    public int pointValue;
    /// <summary>
    /// Both fee limits are whole numbers, while stakesAmount may have a fraction, so an amount of
    /// 2.5 fits only the latter.
    /// </summary>
    public int minEntryFee;
    public int maxEntryFee;
    public float stakesAmount;
    public int? multiWinner;
}

public sealed class YahtzeeGameId : GameRecord;
public sealed class YahtzeeGameModeId : GameModeRecord;
public sealed class YahtzeePrizePool : PrizeRecord<float>;
public sealed class YahtzeeLobbyType : LobbyTypeRecord;
public sealed class LevelInfoYahtzee;
