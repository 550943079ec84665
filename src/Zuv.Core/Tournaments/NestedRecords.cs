namespace Zuv.Core.Tournaments;

/// <summary>The game that a table belongs to.</summary>
public abstract class GameRecord
{
    public string? _id;
    public string? gameName;
    public string? gameServerLink;
    public bool isModeWiseGameServerLink;
}

/// <summary>Names the mode that a table is played in.</summary>
public abstract class GameModeReference
{
    public string? _id;
    public string? gameId;
    public string? gameModeName;
}

/// <summary>A table's mode in full.</summary>
public abstract class GameModeRecord : GameModeReference
{
    public string? gameModeIcon;
    public int position;
    public string? createAdminId;
    public string? updateAdminId;
    public int numericId;
    public string? createdAt;
    public string? updatedAt;
    public bool isGamePlayFirstTime;
    public int noOfRounds;
}

/// <summary>What one rank wins.</summary>
public abstract class PrizeRecord<TAmount>
    where TAmount : struct
{
    public int rank;
    public TAmount winningPrice;
}

/// <summary>The section of the lobby that a table is listed in.</summary>
public abstract class LobbyTypeRecord
{
    public string? _id;
    public string? lobbyType;
    public string? lobbyTypeIcon;
}

/// <summary>A level of a table and its reward.</summary>
public abstract class LevelRecord
{
    public string? levelName;
    public int level;
    public float reward;
}
