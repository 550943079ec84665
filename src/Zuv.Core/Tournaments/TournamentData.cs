using Zuv.Core.Backend;

namespace Zuv.Core.Tournaments;

/// <summary>A list of tables in the short form.</summary>
public sealed class TournamentDataResponse : Envelope<List<TournamentData>>;

/// <summary>A table in the short form that fits any game.</summary>
public sealed class TournamentData : TournamentRecord<GameId, GameModeId, PrizePool, LobbyType>
{
    public List<int>? leaderboardScores;
    public float winningPrice;
    public int minEntryFee;
    public int maxEntryFee;
}

public sealed class GameId : GameRecord;
public sealed class GameModeId : GameModeReference;
public sealed class PrizePool : PrizeRecord<float>;
public sealed class LobbyType : LobbyTypeRecord;
