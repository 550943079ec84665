/*
 * Types the backend's list of Tilewise tables by closing the shared record over the nested types
 * declared below.
 */
using Zuv.Core.Backend;

namespace Zuv.Core.Tournaments;

/// <summary>The Tilewise tables of one mode and player count.</summary>
public sealed class TilewisesTournamentResponse : Envelope<List<TilewisesTournamentData>>;

/// <summary>A Tilewise table.</summary>
public sealed class TilewisesTournamentData
    : StandardTournamentRecord<TilewisesGameId, TilewisesGameModeId, TilewisesPrizePool, TilewisesLobbyType, LevelInfoTilewise>
{
    public List<int>? leaderboardScores;
    /// <summary>
    /// May be null, so a comparison such as multiWinner &gt; 1 is false when no value was given.
    /// </summary>
    public int? multiWinner;
}

public sealed class TilewisesGameId : GameRecord;
public sealed class TilewisesGameModeId : GameModeRecord;
public sealed class TilewisesPrizePool : PrizeRecord<float>;
public sealed class TilewisesLobbyType : LobbyTypeRecord;
public sealed class LevelInfoTilewise : LevelRecord;
