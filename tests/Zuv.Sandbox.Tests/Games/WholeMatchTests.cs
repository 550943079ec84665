/*
 * Plays whole matches of both games through mirrors, which act as client windows, and checks the
 * results against the server's own state (Truth), the bookings and the MatchBook. Each test starts
 * a rig, joins players to an offer and lets RunUntil drive the match until a condition on the
 * windows or on Truth holds. Setting Plays to false stops a window from acting by itself, so that
 * a test can send the requests or let turns run out. Money is in paise in offers and bookings, but
 * in rupees in the windows' prizes.
 */
using System.Text.Json;
using Zuv.Sandbox.Catalogue;
using Zuv.Sandbox.Games;
using Zuv.Sandbox.Matches;
using Zuv.Sandbox.Money;
using Zuv.Sandbox.Tests.Support;

namespace Zuv.Sandbox.Tests.Games;

public class WholeMatchTests
{
    /// <summary>
    /// The free tables serve only to name each mode and size once; the table actually played is the
    /// one that GameRig.Offer picks.
    /// </summary>
    public static IEnumerable<object[]> EveryTable =>
        GameCatalogue.Tables.Where(table => table.Fee == 0).Select(table => new object[] { table.Mode.Name, table.Seats });

    [Theory]
    [MemberData(nameof(EveryTable))]
    public async Task Two_windows_follow_matches_to_their_result_through_drops_and_the_money_is_booked_once(string mode, int seats)
    {
        await using var rig = await GameRig.Start();
        var offer = GameRig.Offer(mode, seats);
        // A fixed seed makes the sequence of random numbers the same on each run.
        var chance = new Random(seats);
        for (var match = 0; match < 4; match++)
        {
            GameRig.Account[] accounts = [rig.NewPlayer(), rig.NewPlayer("Ravi")];
            Mirror[] windows = [.. accounts.Select(account => rig.Join(account, offer))];
            rig.RunUntil(() =>
            {
                // The copies are compared only while the table is playing; outside that phase a
                // window need not agree with Truth.
                if (windows[0].Truth.Phase == TablePhase.Playing)
                    Assert.All(windows, window => window.AssertShowsTruth());
                // About one check in twenty drops the first window and brings it back, until it
                // has its result; the second stays connected for comparison.
                if (windows[0].Prize is null && chance.Next(20) == 0)
                    windows[0].Reconnect();
                return windows.All(window => window.Prize is not null);
            });

            Assert.Equal(windows[0].Truth.TableId, windows[1].Truth.TableId);
            Assert.Equal(Paise.ToRupees(offer.Prize), windows[0].Truth.Seats.Sum(seat => seat.Prize));
            // Dropping out and returning must not cost anybody a turn.
            Assert.All(windows[0].Truth.Seats, seat => Assert.Equal(0, seat.MissedTurns));
            foreach (var (account, window) in accounts.Zip(windows))
            {
                // Windows show rupees and the book holds paise, so a prize of 18 becomes 1800.
                var prize = (long)(window.Prize!.Value * Paise.PerRupee);
                // A winner has two bookings, the fee and the prize, and a loser the fee alone; a
                // second payment after a reconnection would lengthen the list.
                Assert.Equal(prize > 0 ? [-offer.Fee, prize] : [-offer.Fee], rig.Bookings(account));
                // The accounts are new in each round, so exactly one match may stand in the book
                // for each.
                Assert.Equal(prize, Assert.Single(rig.Service<MatchBook>().PlayedBy(account.Id)).Result.Prize);
            }
        }
    }

    [Theory]
    [MemberData(nameof(EveryTable))]
    public async Task A_short_match_ends_within_45_seconds(string mode, int seats)
    {
        await using var rig = await GameRig.Start(Backend.Options with { ShortMatches = true });
        var window = rig.Join(rig.NewPlayer(), GameRig.Offer(mode, seats));
        rig.RunUntil(() => window.Prize is not null);

        // The lower bound counts as well: a match over in under 30 seconds fails too.
        Assert.InRange(rig.Seconds, 30, 45);
    }

    [Theory]
    [InlineData("DICE", "CONNECTION_SUCCESS REPLY JOIN_TABLE JOIN_TABLE GAME_TIMER_START MAIN_GAME_TIMER_START USER_TURN_START "
        + "USER_EXTRA_TIME_START TURN_MISSED USER_TURN_START DICE_ANIMATION_STARTED MOVE_TOKEN")]
    [InlineData("1 NUMBER", "SIGNUP CREATE_TABLE NEW_USER TABLE_LOCK GAME_START TURN_INFO EXTRA_TIME TURN_MISSED TURN_INFO "
        + "DICE_ANIMATION_STARTED MOVE")]
    public async Task A_player_who_never_acts_gets_extra_time_once_and_is_out_after_three_misses(string mode, string opening)
    {
        await using var rig = await GameRig.Start();
        var account = rig.NewPlayer();
        var window = rig.Join(account, GameRig.Offer(mode));
        window.Plays = false;
        rig.RunUntil(() => window.Alert is not null);

        Assert.StartsWith(opening, string.Join(' ', window.Names));
        // The fragment matches both games' names for it, USER_EXTRA_TIME_START and EXTRA_TIME; one
        // occurrence over three missed turns shows that the extra time is not renewed.
        Assert.Single(window.Names, name => name.Contains("EXTRA_TIME"));
        Assert.Equal(3, window.Names.Count(name => name == "TURN_MISSED"));
        Assert.Equal(MatchOutcome.Lost, Assert.Single(rig.Service<MatchBook>().PlayedBy(account.Id)).Result.Outcome);
        // 1000 paise is the fee of ten rupees: being put out brings no refund.
        Assert.Equal([-1000], rig.Bookings(account));
    }

    [Theory]
    [InlineData("DICE")]
    [InlineData("1 NUMBER")]
    public async Task Requests_out_of_turn_out_of_order_or_malformed_change_nothing(string mode)
    {
        await using var rig = await GameRig.Start();
        var (first, second) = (rig.Join(rig.NewPlayer(), GameRig.Offer(mode)), rig.Join(rig.NewPlayer(), GameRig.Offer(mode)));
        first.Plays = false;
        rig.RunUntil(() => first.Truth.Step == TurnStep.Roll);

        // The first player moves before rolling and the second rolls out of turn; neither may
        // advance the step.
        first.Move(0);
        second.Roll();
        Assert.Equal(TurnStep.Roll, first.Truth.Step);

        // The legal roll brings the move step; after it come a move by the wrong player and two
        // token numbers out of range.
        first.Roll();
        second.Move(0);
        first.Move(-1);
        first.Move(4);
        // These texts are sent as JSON strings, so the fault lies inside the message: an array, a
        // cut-off object, a number too large for an integer and lone surrogates. The three added
        // below are sent bare and are not JSON strings at all.
        string[] texts = ["[1]", "{", """{"en":"MOVE","data":{"pawn":1e99,"tokenMove":"0"}}""", """{"en":"\ud800","d\ud800":1}"""];
        foreach (var argument in texts.Select(text => JsonSerializer.Serialize(text)).Concat(["", "null", "{}"]))
            first.Connection.Send(mode == "DICE" ? "MOVE_TOKEN" : "req", argument);
        Assert.Equal(TurnStep.Move, first.Truth.Step);

        // Read before the move, because the turn may have changed afterwards.
        var value = first.Truth.TurnValue;
        first.Move(1);
        first.Move(2);
        // Only the first of the two moves may count. If the value is 4, one token stands on 4 or
        // beyond and a second one there would mean that the repeat was accepted too.
        Assert.Single(first.Truth.Seats.SelectMany(seat => seat.Tokens), position => position >= value);
    }

    [Theory]
    [InlineData(false, "tie", 9)]
    [InlineData(true, "win", 18)]
    public async Task Equal_scores_end_in_the_tie_breaker_or_share_the_prize(bool secondSprints, string outcome, int prizeOfSecond)
    {
        await using var rig = await GameRig.Start();
        var (first, second) = (rig.Join(rig.NewPlayer(), GameRig.Offer("NUMBER")), rig.Join(rig.NewPlayer(), GameRig.Offer("NUMBER")));
        first.Plays = second.Plays = false;

        // Both get the same numbers, and by moving their rearmost token they never meet. A sprint gives the last one to the foremost.
        rig.RunUntil(() =>
        {
            var seat = first.Truth.Seats.Single(seat => seat.SeatIndex == first.Truth.TurnSeat);
            var window = seat.SeatIndex == first.OwnSeat ? first : second;
            // Index pairs each token with its number, and the order is by position: for positions
            // 5, 3 and 8, First gives token 1 and Last gives token 2.
            var tokens = seat.Tokens.Index().OrderBy(token => token.Item);
            window.Move((secondSprints && window == second && seat.MovesLeft == 1 ? tokens.Last() : tokens.First()).Index);
            return second.Prize is not null;
        });

        // The two prizes add up to 18: 9 and 9 for a tie, 0 and 18 when the second player sprints.
        Assert.Equal((18m - prizeOfSecond, prizeOfSecond), (first.Prize!.Value, second.Prize!.Value));
        Assert.Equal(outcome, second.Last("BATTLE_FINISH")["payload"]!["players"]![0].Text("winType"));
        // The sprint changes which token takes the last number, not the total, so the scores are
        // equal in both cases and only the foremost token can separate the players.
        Assert.Equal(secondSprints, second.Names.Contains("TIE_BREAKER"));
        if (secondSprints)
            Assert.Equal(second.OwnSeat, second.Last("TIE_BREAKER").Int("winnerIndex"));
    }

    [Fact]
    public async Task An_emoji_reaches_everybody_under_its_true_sender_and_a_token_tells_its_score()
    {
        await using var rig = await GameRig.Start();
        // The cast gives access to Ask, which sends requests that the common Mirror calls do not
        // cover.
        var first = (LudoMirror)rig.Join(rig.NewPlayer(), GameRig.Offer("NUMBER"));
        var second = rig.Join(rig.NewPlayer(), GameRig.Offer("NUMBER"));
        rig.RunUntil(() => first.Names.Contains("MOVE_TOKEN"));
        // The request claims the other player's id, yet the emoji must arrive under the id of the
        // connection that sent it.
        first.Ask("EMOJI", new { userId = second.OwnId, emoji = 3 });
        first.Ask("SCORE_CHECK", new { tokenIndex = 0 });
        rig.Run(0);

        Assert.Equal((first.OwnId, 3), (second.Last("EMOJI").Text("userId"), second.Last("EMOJI").Int("emoji")));
        // The run stopped at the first move seen, so the token's whole score is that one movement.
        Assert.Equal(first.Last("MOVE_TOKEN").Int("movementValue"), first.Last("SCORE_CHECK").Int("score"));
        Assert.Equal((0, 2), (first.OwnSeat, second.OwnSeat));
    }
}
