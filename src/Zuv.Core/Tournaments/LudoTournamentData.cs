/*
 * Types the backend's list of Ludo tables on the shared record, with levels left as raw JSON nodes
 * instead of a class of their own.
 */
using System.Text.Json.Nodes;
using Zuv.Core.Backend;

namespace Zuv.Core.Tournaments;

/// <summary>The Ludo tables of one mode and player count.</summary>
public sealed class LudoTournamentDataResponse : Envelope<List<LudoTournamentData>>;

/// <summary>A Ludo table.</summary>
public sealed class LudoTournamentData : StandardTournamentRecord<LudoGameId, LudoGameModeId, LudoPrizePool, LudoLobbyType, JsonNode?>
{
    public List<JsonNode?>? leaderboardScores;
    public int pointValue;
    /// <summary>
    /// The two fee limits and the stakes may be null, so check before reckoning with them.
    /// </summary>
    public float? minEntryFee;
    public float? maxEntryFee;
    public float? stakesAmount;
    public int multiWinner;
}

public sealed class LudoGameId : GameRecord;
public sealed class LudoGameModeId : GameModeRecord;
public sealed class LudoPrizePool : PrizeRecord<float>;
public sealed class LudoLobbyType : LobbyTypeRecord;
