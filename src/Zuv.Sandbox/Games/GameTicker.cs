/*
 * Ticks the games every 25 ms until the host stops, unless TicksGames is off; delayed ticks merge
 * into one, which suffices because Tick catches up with the clock.
 */
using Microsoft.Extensions.Hosting;

namespace Zuv.Sandbox.Games;

/// <summary>Keeps the tables moving in real time.</summary>
internal sealed class GameTicker(GameServers games, SandboxOptions options) : BackgroundService
{
    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        if (!options.TicksGames)
            return;
        using var timer = new PeriodicTimer(TimeSpan.FromMilliseconds(25));
        while (await timer.WaitForNextTickAsync(stoppingToken))
            games.Tick();
    }
}
