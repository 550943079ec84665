/*
 * Follows players from sign-up to result through whole matches on a GameRig: leaving, dropping,
 * taking over, being turned away and coming back after a restart. Each test joins windows, runs
 * simulated time and compares what the windows were told with the server's view and the ledger.
 * Windows play by themselves while the rig runs, so a test steps in only where it disturbs the
 * match. Bookings are in paise and prizes in rupees, so a 10 rupee fee shows as -1000.
 */
using Zuv.Sandbox.Games;
using Zuv.Sandbox.Matches;
using Zuv.Sandbox.Money;
using Zuv.Sandbox.Tests.Support;

namespace Zuv.Sandbox.Tests.Games;

public class SeatingTests
{
    /// <summary>
    /// The mode name alone picks the game in GameRig.Offer: NUMBER finds a Ludo table and 3 NUMBER
    /// a Snakes table.
    /// </summary>
    public static TheoryData<string> BothGames => ["NUMBER", "3 NUMBER"];

    [Theory]
    [InlineData("NUMBER", 1, false)]
    [InlineData("NUMBER", 9, false)]
    [InlineData("NUMBER", 9, true)]
    [InlineData("3 NUMBER", 1, true)]
    [InlineData("3 NUMBER", 9, false)]
    public async Task Going_before_the_first_turn_costs_nothing_and_the_others_play_on(string mode, double after, bool saysSo)
    {
        await using var rig = await GameRig.Start();
        var account = rig.NewPlayer();
        var (leaver, stayer) = (rig.Join(account, GameRig.Offer(mode, 4)), rig.Join(rig.NewPlayer(), GameRig.Offer(mode, 4)));
        rig.Run(after);
        if (saysSo)
            leaver.Leave();
        else
            leaver.Connection.Close();
        rig.RunUntil(() => stayer.Truth.Phase == TablePhase.Playing);

        // The fee falls due when play starts, so a player gone by then has no fee and no refund
        // either.
        Assert.Empty(rig.Bookings(account));
        // Of four seats one is left to the stayer; bots hold the leaver's and the two that nobody
        // took.
        Assert.Equal(3, stayer.Truth.Seats.Count(seat => seat.IsBot));
        stayer.AssertShowsTruth();
    }

    [Theory]
    [MemberData(nameof(BothGames))]
    public async Task A_player_who_drops_while_waiting_is_seated_again_with_the_numbers_already_dealt(string mode)
    {
        await using var rig = await GameRig.Start();
        var account = rig.NewPlayer();
        var window = rig.Join(account, GameRig.Offer(mode));
        window.Connection.Close();
        rig.Run(60);
        // The Ludo window still holds its first deal and checks every number against it from here
        // to the end.
        window.Reconnect();
        rig.RunUntil(() => window.Prize is not null);

        // Only negative amounts are counted, because the match may also have brought a prize.
        Assert.Single(rig.Bookings(account), amount => amount < 0);
    }

    [Theory]
    [MemberData(nameof(BothGames))]
    public async Task Leaving_a_match_forfeits_it_and_frees_the_player_for_another(string mode)
    {
        await using var rig = await GameRig.Start();
        var account = rig.NewPlayer();
        var (leaver, stayer) = (rig.Join(account, GameRig.Offer(mode)), rig.Join(rig.NewPlayer(), GameRig.Offer(mode)));
        rig.Run(20);
        leaver.Leave();
        rig.RunUntil(() => stayer.Prize is not null);

        // The stayer wins 18 of the 20 rupees paid in. The leaver's prize is null and not 0, as
        // its window is never shown a result.
        Assert.Equal((18m, null), (stayer.Prize, leaver.Prize));
        Assert.Equal([-1000], rig.Bookings(account));
        Assert.Equal(TablePhase.Waiting, rig.Join(account, GameRig.Offer(mode)).Truth.Phase);
    }

    [Theory]
    [InlineData("NUMBER", "DICE")]
    [InlineData("3 NUMBER", "1 NUMBER")]
    public async Task A_new_launch_takes_over_the_running_match_but_only_in_its_own_mode(string mode, string otherMode)
    {
        await using var rig = await GameRig.Start();
        var account = rig.NewPlayer();
        var old = rig.Join(account, GameRig.Offer(mode));
        rig.Run(30);

        // A launch in another mode is refused without disturbing the window that plays.
        Assert.Contains($"still in a {mode} match", rig.Join(account, GameRig.Offer(otherMode)).Alert);
        Assert.Null(old.Alert);

        // Asks for four seats at 50 rupees, yet gets the running match for two at 10, as the
        // single fee of 1000 below shows.
        var fresh = rig.Join(account, GameRig.Offer(mode, 4, rupees: 50));
        Assert.Contains("another window", old.Alert);
        // The old window has lost the match to the new one, so neither its leaving nor its closing
        // may forfeit it.
        old.Leave();
        old.Connection.Close();
        rig.Run(10);
        fresh.AssertShowsTruth();
        Assert.Equal(TablePhase.Playing, fresh.Truth.Phase);
        Assert.Equal([-1000], rig.Bookings(account));
    }

    [Theory]
    [MemberData(nameof(BothGames))]
    public async Task A_match_that_ended_in_the_players_absence_shows_its_result_before_a_new_one_can_start(string mode)
    {
        await using var rig = await GameRig.Start();
        var account = rig.NewPlayer();
        var window = rig.Join(account, GameRig.Offer(mode));
        rig.Run(30);
        window.Connection.Close();
        rig.RunUntil(() => window.Truth.Phase == TablePhase.Ended);

        // The first launch delivers the lost match's result, a prize of 0 and not null. Only the
        // second is seated at a new table.
        Assert.Equal(0m, rig.Join(account, GameRig.Offer(mode)).Prize);
        Assert.Equal(TablePhase.Waiting, rig.Join(account, GameRig.Offer(mode)).Truth.Phase);
    }

    [Fact]
    public async Task A_Snakes_result_is_repeated_until_it_is_confirmed()
    {
        await using var rig = await GameRig.Start();
        var window = (SnakesMirror)rig.Join(rig.NewPlayer(phone: "9876543210"), GameRig.Offer("3 NUMBER"));
        // Unconfirmed, the result must come again after the reconnection, which also empties
        // Names. The list below therefore holds only the messages since then, with the result in
        // it once.
        window.Confirms = false;
        rig.RunUntil(() => window.Prize is not null);
        window.Reconnect();
        rig.Run(30);

        Assert.Equal(["SIGNUP", "REJOIN_TABLE", "WINNER_DECLARE"], window.Names);
        // The number is larger than an int can hold, so it is read as a long.
        Assert.Equal(9876543210, (long)window.Last("SIGNUP")["mobileNumber"]!);
    }

    [Theory]
    [MemberData(nameof(BothGames))]
    public async Task A_player_who_cannot_pay_is_turned_away_at_the_door_or_at_the_start(string mode)
    {
        await using var rig = await GameRig.Start();
        var (spender, saver) = (rig.NewPlayer(), rig.NewPlayer());
        Assert.Contains("does not cover", rig.Join(spender, GameRig.Offer(mode, rupees: 1000)).Alert);

        // Both can pay when they sit down; the spender's balance is emptied only afterwards, so
        // the refusal must come from the check at the start.
        var (other, window) = (rig.Join(saver, GameRig.Offer(mode)), rig.Join(spender, GameRig.Offer(mode)));
        var ledger = rig.Service<Ledger>();
        ledger.Book(new(spender.Id, "everything", BookingKind.Withdrawal, -ledger.BalanceOf(spender.Id), "Withdrawal"));
        rig.RunUntil(() => other.Truth.Phase == TablePhase.Playing);

        Assert.Contains("does not cover", window.Alert);
        // The withdrawal does not show here, since Bookings lists only fees, refunds and prizes.
        Assert.Empty(rig.Bookings(spender));
        Assert.Equal([-1000], rig.Bookings(saver));
    }

    [Theory]
    [InlineData("DICE")]
    [InlineData("1 NUMBER")]
    public async Task A_guest_practises_against_bots_and_cannot_pass_for_a_player(string mode)
    {
        await using var rig = await GameRig.Start();
        var account = rig.NewPlayer();
        var player = rig.Join(account, GameRig.Offer(mode));
        // Claims the player's id but brings no token, so the server has to give the guest an id of
        // its own.
        var guest = rig.Join(null, GameRig.Offer(mode), claimedId: account.Id);
        rig.Run(20);
        guest.Reconnect();
        rig.RunUntil(() => guest.Prize is not null && player.Prize is not null);

        Assert.NotEqual(account.Id, guest.OwnId);
        // The player waits for the same offer, yet the two must not share a table: the guest's has
        // no other human and pays no prizes.
        Assert.Single(guest.Truth.Seats, seat => !seat.IsBot);
        Assert.Equal(0, guest.Truth.Seats.Sum(seat => seat.Prize));
        Assert.Single(rig.Service<MatchBook>().PlayedBy(account.Id));
        Assert.Null(player.Alert);
    }

    [Fact]
    public async Task A_stop_in_mid_match_returns_the_fee_and_a_client_that_reconnects_is_not_charged_again()
    {
        var folder = Directory.CreateTempSubdirectory();
        // Both sandboxes use this folder, which is how the second one knows the account, its token
        // and the interrupted match.
        var options = Backend.Options with { DataDirectory = folder.FullName };
        GameRig.Account account;
        await using (var stopped = await GameRig.Start(options))
        {
            stopped.Join(account = stopped.NewPlayer(), GameRig.Offer("1 NUMBER"));
            // Disposing the rig at the end of this block is the stop in mid-match.
            stopped.Run(30);
        }

        await using (var rig = await GameRig.Start(options))
        {
            // This launch only reports the interruption. It takes no seat, so 30 seconds later the
            // ledger still holds just the fee and its refund, and the next launch finds a new
            // table.
            Assert.Contains("interrupted", rig.Join(account, GameRig.Offer("1 NUMBER")).Alert);
            rig.Run(30);
            Assert.Equal([-1000, 1000], rig.Bookings(account));
            Assert.Equal(TablePhase.Waiting, rig.Join(account, GameRig.Offer("1 NUMBER")).Truth.Phase);
        }

        // The second sandbox has been disposed by now and no longer uses the folder.
        folder.Delete(recursive: true);
    }
}
