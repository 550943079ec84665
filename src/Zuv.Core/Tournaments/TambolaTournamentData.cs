/*
 * Types the backend's list of Tambola tables; nearly all of a table's members are inherited from
 * the shared tournament records.
 */
using Zuv.Core.Backend;

namespace Zuv.Core.Tournaments;

/// <summary>The Tambola tables of one mode and player count.</summary>
public sealed class TambolaTournamentResponse : Envelope<List<TambolaTournamentData>>;

/// <summary>A Tambola table.</summary>
public sealed class TambolaTournamentData
    : StandardTournamentRecord<TambolaGameId, TambolaGameModeId, TambolaPrizePool, TambolaLobbyType, LevelInfoTilewise>
{
    public List<int>? leaderboardScores;
    /// <summary>
    /// Null when not given, unlike the inherited isMultiWinner, which is then false.
    /// </summary>
    public int? multiWinner;
}

public sealed class TambolaGameId : GameRecord;
public sealed class TambolaGameModeId : GameModeRecord;
public sealed class TambolaPrizePool : PrizeRecord<float>;
public sealed class TambolaLobbyType : LobbyTypeRecord;
public sealed class LevelInfoTambola;
