using Zuv.Core.Backend;

namespace Zuv.Core.Lobby;

/// <summary>The games that the backend offers.</summary>
public sealed class PopularGamesResponse : Envelope<List<GameData>>;

/// <summary>One entry of the list of games.</summary>
public sealed class GameData
{
    public string? _id;

    /// <summary>The id by which other calls name the game, unlike the entry's own <see cref="_id"/>.</summary>
    public string? gameId;

    public string? gameName;
    public string? gameIcon;
    public string? gamePoster;
    public bool isActive;
    public bool isGameModeOption;
    public int totalPlayedCounter;
    public int position;
    public int numericId;
    public string? createdAt;
    public string? updatedAt;
}
