/*
 * Checks how the Ludo client behaves through turns, rolls, moves, missed turns and clocks by
 * playing the server's side. A test lays a table in a known position, injects server events by
 * name, lets time pass with Wait, taps tokens, and then reads what was sent, shown, sounded or
 * logged. Events usually go in as a turn, then a roll, then a wait, because tokens are offered
 * only after the roll has ended. Each test builds and disposes its own table, so nothing carries
 * over from one to the next.
 */
using System.Globalization;
using Avalonia.Controls;
using Avalonia.Input;
using LudoClassic;
using Zuv.Core.Tables;
using Zuv.Engine;

namespace Zuv.Ludo.Tests;

/// <summary>
/// Position arrays hold one seat's four squares by token index. Square 56 is home, and in CLASSIC
/// -1 is a token that has not come out yet. A seat counts squares from its own start, so the same
/// spot has different numbers for different seats.
/// </summary>
public sealed class TurnTests
{
    /// <summary>
    /// Home must be reached exactly: 50 + 6 = 56 fits, while 51 + 6 = 57 is too far. In CLASSIC a
    /// token on -1 comes out with a 6 but not with a 5.
    /// </summary>
    [Theory]
    [InlineData("CLASSIC", -1, 6, true)]
    [InlineData("CLASSIC", -1, 5, false)]
    [InlineData("DICE", 50, 6, true)]
    [InlineData("DICE", 51, 6, false)]
    [InlineData("NUMBER", 50, 6, true)]
    [InlineData("NUMBER", 51, 6, false)]
    public void A_token_can_be_tapped_only_when_the_move_fits(string mode, int square, int number, bool tappable)
    {
        // The other three tokens are already home, so the token at index 2 is the only candidate
        // and its square alone decides the outcome.
        using var table = ScriptedTable.InPlay(mode, [56, 56, square, 56]);

        table.StartTurn(0, number, movesLeft: 25 - number);
        table.Roll(0, number);
        table.Wait(1);
        table.TapToken(2);

        // The whole message text is compared, so key order and the flashMove value are pinned too.
        // A refused tap must send nothing at all.
        Assert.Equal(tappable ? ["""{"data":{"tokenMove":2,"flashMove":false}}"""] : [], table.App.Wire.Received("MOVE_TOKEN").Select(sent => sent.Text));
    }

    [Fact]
    public void A_roll_in_the_numbers_game_rolls_the_die_and_offers_the_tokens_that_the_roll_fits()
    {
        using var table = ScriptedTable.InPlay("NUMBER", [54, 10, 0, 0]);

        // The dealt number is 3, which takes the token on square 54 beyond home; the roll's 2 takes it there.
        table.StartTurn(0, 3, movesLeft: 22);
        table.Wait(0.5);
        table.TapToken(0);
        // This check has to come before the roll: it shows that the dealt 3 was refused, since 54
        // + 3 = 57, and that the later send is due to the roll.
        Assert.Equal(0, table.Sent("MOVE_TOKEN"));

        table.Roll(0, 2);
        table.Wait(1);
        table.TapToken(0);
        Assert.Equal([0], table.App.Wire.Received("MOVE_TOKEN").Select(sent => (int)sent.Json["data"]!["tokenMove"]!));
        Assert.Contains("Dice", table.App.Sound.Played);
    }

    /// <summary>
    /// Token 0 is the one that must be refused. In the DICE row 52 + 5 = 57 overshoots, though the
    /// turn's 3 would have fitted, and token 1 gets home with 51 + 5 = 56. In CLASSIC a token on -1
    /// goes by the turn's number instead: it comes out on turn 6 with roll 5, but stays on turn 5
    /// with roll 6.
    /// </summary>
    [Theory]
    [InlineData("DICE", 3, 5, new[] { 52, 51, 0, 0 }, 1)]
    [InlineData("CLASSIC", 6, 5, new[] { 52, -1, -1, -1 }, 1)]
    [InlineData("CLASSIC", 5, 6, new[] { -1, 50, -1, -1 }, 1)]
    public void The_die_shows_the_turns_number_and_a_path_token_goes_by_the_rolls(string mode, int turn, int roll, int[] own, int chosen)
    {
        using var table = ScriptedTable.InPlay(mode, own);

        table.StartTurn(0, turn);
        table.Roll(0, roll);
        table.Wait(1);
        // The token that must not move is tapped first. Were it accepted, its index would stand in
        // the list of sent moves and the comparison below would fail.
        table.TapToken(0);
        table.TapToken(chosen);

        Assert.Equal(turn, table.App.Find<Die>("die", table.Own).Face);
        Assert.Equal([chosen], table.App.Wire.Received("MOVE_TOKEN").Select(sent => (int)sent.Json["data"]!["tokenMove"]!));
    }

    [Fact]
    public void A_turn_without_a_number_rolls_to_no_face_and_offers_no_token_without_an_error()
    {
        using var table = ScriptedTable.InPlay("DICE", [1, 2, 3, 4]);
        // A number of 0 means that the turn has none. The roll's 3 would fit all four tokens, so
        // it is the missing number that keeps them from being offered.
        table.StartTurn(0, 0);
        table.Roll(0, 3);
        table.Wait(1);

        Assert.DoesNotContain(table.Game.Table.Own.playerCoockie, token => token.IsSelectable);
        Assert.DoesNotContain(table.App.Log, entry => entry.Type == LogType.Error);
    }

    /// <summary>
    /// The current number is playerMoves[24 - movesLeft]. With 10 left that is index 14, a 5, and
    /// 52 + 5 = 57 overshoots; with 11 left it is index 13, a 2, and 52 + 2 = 54 fits.
    /// </summary>
    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 11)]
    public void A_return_in_the_own_numbers_turn_offers_the_number_of_that_turn(bool isExtraTurn, int movesLeft)
    {
        // Fourteen numbers are used. An extra turn moves by the last of them again and counts it among the moves left.
        var playerMoves = Enumerable.Repeat(1, 24).ToArray();
        (playerMoves[13], playerMoves[14]) = (2, 5);
        using var table = ScriptedTable.Answering("NUMBER", new
        {
            isAbleToReconnect = true,
            tableState = "PLAYING",
            numberOfPlayers = 2,
            playerInfo = new[] { ScriptedTable.Player(0, ScriptedTable.Me, [52, 53, 54, 10]), ScriptedTable.Player(2, "Meera", [0, 0, 0, 0]) },
            playerMoves,
            movesLeft,
            userTurnCount = 14,
            userTurnDetails = new { currentTurnSeatIndex = 0, diceValue = playerMoves[24 - movesLeft], remainingTimer = 8, isExtraTurn },
            turnTimer = 10,
        });

        // Square 52 is home by 4; only the 2 of an extra turn takes that token there.
        table.TapToken(0);
        // The move text is 10 in both rows, because the 11 of the extra turn still includes the
        // extra turn itself.
        Assert.Equal(("10", isExtraTurn ? 1 : 0), (table.App.Text("moveText"), table.Sent("MOVE_TOKEN")));
    }

    /// <summary>
    /// Both rows go from 20 moves to 19. Only the ordinary turn also uses up its number: with four
    /// used before it, five cards of the strip end up faded.
    /// </summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 0)]
    public void A_missed_own_numbers_turn_costs_a_move_and_passes_its_number_unless_it_was_an_extra_turn(bool isExtraTurn, int passed)
    {
        using var table = ScriptedTable.InPlay("NUMBER", [0, 0, 0, 0]);
        table.Inject("USER_TURN_START", new { startTurnSeatIndex = 0, diceValue = 5, movesLeft = 20, userTurnCount = 4, isExtraTurn });
        table.Wait(0.1);

        table.Inject("TURN_MISSED", new { playerSeatIndex = 0, totalTurnMissCounter = 1 });
        table.Wait(1);

        var strip = table.Game.Table.Strip.FindControl<Panel>("viewPort")!;
        Assert.Equal(("19", passed), (table.App.Text("moveText"), strip.Children.Count(card => card.Opacity < 1)));
    }

    [Fact]
    public void A_return_shows_the_misses_that_the_server_counts_and_keeps_the_marks_where_it_counts_none()
    {
        var reply = new
        {
            isAbleToReconnect = true,
            tableState = "PLAYING",
            numberOfPlayers = 2,
            playerInfo = new[]
            {
                new { seatIndex = 0, userId = ScriptedTable.Me, username = ScriptedTable.Me, tokenDetails = new[] { 0, 0, 0, 0 }, missedTurnCount = 0 },
                new { seatIndex = 2, userId = "Meera", username = "Meera", tokenDetails = new[] { 0, 0, 0, 0 }, missedTurnCount = 2 },
            },
            userTurnDetails = new { currentTurnSeatIndex = 2, diceValue = 1, remainingTimer = 8 },
            turnTimer = 10,
            mainGameTimer = 300,
        };
        // The reply is prepared before play starts but is meant for the reconnection, so the miss
        // injected next happens on the table as it was before the drop.
        using var table = ScriptedTable.InPlay("DICE", [0, 0, 0, 0], prepare: ScriptedTable.Returning(reply));
        table.Inject("TURN_MISSED", new { playerSeatIndex = 0, totalTurnMissCounter = 1 });
        table.Wait(0.5);

        table.DropAndReturn();

        // Seat 0 keeps its one mark although the reply says 0, so a 0 does not clear what the
        // client has counted. Seat 2 takes over the 2 from the reply.
        Assert.Equal([1, 2], new[] { 0, 2 }.Select(place => table.Game.Table.ludoNumberPlayerControl[place].MissedTurns));
    }

    /// <summary>
    /// The reply says one move left in both rows. In an extra turn that count includes the extra
    /// turn, so no further move remains to be announced.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_return_in_another_players_turn_announces_the_last_move_that_the_player_has_left(bool isExtraTurn, bool announces)
    {
        var playerMoves = Enumerable.Repeat(1, 24).ToArray();
        using var table = ScriptedTable.InPlay("NUMBER", [0, 0, 0, 0], prepare: app => app.Wire.Intercept("RECONNECTION", ScriptedTable.Reply(new
        {
            isAbleToReconnect = true,
            tableState = "PLAYING",
            numberOfPlayers = 2,
            playerInfo = new[] { ScriptedTable.Player(0, ScriptedTable.Me, [1, 0, 0, 0]), ScriptedTable.Player(2, "Meera", [0, 0, 0, 0]) },
            playerMoves,
            movesLeft = 1,
            userTurnCount = 23,
            userTurnDetails = new { currentTurnSeatIndex = 2, diceValue = 1, remainingTimer = 8, isExtraTurn },
            turnTimer = 10,
        })));

        // The own move with two left leaves one.
        table.StartTurn(0, 1, movesLeft: 2);
        table.Inject("MOVE_TOKEN", new { tokenMove = 0, movementValue = 1 });
        table.Wait(1);
        table.StartTurn(2, 1, movesLeft: 2);
        table.Wait(2.5);
        // The message must be absent before the drop, or seeing it afterwards would not prove that
        // the return announced it.
        Assert.False(table.App.Sees("Last move!"));

        table.App.Wire.Drop();
        // Waits for the client's own reconnection request rather than a fixed time, since the
        // reply, and with it the announcement, can only follow that request.
        table.Until(() => table.Sent("RECONNECTION") == 1, 10);
        table.Wait(0.5);
        Assert.Equal(announces, table.App.Sees("Last move!"));
    }

    [Fact]
    public void After_a_missed_turn_a_token_asks_for_its_score_and_never_moves()
    {
        using var table = ScriptedTable.InPlay("DICE", [10, 20, 30, 40]);
        table.StartTurn(0, 3);
        table.Roll(0, 3);
        table.Wait(1);

        table.Inject("TURN_MISSED", new { playerSeatIndex = 0, totalTurnMissCounter = 2 });
        table.Wait(0.3);
        // The roll had already offered this token, so the tap shows that the miss withdrew the
        // offer.
        table.TapToken(0);
        table.App.Tap(table.App.Find<Button>("infoBtn", table.Own));
        Assert.True(table.App.Sees("Missed: 2 of 3"));

        table.StartTurn(2, 3);
        table.Wait(0.1);
        table.TapToken(0);
        table.Inject("SCORE_CHECK", new { score = 10, tokenIndex = 0, seatIndex = 0 });
        table.Wait(0.5);
        Assert.Equal("10", table.App.Text("tokenAwayText"));
        table.App.Screenshot("ludo/bubble-and-lives");

        // The own turn has begun again but no roll has arrived, so this third tap must not move
        // the token either.
        table.StartTurn(0, 3);
        table.Wait(0.1);
        table.TapToken(0);
        // These are totals over all three taps: no move, and a single question for a score.
        Assert.Equal((0, 1), (table.Sent("MOVE_TOKEN"), table.Sent("SCORE_CHECK")));
    }

    [Fact]
    public void A_roll_that_a_move_overtakes_offers_no_token_when_it_ends()
    {
        using var table = ScriptedTable.InPlay("DICE", [10, 20, 30, 40]);
        table.StartTurn(0, 3);
        table.Roll(0, 3);
        // The wait is short so that the move arrives while the die is still rolling. The longer
        // wait after it lets the roll end, which is when tokens could wrongly be offered. The move
        // itself must still count: 20 + 3 = 23.
        table.Wait(0.1);
        table.Inject("MOVE_TOKEN", new { tokenMove = 1, movementValue = 3 });
        table.Wait(2);
        table.TapToken(0);
        Assert.Equal((0, 23), (table.Sent("MOVE_TOKEN"), table.SquaresOf(0)[1]));
    }

    /// <summary>
    /// Both rows ask about token 0, so the score is the only difference: 10 lies within 9 to 13 and
    /// opens on the right, 20 does not and opens on the left.
    /// </summary>
    [Theory]
    [InlineData(20, false)]
    [InlineData(10, true)]
    public void A_second_score_answer_closes_a_bubble_open_on_the_left_and_pops_one_on_the_right_up_again(int score, bool isRight)
    {
        // The own seat's squares 9 to 13 lie at the board's left edge, where a bubble goes on the right.
        using var table = ScriptedTable.InPlay("DICE", [10, 20, 30, 40]);
        // A bubble for another token is opened first; its 7 must be gone at the end, when at most
        // the bubble of token 0 may be visible.
        table.Inject("SCORE_CHECK", new { score = 7, tokenIndex = 1, seatIndex = 0 });
        table.Wait(0.5);

        // The first answer opens the bubble. The second, identical one closes it on the left,
        // leaving none, or shows it again on the right, leaving one.
        foreach (var _ in new[] { 1, 2 })
        {
            table.Inject("SCORE_CHECK", new { score, tokenIndex = 0, seatIndex = 0 });
            table.Wait(0.5);
        }

        Assert.Equal(isRight ? [score.ToString(CultureInfo.InvariantCulture)] : [], table.App.Visible<ScoreBubble>().Select(bubble => table.App.Texts(bubble).Single()));
    }

    /// <summary>
    /// The two seats' squares lie 26 apart, so seat 0's 29 is seat 2's 3, and seat 2's 30 is seat
    /// 0's 4. Those are the two captures.
    /// </summary>
    [Fact]
    public void Turns_that_arrive_in_one_frame_end_on_their_squares_with_every_capture()
    {
        using var table = ScriptedTable.InPlay("CLASSIC", own: [27, 4, -1, -1], meera: [3, 27, -1, -1]);

        // No wait separates the events, so each must build on the outcome of the one before.
        // Meera's token 0 is captured back to -1, and only from there does her 6 bring it to 0.
        table.StartTurn(0, 2);
        table.Roll(0, 2);
        table.Inject("MOVE_TOKEN", new { tokenMove = 0, movementValue = 2, isCapturedToken = true, capturedSeatIndex = 2, capturedTokenIndex = 0 });
        table.StartTurn(2, 6);
        table.Inject("MOVE_TOKEN", new { tokenMove = 0, movementValue = 6 });
        table.StartTurn(2, 3);
        table.Inject("MOVE_TOKEN", new { tokenMove = 1, movementValue = 3, isCapturedToken = true, capturedSeatIndex = 0, capturedTokenIndex = 1 });
        // The last turn belongs to the other seat, so the own turn from the start of the burst
        // must leave no token selectable.
        table.StartTurn(2, 1);
        table.Wait(2);

        Assert.Equal([29, -1, -1, -1], table.SquaresOf(0));
        Assert.Equal([0, 30, -1, -1], table.SquaresOf(2));
        Assert.DoesNotContain(table.Game.Table.Tokens, token => token.IsSelectable);
    }

    [Theory]
    [InlineData("DICE", new[] { 5, 53, 0, 0 }, "Home", true)]
    [InlineData("CLASSIC", new[] { 5, 53, 56, -1 }, "Home Safe", false)]
    public void A_move_hops_over_each_square_and_sounds_where_it_ends(string mode, int[] own, string atHome, bool showsPoints)
    {
        // Square 8 is a star; in "CLASSIC" a pair of one colour is safe too, also at home.
        using var table = ScriptedTable.InPlay(mode, own);

        foreach (var token in new[] { 0, 1 })
        {
            table.StartTurn(0, 3);
            table.Inject("MOVE_TOKEN", new { tokenMove = token, movementValue = 3 });
            table.Wait(1);
        }

        // The exact order is checked: one Turn per turn, one Hop per square, then the sound of the
        // final square. From 5 the token ends on the star at 8, from 53 it ends at home on 56.
        Assert.Equal("Music Turn Hop Hop Hop Safe Turn Hop Hop Hop " + atHome, string.Join(' ', table.App.Sound.Played));
        Assert.Equal(showsPoints, table.App.Sees("+56"));
        Assert.Equal(2, table.App.System.Vibrations);
    }

    [Fact]
    public void The_third_six_shows_three_marks_for_a_moment()
    {
        using var table = ScriptedTable.InPlay("CLASSIC", [-1, -1, 3, 3], meera: [-1, 56, 56, 29]);

        table.StartTurn(0, 6);
        // A sixCount of 2 with a rolled 6 gives three marks, so the count does not include the
        // present roll.
        table.Roll(0, 6, sixCount: 2);
        table.Wait(1);
        table.App.Screenshot("ludo/sixes");
        Assert.Equal(3, table.Own.Sixes);

        table.Wait(1.5);
        Assert.Equal(0, table.Own.Sixes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_warning_sounds_in_every_own_turn_that_runs_low_and_ends_with_it(bool soundIsOn)
    {
        using var table = ScriptedTable.InPlay("DICE", [0, 0, 0, 0]);
        // Escape opens the settings and closes them again, so the turns below run with the table
        // in front.
        if (!soundIsOn)
        {
            table.App.Press(PhysicalKey.Escape);
            table.App.Tap(table.App.Find<CheckBox>("Sound"));
            table.App.Press(PhysicalKey.Escape);
        }

        // Seat 2 comes between two own turns, which shows that its turn ends the running warning
        // and starts none, and that the next own turn can start it again.
        foreach (var seat in new[] { 0, 2, 0 })
        {
            table.StartTurn(seat, 1);
            table.Wait(6.8);
            Assert.DoesNotContain("Timer", table.App.Sound.Audible);
            table.Wait(0.5);
            Assert.Equal(seat == 0, table.App.Sound.Audible.Contains("Timer"));
        }

        // The switch silences the rest, but never the warning.
        Assert.Equal(soundIsOn, table.App.Sound.Played.Contains("Turn"));
    }

    [Fact]
    public void The_countdown_counts_from_one_below_its_seconds_and_none_only_stops_it()
    {
        using var table = ScriptedTable.InPlay("DICE", [0, 0, 0, 0]);
        var countdown = table.Game.Table.Banners.FindControl<Banner>("timerCountScreen")!;

        table.Inject("GAME_TIMER_START", new { waitingTimer = 3 });
        var shown = new List<string>();
        table.Wait(0.5);
        // The wait sits in the loop's step, so the text is read at 0.5, 1.5, 2.5 and 3.5 and one
        // more second passes after the last reading.
        for (var tick = 0; tick < 4; tick++, table.Wait(1))
            shown.Add(countdown.Text!);
        Assert.Equal(["The game is about to begin", .. new[] { 2, 1, 0 }.Select(Seconds)], shown);
        table.Wait(0.2);
        Assert.Equal((false, true), (countdown.IsVisible, table.App.Sees("Let's play!")));

        table.Inject("GAME_TIMER_START", new { waitingTimer = 5 });
        table.Wait(1.5);
        table.Inject("GAME_TIMER_START", new { waitingTimer = 0 });
        table.Wait(3);
        // After 1.5 the count of 5 reads 4. The 0 stops it there: the banner stays visible with
        // the same text instead of counting down or vanishing.
        Assert.Equal((true, Seconds(4)), (countdown.IsVisible, countdown.Text));

        static string Seconds(int count) => $"New Game Begin in {count} Seconds";
    }

    [Fact]
    public void A_clock_that_is_started_again_replaces_the_running_one()
    {
        using var table = ScriptedTable.InPlay("DICE", [0, 0, 0, 0]);

        for (var i = 0; i < 2; i++)
        {
            table.Inject("MAIN_GAME_TIMER_START", new { waitingTimer = 300 });
            table.Inject("GAME_TIMER_START", new { waitingTimer = 9 });
            table.Inject("USER_EXTRA_TIME_START", new { startTurnSeatIndex = 0, remainingTimer = 8 });
            table.Wait(0.5);
        }

        // This reads the clocks about 4.5 after their second start: 300 has dropped to 04:55 and
        // the 9 to 5. A first clock still running beside the second could disturb these values.
        table.Wait(4);
        table.App.Screenshot("ludo/countdown");
        Assert.Equal("04:55", table.App.Text("timerText"));
        Assert.True(table.App.Sees("New Game Begin in 5 Seconds"));
        Assert.Equal(0.36, table.App.Find<Engine.Ring>("timeImage").Fill, tolerance: 0.02);
    }

    [Fact]
    public void Events_that_are_malformed_or_name_what_does_not_exist_are_logged_and_change_nothing()
    {
        using var table = ScriptedTable.InPlay("DICE", [1, 2, 3, 55]);
        table.StartTurn(0, 9);
        table.Wait(0.1);
        (string Name, object Data)[] events =
        [
            ("USER_TURN_START", new { startTurnSeatIndex = 7 }),
            ("DICE_ANIMATION_STARTED", new { startTurnSeatIndex = 0, diceValue = 9 }),
            ("DICE_ANIMATION_STARTED", new { startTurnSeatIndex = -1 }),
            ("MOVE_TOKEN", new { tokenMove = 4, movementValue = 1, updatedScore = new object?[] { null } }),
            ("MOVE_TOKEN", new { tokenMove = 3, movementValue = 2 }),
            ("MOVE_TOKEN", new { tokenMove = 0, movementValue = int.MaxValue }),
            ("MOVE_TOKEN", new { tokenMove = 0, movementValue = -3 }),
            ("SCORE_CHECK", new { tokenIndex = -1 }),
            ("TURN_MISSED", new { playerSeatIndex = 1 }),
            ("LEAVE_TABLE", new { playerSeatIndex = 9 }),
            ("TIE_BREAKER", new { userData = new[] { new { furthestToken = 99 }, new { furthestToken = -2 } } }),
            ("HEART_BEAT", new { Nid = "none" }),
            ("JOIN_TABLE", Joining(new { playerSeatIndex = 7, userId = "Kabir", username = "Kabir" })),
            ("JOIN_TABLE", Joining(new { playerSeatIndex = 2, userId = "Meera", username = "Meera" })),
            ("JOIN_TABLE", Joining(null)),

            // A turn whose body is no record is a turn of seat 0 without a number, which overtakes the turn above.
            ("USER_TURN_START", "text"),
        ];

        // Complaints are counted anew around each event, so one noisy event cannot cover for a
        // silent one. Among the moves, 55 + 2 = 57 passes home, and adding int.MaxValue to square
        // 1 overflows, which a plain comparison with 56 might let through.
        foreach (var (name, data) in events)
        {
            var before = Complaints();
            table.Inject(name, data);
            table.Wait(1);
            Assert.True(Complaints() > before, $"{name} {data}");
        }

        // These raw arguments are broken JSON or have the wrong shape. They need not be logged,
        // only leave the table able to play the next turn.
        foreach (var argument in new[] { "null", "[]", "\"{\"", """{"data":5}""", """{"data":{"en":"EMOJI","Data":{"emoji":8}}}""" })
            table.App.Wire.Inject("EMOJI", argument);
        // A valid move with an impossible capture, as token indexes end at 3: the token still goes
        // from 55 to 56, and no token of seat 2 is sent back.
        table.StartTurn(0, 1);
        table.Inject("MOVE_TOKEN", new { tokenMove = 3, movementValue = 1, isCapturedToken = true, capturedSeatIndex = 2, capturedTokenIndex = 4 });
        table.Wait(1);
        Assert.Equal([1, 2, 3, 56], table.SquaresOf(0));
        Assert.Equal([1, 2, 3, 55], table.SquaresOf(2));

        int Complaints() => table.App.Log.Count(entry => entry.Type is LogType.Warning or LogType.Error);

        // The two who sit at the table, and one more entry.
        static object Joining(object? extra) => new
        {
            playerInfo = new object?[] { new { playerSeatIndex = 0, userId = ScriptedTable.Me, username = ScriptedTable.Me }, new { playerSeatIndex = 2, userId = "Meera", username = "Meera" }, extra },
            maxPlayerCount = 2,
            tableId = "0123456789abcdef01234567",
        };
    }
}
