namespace Zuv.Sandbox.Games.Tables;

/// <summary>How long a table waits for things, in seconds.</summary>
/// <param name="BotsAfter">From the last person's arrival until bots take the empty seats: time to join from a second window.</param>
/// <param name="TimeLimit">When set, a match of any mode is decided by score after so long.</param>
internal sealed record Pace(double BotsAfter, int Countdown, int? TimeLimit)
{
    public const int Turn = 15;

    /// <summary>Each player's reserve for the whole match, drawn on when a turn's time runs out.</summary>
    public const int ExtraTime = 10;

    public const double PracticeBotsAfter = 1;
    public const double BotThinking = 0.8;

    /// <summary>The roll's animation, and a moment to read the face.</summary>
    public const double Roll = 1.2;

    /// <summary>After a turn that moved nothing.</summary>
    public const double Breather = 0.6;

    public static Pace Normal { get; } = new(BotsAfter: 8, Countdown: 5, TimeLimit: null);

    public static Pace Short { get; } = new(BotsAfter: 2, Countdown: 3, TimeLimit: 25);
}
