namespace Zuv.Sandbox.Games.Tables;

/// <summary>What every table of both games shares.</summary>
internal sealed class House(BackOffice office, SandboxOptions options)
{
    public BackOffice Office => office;

    public TimeProvider Clock => options.Clock;

    public Pace Pace => options.ShortMatches ? Pace.Short : Pace.Normal;

    /// <summary>Gives each new table the seed of its luck.</summary>
    public Random Seeds { get; } = options.Seed is { } seed ? new(seed) : new();

    /// <summary>Held while any table is read or changed: connections and the ticker call from their own threads.</summary>
    public Lock Gate { get; } = new();
}
