/*
 * Follows a match around the moves: seating, waiting, countdown, leaving, result, server notices,
 * and messages that cannot be carried out. Tests lay a table through ScriptedTable, inject the
 * message in question and compare what is on screen, what the client sent and what it logged.
 * Several go on to drop the link or press buttons, because the client's state after the message
 * matters as much as its first picture. The last two tests pin down how much of a failing message
 * stays in force and that later messages are still handled.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Input;
using Zuv.Core;
using Zuv.Core.Tables;
using Zuv.Engine;
using Zuv.Snakes.Board;
using static Zuv.Snakes.Tests.ScriptedTable;

namespace Zuv.Snakes.Tests;

public sealed class TableTests : IDisposable
{
    private readonly ScriptedTable table = new();

    public void Dispose() => table.Dispose();

    [Theory]
    [InlineData(4, 3, "Chitra Dev Asha Bala")]
    [InlineData(3, 3, "Chitra Asha Bala")]
    [InlineData(2, 2, "Bala Asha")]
    public void The_player_sits_first_and_the_others_follow_in_order_of_play(int size, int ownSeat, string names)
    {
        // Seating turns the order round the table: from seat 3 of 4 it runs 3, 4, 1, 2, hence
        // Chitra, Dev, Asha, Bala.
        table.Seat("JOIN_TABLE", [.. Enumerable.Repeat<int[]>([0, 0, 0], size)], ownSeat);
        Assert.Equal(names, string.Join(' ', table.App.Visible<TextBlock>().Where(text => text.Name == "userNameText").Select(text => text.Text)));
        // The label shows the last eight characters of the table id 0123456789abcdef.
        Assert.True(table.App.Sees("#89abcdef"));
    }

    [Fact]
    public void A_new_launch_that_rejoins_shows_the_layout_of_its_mode()
    {
        table.InPlay([0], [0]).Turn(Me, 4);
        // The first 4 is the number held; the closing 4, 2, 1 are the array that Turn sends. This
        // is the layout of the default mode with three numbers, which has no die.
        Assert.Equal(["4", "Your\nnumber", "Next Move", "4", "2", "1"], table.App.Texts(table.Screen.Seat(Me)).TakeLast(6));
        Assert.Empty(table.App.Visible<Die>());
    }

    [Theory]
    [InlineData("JOIN_TABLE", 4)]
    [InlineData("REJOIN_TABLE", 4)]
    [InlineData("NEW_USER", 5)]
    [InlineData("REJOIN_TABLE", 9)]
    public void A_seat_holds_as_many_tokens_as_the_server_gives_it_each_in_its_own_place_at_home(string message, int tokens)
    {
        var cells = Enumerable.Repeat(0, tokens).ToArray();
        // NEW_USER fills the second seat of a table made for two. Its tokens are empty objects, so
        // their count alone must be enough to place them at home.
        if (message == "NEW_USER")
            table.Seat("CREATE_TABLE", [cells], size: 2).Receive("NEW_USER", new { seatIndex = Rival, pawnsArray = cells.Select(_ => new { }) });
        else
            table.Seat(message, [cells, cells]);
        table.App.Screenshot($"snakes/tokens-{message}-{tokens}");
        foreach (var seat in new[] { table.Screen.Seat(Me), table.Screen.Seat(Rival) })
        {
            var homes = seat.allTokensForThisPlayer.Select(token => Pose.Of(token).Offset).ToList();
            // Homes are compared in the canvas coordinates of the seat's card, and 33 units to the
            // left and right of each home must still lie on the card.
            var card = new Rect(Canvas.GetLeft(seat), Canvas.GetTop(seat), seat.Width, seat.Height);
            Assert.Equal(cells, table.Screen.Cells(seat.seatIndex));
            Assert.Equal(tokens, homes.Distinct().Count());
            Assert.All(homes, home => Assert.True(card.Contains(home - new Point(33, 0)) && card.Contains(home + new Point(33, 0)), $"{home} is off {card}."));
        }

        table.Turn(Me, 6);
        // Tokens at home may move on a 6 as on any cell, so all are offered, numbered from 1.
        Assert.Equal(Enumerable.Range(1, tokens), table.Screen.Offered);
        // Taps the last token, since a number above the usual count is where a fixed limit would
        // show.
        table.App.Tap(table.Screen.Token(tokens));
        Assert.Equal(tokens, (int)table.App.Wire.Received("MOVE").Single().Json["data"]!["pawn"]!);
    }

    [Theory]
    [InlineData("JOIN_TABLE")]
    [InlineData("REJOIN_TABLE")]
    [InlineData("NEW_USER")]
    public void A_table_seated_again_keeps_no_tokens_of_before(string again)
    {
        table.Seat("JOIN_TABLE", [[0, 0, 0], [0, 0, 0]]);
        if (again == "NEW_USER")
            table.Receive("NEW_USER", new { seatIndex = Rival, userName = "Bala", pawnsArray = Enumerable.Repeat(new { }, 3) });
        else
            table.Seat(again, [[4, 0, 0], [0, 9, 0]]);

        // Two players with three tokens each make 6. Tokens left over from the first seating would
        // raise the count on screen or in the list.
        Assert.Equal((6, 6), (table.App.Visible<SNL_9QUIL_ZUV_Token>().Count(), table.Screen.Table.allTokensOnBoard.Count));
    }

    [Fact]
    public void A_full_table_cannot_be_left_until_it_has_counted_down_and_leaving_waits_for_the_server()
    {
        var app = table.Seat("CREATE_TABLE", [[0, 0, 0]], size: 4).App;
        table.Receive("NEW_USER", new { seatIndex = 3, userName = "A name that is much too long for a seat", pawnsArray = new object[3] }, thenWait: 1);
        app.Screenshot("snakes/waiting");
        // Opens the question about leaving while the table still waits for players, so the lock
        // and the start arrive with it open.
        app.Tap("Back");
        app.Screenshot("snakes/leave");
        table.Receive("TABLE_LOCK", new { });
        // After 1.1 of 3 seconds, 1.9 remain, which the text shows as 2.
        table.Receive("GAME_START", new { timer = 3 }, thenWait: 1.1);
        app.Screenshot("snakes/countdown");
        // During the countdown Escape must leave nothing covering the screen.
        app.Press(PhysicalKey.Escape);
        Assert.Equal(("2", false, false), (app.Text("gameStartTimerText"), table.Screen.IsCovered, app.Sees("Waiting for other players...")));

        app.Wait(1.5);
        app.Tap("Settings");
        app.Tap("How to Play");
        app.Screenshot("snakes/help");
        // Closes the help and no more, as "Leave Game" in the settings is tapped next.
        app.Press(PhysicalKey.Escape);
        app.Tap("Leave Game");
        app.Tap("Leave");
        Assert.Equal("""{"userId":"u1","tableId":"0123456789abcdef","playerChooseToExit":true}""", table.LastSent("LEAVE_TABLE"));
        // The request alone does not change the scene; the client stays at the table until the
        // server confirms.
        Assert.Equal((SceneNames.Snakes, true), (app.Stage.SceneName, app.System.KeepScreenAwake));

        table.Receive("LEAVE_TABLE", new { seatIndex = Me, playerChooseToExit = true }, thenWait: 7);
        // One attempt in all shows that closing the link on leaving did not set off a reconnect.
        Assert.Equal((SceneNames.Lobby, 0, 1, false), (app.Stage.SceneName, app.Wire.OpenLinks, app.Wire.Attempts.Count, app.System.KeepScreenAwake));
        Assert.Empty(app.Sound.Audible);
    }

    /// <summary>
    /// outcomeBySeat has one letter per seat, W or L, the first being the own player. In a win at a
    /// table of two the row shows 17.5, the prize given at launch; ties and larger tables show the
    /// winAmount of 9 from the message.
    /// </summary>
    [Theory]
    [InlineData("JOIN_TABLE", "WL", "You Won!", "17.5 0")]
    [InlineData("JOIN_TABLE", "WW", "It's a Tie", "9 9")]
    [InlineData("REJOIN_TABLE", "WL", "You Won!", "17.5 0")]
    [InlineData("JOIN_TABLE", "LWLL", "You Lost", "9 0 0 0")]
    [InlineData("JOIN_TABLE", "WLLL", "You Won!", "9 0 0 0")]
    [InlineData("JOIN_TABLE", "WLL", "You Won!", "9 0 0")]
    public void The_result_shows_what_each_player_is_paid(string seatedBy, string outcomeBySeat, string title, string amounts)
    {
        var app = table.Seat(seatedBy, [.. outcomeBySeat.Select(_ => new[] { 0 })]).App;
        var players = outcomeBySeat.Select((outcome, i) =>
            new { seatIndex = i + 1, userName = $"Player {i + 1}", score = 120, isWinner = outcome == 'W' });
        table.Receive("GAME_START", new { timer = 0 });
        // False sorts before true, so winners come first, and the sort is stable, so the rest stay
        // in seat order. That is why "LWLL" gives the amounts 9 0 0 0.
        var ranking = players.OrderBy(player => !player.isWinner);
        table.Receive("WINNER_DECLARE", new { winAmount = "9", isDraw = outcomeBySeat == "WW", WinningArray = ranking }, thenWait: 1);
        // The confirmation goes out with the banner, before the rows appear.
        Assert.Equal((1, true), (table.Sent("WIN_CONFIRMATION"), app.Sees(title)));
        app.Screenshot($"snakes/banner-{outcomeBySeat}");

        app.Wait(2.5);
        app.Screenshot($"snakes/result-{outcomeBySeat}");
        Assert.Equal(amounts, string.Join(' ', app.Visible<ResultRow>().Select(row => row.Amount)));
        // A tie has two winners but no crown.
        Assert.Equal(title == "It's a Tie" ? 0 : 1, app.Visible<ResultRow>().Count(row => row.HasCrown));
        // The rows keep the server's order, and name no places of their own.
        Assert.All(app.Visible<ResultRow>().Index(), row => Assert.DoesNotContain($"{row.Index + 1}", app.Texts(row.Item)));
        // "Win" sounds once if the own player won, but "Lose" sounds once for each losing seat,
        // whoever they are: three times for "WLLL".
        Assert.Equal((outcomeBySeat[0] == 'W' ? 1 : 0, outcomeBySeat.Count(outcome => outcome == 'L')), (Plays("Win"), Plays("Lose")));

        // The server would take another sign-up for a new paid table.
        app.Wire.Drop();
        app.Wait(3);
        // The client does reconnect, so a link is open, but it must not sign up a second time.
        Assert.Equal((1, 1), (app.Wire.OpenLinks, table.Sent("SIGNUP")));

        int Plays(string clip) => app.Sound.Played.Count(played => played == clip);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_result_that_leaves_the_player_out_still_ends_the_match(bool namesRival)
    {
        var app = table.InPlay([5], [7]).App;
        table.Turn(Me, 3);
        // The result has either a null list or a row for the rival alone; in neither case is there
        // a row for the own seat.
        var rows = namesRival ? new[] { new { seatIndex = Rival, userName = "Bala", score = 7, isWinner = true } } : null;
        table.Receive("WINNER_DECLARE", new { winAmount = "9", WinningArray = rows }, thenWait: 0.5);
        // The match ends before the gap is reported: the confirmation is sent, the moves left drop
        // to 0 and the last error names the seat.
        Assert.Equal((1, "0", "The result leaves out seat 1."), (table.Sent("WIN_CONFIRMATION"), table.Screen.MovesLeft, table.Errors.Last()));
        Assert.Empty(table.Screen.Offered);
        Assert.Equal(namesRival ? 1 : 0, app.Visible<ResultRow>().Count());

        app.Wire.Drop();
        // Gives the client time to reconnect, so that a second sign-up would show in the count.
        app.Wait(3);
        Assert.Equal(1, table.Sent("SIGNUP"));
        app.Tap("Back to Lobby");
        Assert.Equal(SceneNames.Lobby, app.Stage.SceneName);
    }

    [Theory]
    [InlineData("ALERT", "OK", 1)]
    [InlineData("SHOW_POPUP", "Exit", 0)]
    public void A_notice_of_the_server_shows_its_text_and_leads_to_the_lobby(string message, string button, int confirmations)
    {
        table.App.Wait(3);
        table.Receive(message, new { title = "Maintenance", message = "This table has closed." }, thenWait: 0.5);
        table.App.Screenshot($"snakes/notice-{button}");
        Assert.True(table.App.Sees("This table has closed."));

        // A pop-up of the server ends the heartbeat, an alert does not.
        var beats = table.Sent("HEART_BEAT");
        // Three seconds are long enough for at least one more heartbeat if the heart still beats.
        table.App.Wait(3);
        Assert.Equal(button == "OK", table.Sent("HEART_BEAT") > beats);
        table.App.Tap(button);
        // Both buttons lead to the lobby, but the alert also sends a WIN_CONFIRMATION and the
        // pop-up does not.
        Assert.Equal((SceneNames.Lobby, confirmations), (table.App.Stage.SceneName, table.Sent("WIN_CONFIRMATION")));
    }

    [Fact]
    public void A_player_shown_as_gone_who_is_back_at_the_rebuilt_table_is_shown_again()
    {
        table.InPlay([0], [0]);
        // The player did not choose to go, as after a lost connection, and may therefore turn up
        // again in a rebuilt table.
        table.Receive("LEAVE_TABLE", new { seatIndex = Rival, playerChooseToExit = false });
        Assert.True(table.App.Sees("Player left"));
        table.InPlay([0], [4]);
        Assert.False(table.App.Sees("Player left"));
        Assert.Equal([4], table.Screen.Cells(Rival));
    }

    [Fact]
    public void An_alert_leaves_the_question_before_leaving_open_and_a_new_table_says_it_waits_even_if_it_cannot_be_laid()
    {
        table.InPlay([0], [0]).App.Tap("Back");
        // The text comes as "Message" here and as "message" in the notice test; both spellings
        // must be read.
        table.Receive("ALERT", new { Message = "You have been removed." }, thenWait: 0.5);
        Assert.True(table.App.Sees("You have been removed."));
        Assert.True(table.App.Sees("Leave"));

        // A table for seven cannot be laid, yet the waiting text must already be up when that
        // fails.
        table.Receive("CREATE_TABLE", new { maxPlayers = 7 });
        Assert.True(table.App.Sees("Waiting for other players..."));
    }

    [Fact]
    public void A_second_start_counts_beside_the_first_into_the_turns_and_both_end_at_its_end()
    {
        var app = table.Seat("JOIN_TABLE", [[0], [0]]).App;
        table.Receive("GAME_START", new { timer = 10 }, thenWait: 2);
        // The second countdown of 2 seconds starts while the first still has 8 to go.
        table.Receive("GAME_START", new { timer = 2 });
        table.Turn(Me, 3);
        app.Wait(1);
        // A turn that begins meanwhile must not hide the countdown.
        Assert.True(Counts());
        app.Wait(1.1);
        // About 2.1 seconds after the second start the text is gone, although the first had nearly
        // 6 seconds left.
        Assert.False(Counts());

        bool Counts() => app.Visible<TextBlock>().Any(text => text.Name == "gameStartTimerText");
    }

    /// <summary>Before each message the own tokens at 5 and 6 are offered the number 3; the rival's stands at 7.</summary>
    [Theory]
    [InlineData("""{"en":"TURN_INFO","Data":{"currentTurn":9}}""", "no seat 9", "offered ; cells 5 6 | 7; #89abcdef")]
    [InlineData("""{"en":"EXTRA_TIME","Data":{"currentTurn":9}}""", "no seat 9", "offered ; cells 5 6 | 7; #89abcdef")]
    [InlineData("""{"en":"MOVE","Data":{"seatIndex":1,"pawn":1,"pawnPosition":101}}""", "no cell 101", "offered ; cells 5 6 | 7; #89abcdef")]
    [InlineData(
        """{"en":"JOIN_TABLE","Data":{"tableId":"fedcba9876543210","maxPlayers":2,"playersArray":[{"userId":"u1","seatIndex":1,"pawnsArray":[{},{}]},{"seatIndex":9},{"seatIndex":2,"pawnsArray":[{}]}]}}""",
        "no seat 9",
        "offered ; cells 0 0 | ; #76543210")]
    [InlineData(
        """{"en":"REJOIN_TABLE","Data":{"maxPlayers":2,"playersArray":[{"userId":"u1","seatIndex":1,"pawnsArray":[{"pawnNumber":1,"pawnPosition":30}]},{"seatIndex":2,"pawnsArray":[{"pawnNumber":1,"pawnPosition":400}]}]}}""",
        "no cell 400",
        "offered ; cells 30 | 0; #")]
    public void A_message_that_fails_part_way_keeps_what_it_has_done(string message, string failure, string shown)
    {
        // The expected text shows how far a message got. A turn for seat 9 has already withdrawn
        // the old offer when it fails. The join has taken the new id and laid seat 1, but stops at
        // seat 9, so seat 2 stays empty. The rejoin has no id, which leaves a bare "#", and the
        // rival's token stays on 0 when cell 400 is refused.
        table.InPlay([5, 6], [7]).Turn(Me, 3);
        // The texts are whole envelopes, so they go to the wire directly and not through Receive,
        // which would wrap them again.
        table.App.Wire.InjectText("res", message);
        table.App.Wait(0.5);
        // Single also demands that one message causes exactly one error.
        Assert.EndsWith($"There is {failure}.", table.Errors.Single());
        var screen = table.Screen;
        Assert.Equal(shown, $"offered {string.Join(' ', screen.Offered)}; cells {string.Join(' ', screen.Cells(Me))} | {string.Join(' ', screen.Cells(Rival))}; {table.App.Text("tabeIdText")}");
    }

    [Fact]
    public void A_bad_message_is_logged_and_the_match_goes_on()
    {
        table.InPlay([5, 6], [7]).Turn(Me, 3);
        // The list runs from text that is no JSON, through envelopes without a usable name or data
        // and half of a surrogate pair, to well-formed messages for a seat or token that the table
        // does not have.
        string[] bad =
        [
            "", "{", "[]", """{"Data":{}}""", """{"en":"MOVE","en":"MOVE"}""", """{"en":"MOVE"}""", """{"en":"\ud800"}""",
            """{"en":"ALERT","Data":{"Message":"\ud800"}}""",
            """{"en":"MOVE","Data":{"seatIndex":[]}}""",
            """{"en":"MOVE","Data":{"seatIndex":3,"pawn":1,"pawnPosition":8}}""",
            """{"en":"MOVE","Data":{"seatIndex":1,"pawn":3,"pawnPosition":8}}""",
            """{"en":"TURN_MISSED","Data":{"seatIndex":9}}""",
            """{"en":"LEAVE_TABLE","Data":{"seatIndex":9}}""",
            """{"en":"NEW_USER","Data":{"seatIndex":9}}""",
        ];
        foreach (var (count, text) in bad.Index())
        {
            table.App.Wire.InjectText("res", text);
            // One frame per message ties each new error to the text that caused it, which the
            // assert prints.
            table.App.Step();
            Assert.True(table.Errors.Count() == count + 1, text);
        }

        // None of the bad messages may have used up the turn: both tokens can still take the 3.
        Assert.Equal([1, 2], table.Screen.Offered);
        // Names are case-sensitive: "move" is passed over without an error, and token 2 stays on
        // 6.
        table.Receive("move", new { seatIndex = Me, pawn = 2, pawnPosition = 9 });
        // A name wrapped in quotes still counts as MOVE. The walk of 3 from 5 ends on 8, where
        // there is no snake, and the capture names no token, so both numbers stay 0. Each is
        // logged, and the token still ends on 2 as the server says.
        table.Receive("\"MOVE\"", new { seatIndex = Me, pawn = 1, pawnPosition = 2, isSnake = true, isKill = true, allUserScore = (int[]?)null }, 2);
        Assert.Equal([2, 6, 7], [.. table.Screen.Cells(Me), .. table.Screen.Cells(Rival)]);
        Assert.Equal(["There is no token 0 of seat 0 to capture.", "Board 0 has no snake on cell 8."], table.Errors.Skip(bad.Length));

        // An unknown board number is likewise reported as an error in the log.
        table.Receive("JOIN_TABLE", new { maxPlayers = 2, gameBoardNo = 9 });
        Assert.Equal("There is no board 9.", table.Errors.Last());
    }
}
