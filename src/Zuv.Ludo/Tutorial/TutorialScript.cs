namespace LudoClassic;

/// <summary>What the tutorial says, step by step.</summary>
internal static class TutorialScript
{
    public const string Homecoming = "Reaching home with a token will score points as well";

    public const string TieBreaker = "If scores are equal, the token that has come furthest wins 5 points.";

    private const string Welcome = "Welcome to Ludo! Every square that your tokens move scores a point.";
    private const string FirstMove = "Tap your token to move it 3 squares.";
    private const string Capture = "Tap your token to capture. The other token goes back and loses its points.";

    public static IReadOnlyList<string> TutorialMessages { get; } =
    [
        Welcome,
        "When it is your turn, tap the die to roll it.",
        FirstMove,
        "That is 3 points! Score as many as you can before the time is up.",
        "An opponent stands 4 squares ahead of you. Roll the die.",
        Capture,
        "Your token is almost home. Roll again.",
        "The highest score when the time is up wins the prize.",
    ];

    public static IReadOnlyList<string> TutorialMessagesForNumberMode { get; } =
    [
        Welcome,
        "There is no die. Everybody plays the same numbers, and you can see them coming.",
        FirstMove,
        "That is 3 points! You have 24 moves to score as many as you can.",
        "An opponent stands 4 squares ahead of you, and your number is 4.",
        Capture,
        Homecoming,
        "The highest score after the last move wins the prize.",
    ];
}
