using Microsoft.Extensions.DependencyInjection;
using Zuv.Sandbox.Games;
using Zuv.Sandbox.Money;
using Zuv.Testing.Ludo;
using Zuv.Testing.Snakes;

namespace Zuv.Testing.Chaos;

/// <summary>
/// A whole match of either game, with its mode, table size, fee and troubles chosen by the seed. The table at rest must
/// equal the server's, the match must end, and the player's fee and prize must each be booked once.
/// </summary>
public static class SeededMatch
{
    private static readonly int[] Fees = [0, 10, 10, 25, 50, 100];

    /// <summary>Even seeds play Ludo, odd ones Snakes and Ladders.</summary>
    public static string Describe(int seed) => $"{Choose(seed).Ludo ?? (object?)Choose(seed).Snakes}";

    /// <returns>How often the screen was compared with the server.</returns>
    public static int Play(int seed)
    {
        var (ludo, plan) = Choose(seed);
        if (ludo is not null)
        {
            using var table = new LudoTable(ludo);
            var match = new LudoMatch(table).PlayToEnd();
            AssertBooked(table.App, table.PlayerId, ludo.Fee, table.Truth!, $"{ludo}");
            Leaks.AssertNone(table.App);
            return match.Comparisons;
        }

        using var snakes = new SnakesMatch(plan!);
        snakes.PlayToTheEnd();
        AssertBooked(snakes.App, snakes.Own.PlayerId, plan!.Fee, snakes.Truth, $"{plan}");
        Leaks.AssertNone(snakes.App);
        return snakes.Comparisons;
    }

    private static (LudoSetup? Ludo, SnakesPlan? Snakes) Choose(int seed)
    {
        var random = new Random(seed);
        var (players, fee) = (random.Next(2) == 0 ? 2 : 4, Fees[random.Next(Fees.Length)]);
        return seed % 2 == 0
            ? (new LudoSetup(new[] { "CLASSIC", "DICE", "NUMBER" }[random.Next(3)], players, seed, Disturbances.All) { Fee = fee, IsShort = random.Next(4) == 0 }, null)
            : (null, new SnakesPlan(seed, random.Next(2) == 0 ? "1 NUMBER" : "3 NUMBER", players, Trouble.All, fee) { UsesPointer = random.Next(5) == 0 });
    }

    /// <summary>Fails unless the ledger holds the fee once, less any refund, and once the match is settled, its prize once.</summary>
    private static void AssertBooked(TestApp app, string playerId, int fee, MatchView truth, string what)
    {
        var entries = app.Sandbox.Services.GetRequiredService<Ledger>().EntriesOf(playerId).Select(entry => entry.Booking).ToList();
        long Sum(BookingKind kind) => entries.Where(booking => booking.Kind == kind).Sum(booking => booking.Change.Total);
        int Count(BookingKind kind) => entries.Count(booking => booking.Kind == kind);

        var prize = truth.Seats.Single(seat => seat.PlayerId == playerId).Prize;
        var settled = truth.Phase is TablePhase.Ending or TablePhase.Ended;
        var booked = (Fee: -(Sum(BookingKind.Fee) + Sum(BookingKind.Refund)), Fees: Count(BookingKind.Fee) - Count(BookingKind.Refund), Prizes: Count(BookingKind.Prize));
        var expected = (Fee: fee * 100L, Fees: fee > 0 ? 1 : 0, Prizes: settled && prize > 0 ? 1 : 0);
        Assert.True(
            booked == expected && (!settled || Sum(BookingKind.Prize) == (long)(prize * 100)),
            $"{what}: booked {booked} and a prize of {Sum(BookingKind.Prize)} paise, not {expected} and {prize * 100:0}.");
    }
}
