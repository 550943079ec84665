/*
 * Plays a table from a script and checks what the client offers, sends, shows and sounds as turns
 * begin, end, overlap and survive a dropped connection. A test seats the table with InPlay or
 * Seat, pushes server messages with Turn, Move and Receive, and taps through App in between; the
 * asserts then read Sent, LastSent and Screen. Order matters in the "1 NUMBER" tests: the armed
 * die is tapped, the server's DICE_ANIMATION_STARTED comes back, the roll runs out, and only then
 * are tokens offered. In "3 NUMBER" the turn message alone is enough to offer them.
 */
using Avalonia.Input;
using Zuv.Core.Tables;
using static Zuv.Snakes.Tests.ScriptedTable;

namespace Zuv.Snakes.Tests;

public sealed class TurnTests
{
    [Fact]
    public void A_token_can_be_tapped_once_and_only_when_the_number_fits()
    {
        // With a 6, token 1 would land on 95 + 6 = 101, past the last cell, while token 2 reaches
        // 94 + 6 = 100 exactly and token 3 moves from 0. So 2 and 3 are offered, and an exact
        // landing on 100 counts as fitting.
        using var table = new ScriptedTable().InPlay([95, 94, 0], [0]);
        table.Turn(Rival, 1);
        table.App.Tap(table.Screen.Token(2));
        table.Turn(Me, 6);
        table.App.Tap(table.Screen.Token(1));
        // Covers both wrong taps at once: token 2 in the rival's turn, though it would fit, and
        // token 1 in the own turn, which does not.
        Assert.Equal(0, table.Sent("MOVE"));
        Assert.Equal([2, 3], table.Screen.Offered);

        // Both tokens were on offer, but the first tap uses up the turn, so the one MOVE sent
        // names pawn 2 and the tap on 3 is dropped.
        table.App.Tap(table.Screen.Token(2));
        table.App.Tap(table.Screen.Token(3));
        Assert.Equal(1, table.Sent("MOVE"));
        Assert.Equal("""{"userId":"u1","tableId":"0123456789abcdef","seatIndex":1,"pawn":2,"moveNumber":6}""", table.LastSent("MOVE"));
    }

    [Fact]
    public void Only_the_own_die_takes_a_tap_and_it_rolls_when_the_server_says_so()
    {
        using var table = new ScriptedTable("1 NUMBER").InPlay([0], [0]);
        var (app, own, rivals) = (table.App, DieOf(Me), DieOf(Rival));
        table.Turn(Rival, 3);
        app.Tap(rivals);
        app.Tap(own);
        Assert.Equal(0, table.Sent("DICE_ANIMATION_STARTED"));

        // The second message extends the same turn rather than starting another. The die must
        // still take a tap after it, and two taps must send one roll; the face stays 0 because the
        // tap only asks, and the server's answer turns the die.
        table.Turn(Me, 5);
        table.Turn(Me, 5, message: "EXTRA_TIME");
        app.Screenshot("snakes/extra-time");
        app.Tap(own);
        app.Tap(own);
        Assert.Equal((1, 0), (table.Sent("DICE_ANIMATION_STARTED"), own.Face));
        Assert.Equal("""{"startTurnSeatIndex":1,"diceValue":5,"tableId":"0123456789abcdef"}""", table.LastSent("DICE_ANIMATION_STARTED"));

        // Brackets the length of the roll: 0.4 seconds after the answer nothing may be offered
        // yet, and at 0.7 the face shows 5 and the token is free. Changing the animation's length
        // beyond these bounds breaks this test, and the waits of one second elsewhere rely on it
        // too.
        table.Receive("DICE_ANIMATION_STARTED", new { startTurnSeatIndex = Me, diceValue = 5 }, thenWait: 0.4);
        Assert.Empty(table.Screen.Offered);
        app.Wait(0.3);
        Assert.Equal((5, 1), (own.Face, Assert.Single(table.Screen.Offered)));

        // A roll that its turn does not outlast offers nothing in the next.
        table.Turn(Me, 2);
        table.Receive("DICE_ANIMATION_STARTED", new { startTurnSeatIndex = Me, diceValue = 2 });
        table.Turn(Rival, 4);
        app.Wait(1);
        Assert.Empty(table.Screen.Offered);

        Die DieOf(int seat) => table.App.Visible<Die>(table.Screen.Seat(seat)).Single();
    }

    /// <summary>
    /// The offered tokens follow from the number 5: from 97 it would lead to 102, so token 1 drops
    /// out, while 40 and 0 leave room. Each set of cells runs with dealt numbers, with a die not
    /// yet rolled and with a die already rolled.
    /// </summary>
    [Theory]
    [InlineData("3 NUMBER", false, new[] { 0, 0, 0 }, new[] { 1, 2, 3 })]
    [InlineData("3 NUMBER", false, new[] { 97, 40, 0 }, new[] { 2, 3 })]
    [InlineData("1 NUMBER", false, new[] { 0, 0, 0 }, new[] { 1, 2, 3 })]
    [InlineData("1 NUMBER", false, new[] { 97, 40, 0 }, new[] { 2, 3 })]
    [InlineData("1 NUMBER", true, new[] { 0, 0, 0 }, new[] { 1, 2, 3 })]
    [InlineData("1 NUMBER", true, new[] { 97, 40, 0 }, new[] { 2, 3 })]
    public void A_drop_in_the_own_turn_keeps_the_turn_when_the_table_comes_back_without_a_new_one(string mode, bool rolled, int[] cells, int[] offered)
    {
        using var table = new ScriptedTable(mode).InPlay(cells, [0]);
        var app = table.App;
        // The turn has to outlive the waits below, which come to about five seconds with the roll;
        // with a shorter one the timer would be gone for a good reason and the test would prove
        // nothing.
        table.Turn(Me, 5, seconds: 12);
        if (rolled)
            Roll(5);
        app.Wire.Drop();
        app.Wait(3);
        // The first SIGNUP belongs to the start, so a count of two shows that the client came back
        // by itself.
        Assert.Equal(2, table.Sent("SIGNUP"));
        // Only the table is sent again, with no turn after it. The number 5 and the remaining time
        // must therefore come from what the client kept across the drop.
        table.InPlay(cells, [0]);
        app.Wait(1);
        Assert.True(table.Screen.Seat(Me).timer.IsEffectivelyVisible);

        // An unrolled die hides its number from the player, so the tokens must stay closed until
        // the roll is made, even after the rebuild.
        if (mode == "1 NUMBER" && !rolled)
        {
            Assert.Empty(table.Screen.Offered);
            Roll(5);
        }

        Assert.Equal(offered, table.Screen.Offered);
        app.Tap(table.Screen.Token(offered[^1]));
        Assert.Equal($$"""{"userId":"u1","tableId":"0123456789abcdef","seatIndex":1,"pawn":{{offered[^1]}},"moveNumber":5}""", table.LastSent("MOVE"));

        // Needs an armed die, so it may be called once in a turn and only in "1 NUMBER". It
        // answers the tap as the server would and waits until the roll is over.
        void Roll(int number)
        {
            app.Tap(table.Screen.ArmedDie!);
            Assert.Equal($$"""{"startTurnSeatIndex":1,"diceValue":{{number}},"tableId":"0123456789abcdef"}""", table.LastSent("DICE_ANIMATION_STARTED"));
            table.Receive("DICE_ANIMATION_STARTED", new { startTurnSeatIndex = Me, diceValue = number }, thenWait: 1);
        }
    }

    /// <summary>
    /// The own tap went out just before the drop and nothing came of it, or its move came back; the table is then rebuilt
    /// without a new turn. A tap that may have been lost can be made again, and a turn that has been played offers nothing.
    /// </summary>
    [Theory]
    [InlineData("1 NUMBER", "die", "armed")]
    [InlineData("1 NUMBER", "token", "1 2")]
    [InlineData("3 NUMBER", "token", "1 2")]
    [InlineData("1 NUMBER", "moved", "")]
    [InlineData("3 NUMBER", "moved", "")]
    [InlineData("1 NUMBER", "missed", "")]
    [InlineData("3 NUMBER", "missed", "")]
    public void A_tap_that_a_drop_may_have_lost_can_be_made_again_when_the_table_comes_back_without_a_new_turn(string mode, string before, string offered)
    {
        using var table = new ScriptedTable(mode).InPlay([0, 30], [0]);
        var app = table.App;
        table.Turn(Me, 5, seconds: 14);
        if (mode == "1 NUMBER")
        {
            app.Tap(table.Screen.ArmedDie!);
            if (before != "die")
                table.Receive("DICE_ANIMATION_STARTED", new { startTurnSeatIndex = Me, diceValue = 5 }, thenWait: 1);
        }

        // For "token" the MOVE goes out and is left unanswered, which is how a lost tap looks to
        // the client. For "moved" the answer follows and takes token 2 from 30 to 35.
        if (before is "token" or "moved")
            app.Tap(table.Screen.Token(2));
        if (before == "moved")
            table.Move(Me, 2, 35);
        if (before == "missed")
            table.Receive("TURN_MISSED", new { seatIndex = Me, timeOut = 1 });
        // Taken before the drop, so that the last assert can tell a repeated tap from the first
        // one.
        var sent = (table.Sent("DICE_ANIMATION_STARTED"), table.Sent("MOVE"));

        app.Wire.Drop();
        app.Wait(3);
        Assert.Equal(2, table.Sent("SIGNUP"));
        // The rebuilt table must agree with the move the server confirmed; otherwise "moved" would
        // come back with token 2 on its old cell.
        table.InPlay([0, before == "moved" ? 35 : 30], [0]);
        app.Wait(1);
        Assert.Equal(offered, table.Screen.ArmedDie is not null ? "armed" : string.Join(' ', table.Screen.Offered));

        app.Tap(table.Screen.ArmedDie ?? table.Screen.Token(2));
        // A lost die tap is made again, giving (2, 0). A lost token tap repeats only the MOVE: (1,
        // 2) with a die, (0, 2) without. After a confirmed move or a miss the counts stay as they
        // were.
        Assert.Equal(offered == "" ? sent : before == "die" ? (2, 0) : (sent.Item1, 2), (table.Sent("DICE_ANIMATION_STARTED"), table.Sent("MOVE")));
    }

    /// <summary>
    /// Three messages can end the rival's turn, and each is delivered after the own turn has begun:
    /// with dealt numbers, before the own roll and after it.
    /// </summary>
    [Theory]
    [InlineData("MOVE", "3 NUMBER", false)]
    [InlineData("MOVE", "1 NUMBER", false)]
    [InlineData("MOVE", "1 NUMBER", true)]
    [InlineData("TURN_MISSED", "3 NUMBER", false)]
    [InlineData("TURN_MISSED", "1 NUMBER", false)]
    [InlineData("TURN_MISSED", "1 NUMBER", true)]
    [InlineData("TURN_PASS", "3 NUMBER", false)]
    [InlineData("TURN_PASS", "1 NUMBER", false)]
    [InlineData("TURN_PASS", "1 NUMBER", true)]
    public void The_end_of_the_last_turn_that_comes_after_the_own_turn_has_begun_leaves_the_own_turn_alone(string late, string mode, bool rolled)
    {
        using var table = new ScriptedTable(mode).InPlay([0, 30], [10]);
        var app = table.App;
        table.Turn(Rival, 2);
        table.Turn(Me, 4);
        if (rolled)
            Roll();
        if (late == "MOVE")
            table.Move(Rival, 1, 12, thenWait: 0.2);
        else
            table.Receive(late, new { seatIndex = Rival, timeOut = 1 });

        if (mode == "1 NUMBER" && !rolled)
            Roll();
        Assert.Equal([1, 2], table.Screen.Offered);
        app.Tap(table.Screen.Token(2));
        Assert.Equal(1, table.Sent("MOVE"));
        table.Move(Me, 2, 34);
        table.Turn(Rival, 1);
        // The own move takes the count from 10 to 9. An 8 would mean that the rival's late message
        // had been charged to the own seat as well.
        Assert.Equal("9", table.Screen.MovesLeft);

        void Roll()
        {
            app.Tap(table.Screen.ArmedDie!);
            Assert.Equal(1, table.Sent("DICE_ANIMATION_STARTED"));
            table.Receive("DICE_ANIMATION_STARTED", new { startTurnSeatIndex = Me, diceValue = 4 }, thenWait: 1);
        }
    }

    [Fact]
    public void A_missed_turn_takes_the_die_from_its_own_seat_only()
    {
        using var table = new ScriptedTable("1 NUMBER").InPlay([0], [0]);
        table.Turn(Me, 3);
        // The die stays visible after the miss but is no longer armed, so it can still be found
        // and tapped below, and that tap must send nothing.
        table.Receive("TURN_MISSED", new { seatIndex = Me, timeOut = 1 });
        Assert.Null(table.Screen.ArmedDie);
        table.App.Tap(table.App.Visible<Die>(table.Screen.Seat(Me)).Single());
        Assert.Equal(0, table.Sent("DICE_ANIMATION_STARTED"));
    }

    [Theory]
    [InlineData("3 NUMBER", false)]
    [InlineData("1 NUMBER", true)]
    public void The_tables_mode_decides_the_strip_of_next_moves_and_a_later_sign_up_keeps_it(string launchMode, bool mode)
    {
        using var table = new ScriptedTable(launchMode).Seat("JOIN_TABLE", [[0], [0]], mode: mode);
        Assert.Equal(mode, table.App.Sees("Next Move"));
        // This answer carries no mode, and its absence must not be read as a mode of its own that
        // switches the strip.
        table.Receive("SIGNUP", new { userId = "u1" });
        table.Turn(Me, 3);
        Assert.Equal(mode, table.App.Sees("Next Move"));
    }

    [Fact]
    public void Moves_misses_and_passes_use_up_a_turn_but_extra_turns_do_not()
    {
        using var table = new ScriptedTable().InPlay([0], [0]);
        table.Turn(Me, 1);
        table.Receive("TURN_MISSED", new { seatIndex = Me, timeOut = 1 });
        var lives = table.Screen.Seat(Me).lives;
        // A miss costs a move, 10 to 9, and also a heart, 3 to 2; the heart at index 0 goes first.
        Assert.Equal(("9", 2), (table.Screen.MovesLeft, lives.Lives));
        Assert.Equal([true, false, false], Enumerable.Range(0, Hearts.AtStart).Select(lives.IsLost));
        // Eight passes bring 9 down to 1 without a life lost or a new turn between them: the
        // message that ends a turn does the counting.
        for (var turn = 0; turn < 8; turn++)
            table.Receive("TURN_PASS", new { seatIndex = Me });

        // The extra turn's move leaves the count at 1 and is announced as extra, not as last. The
        // ordinary move after it takes the count to 0 and brings up "LAST MOVE".
        table.Turn(Me, 1, isExtraTurn: true);
        table.Move(Me, 1, 1, thenWait: 0.5);
        Assert.Equal(("1", true, false), (table.Screen.MovesLeft, table.App.Sees("EXTRA MOVE"), table.App.Sees("LAST MOVE")));
        table.Turn(Me, 1);
        table.Move(Me, 1, 2, thenWait: 0.5);
        Assert.Equal(("0", true), (table.Screen.MovesLeft, table.App.Sees("LAST MOVE")));
    }

    [Fact]
    public void The_last_five_seconds_of_the_own_turn_tick_unless_sound_is_off()
    {
        using var table = new ScriptedTable().InPlay([0], [0]);
        var app = table.App;

        // The warning follows the ring, which can show no more than the turn's full time.
        table.Receive("TURN_INFO", new { currentTurn = Me, totalTime = 4, remainingTime = 10, diseNumber = 1, diseNumberArray = new[] { 1, 2, 1 } });
        // Capped at the full 4 seconds, the turn is already within its last five, so the ticking
        // starts at once; taken at its word, the 10 would still be silent.
        Assert.Contains("Timer", app.Sound.Audible);
        Assert.False(Ticks(Rival, after: 2));
        // A turn of 6 seconds has 5.5 left here, too many to tick. After 2 seconds 4 are left and
        // it ticks, and at 6.1 the turn has run out and it has stopped.
        Assert.False(Ticks(Me, after: 0.5));
        Assert.True(Ticks(Me, after: 2));
        Assert.False(Ticks(Me, after: 6.1));

        // Switched off, the sound is not heard again; a warning that already ticks runs to the end of its turn.
        Assert.True(Ticks(Me, after: 2));
        app.Tap("Settings");
        app.Screenshot("snakes/settings");
        Assert.Contains("Music", app.Sound.Audible);
        app.Tap("sound");
        Assert.Contains("Timer", app.Sound.Audible);
        app.Tap("music");
        Assert.DoesNotContain("Music", app.Sound.Audible);
        app.Tap("music");
        Assert.Contains("Music", app.Sound.Audible);
        // Music goes off as well, and the list of played sounds is emptied, so that whatever is
        // found at the end was started with both switches off.
        app.Tap("music");
        app.Sound.Played.Clear();
        Ticks(Me, after: 2);
        table.InPlay([0], [0]);
        Assert.Empty(app.Sound.Played.Concat(app.Sound.Audible));

        // Begins a fresh turn on each call, which also ends the ticking of the one before, so the
        // checks do not depend on each other.
        bool Ticks(int seat, double after)
        {
            table.Turn(seat, 1, seconds: 6);
            app.Wait(after);
            return app.Sound.Audible.Contains("Timer");
        }
    }

    [Fact]
    public void A_die_left_armed_by_the_last_turn_sends_no_roll_once_the_result_covers_the_table()
    {
        using var table = new ScriptedTable("1 NUMBER").InPlay([0], [0]);
        table.Turn(Me, 5);
        // Held from before the result, so the taps below aim at the very die that was armed. Enter
        // and Space try the keyboard, which a cover over the table does not stop by itself.
        var die = table.Screen.ArmedDie!;
        table.Receive("WINNER_DECLARE", new { winAmount = "9", WinningArray = new[] { new { seatIndex = Me, isWinner = true } } });
        table.App.Tap(die);
        table.App.Press(PhysicalKey.Enter);
        table.App.Press(PhysicalKey.Space);
        Assert.Equal(0, table.Sent("DICE_ANIMATION_STARTED"));
    }

    [Fact]
    public void A_roll_is_replayed_only_at_the_tables_of_two_and_four()
    {
        using var table = new ScriptedTable("1 NUMBER").Seat("JOIN_TABLE", [[0], [0], [0]]);
        table.Turn(Me, 5);
        table.App.Tap(table.Screen.ArmedDie!);
        // A baseline, so that only errors logged by the roll messages below can fail the test.
        var errors = table.Errors.Count();
        table.Receive("DICE_ANIMATION_STARTED", new { startTurnSeatIndex = Me, diceValue = 5 }, thenWait: 1);
        Assert.Equal((0, errors), (table.App.Visible<Die>(table.Screen.Seat(Me)).Single().Face, table.Errors.Count()));

        table.Seat("JOIN_TABLE", [[0], [0]]).Turn(Me, 4);
        // A roll for seat 3 must neither log an error nor keep the own roll of 4 from showing.
        table.Receive("DICE_ANIMATION_STARTED", new { startTurnSeatIndex = 3, diceValue = 4 }, thenWait: 1);
        table.Receive("DICE_ANIMATION_STARTED", new { startTurnSeatIndex = Me, diceValue = 4 }, thenWait: 1);
        Assert.Equal((4, errors), (table.App.Visible<Die>(table.Screen.Seat(Me)).Single().Face, table.Errors.Count()));
    }

    [Fact]
    public void A_score_that_returns_to_the_one_still_on_show_is_not_lost()
    {
        using var table = new ScriptedTable().InPlay([7], [0]);
        table.App.Wait(1.1);
        // The short wait lets the second move arrive while 7 is still shown and 9 is on its way.
        // If the return to 7 were skipped as no change, the score would end on 9.
        table.Move(Me, 1, 9, thenWait: 0.2);
        table.Move(Me, 1, 7);
        Assert.Equal("7", table.Screen.Score(Me));
    }
}
