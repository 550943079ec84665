/*
 * Checks what a player sees before a match: the games with their choices, the tables on offer, the
 * pictures and the latest release. The lobby's answers are compared with GameCatalogue, or fetched
 * in turn, so that an id, link or picture handed to a client leads to something real. The Games
 * helper supplies the list of games to the first two tests.
 */
using System.Text.Json.Nodes;
using Zuv.Sandbox.Catalogue;
using Zuv.Sandbox.Players;
using Zuv.Sandbox.Tests.Support;

namespace Zuv.Sandbox.Tests.Lobby;

public class LobbyTests
{
    [Theory]
    [InlineData("Ludo", "CLASSIC", "DICE", "NUMBER")]
    [InlineData("SNL", "1 NUMBER", "3 NUMBER")]
    public async Task Every_choice_lists_free_paid_and_unaffordable_tables_on_the_terms_that_the_game_servers_know(
        string name, params string[] modes)
    {
        await using var backend = await Backend.Start();
        var token = (await backend.SignIn()).Token;
        var gameId = (await Games(backend, token)).Single(game => game.Text("gameName") == name).Text("gameId");
        var details = (await backend.Post("rodEdu/game/getSingleGameDetails", new { gameId }, token)).Data;
        Assert.Equal(modes, details["gameModes"]!.AsArray().Select(mode => mode.Text("gameModeName")));
        Assert.Equal(["2", "4"], details["numberOfPlayer"]!.AsArray().Select(size => size.Text("numberOfPlayer")));

        // From here on the client sends no default headers, so the lists have to come on what each
        // post itself carries, the token included.
        backend.Http.DefaultRequestHeaders.Clear();
        // Pairs each mode with both sizes, so three modes give six choices and two give four.
        foreach (var (mode, noOfPlayer) in details["gameModes"]!.AsArray().SelectMany(mode => new[] { (mode, "2"), (mode, "4") }))
        {
            var choice = new { gameId, gameModeId = mode.Text("_id"), noOfPlayer };
            var rows = (await backend.Post("rodEdu/headToHead/getTournaments", choice, token)).Data.AsArray();
            Assert.Equal([0, 10, 25, 50, 100, 1000], rows.Select(row => (int)row!["entryfee"]!));
            // Row 1 is the table for 10 rupees: two players pay 20 and the winner gets 18, four
            // pay 40 and the winner gets 36, a tenth less than was paid in both cases.
            Assert.Equal(noOfPlayer == "2" ? "18" : "36", rows[1].Text("winningPrice"));
            Assert.All(rows, row =>
            {
                // An id that the catalogue does not know gives null, and reading the table below
                // then fails the test.
                var table = GameCatalogue.TableById(row.Text("_id"))!;
                Assert.Equal((name, mode.Text("gameModeName"), noOfPlayer), (table.Game.Name, table.Mode.Name, $"{table.Seats}"));
                Assert.StartsWith(backend.Http.BaseAddress!.AbsoluteUri, row.Text("gameServerLink"));
            });
        }
    }

    [Fact]
    public async Task Every_picture_that_is_named_is_served_and_has_something_on_it()
    {
        await using var backend = await Backend.Start();
        var token = (await backend.SignIn()).Token;
        var ads = (await backend.Post("rodEdu/internalAds/getInaternalAds", token: token)).Data["internalAds"]!.AsArray();
        // Gathers the addresses from the games, the advertisements and the avatars, so a new entry
        // in one of these lists is checked without a change here.
        var pictures = (await Games(backend, token))
            .SelectMany(game => new[] { game.Text("gameIcon"), game.Text("gamePoster") })
            .Concat(ads.Select(ad => ad.Text("inetrnalAdsBanner")))
            .Concat(Avatars.All);

        foreach (var picture in pictures)
        {
            // A poster whose linked drawing has moved bakes without an error, into a blank that packs to almost nothing.
            var png = await backend.Http.GetByteArrayAsync(picture);
            // A PNG starts with one byte that is not a letter, so the name is looked for from the
            // second; the address is passed along to name the picture that failed.
            Assert.True(png.AsSpan(1).StartsWith("PNG"u8) && png.Length > 4000, picture);
        }
    }

    [Fact]
    public async Task The_latest_release_is_told_before_anybody_signs_in()
    {
        await using var backend = await Backend.Start(Backend.Options with { Release = new("1.2.0", IsForced: true) });
        // Posts without a token, as a client would before signing in; a forced release is told as
        // the stage "Force Fully".
        var release = (await backend.Post("rodEdu/zuvRelease/getLestestVersion")).Data;
        Assert.Equal(("1.2.0", "Force Fully"), (release.Text("releaseNumber"), release.Text("rolloutStage")));
    }

    private static async Task<JsonArray> Games(Backend backend, string token) =>
        (await backend.Post("rodEdu/zuvPopularGame/zuvGetPopularGames", token: token)).Data.AsArray();
}
