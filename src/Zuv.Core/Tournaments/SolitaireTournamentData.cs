/*
 * Types the backend's list of Solitaire tables on the shared record, with each level kept as a raw
 * JSON node.
 */
using System.Text.Json.Nodes;
using Zuv.Core.Backend;

namespace Zuv.Core.Tournaments;

/// <summary>The Solitaire tables of one mode and player count.</summary>
public sealed class SolitaireTournamentResponse : Envelope<List<SolitaireTournamentData>>;

/// <summary>A Solitaire table.</summary>
public sealed class SolitaireTournamentData
    : StandardTournamentRecord<SolitaireGameId, SolitaireGameModeId, SolitairePrizePool, SolitaireLobbyType, JsonNode?>
{
    public List<int>? leaderboardScores;
    public int pointValue;
    /// <summary>
    /// The fees and stakes are not nullable, so an amount that is never set reads as 0 and can't be
    /// told from a true zero.
    /// </summary>
    public float minEntryFee;
    public float maxEntryFee;
    public float stakesAmount;
    public int multiWinner;
}

public sealed class SolitaireGameId : GameRecord;
public sealed class SolitaireGameModeId : GameModeRecord;
public sealed class SolitairePrizePool : PrizeRecord<float>;
public sealed class SolitaireLobbyType : LobbyTypeRecord;
