/*
 * Checks how a match moves money, calling MatchBook and Ledger directly instead of going over
 * HTTP. xUnit builds a new instance for each test and awaits InitializeAsync first, so every case
 * starts with its own backend and a newly signed-in player holding the welcome purses. The tests
 * take fees, settle or refund, then read the purses back from the ledger.
 */
using Zuv.Sandbox.Catalogue;
using Zuv.Sandbox.Matches;
using Zuv.Sandbox.Money;
using Zuv.Sandbox.Players;
using Zuv.Sandbox.Tests.Support;

namespace Zuv.Sandbox.Tests.Matches;

public sealed class MatchBookTests : IAsyncLifetime
{
    /// <summary>
    /// Amounts are in hundredths, so 500_00 is 500.00. These must match what a first sign-in
    /// grants.
    /// </summary>
    private static readonly Purses Welcome = new(Deposit: 500_00, Bonus: 50_00);
    private static readonly TableOffer Table = GameCatalogue.Tables.First(table => table.Fee == 100_00);

    private Backend backend = null!;
    private string player = "";

    private MatchBook Matches => backend.Service<MatchBook>();

    private Ledger Ledger => backend.Service<Ledger>();

    public async Task InitializeAsync()
    {
        backend = await Backend.Start();
        player = (await backend.SignIn()).PlayerId;
    }

    public async Task DisposeAsync() => await backend.DisposeAsync();

    [Fact]
    public void The_fee_is_taken_once_and_the_prize_paid_once_however_often_they_are_asked_for()
    {
        var bot = backend.Service<PlayerStore>().Bots[0].Id;
        PlayerResult[] results = [new(player, MatchOutcome.Won, 87, Table.Prize), new(bot, MatchOutcome.Lost, 40, 0)];

        // Both calls must report true on every repeat, although the fee is charged once.
        Parallel.For(0, 8, _ => Assert.True(Matches.TakeFee("match", player, Table) && Matches.TakeFee("match", bot, Table)));
        Parallel.For(0, 8, _ => Matches.Settle("match", Table, results));
        Matches.Refund("match", player);

        // The fee of 100.00 took the 50.00 bonus and 50.00 of the deposit, and the prize added
        // 180.00. The refund after settlement gives nothing back.
        Assert.Equal(new Purses(Deposit: 450_00, Winnings: 180_00), Ledger.BalanceOf(player));
        Assert.Equal(results, new[] { player, bot }.Select(id => Assert.Single(Matches.PlayedBy(id)).Result));
        Assert.Empty(Ledger.EntriesOf(bot));
    }

    [Fact]
    public void A_refund_restores_each_purse_once_and_sitting_down_again_costs_again()
    {
        Matches.TakeFee("match", player, Table);
        Matches.Refund("match", player);
        Matches.Refund("match", player);
        Assert.Equal(Welcome, Ledger.BalanceOf(player));

        Matches.TakeFee("match", player, Table);
        Assert.Equal(450_00, Ledger.BalanceOf(player).Total);
    }

    [Theory]
    [InlineData(450_00, true, 0)]
    [InlineData(449_99, false, 999_99)]
    public void All_three_purses_together_must_cover_the_fee(long winnings, bool seated, long left)
    {
        var booking = new Booking(player, "earlier", BookingKind.Prize, new(Winnings: winnings), "Game Won");
        // Booking the same prize twice succeeds both times but counts once: 550.00 + 450.00 just
        // covers the 1000.00 fee, while 449.99 leaves 999.99 untouched.
        Assert.True(Ledger.Book(booking) && Ledger.Book(booking));

        Assert.Equal(seated, Matches.TakeFee("match", player, GameCatalogue.Tables.First(table => table.Fee == 1000_00)));
        Assert.Equal(left, Ledger.BalanceOf(player).Total);
    }

    [Fact]
    public void A_settlement_that_fails_halfway_leaves_no_trace()
    {
        // The unknown second player makes the settlement throw, and the winner's valid result must
        // not survive it.
        PlayerResult[] results = [new(player, MatchOutcome.Won, 1, Table.Prize), new("nobody", MatchOutcome.Lost, 0, 0)];
        Assert.ThrowsAny<Exception>(() => Matches.Settle("match", Table, results));

        Assert.Equal(Welcome, Ledger.BalanceOf(player));
        Assert.Empty(Matches.PlayedBy(player));
    }
}
