namespace Zuv.Sandbox;

/// <summary>How one sandbox is set up.</summary>
public sealed record SandboxOptions
{
    public const string DefaultOtp = "123456";

    /// <summary>The loopback port; 0 takes any free one.</summary>
    public int Port { get; init; }

    /// <summary>What clients must send as "x-zuvapp-key".</summary>
    public required string AppKey { get; init; }

    /// <summary>What clients must send as "x-zuvapp-data".</summary>
    public required string AppData { get; init; }

    /// <summary>What clients must send with a mobile code.</summary>
    public required string OrderId { get; init; }

    /// <summary>The one-time password that stands in for every text message and e-mail.</summary>
    public string Otp { get; init; } = DefaultOtp;

    /// <summary>The database's folder; without one, everything is forgotten when the sandbox stops.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The source of all time in the sandbox.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes the games' luck repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>Ends every match by score after about half a minute, for demonstrations and journeys.</summary>
    public bool ShortMatches { get; init; }

    /// <summary>Whether the games move on by themselves. A test that calls <see cref="Games.GameServers.Tick"/> turns it off.</summary>
    public bool TicksGames { get; init; } = true;

    /// <summary>How often a game socket is pinged, and how long the answer may take.</summary>
    public TimeSpan PingInterval { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>How long a manual deposit, a withdrawal or an identity card is pending before it is approved.</summary>
    public TimeSpan ReviewTime { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>The cost of hashing a password; tests lower it.</summary>
    public int PasswordIterations { get; init; } = 600_000;

    /// <summary>The client release that is announced as the latest.</summary>
    public Release Release { get; init; } = new("1.0.0");
}

/// <summary>A release of the client. A forced one must be installed before playing on.</summary>
public sealed record Release(string Number, bool IsForced = false, string Note = "", string? StoreAddress = null);
