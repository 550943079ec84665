namespace Zuv.Core.Tournaments;

/// <summary>The platform's kinds of game. A member's name is also the name by which the backend knows the game.</summary>
public enum SupportedGames
{
    Poker,
    Rummy,
    Ludo,
    Chess,
    SNL,
    Bingo,
    Blackjack,
    Tambola,
    Solitaire,
    Pulpex,
    Yahtzee,
    Tilewise,
    ChowkaBara,
    CallBreak,
}

/// <summary>Matches the backend's games to kinds.</summary>
public static class GameKinds
{
    /// <summary>Whether the game of that name belongs to the kind, whatever its case and the white space around it.</summary>
    public static bool Matches(this SupportedGames kind, string? gameName) =>
        string.Equals(gameName?.Trim(), kind.ToString(), StringComparison.OrdinalIgnoreCase);
}
