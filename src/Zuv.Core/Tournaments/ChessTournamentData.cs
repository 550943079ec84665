/*
 * Types the backend's list of Chess tables, filling the shared record's type parameters with
 * Chess's own nested classes.
 */
using Zuv.Core.Backend;

namespace Zuv.Core.Tournaments;

/// <summary>The Chess tables of one mode and player count.</summary>
public sealed class ChessTournamentResponse : Envelope<List<ChessTournamentData>>;

/// <summary>A Chess table.</summary>
public sealed class ChessTournamentData
    : StandardTournamentRecord<ChessGameId, ChessGameModeId, ChessPrizePool, ChessLobbyType, LevelInfChess>
{
    public List<int>? leaderboardScores;
    public int pointValue;
    /// <summary>
    /// Null when no value was given, which keeps that apart from 0.
    /// </summary>
    public int? multiWinner;
    /// <summary>
    /// The entry fees and stakes here are whole numbers, while the inherited winningPrice may have
    /// a fraction.
    /// </summary>
    public int minEntryFee;
    public int maxEntryFee;
    public int stakesAmount;
}

public sealed class ChessGameId : GameRecord;
public sealed class ChessGameModeId : GameModeRecord;
public sealed class ChessPrizePool : PrizeRecord<float>;
public sealed class ChessLobbyType : LobbyTypeRecord;
public sealed class LevelInfChess : LevelRecord;
