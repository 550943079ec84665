/*
 * Checks who sits where at a Ludo table, and how the client gets into a table and out of it again:
 * from the lobby, from a restoring reply, as a guest and from a launch record. Most tests script
 * the server through ScriptedTable, which answers the sign-up and lets the test inject each later
 * event; a few play against the sandbox instead. The seats in events are the server's, while
 * ludoNumberPlayerControl is ordered by place on the screen, with the player first. Much of the
 * code therefore compares the two orders, or checks that a late event leaves tokens, names or
 * prize alone. The injected events depend on their order, and the waits between them let
 * countdowns and animations pass.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Avalonia.Controls;
using LudoClassic;
using Zuv.Core;
using Zuv.Core.Session;
using Zuv.Desktop;
using Zuv.Engine;
using Zuv.Testing;
using Zuv.Testing.Ludo;
using ZUVSDK;

namespace Zuv.Ludo.Tests;

public sealed class SeatingTests
{
    [Fact]
    public void A_player_joins_from_the_lobby_in_the_chosen_colour_and_returns_to_the_new_balance()
    {
        using var app = TestApp.InLobby(options => options with { ShortMatches = true });
        // Both are read before the table is joined, because the fee and the prize change the
        // balance and the id is needed later to find the match in the sandbox.
        var (before, id) = (UserSession.Instance.CurrentUserBalance, UserSession.Instance.loginData!.userData!._id!);
        app.Tap("Ludo Number");
        app.Tap("Yellow");
        app.Tap("4 players");
        app.JoinTable("25", thenWait: 3);
        app.Screenshot("ludo/waiting");
        Assert.Empty(app.Visible<LudoClassic.Spinner>());
        var game = GameManager.instace!;
        // The chosen colour takes the first place, and the other three follow from it round the
        // board.
        Assert.Equal(["Yellow", "Red", "Green", "Blue"], game.Table.ludoNumberPlayerControl.Select(seat => seat.Colour.Name));

        var signUp = Assert.Single(app.Wire.Received("SIGNUP")).Json["data"]!;
        Assert.Equal(("25", "90", "NUMBER"), ((string?)signUp["entryFee"], (string?)signUp["winningAmount"], (string?)signUp["gameType"]));
        // The request carries the session's token, and no line of the log may repeat it.
        Assert.DoesNotContain(app.Log, entry => entry.Message.Contains((string)signUp["acessToken"]!));

        app.Until(() => app.Sees("Your turn – tap a token to move"), 20);
        Assert.Equal("90", app.Text("winAmt"));
        app.Tap("All numbers");
        app.Screenshot("ludo/all-numbers");
        app.Until(() => game.Receiver.battleFinish is not null, 60);
        // battleFinish is set when the result arrives; the two seconds let its screen come up, so
        // that its button can be tapped.
        app.Wait(2);
        app.Tap("Back to lobby");

        // The outcome of the match is not fixed, so the prize is taken from the sandbox's own
        // record. With 100 before, a prize of 90 must give 100 - 25 + 90 = 165, and a prize of 0
        // must give 75.
        var prize = app.Sandbox.Games.LudoMatchOf(id)!.Seats.Single(seat => seat.PlayerId == id).Prize;
        Assert.Contains(Money.Fixed(before - 25 + (double)prize), app.Text("userBalanceText"));
        // Leaving the table must also close its connection, stop its sounds and let the screen
        // sleep again.
        Assert.Equal(0, app.Wire.OpenLinks);
        Assert.Empty(app.Sound.Audible);
        Assert.False(app.System.KeepScreenAwake);
    }

    [Fact]
    public void The_own_seat_is_at_the_bottom_left_and_the_wait_screen_shows_the_first_other_player()
    {
        using var table = ScriptedTable.Answering("DICE", new { thisPlayerSeatIndex = 1 });
        // The index is the server's seat. The player has seat 1, so the places on the screen run
        // through seats 1, 2, 3 and 0, which puts Meera last. The wait screen goes by the server's
        // order instead and shows her first.
        string[] names = ["Meera", ScriptedTable.Me, "Kabir", "Isha"];

        var playerInfo = names.Select((name, seat) => new { playerSeatIndex = seat, userId = name, username = name });
        table.Inject("JOIN_TABLE", new { playerInfo, maxPlayerCount = 4, tableId = "0123456789abcdef01234567", winningAmount = "17.5" });
        table.Inject("GAME_TIMER_START", new { waitingTimer = 5 });
        table.Wait(2);
        table.App.Screenshot("ludo/found");
        Assert.Equal("Meera", table.App.Text("opponentUsername"));

        table.Wait(1);
        Assert.Equal([ScriptedTable.Me, "Kabir", "Isha", "Meera"], table.Game.Table.ludoNumberPlayerControl.Select(seat => seat.PlayerName));
        // The room text is "#" and the last twelve characters of the table's id.
        Assert.Equal(("#cdef01234567", "17.5"), (table.App.Text("roomIdText"), table.App.Text("winAmt")));
    }

    [Fact]
    public void A_reply_that_restores_a_countdown_shows_it_and_leaves_the_match_as_it_was()
    {
        var playerInfo = new[] { ScriptedTable.Player(0, ScriptedTable.Me, []) };
        using var table = ScriptedTable.Answering("DICE", new { isAbleToReconnect = true, tableState = "GAME_TIMER_STARTED", gameTimer = 7, playerInfo });

        table.Wait(1);
        // The countdown began at 7 when the reply came, and more than one second but less than two
        // have passed since then, so it reads 6.
        Assert.True(table.App.Sees("New Game Begin in 6 Seconds"));
        Assert.False(table.App.Find<Button>("Settings").IsEnabled);

        // Only JOIN_TABLE names the table and its prize.
        Assert.Equal(("", ""), (table.App.Text("roomIdText"), table.App.Text("winAmt")));

        // No table has been joined yet, so the connection outlives a minimised window.
        table.App.Minimise();
        table.Wait(1);
        table.App.Restore();
        table.Wait(1);
        // One handshake shows that the client never had to connect again, and the idle state shows
        // that a restored countdown does not count as a match in play.
        Assert.Equal((GameState.idel, 1, 1), (table.Game.gameState, table.App.Wire.Handshakes.Count, table.App.Wire.OpenLinks));
    }

    [Fact]
    public void A_table_that_another_one_replaces_before_the_start_leaves_none_of_its_players_behind()
    {
        using var table = ScriptedTable.Answering("DICE", new { thisPlayerSeatIndex = 0 });
        string[] names = [ScriptedTable.Me, "Kabir", "Meera", "Isha"];
        var four = names.Select((name, seat) => new { playerSeatIndex = seat, userId = name, username = name });
        table.Inject("JOIN_TABLE", new { playerInfo = four, maxPlayerCount = 4, tableId = "first table" });
        table.Wait(0.5);

        // Seats 0 and 2 remain, which are the player and Meera. Kabir and Isha were on seats 1 and
        // 3, and the second event does not mention them, so the client has to clear those places
        // by itself.
        var two = four.Where(player => player.playerSeatIndex % 2 == 0);
        table.Inject("JOIN_TABLE", new { playerInfo = two, maxPlayerCount = 2, tableId = "second table" });
        table.Wait(0.5);

        Assert.Equal([ScriptedTable.Me, null, "Meera", null], table.Game.Table.ludoNumberPlayerControl.Select(seat => seat.IsVisible ? seat.PlayerName : null));
    }

    /// <summary>
    /// Three modes and three ways to get into a match give nine cases. The stage's text also
    /// selects the setup in the test, so it has to match the strings there.
    /// </summary>
    public static TheoryData<string, string> MatchesInPlay()
    {
        var cases = new TheoryData<string, string>();
        foreach (var mode in new[] { "CLASSIC", "DICE", "NUMBER" })
        {
            foreach (var stage in new[] { "restored at launch", "restored after a drop", "begun by a turn" })
                cases.Add(mode, stage);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(MatchesInPlay))]
    public void A_join_after_the_match_has_begun_keeps_its_tokens(string mode, string stage)
    {
        // These squares lie 1 and 2 beyond those of the match at launch, so a board that missed
        // the restoring reply cannot pass for one that took it.
        var reply = new
        {
            isAbleToReconnect = true,
            tableState = "PLAYING",
            numberOfPlayers = 2,
            playerInfo = new[] { ScriptedTable.Player(0, ScriptedTable.Me, [11, 21, 31, 41]), ScriptedTable.Player(2, "Meera", [12, 22, 32, 42]) },
            playerMoves = Enumerable.Range(0, 24).Select(move => move % 6 + 1),
            movesLeft = 20,
            userTurnDetails = new { currentTurnSeatIndex = 2, diceValue = 1, remainingTimer = 10 },
            turnTimer = 10,
        };

        // The room that JOIN_TABLE names need not be the table that the reply names.
        var playerInfo = new[] { new { playerSeatIndex = 0, userId = ScriptedTable.Me, username = "Me" }, new { playerSeatIndex = 2, userId = "Meera", username = "Meera" } };
        // These hold the squares expected at the end. They start as those that InPlay gives to
        // both players, which is why "restored at launch" needs no branch in the switch below.
        int[] own = [10, 20, 30, 40], meera = own;
        // A match begun by a turn must not have been restored, so its sign-up reply names only the
        // seat and the turn time. The other two stages share a table that has a RECONNECTION reply
        // ready, though just one of them drops the connection.
        using var table = stage == "begun by a turn"
            ? ScriptedTable.Answering(mode, new { thisPlayerSeatIndex = 0, turnTimer = 10 })
            : ScriptedTable.InPlay(mode, own, prepare: ScriptedTable.Returning(reply));
        switch (stage)
        {
            case "restored after a drop":
                table.DropAndReturn();
                (own, meera) = ([11, 21, 31, 41], [12, 22, 32, 42]);
                break;
            case "begun by a turn":
                // A match that no reply has restored: it has begun once its first turn has.
                table.Inject("JOIN_TABLE", new { playerInfo, maxPlayerCount = 2, tableId = "0123456789abcdef01234567" });
                table.Inject("GAME_TIMER_START", new { waitingTimer = 1 });
                // The countdown of one second has to end before the turn starts.
                table.Wait(1.5);
                // Turn, roll and move follow each other as in a real match. The number is 6
                // because in CLASSIC the token still has to leave its start.
                table.StartTurn(2, 6, movesLeft: 24);
                table.Roll(2, 6);
                table.Wait(1);
                table.Inject("MOVE_TOKEN", new { tokenMove = 1, movementValue = 6 });
                table.Wait(1.5);
                // In CLASSIC a token waits on -1 and the 6 brings it to 0; in the other modes it
                // starts on 0 and goes to 0 + 6 = 6.
                var (start, moved) = mode == "CLASSIC" ? (-1, 0) : (0, 6);
                (own, meera) = ([start, start, start, start], [start, moved, start, start]);
                // The move is checked before the late join as well, so that a token lost there is
                // not mistaken for one that never moved.
                Assert.Equal(meera.Select(square => (int?)square), table.SquaresOf(2));
                break;
        }

        // This event lists players but no tokens. If the client took it for a new table, it would
        // put the tokens back to their start.
        table.Inject("JOIN_TABLE", new { playerInfo, maxPlayerCount = 2, tableId = "room 7" });
        table.Wait(0.5);

        Assert.Equal(own.Select(square => (int?)square), table.SquaresOf(0));
        Assert.Equal(meera.Select(square => (int?)square), table.SquaresOf(2));
    }

    [Fact]
    public void A_return_to_a_countdown_leaves_an_open_dialog_open()
    {
        var reply = new
        {
            isAbleToReconnect = true,
            tableState = "GAME_TIMER_STARTED",
            gameTimer = 9,
            playerInfo = new[] { ScriptedTable.Player(0, ScriptedTable.Me, []), ScriptedTable.Player(2, "Meera", []) },
        };
        using var table = ScriptedTable.InPlay("DICE", [0, 0, 0, 0], prepare: ScriptedTable.Returning(reply));
        // The dialog is opened before the drop, because the button is disabled while the countdown
        // runs.
        table.App.Tap("Settings");

        table.DropAndReturn();
        table.Wait(1);

        // The count began at 9, and about a second and a half later it reads 8. The dialog stays
        // open although the button that opened it is now disabled.
        Assert.Equal((true, true, false), (table.App.Sees("New Game Begin in 8 Seconds"), table.App.Sees("Leave table"), table.App.Find<Button>("Settings").IsEnabled));
        // The match was in play before the drop, and the countdown does not take that state back.
        Assert.Equal(GameState.playing, table.Game.gameState);
    }

    [Fact]
    public void A_reply_without_the_player_seats_the_others_by_their_seats_and_keeps_the_table_and_its_prize()
    {
        // The player has seat 2, so the places run through seats 2, 3, 0 and 1: the player, Kabir,
        // Isha and Meera.
        string[] joined = ["Isha", "Meera", ScriptedTable.Me, "Kabir"];
        // The player's own entry is left out, so the reply gives no seat from which to turn the
        // board. Its prize of 99 differs from the 17.5 of JOIN_TABLE, which shows below which of
        // the two is kept.
        var reply = new
        {
            isAbleToReconnect = true,
            tableState = "PLAYING",
            numberOfPlayers = 4,
            playerInfo = new[] { ScriptedTable.Player(0, "Isha", [0, 0, 0, 0]), ScriptedTable.Player(1, "Meera", [0, 0, 0, 0]), ScriptedTable.Player(3, "Kabir", [0, 0, 0, 0]) },
            userTurnDetails = new { currentTurnSeatIndex = 1, diceValue = 2, remainingTimer = 5 },
            turnTimer = 10,
            winningAmount = "99",
        };
        using var table = ScriptedTable.Answering("DICE", new { thisPlayerSeatIndex = 2 }, ScriptedTable.Returning(reply));
        var playerInfo = joined.Select((name, seat) => new { playerSeatIndex = seat, userId = name, username = name });
        table.Inject("JOIN_TABLE", new { playerInfo, maxPlayerCount = 4, tableId = "0123456789abcdef01234567", winningAmount = "17.5" });
        table.Inject("GAME_TIMER_START", new { waitingTimer = 5 });
        // Three seconds into the countdown of five, the wait screen has given way to the seated
        // table.
        table.Wait(3);
        Assert.Equal([ScriptedTable.Me, "Kabir", "Isha", "Meera"], table.Game.Table.ludoNumberPlayerControl.Select(seat => seat.PlayerName));

        table.DropAndReturn();

        // Seats 1 and 3 go to the second and fourth places; nobody is listed for the third, which keeps its player.
        Assert.Equal([ScriptedTable.Me, "Meera", "Isha", "Kabir"], table.Game.Table.ludoNumberPlayerControl.Select(seat => seat.PlayerName));
        Assert.Equal(("#cdef01234567", "17.5"), (table.App.Text("roomIdText"), table.App.Text("winAmt")));
    }

    [Fact]
    public void A_reply_after_the_end_seats_the_players_and_leaves_the_rest_to_the_tie_breaker_and_the_result()
    {
        using var table = ScriptedTable.Answering("DICE", new
        {
            isAbleToReconnect = true,
            tableState = "WINNER_DECLARED",
            numberOfPlayers = 2,
            playerInfo = new[] { ScriptedTable.Player(0, ScriptedTable.Me, [5, 6, 7, 8]), ScriptedTable.Player(2, "Meera", [9, 9, 9, 9]) },
            mainGameTimer = 100,
        });
        // The reply lists other squares, but after the end the tokens stay on 0. The names are
        // taken over, and the wait screen remains until a later event removes it.
        Assert.Equal([0, 0, 0, 0], table.SquaresOf(0));
        Assert.Equal(("Meera", true), (table.Game.Table.ludoNumberPlayerControl[2].PlayerName, table.App.Sees("Finding opponents")));

        // The result may still be settled by a tie-breaker, which must be seen.
        var userData = new[] { new { seatIndex = 0, furthestToken = 5, tokenIndex = 0 }, new { seatIndex = 2, furthestToken = 9, tokenIndex = 0 } };
        table.Inject("TIE_BREAKER", new { userData });
        table.Wait(4);
        // The tie-breaker has to remove the wait screen by itself, since no turn or countdown
        // comes before it.
        Assert.Equal((false, true), (table.App.Sees("Finding opponents"), table.App.Sees("Meera GETS +5 POINTS")));

        var players = new[] { new { userId = ScriptedTable.Me, username = ScriptedTable.Me, winType = "win" }, new { userId = "Meera", username = "Meera", winType = "lost" } };
        table.Inject("BATTLE_FINISH", new { payload = new { players } });
        table.Wait(2);
        Assert.True(table.App.Sees("You win!"));
    }

    [Fact]
    public void A_reply_with_entries_that_cannot_be_seated_logs_them_and_restores_the_rest()
    {
        // Three of the four entries are faulty, each in its own way: a token too few, a seat that
        // does not exist and no entry at all. Meera's is whole and must not suffer for the others.
        using var table = ScriptedTable.Answering("DICE", new
        {
            isAbleToReconnect = true,
            tableState = "PLAYING",
            numberOfPlayers = 2,
            playerInfo = new[] { ScriptedTable.Player(0, ScriptedTable.Me, [5, 6, 7]), ScriptedTable.Player(2, "Meera", [8, 9, 10, 11]), ScriptedTable.Player(9, "Kabir", []), null },
            userTurnDetails = new { currentTurnSeatIndex = 2, diceValue = 1 },
            turnTimer = 10,
            mainGameTimer = 300,
        });

        var complaints = table.App.Log.Where(entry => entry.Type == LogType.Warning).Select(entry => entry.Message);
        foreach (var complaint in new[] { "seat 0 with 3 tokens", "Kabir on seat 9", "an empty entry" })
            Assert.Contains(complaints, message => message.Contains(complaint));
        // The three listed tokens are placed, and the fourth keeps the square 0 on which it began.
        Assert.Equal([5, 6, 7, 0], table.SquaresOf(0));
        Assert.Equal([8, 9, 10, 11], table.SquaresOf(2));
        Assert.True(table.App.Sees("Meera"));
    }

    [Fact]
    public void A_table_that_fills_closes_the_leave_dialog_and_only_the_own_leaving_goes_to_the_lobby()
    {
        // The server refuses the request to leave. Whatever takes the player to the lobby below is
        // therefore the injected event and not this reply.
        using var table = ScriptedTable.InPlay("DICE", [0, 0, 0, 0], prepare: app =>
            app.Wire.Intercept("LEAVE_TABLE", JsonSerializer.Serialize(new { data = new { success = false, playerSeatIndex = 0 } })));
        table.App.Tap("Settings");
        table.App.Tap("Leave table");
        object[] players = [new { playerSeatIndex = 0, userId = ScriptedTable.Me, username = ScriptedTable.Me }, new { playerSeatIndex = 2, userId = "Meera", username = "Meera" }];

        // With one of two players the table is not full, so the wait screen shows and the dialog
        // stays. The second JOIN_TABLE fills the table and closes it.
        table.Inject("JOIN_TABLE", new { playerInfo = players[..1], maxPlayerCount = 2, tableId = "0123456789abcdef01234567" });
        table.Wait(0.5);
        Assert.Equal((true, true), (table.App.Sees("Waiting for players"), table.App.Sees("Leave table?")));
        table.Inject("JOIN_TABLE", new { playerInfo = players, maxPlayerCount = 2, tableId = "0123456789abcdef01234567" });
        table.Wait(0.5);
        Assert.False(table.App.Sees("Leave table?"));

        table.App.Tap("Settings");
        table.App.Tap("Leave table");
        table.App.Tap("Leave");
        // Another player's leaving must not change the scene, even while the player's own request
        // is pending.
        table.Inject("LEAVE_TABLE", new { playerSeatIndex = 2 });
        table.Wait(0.5);
        Assert.Equal((SceneNames.Ludo, 1), (table.App.Stage.SceneName, table.Sent("LEAVE_TABLE")));
        // The seat is now the player's own, and this event leads to the lobby.
        table.Inject("LEAVE_TABLE", new { playerSeatIndex = 0, userSelfLeave = true });
        table.Wait(0.5);
        Assert.Equal(SceneNames.Lobby, table.App.Stage.SceneName);
    }

    [Fact]
    public void When_nobody_comes_for_a_minute_the_player_is_led_back()
    {
        using var table = ScriptedTable.Answering("DICE", new { });

        table.Wait(58);
        // With the 2.6 seconds of Answering, 60.6 have passed: the clock already reads zero, but
        // the dialog comes up within the next second.
        Assert.Equal(("00:00", false), (table.App.Text("timerText"), table.App.Sees("No opponent")));
        table.Wait(1);
        table.App.Screenshot("ludo/no-opponent");
        table.App.Tap("Back to lobby", thenWait: 0.02);

        // The tap leads back within 0.02 seconds and closes the connection, and no LEAVE_TABLE is
        // sent for a table that nobody joined.
        Assert.Equal((SceneNames.Lobby, 0, 0), (table.App.Stage.SceneName, table.App.Wire.OpenLinks, table.Sent("LEAVE_TABLE")));
    }

    [Fact]
    public void A_refusal_is_shown_above_the_wait_screen()
    {
        // No reply is scripted here; the fee of 1000 is more than the player's balance, and the
        // refusal follows from that.
        using var table = new LudoTable(new LudoSetup { Fee = 1000 });
        table.Wait(3);

        table.App.Screenshot("ludo/alert");
        Assert.True(table.App.Sees("Your balance does not cover this table's entry fee."));
        table.App.Tap("OK", thenWait: 0.02);
        Assert.Equal(SceneNames.Lobby, table.App.Stage.SceneName);
    }

    [Theory]
    [InlineData("CLASSIC", 4)]
    [InlineData("DICE", 2)]
    [InlineData("NUMBER", 2)]
    public void The_standalone_mode_plays_the_chosen_mode_with_a_guest_and_leads_back_to_the_sign_in(string mode, int players)
    {
        using var table = LudoTable.Standalone(new LudoSetup(mode, players) { IsShort = true });
        var app = table.App;
        app.Screenshot($"ludo/standalone-{mode.ToLowerInvariant()}");
        app.Wait(10);

        var signUp = Assert.Single(app.Wire.Received("SIGNUP")).Json["data"]!;
        // A guest plays for nothing, so the sign-up carries the chosen mode and number of players
        // with a prize of 0.
        Assert.Equal((mode, players, 0), ((string?)signUp["gameType"], (int)signUp["maxPlayer"]!, (int)signUp["winning_amount"]!));
        Assert.All(app.Wire.Handshakes, Assert.Null);
        Assert.Equal(players, app.Visible<LudoNumberPlayerControl>().Count());

        // The table on screen is the server's at every rest, to the result.
        var match = new LudoMatch(table).PlayToEnd();
        // A match without a single comparison would prove nothing, so the count is checked too.
        Assert.True(match.Comparisons > 0);

        // A guest has no lobby, and no session that could have expired; no button speaks of a lobby.
        Assert.False(app.Sees("Back to lobby"));
        // The button depends on how the match ended, so the test takes whichever is on the screen;
        // both have to lead to the sign-in.
        app.Tap(app.Sees("Back to sign-in") ? "Back to sign-in" : "OK", thenWait: 3);
        Assert.Equal((SceneNames.SignIn, false), (app.Stage.SceneName, app.Texts().Any(text => text.Contains("session has expired"))));
    }

    [Fact]
    public void The_example_launch_record_of_the_documentation_seats_its_player_at_a_table_of_the_sandbox()
    {
        using var app = new TestApp();
        var (token, record) = (app.TokenOf("9876543210"), JsonNode.Parse(File.ReadAllText(Toolkit.RepositoryRoot + "/docs/launch-example.json"))!);
        // The id comes from the sandbox's profile for this token, so that the record and the
        // session name the same player.
        var id = (string)app.Call("rodEdu/users/getOwnProfile", new { }, token)["data"]!["_id"]!;
        var data = record["data"]!;
        (data["accessToken"], data["selfUserDetails"]!["userID"]) = (token, id);
        // The example's host is replaced by the sandbox's address; the rest of the record is used
        // as documented, apart from the token and the user's id.
        data["socketDetails"]!["hostURL"] = app.Sandbox.Address + "ludo";
        app.Start(new Opening(SceneNames.Ludo, new GameEntry(record.ToJsonString()))).Wait(10);

        // The server finds the table by the tournament's id.
        Assert.Equal("DICE", (string?)Assert.Single(app.Wire.Received("SIGNUP")).Json["data"]!["gameType"]);
        Assert.Equal("DICE", app.Sandbox.Games.LudoMatchOf(id)?.Mode);
        // The sandbox still has to find an opponent, so the second seat may take up to 30 seconds
        // to show.
        app.Until(() => app.Visible<LudoNumberPlayerControl>().Count() == 2, 30);
    }
}
