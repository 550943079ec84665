using Zuv.Core.Backend;

namespace Zuv.Shell.Lobby;

/// <summary>The answer of the game-details call.</summary>
public sealed class Root : Envelope<Data>;

/// <summary>A game with the modes and player counts in which it can be played.</summary>
public sealed class Data
{
    public string? _id;
    public string? gameName;
    public string? gameIcon;
    public string? description;
    public bool isOrientationPortrait;
    public bool isGameModeOption;
    public bool isNoOfPlayer;
    public string? gameServerLink;
    public List<GameMode>? gameModes;
    public List<NumberOfPlayer>? numberOfPlayer;
    public GameConfig? gameConfig;
    public GameModeDesignConfig? gameModeDesignConfig;
    public GameRadiusLocation? gameRadiusLocation;
    public int totalOnlinePlayer;
}

/// <summary>A mode of the game, offered as a chip.</summary>
public sealed class GameMode
{
    public string? _id;
    public string? gameModeName;
    public string? gameModeIcon;
    public bool isGamePlayFirstTime;
    public int noOfRounds;
}

/// <summary>A table size of the game, offered as a chip.</summary>
public sealed class NumberOfPlayer
{
    public string? _id;
    public string? gameId;
    public int numberOfPlayer;
}

/// <summary>The game's money settings, which the backend nests inside a record of the same shape.</summary>
public sealed class GameConfig
{
    public string? _id;
    public GameConfig? gameConfig;
    public int PLATFORM_COMMISSION;
    public ENTRYFEESPERCENTAGES? ENTRY_FEES_PERCENTAGES;
}

/// <summary>The share of an entry fee that each part of the balance pays.</summary>
public sealed class ENTRYFEESPERCENTAGES
{
    public int WINNING_CASH;
    public int DEPOSIT_CASH;
    public int BONUS_CASH;
}

/// <summary>The look of the game's modes; the client reads nothing of it.</summary>
public sealed class GameModeDesignConfig;

/// <summary>Whether the backend takes the players' locations into account for this game.</summary>
public sealed class GameRadiusLocation
{
    public string? _id;
    public string? gameId;
    public bool isGameRadiusLocationOn;
    public string? createAdminId;
    public string? updateAdminId;
    public int numericId;
    public DateTime createdAt;
    public DateTime updatedAt;
}
