/*
 * Types the backend's list of Call Break tables; the common members come from
 * StandardTournamentRecord, closed over the small classes below.
 */
using Zuv.Core.Backend;

namespace Zuv.Core.Tournaments;

/// <summary>The Call Break tables of one mode and player count.</summary>
public sealed class CallBreakTournamentResponse : Envelope<List<CallBreakTournamentData>>;

/// <summary>A Call Break table.</summary>
public sealed class CallBreakTournamentData
    : StandardTournamentRecord<CallBreakGameId, CallBreakGameModeId, CallBreakPrizePool, CallBreakLobbyType, CallBreakLevelInfo>
{
    public List<int>? leaderboardScores;
    public int multiWinner;
}

public sealed class CallBreakGameId : GameRecord;
public sealed class CallBreakGameModeId : GameModeRecord;
public sealed class CallBreakPrizePool : PrizeRecord<float>;
public sealed class CallBreakLobbyType : LobbyTypeRecord;
/// <summary>
/// Has no members, so an entry in levelInfo tells only that a level is there.
/// </summary>
public sealed class CallBreakLevelInfo;
