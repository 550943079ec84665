/*
 * Follows the player from a lobby tile through the list of tables into a game. Each test starts
 * signed in to the lobby, scripts tournament or profile answers where it needs particular numbers,
 * taps a tile and usually joins a table by the fee its row shows. Results are read from the stage,
 * the toast, the shared UserSession and the launch record given to the game's manager. A scripted
 * profile takes effect only after Refresh, and scripted tables only when the list is next
 * requested.
 */
using System.Globalization;
using Zuv.Core;
using Zuv.Core.Session;
using Zuv.Shell.Tables;
using Zuv.Testing;
using ZUVSDK;

namespace Zuv.Shell.Tests.Tables;

public sealed class TablesTests : IDisposable
{
    private const string Tables = "rodEdu/headToHead/getTournaments";

    private readonly TestApp app = TestApp.InLobby();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("Ludo Classic", "CLASSIC")]
    [InlineData("Ludo Dice", "DICE")]
    [InlineData("Ludo Number", "NUMBER")]
    public void A_Ludo_tile_leads_to_a_table_of_its_mode(string tile, string mode)
    {
        app.Tap(tile);
        // A Ludo tile already fixes the mode, so the list does not show the mode's name as a
        // choice.
        Assert.False(app.Sees(mode));
        app.Tap("Red");
        app.Tap("4 players");
        app.Screenshot("lobby/tables-ludo");
        Assert.Equal("4", (string?)app.Backend.Last(Tables).Json["noOfPlayer"]);
        Assert.False(app.Backend.Last(Tables).Headers.ContainsKey("x-zuvapp-key"));
        app.JoinTable("25");

        // The game reads its table from this record, so mode, seats, fee and prize must match the
        // row that was joined. Four players at 25 stake 100, of which 90 is the prize.
        var record = ZUVGameManagerLudo.instance!.sdkConfig.data!;
        Assert.Equal((SceneNames.Ludo, "Red"), (app.Stage.SceneName, UserSession.Instance.selectedColor));
        Assert.Equal((mode, 4, 25, 90), (record.lobbyData!.gameModeName, record.lobbyData.noOfPlayer, record.lobbyData.entryFee, record.lobbyData.winningAmount));
        Assert.Equal((UserSession.Instance.GetAuthToken(), "Player3210"), (record.accessToken, record.selfUserDetails!.displayName));
    }

    [Fact]
    public void Snakes_and_Ladders_offers_its_modes_as_chips()
    {
        // Ludo is visited first so that anything it left behind, such as the colour choice, would
        // show up in the Snakes list.
        app.Tap("Ludo Classic");
        app.Tap("Back");
        app.Tap("Snakes & Ladders");
        app.Tap("3 NUMBER");
        app.Screenshot("lobby/tables-snakes");
        Assert.False(app.Sees("Token colour"));
        app.JoinTable("Free");

        var table = ZUVGameManagerSNL.instance!.sdkConfig.data!.lobbyData!;
        Assert.Equal((SceneNames.Snakes, "3 NUMBER", 2, 0), (app.Stage.SceneName, table.gameModeName, table.noOfPlayer, table.entryFee));
    }

    /// <summary>
    /// Bonus, cash and winnings count together: 0.01 + 32.51 + 17.48 is exactly 50 in decimal and
    /// must be enough, while 49.99 is not. Sums of binary fractions can land just beside the
    /// decimal result.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 0, true)]
    [InlineData(0.01, 32.51, 17.48, true)]
    [InlineData(49.99, 0, 0, false)]
    public void A_table_can_be_joined_only_when_the_balance_covers_its_fee(double bonus, double cash, double winCash, bool joins)
    {
        app.Backend.Answer("rodEdu/users/getOwnProfile", Platform.Json.Lenient.Write(new { statusCode = 200, data = new { bonus, cash, winCash } }));
        app.Tap("Refresh");
        app.Tap("Ludo Dice");
        app.JoinTable("50");
        Assert.Equal(joins ? (SceneNames.Ludo, null) : (SceneNames.Lobby, "INSUFFICIENT BALANCE FOR THIS TABLE."), (app.Stage.SceneName, app.Toast));
    }

    /// <summary>
    /// Pairs of cases differ by the smallest step. 0.01 + 0.5 + 0.49 covers a fee of 1, and without
    /// the bonus 0.99 does not. The larger amounts go beyond what a 32-bit float holds to the last
    /// digit, so lost precision would change the text or the decision.
    /// </summary>
    [Theory]
    [InlineData(1, 1.01, 0.01, 0.5, 0.49, true)]
    [InlineData(1, 1.01, 0, 0.5, 0.49, false)]
    [InlineData(123456, 123456.74, 0.01, 100000.25, 23455.74, true)]
    [InlineData(123456, 123456.74, 0, 100000.25, 23455.74, false)]
    [InlineData(12345678, 12345678, 0, 12345678, 0, true)]
    [InlineData(12345679, 24691358, 0, 12345678, 0, false)]
    public void A_table_shows_its_amounts_and_takes_its_fee_as_they_are_written(int fee, double prize, double bonus, double cash, double winCash, bool joins)
    {
        // The property names become the JSON field names, so renaming one changes the answer the
        // client receives.
        var table = new { entryfee = fee, winningPrice = prize, noOfPlayer = 2, gameModeId = new { gameModeName = "DICE" } };
        app.Backend.Answer(Tables, Platform.Json.Lenient.Write(new { data = new[] { table } }));
        app.Backend.Answer("rodEdu/users/getOwnProfile", Platform.Json.Lenient.Write(new { statusCode = 200, data = new { bonus, cash, winCash } }));
        app.Tap("Refresh");
        app.Tap("Ludo Dice");
        var (feeText, prizeText) = (fee.ToString(CultureInfo.InvariantCulture), prize.ToString(CultureInfo.InvariantCulture));
        Assert.Equal($"2 0 Online Players ₹ {feeText} Entry Winning ₹ {prizeText}", string.Join(' ', app.Texts(app.Visible<TournamentTableItem>().Single())));
        app.JoinTable(feeText);
        Assert.Equal(joins ? (SceneNames.Ludo, null) : (SceneNames.Lobby, "INSUFFICIENT BALANCE FOR THIS TABLE."), (app.Stage.SceneName, app.Toast));
    }

    [Fact]
    public void A_second_tap_while_the_scene_loads_joins_no_other_table()
    {
        app.Tap("Ludo Dice");
        // Waiting for nothing after the first tap leaves the scene still loading when the second
        // join is tried.
        app.JoinTable("10", thenWait: 0);
        app.JoinTable("25");
        Assert.Equal(10, UserSession.Instance.LudoSelectedTournamentData!.entryfee);
    }

    /// <summary>
    /// A Points row shows a point value and leaves out the winning price of 99, and with no fee
    /// both amounts read Free. The mode name is matched by case, so points in lower case is shown
    /// like any other mode.
    /// </summary>
    [Theory]
    [InlineData("Points", 40, 99, "₹ 40 Entry Point Value ₹ 0.5")]
    [InlineData("Points", 0, 99, "Free Entry Free")]
    [InlineData("points", 10, 12.5, "₹ 10 Entry Winning ₹ 12.5")]
    [InlineData("DICE", 10, 17.1, "₹ 10 Entry Winning ₹ 17.1")]
    public void A_row_shows_the_amounts_of_its_mode(string gameModeName, int entryfee, double winningPrice, string shown)
    {
        var table = new { entryfee, winningPrice, noOfPlayer = 2, gameModeId = new { gameModeName } };
        app.Backend.Answer(Tables, Platform.Json.Lenient.Write(new { data = new[] { table } }));
        app.Tap("Ludo Dice");
        Assert.Equal("2 0 Online Players " + shown, string.Join(' ', app.Texts(app.Visible<TournamentTableItem>().Single())));
    }

    [Theory]
    [InlineData("rodEdu/game/getSingleGameDetails")]
    [InlineData(Tables)]
    public void A_late_answer_never_lists_the_tables_of_a_tile_that_was_left(string slowCall)
    {
        app.Backend.Hold(slowCall);
        app.Tap("Ludo Classic");
        // Later requests are answered at once, while the one already held waits for Release. That
        // lets the Dice list load before the Classic answer arrives.
        app.Backend.StopHolding();
        // Any other request that ends takes the overlay down.
        Core.Overlays.LoaderUtility.Instance.Hide();
        app.Tap("Back");
        app.Tap("Ludo Dice");
        app.Backend.Release();
        app.Wait(0.5);
        app.JoinTable("10");
        // Had the late answer replaced the list, the row joined here would carry the Classic mode.
        Assert.Equal("DICE", UserSession.Instance.LudoSelectedTournamentData!.gameModeId!.gameModeName);
    }

    [Fact]
    public void A_failed_transfer_keeps_the_rows_and_an_empty_list_says_so()
    {
        app.Tap("Ludo Dice");
        app.Backend.Fail(Tables);
        // Choosing the number of players requests the list again. This request fails, and the rows
        // from the first load must stay.
        app.Tap("4 players");
        Assert.NotEmpty(app.Visible<TournamentTableItem>());

        app.Backend.Answer(Tables, """{"data":[]}""");
        // Tapping the choice that is already selected still asks again. An answer without rows is
        // a valid result, so unlike the failure it clears the list.
        app.Tap("4 players");
        app.Screenshot("lobby/tables-empty");
        Assert.Empty(app.Visible<TournamentTableItem>());
        Assert.True(app.Sees("No table is open for this choice right now."));
    }
}
