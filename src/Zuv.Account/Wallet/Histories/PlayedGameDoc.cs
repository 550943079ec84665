/*
 * Holds a match as the backend describes it, with its game, table, mode and lobby type as nested
 * records that may be null. The matches arrive in PlayedGameRoot, which ViewHistoryHandler reads,
 * and GameHistoryPrefabData.SetText turns each into a row from entryFee, noOfPlayer, winStatus,
 * winAmount and createdAt.
 */
namespace Zuv.Account.Wallet.Histories;

/// <summary>One finished match of the player.</summary>
public sealed class PlayedGameDoc
{
    public string? _id;
    public string? userId;
    public string? tableId;
    public PlayedGameGameId? gameId;
    public PlayedGameTournamentId? tournamentId;
    public int entryFee;
    public int platformCommission;
    public double commisionAmount;
    public double netEntryFeesAmount;
    public double platformFees;
    public int score;
    public int rank;
    /// <summary>
    /// Compared with "Loss", case included, to choose the row's colour, and shown as it stands.
    /// </summary>
    public string? winStatus;
    public double winAmount;
    public bool isGameModeOption;
    public int noOfPlayer;
    public PlayedGameGameModeId? gameModeId;
    public string? tournamentEventType;
    public PlayedGameLobbyType? lobbyType;
    public bool isLeaderboardScoreOn;
    public int leaderboardPoints;
    public List<object>? potData;
    public double lossAmount;
    public int numericId;
    /// <summary>
    /// Kept as text and parsed only for display, so that a malformed time spoils one label and not
    /// the reading of the answer.
    /// </summary>
    public string? createdAt;
    public DateTime updatedAt;
    public string? id;
    /// <summary>
    /// Text here, whereas the table's limits of the same name are numbers.
    /// </summary>
    public string? minEntryFee;
    public string? maxEntryFee;
    public object? pointValue;
    public object? tournamentEntryFee;
    public object? winningPrice;
}

/// <summary>The game of a finished match.</summary>
public sealed class PlayedGameGameId
{
    public string? _id;
    public string? gameName;
    public string? gameServerLink;
}

/// <summary>The table of a finished match.</summary>
public sealed class PlayedGameTournamentId
{
    public string? _id;
    public int entryfee;
    public int noOfPlayer;
    public double winningPrice;
    /// <summary>
    /// Nullable, so that a missing limit is not mistaken for a limit of 0.
    /// </summary>
    public int? maxEntryFee;
    public int? minEntryFee;
    public int? pointValue;
}

/// <summary>The mode of a finished match.</summary>
public sealed class PlayedGameGameModeId
{
    public string? _id;
    public string? gameModeName;
}

/// <summary>The kind of table of a finished match.</summary>
public sealed class PlayedGameLobbyType
{
    public string? _id;
    public string? lobbyType;
    public string? lobbyTypeIcon;
}
