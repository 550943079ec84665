/*
 * Types the backend's list of Bingo tables by closing the shared tournament record over Bingo's
 * own nested types, so this code adds only what the base lacks.
 */
using System.Text.Json.Nodes;
using Zuv.Core.Backend;

namespace Zuv.Core.Tournaments;

/// <summary>The Bingo tables of one mode and player count.</summary>
public sealed class BingoTournamentResponse : Envelope<List<BingoTournamentData>>;

/// <summary>A Bingo table.</summary>
public sealed class BingoTournamentData
    : StandardTournamentRecord<BingoGameId, BingoGameModeId, BingoPrizePool, BingoLobbyType, LevelInfoBingo>
{
    /// <summary>
    /// Raw JSON nodes, so the entries may have any shape, null included.
    /// </summary>
    public List<JsonNode?>? leaderboardScores;
    public float? minEntryFee;
    public float? maxEntryFee;
}

public sealed class BingoGameId : GameRecord;
public sealed class BingoGameModeId : GameModeRecord;
public sealed class BingoPrizePool : PrizeRecord<float>;
public sealed class BingoLobbyType : LobbyTypeRecord;
public sealed class LevelInfoBingo : LevelRecord;
