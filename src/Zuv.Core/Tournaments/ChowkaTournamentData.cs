/*
 * Types the backend's list of Chowka Bara tables, taking the common members from
 * StandardTournamentRecord and the nested ones from the classes below.
 */
using Zuv.Core.Backend;

namespace Zuv.Core.Tournaments;

/// <summary>The Chowka Bara tables of one mode and player count.</summary>
public sealed class ChowkaTournamentResponse : Envelope<List<ChowkaTournamentData>>;

/// <summary>A Chowka Bara table.</summary>
public sealed class ChowkaTournamentData
    : StandardTournamentRecord<ChowkaGameId, ChowkaGameModeId, ChowkaPrizePool, ChowkaLobbyType, LevelInfoChowka>
{
    public List<int>? leaderboardScores;
    /// <summary>
    /// Null means that no limit was given, which differs from a fee of 0; the same goes for
    /// maxEntryFee.
    /// </summary>
    public float? minEntryFee;
    public float? maxEntryFee;
    public int? multiWinner;
}

public sealed class ChowkaGameId : GameRecord;
public sealed class ChowkaGameModeId : GameModeRecord;
public sealed class ChowkaPrizePool : PrizeRecord<float>;
public sealed class ChowkaLobbyType : LobbyTypeRecord;
public sealed class LevelInfoChowka : LevelRecord;
