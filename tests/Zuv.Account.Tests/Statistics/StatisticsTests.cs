/*
 * Covers the three menu entries about matches played: the statistics, the history and the coins
 * earned. The constructor plays three matches and leaves the menu open, so each test starts by
 * tapping an entry, and Reopen closes the panel to come back to that menu. Asking again after
 * changing an answer shows which old content is replaced and which is kept.
 */
using System.Text.Json;
using Avalonia.Controls;
using Zuv.Account.Statistics;
using Zuv.Account.Wallet.Histories;
using Zuv.Core.Widgets;
using Zuv.Sandbox.Catalogue;
using Zuv.Testing;

namespace Zuv.Account.Tests.Statistics;

public sealed class StatisticsTests : IDisposable
{
    private const string Played = "rodEdu/playedGames/getPlayedGames";
    private const string Earnings = "rodEdu/playedGames/userEarning";

    private readonly TestApp app = TestApp.InLobby();

    public StatisticsTests()
    {
        // The order matters: the win at Ludo comes before the loss, which the history test relies
        // on. Altogether Ludo has two plays and one win, and Snakes one play and no win.
        app.Played(GameCatalogue.Snakes, 0);
        app.Played(GameCatalogue.Ludo, 12.5m);
        app.Played(GameCatalogue.Ludo, 0);
        app.Tap("MenuButton");
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void Showing_the_statistics_again_while_icons_load_lists_each_game_once()
    {
        // With one icon held back and the other failing, the panel is closed and shown again
        // before the first loading is done. Each game must still have one row, even without its
        // icon.
        app.Backend.Hold("pictures/icon-ludo.png");
        app.Backend.Fail("pictures/icon-snakes.png");
        app.Tap("Games Statistics");
        Reopen("Games Statistics");
        app.Backend.Release();
        app.Wait(0.5);
        Assert.Equal("3", app.Text("TotalGamePlayedText"));
        Assert.Equal(["Wins : 1|Ludo|Total Plays : 2", "Wins : 0|SNL|Total Plays : 1"], app.Rows<GameStatsticsData>());
    }

    [Fact]
    public void A_game_that_is_not_spelt_as_the_lobby_knows_it_counts_but_gets_no_row_and_no_tab()
    {
        // Names are matched with their case, so "ludo" finds no game: its two matches stay in the
        // total of 3, but its row is missing.
        app.Backend.Rewrite = (_, text) => text.Replace("\"Ludo\"", "\"ludo\"");
        app.Tap("Games Statistics");
        Assert.Equal(("3", 1), (app.Text("TotalGamePlayedText"), app.Rows<GameStatsticsData>().Count));
        Reopen("Game History");
        Assert.Equal(["SNL"], app.Rows<TabChips>());
    }

    [Fact]
    public void An_empty_entry_among_the_games_of_the_history_is_passed_over()
    {
        // The null goes into the list of popular games alone; other answers pass unchanged.
        app.Backend.Rewrite = (request, text) => request.Path.EndsWith("zuvGetPopularGames", StringComparison.Ordinal) ? text.Replace("\"data\":[", "\"data\":[null,") : text;
        app.Tap("Game History");
        Assert.Equal(["Ludo|SNL"], app.Rows<TabChips>());
    }

    [Fact]
    public void The_history_lists_the_matches_of_the_chosen_tab_and_none_after_a_refusal()
    {
        app.Tap("Game History");
        Assert.Equal($$"""{"gameId":"{{GameCatalogue.Ludo.Id}}","gameName":"Ludo","isGameModeOption":true}""", app.Backend.Last(Played).Body);
        Assert.Equal("2", app.Text("GamepPayCountText"));
        // The newest match comes first, so the lost one stands above the one won with 12.50.
        Assert.Collection(
            app.Rows<GameHistoryPrefabData>(), newest => Assert.Contains("|0.00|Loss|", newest), oldest => Assert.Contains("|12.50|Win|", oldest));
        app.Tap("SNL");
        Assert.Single(app.Rows<GameHistoryPrefabData>());

        // A refusal is not an empty history, even when it carries an empty page.
        foreach (var (refusal, tab) in new[] { ("""{"success":false,"statusCode":500}""", "Ludo"), ("""{"success":false,"statusCode":500,"data":{"docs":[]}}""", "SNL") })
        {
            app.Backend.Answer(Played, refusal);
            app.Tap(tab);
            // A dash instead of 0 marks the number as unknown, and the list holds neither rows nor
            // the notice for an empty history.
            Assert.Equal(("-", 0), (app.Text("GamepPayCountText"), app.Texts(app.Find<RowList>("HistoryDataContent")).Count));
        }

        // The total of 80 contradicts the empty page, and the 0 expected below shows that the
        // listed matches are counted.
        app.Backend.Answer(Played, """{"success":true,"data":{"docs":[],"totalDocs":80}}""");
        app.Tap("SNL");
        Assert.Equal(("0", true), (app.Text("GamepPayCountText"), app.Sees("You have not played this game yet.")));
    }

    [Fact]
    public void Earnings_replace_the_empty_notice_and_outlast_a_refusal()
    {
        app.Backend.Answer(Earnings, """{"success":true}""");
        app.Tap("My Coins");
        Assert.True(app.Sees("You have not earned any coins yet."));

        // The real earnings have to be shown once before the refusal, or there would be nothing
        // for it to outlast.
        app.Backend.Restore(Earnings);
        Reopen("My Coins");
        app.Backend.Answer(Earnings, """{"success":false}""");
        Reopen("My Coins");
        Assert.Equal(["Rs.12.5|Ludo|Rs.0|SNL"], app.Rows<RowList>());
    }

    [Fact]
    public void An_icon_is_kept_under_its_whole_address_without_the_query_and_overwrites_nothing()
    {
        // This file has the icon's bare name and lies in the data directory, where a download
        // stored under that name alone would overwrite it.
        var namesake = Path.Combine(app.DataDirectory, "icon-ludo.png");
        File.WriteAllText(namesake, "mine");
        AnswerIcons("pictures/icon-ludo.png?signature=1");
        app.Tap("My Coins");
        var downloads = app.Backend.Received("pictures/icon-ludo.png").Count;

        // The first icon differs from the earlier one in its query alone and must not be
        // downloaded again. The second has the same file name under another path, so it must not
        // borrow the stored picture and stays empty.
        AnswerIcons("pictures/icon-ludo.png?signature=2", "missing/icon-ludo.png");
        Reopen("My Coins");
        Assert.Equal([true, false], app.Visible<GameIcon>().Select(icon => app.Visible<Image>(icon).Single().Source is not null));
        Assert.Equal((downloads, "mine"), (app.Backend.Received("pictures/icon-ludo.png").Count, File.ReadAllText(namesake)));
        // The amount sent is 7.456, rounded to two decimals.
        Assert.True(app.Sees("Rs.7.46"));

        // At most two decimals, rounded from the amount as it was sent, however large.
        app.Backend.Answer(Earnings, JsonSerializer.Serialize(new { success = true, data = new { userEarning = new[] { new { earning = 123456.74 } } } }));
        Reopen("My Coins");
        Assert.True(app.Sees("Rs.123456.74"));
        app.Backend.Answer(Earnings, JsonSerializer.Serialize(new { success = true, data = new { userEarning = new[] { new { earning = 3e30 } } } }));
        Reopen("My Coins");
        Assert.True(app.Sees("Rs.3000000000000000000000000000000"));
    }

    /// <summary>
    /// Makes one earning for each path, with the icon's address inside the sandbox.
    /// </summary>
    private void AnswerIcons(params string[] paths) => app.Backend.Answer(Earnings, JsonSerializer.Serialize(
        new { success = true, data = new { userEarning = paths.Select(path => new { earning = 7.456, gameIcon = app.Sandbox.Address + path }) } }));

    private void Reopen(string entry)
    {
        app.Tap("Close");
        app.Tap(entry);
    }
}
