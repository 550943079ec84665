using System.Text.Json.Nodes;
using Zuv.Core.Backend;

namespace Zuv.Core.Tournaments;

/// <summary>The Snakes and Ladders tables of one mode and player count.</summary>
public sealed class SNLTournamentDataResponse : Envelope<List<SNLTournamentData>>;

/// <summary>A Snakes and Ladders table.</summary>
public sealed class SNLTournamentData : StandardTournamentRecord<SNLGameId, SNLGameModeId, SNLPrizePool, SNLLobbyType, JsonNode?>
{
    public List<int>? leaderboardScores;
}

public sealed class SNLGameId : GameRecord;
public sealed class SNLGameModeId : GameModeRecord;
public sealed class SNLPrizePool : PrizeRecord<float>;
public sealed class SNLLobbyType : LobbyTypeRecord;
