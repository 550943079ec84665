/*
 * Types the backend's list of Rummy tables; beyond the shared record, a table also tells its
 * sub-mode and number of decks.
 */
using Zuv.Core.Backend;

namespace Zuv.Core.Tournaments;

/// <summary>The Rummy tables of one mode and player count.</summary>
public sealed class RummyTournamentDataResponse : Envelope<List<RummyTournamentData>>;

/// <summary>A Rummy table.</summary>
public sealed class RummyTournamentData
    : StandardTournamentRecord<RummyGameId, RummyGameModeId, RummyPrizePool, RummyLobbyType, LevelInfo>
{
    public List<int>? leaderboardScores;
    public string? subMode;
    public int noOfDecks;
    public int pointValue;
    /// <summary>
    /// Null when not given, as are maxEntryFee and stakesAmount, whereas the whole-number fields
    /// around them fall back to 0.
    /// </summary>
    public float? minEntryFee;
    public float? maxEntryFee;
    public float? stakesAmount;
    public int multiWinner;
}

public sealed class RummyGameId : GameRecord;
public sealed class RummyGameModeId : GameModeRecord;
public sealed class RummyPrizePool : PrizeRecord<float>;
public sealed class RummyLobbyType : LobbyTypeRecord;
public sealed class LevelInfo;
