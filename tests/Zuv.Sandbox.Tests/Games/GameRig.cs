/*
 * Plays client windows against a sandbox in simulated time. Start builds the host with its own
 * game ticking off, Join opens a window and launches it, and Run or RunUntil step the clock, tick
 * the games and let the windows read and answer. Nothing advances between those calls, so a test
 * must run the rig after a window has acted to see what follows.
 */
using System.Text.Json;
using Microsoft.Extensions.DependencyInjection;
using Zuv.Sandbox.Catalogue;
using Zuv.Sandbox.Games;
using Zuv.Sandbox.Money;
using Zuv.Sandbox.Players;
using Zuv.Sandbox.Tests.Support;

namespace Zuv.Sandbox.Tests.Games;

/// <summary>A sandbox whose games run on a hand-stepped clock, and the windows that play in it.</summary>
internal sealed class GameRig(SandboxHost host, GameRig.SteppedClock clock) : IAsyncDisposable
{
    private readonly List<Mirror> windows = [];

    public SandboxHost Host => host;

    public double Seconds => clock.Elapsed.TotalSeconds;

    public static async Task<GameRig> Start(SandboxOptions? options = null)
    {
        var clock = new SteppedClock();
        options ??= Backend.Options;
        return new(await SandboxHost.StartAsync(options with { Clock = clock, TicksGames = false, Seed = options.Seed ?? 1 }), clock);
    }

    /// <summary>
    /// Single throws unless exactly one table fits. Fees are compared in paise, so 10 rupees look
    /// for 1000.
    /// </summary>
    public static TableOffer Offer(string mode, int seats = 2, int rupees = 10) =>
        GameCatalogue.Tables.Single(table => (table.Mode.Name, table.Seats, table.Fee) == (mode, seats, rupees * Paise.PerRupee));

    public T Service<T>() where T : notnull => host.Services.GetRequiredService<T>();

    public Account NewPlayer(string name = "Asha", string? phone = null)
    {
        var player = Service<Registration>().Register(name, phone);
        return new(player.Id, Service<Sessions>().Open(player));
    }

    /// <summary>Opens a window and signs up; without an account it is a guest's.</summary>
    public Mirror Join(Account? account, TableOffer offer, string? claimedId = null)
    {
        var auth = account is null ? null : JsonSerializer.Serialize(new { token = account.Token });
        // A function and not a finished connection, because Mirror calls it again on Reconnect
        // with the same address and token.
        GameConnection Connect() => host.Games.Connect($"{host.Address}{offer.Game.ServerPath}", auth);
        Mirror window = offer.Game == GameCatalogue.Ludo
            ? new LudoMirror(Connect, host.Games.LudoMatchOf, offer)
            : new SnakesMirror(Connect, host.Games.SnakesMatchOf, offer);
        windows.Add(window);
        window.Launch(claimedId ?? account?.Id ?? "device");
        Pump();
        return window;
    }

    /// <summary>The amounts of the fees, refunds and prizes in a player's ledger, oldest first.</summary>
    public long[] Bookings(Account account) =>
    [
        .. Service<Ledger>().EntriesOf(account.Id).Reverse()
            .Where(entry => entry.Booking.Kind is BookingKind.Fee or BookingKind.Refund or BookingKind.Prize)
            .Select(entry => entry.Booking.Change.Total),
    ];

    public void Run(double seconds)
    {
        var end = Seconds + seconds;
        RunUntil(() => Seconds >= end);
    }

    public void RunUntil(Func<bool> done)
    {
        Pump();
        for (var limit = Seconds + 3 * 3600; !done();)
        {
            // The limit is three simulated hours from the call, so a match that never reaches the
            // awaited state fails the test instead of looping forever.
            Assert.True(Seconds < limit, "The table hangs.");
            // Four steps make a second, so Run(20) ticks the games 80 times.
            clock.Elapsed += TimeSpan.FromSeconds(0.25);
            host.Games.Tick();
            Pump();
        }
    }

    public ValueTask DisposeAsync() => host.DisposeAsync();

    private void Pump()
    {
        // Count reads every window in each pass, where Any would stop at the first with news.
        // Reading can send a move whose results reach other windows, so the passes repeat until
        // one finds nothing.
        while (windows.Count(window => window.Read()) > 0)
        {
        }
    }

    public sealed record Account(string Id, string Token);

    public sealed class SteppedClock : TimeProvider
    {
        public TimeSpan Elapsed { get; set; }

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch + Elapsed;
    }
}
