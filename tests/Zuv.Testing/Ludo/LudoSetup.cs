namespace Zuv.Testing.Ludo;

/// <summary>What may happen to a client in the middle of a match.</summary>
[Flags]
public enum Disturbances
{
    None = 0,

    /// <summary>The connection breaks, and both ends notice.</summary>
    Drops = 1,

    /// <summary>The connection goes dead, and nobody is told.</summary>
    Silence = 2,

    /// <summary>The server's events are held back and then arrive in one frame.</summary>
    Bursts = 4,
    Minimising = 8,

    /// <summary>The program ends and is launched again.</summary>
    Relaunches = 16,
    All = Drops | Silence | Bursts | Minimising | Relaunches,
}

/// <summary>A Ludo match to be played. The same setup always gives the same match.</summary>
public sealed record LudoSetup(string Mode = "DICE", int Players = 2, int Seed = 1, Disturbances Disturbances = Disturbances.None)
{
    /// <summary>In rupees.</summary>
    public int Fee { get; init; } = 10;

    /// <summary>Whether the server decides the match by score after 25 s.</summary>
    public bool IsShort { get; init; }

    public bool WithTutorial { get; init; }

    /// <summary>
    /// Whether the die and the tokens are clicked with the pointer, which renders a frame each time. Otherwise they get
    /// the Enter key, which whatever would block the pointer blocks too.
    /// </summary>
    public bool UsesPointer { get; init; }

    /// <summary>The address of a game server of the test's own, reached over real sockets; none plays on the sandbox's.</summary>
    public string? GameServer { get; init; }
}
