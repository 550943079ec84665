/*
 * Holds the tutorial's texts as two lists of eight, one for play with a die and one for play with
 * dealt numbers. Both keep the same order of steps, so an index means the same step in either.
 * Distances in the texts have to agree with the squares that TutorialBoard sets up.
 */
namespace LudoClassic;

/// <summary>What the tutorial says, step by step.</summary>
internal static class TutorialScript
{
    public const string Homecoming = "Reaching home with a token will score points as well";

    /// <summary>
    /// Stands in neither list; it suits the scene of DrawTieBreaker, where both scores are 100.
    /// </summary>
    public const string TieBreaker = "On equal scores, a tie-breaker compares the tokens that have come furthest, and its winner gets 5 points.";

    private const string Welcome = "Welcome to Ludo! Your moves earn points.";
    private const string FirstMove = "Tap your token to move it 3 squares.";
    private const string Ending = "When the match ends, the game server names the winner.";
    private const string Capture = "Tap your token to capture the other one. It goes back to the start of its path.";

    public static IReadOnlyList<string> TutorialMessages { get; } =
    [
        Welcome,
        "When it is your turn, tap the die to roll it.",
        FirstMove,
        "That is 3 points! This shows the time that the match has left.",
        "An opponent stands 4 squares ahead of you. Roll the die.",
        Capture,
        "Your token is almost home. Roll again.",
        Ending,
    ];

    /// <summary>
    /// Differs from the die's list at indices 1, 3, 4 and 6.
    /// </summary>
    public static IReadOnlyList<string> TutorialMessagesForNumberMode { get; } =
    [
        Welcome,
        "There is no die. Your numbers are dealt in advance, and you can see them coming.",
        FirstMove,
        "That is 3 points! This counts the moves that you have left.",
        "An opponent stands 4 squares ahead of you, and your number is 4.",
        Capture,
        Homecoming,
        Ending,
    ];
}
