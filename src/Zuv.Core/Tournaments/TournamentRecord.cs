namespace Zuv.Core.Tournaments;

/// <summary>A head-to-head table as the backend lists it: the members that every game's family has, with the same type.</summary>
public abstract class TournamentRecord
{
    public string? _id;
    public string? tournamentName;
    public string? eventType;
    public int entryfee;
    public bool isGameModeOption;
    public bool isLeaderboardScoreOn;
    public bool isUseBot;
    public int boatSeatCount;
    public bool isActive;
    public int numericId;
    public int minPlayer;
    public int maxPlayer;
    public int noOfPlayer;

    /// <summary>The address of the game server on which this table is played.</summary>
    public string? gameServerLink;

    public int onlinePlayer;
}

/// <summary>A table with the nested records of its family.</summary>
public abstract class TournamentRecord<TGame, TMode, TPrize, TLobby> : TournamentRecord
{
    public TGame? gameId;
    public TMode? gameModeId;
    public List<TPrize>? pricePool;
    public TLobby? lobbyType;
}

/// <summary>A table of a particular game, which also tells how the operator has set it up.</summary>
public abstract class GameTournamentRecord<TGame, TMode, TPrize, TLobby, TLevel> : TournamentRecord<TGame, TMode, TPrize, TLobby>
{
    public string? publisherId;
    public bool isDefaultPlatformCommission;
    public bool isGST;
    public bool isDummyPlayer;
    public int dummyPlayerStartPoint;
    public bool isMultiWinner;
    public List<TLevel>? levelInfo;
    public bool isAutoSplit;
    public string? createAdminId;
    public string? updateAdminId;
    public string? createdAt;
    public string? updatedAt;
    public bool isEnoughBalance;
}

/// <summary>The form of every game but Blackjack: a description, and amounts that may have fractions.</summary>
public abstract class StandardTournamentRecord<TGame, TMode, TPrize, TLobby, TLevel>
    : GameTournamentRecord<TGame, TMode, TPrize, TLobby, TLevel>
{
    public string? description;
    public float platformCommission;
    public float winningPrice;
    public float platformGST;
}
