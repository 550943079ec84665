/*
 * Types the backend's list of Pulpex tables by closing the shared record over Pulpex's own nested
 * types, whose members come from their base classes.
 */
using Zuv.Core.Backend;

namespace Zuv.Core.Tournaments;

/// <summary>The Pulpex tables of one mode and player count.</summary>
public sealed class PulpexTournamentResponse : Envelope<List<PulpexTournamentData>>;

/// <summary>A Pulpex table.</summary>
public sealed class PulpexTournamentData
    : StandardTournamentRecord<PulpexGameId, PulpexGameModeId, PulpexPrizePool, PulpexLobbyType, LevelInfoPulpex>
{
    public List<int>? leaderboardScores;
    /// <summary>
    /// Either fee limit may be null, and so may multiWinner, so none of them can be read as a plain
    /// number unchecked.
    /// </summary>
    public float? minEntryFee;
    public float? maxEntryFee;
    public int? multiWinner;
}

public sealed class PulpexGameId : GameRecord;
public sealed class PulpexGameModeId : GameModeRecord;
public sealed class PulpexPrizePool : PrizeRecord<float>;
public sealed class PulpexLobbyType : LobbyTypeRecord;
public sealed class LevelInfoPulpex : LevelRecord;
