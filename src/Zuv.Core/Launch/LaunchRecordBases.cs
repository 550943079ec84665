namespace ZUVSDK;

/// <summary>What every variant says about the player and the server.</summary>
public abstract class LaunchBody
{
    public string? accessToken;
    public List<LaunchVariant.PlayerDetails>? playerData;
    public LaunchVariant.SelfUserDetails? selfUserDetails;
    public LaunchVariant.SocketDetails? socketDetails;

    internal abstract LaunchLobby? Lobby();

    internal abstract LaunchGame? Game();

    /// <summary>The first absent member that a match cannot do without.</summary>
    internal string? FindMissingPart() =>
        Lobby() is null ? "lobbyData"
        : Game() is null ? "gameData"
        : selfUserDetails is null ? "selfUserDetails"
        : string.IsNullOrWhiteSpace(socketDetails?.hostURL) ? "socketDetails.hostURL"
        : null;
}

/// <summary>A body with its variant's own records for the table and the game.</summary>
public abstract class LaunchBody<TLobby, TGame> : LaunchBody
    where TLobby : LaunchLobby
    where TGame : LaunchGame
{
    public TLobby? lobbyData;
    public TGame? gameData;

    internal override LaunchLobby? Lobby() => lobbyData;

    internal override LaunchGame? Game() => gameData;
}

/// <summary>What every variant says about the game.</summary>
public abstract class LaunchGame
{
    public string? assetsPath;
    public string? game;
    public string? gameId;
    public bool isPlay;
}

/// <summary>A game that says which way round it is played.</summary>
public abstract class OrientedLaunchGame : LaunchGame
{
    public bool isLandscapeGame;
}

/// <summary>What every variant says about the table.</summary>
public abstract class LaunchLobby
{
    public int minPlayer;
    public int noOfPlayer;
    public int noOfRounds;

    /// <summary>The tournament's id.</summary>
    public string? _id;

    public string? moneyMode;
    public bool isUseBot;

    /// <summary>Whether to play the first-time tutorial.</summary>
    public bool IsFTUE;

    public double entryFee;
    public string? gameModeId;
}

/// <summary>The table as most variants have it.</summary>
public abstract class StandardLaunchLobby : LaunchLobby
{
    public double winningAmount;
    public float minEntryFee;
    public float maxEntryFee;
    public string? gameModeName;
}

/// <summary>A table that also names the platform's share and whether the prize is split.</summary>
public abstract class CommissionLaunchLobby : StandardLaunchLobby
{
    public float platformCommission;
    public bool isSplit;
}
