/*
 * Drives the lobby through its visible controls against a sandbox backend whose answers can be
 * replaced, failed, held back or rewritten. The field initialiser puts a new app in the lobby for
 * each test, and Dispose ends it. Tests that change what the lobby loads at its start set up the
 * backend first and then sign in again, while others only tap Refresh. Results are read from the
 * texts on screen, the session and the list of requests that the backend received.
 */
using System.Text.Json.Nodes;
using Avalonia.Controls;
using Avalonia.Input;
using Zuv.Core;
using Zuv.Core.Pictures;
using Zuv.Core.Session;
using Zuv.Core.Tournaments;
using Zuv.Engine;
using Zuv.Platform;
using Zuv.Shell.Lobby;
using Zuv.Testing;

namespace Zuv.Shell.Tests.Lobby;

public sealed class LobbyTests : IDisposable
{
    private const string Profile = "rodEdu/users/getOwnProfile";
    private const string Config = "rodEdu/settingConfig/getConfig";
    private const string Games = "rodEdu/zuvPopularGame/zuvGetPopularGames";
    private const string Details = "rodEdu/game/getSingleGameDetails";

    /// <summary>
    /// xUnit makes an instance of the class per test, so replaced answers and changed preferences
    /// do not leak between tests.
    /// </summary>
    private readonly TestApp app = TestApp.InLobby();

    private HomePageInit Lobby => (HomePageInit)app.Stage.Scene!;

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_lobby_shows_the_player_and_refreshes_on_request()
    {
        app.Screenshot("lobby/games");
        // The welcome purses added up: 500 deposit and 50 bonus.
        Assert.Equal(("Player3210", "550.00"), (app.Text("userNameText"), app.Text("userBalanceText")));
        Assert.NotNull(Lobby.UserImage);
        Assert.NotNull(app.Find<Image>("adBanner").Source);
        Assert.Equal(UserSession.Instance.GetAuthToken(), app.Backend.Last(Config).Headers["Authorization"]);

        // The amounts mix numbers and text, and there is no joining date. The balance is 10 + 20.5
        // + 5 = 35.50, so withdrawals are not subtracted, and the side menu shows the missing date
        // as invalid.
        app.Backend.Answer(Profile, """{"statusCode":200,"data":{"fullName":"Asha","bonus":10,"cash":"20.5","winCash":5,"totalWithdrawals":1.5}}""");
        app.Tap("Refresh");
        Assert.Equal(("Asha", "35.50"), (app.Text("userNameText"), app.Text("userBalanceText")));
        app.Tap("Menu");
        Assert.True(app.Sees("Joined At : Invalid Date"));
    }

    [Fact]
    public void The_tiles_sway_from_end_to_end_in_steps_of_about_a_pixel_at_their_corners_and_rest_between_them()
    {
        var tiles = new[] { "ludoClassicMode", "ludoDiceMode", "ludoNumberMode", "snlGame" }.Select(name => app.Find<GameObjectData>(name)).ToList();
        var frames = new List<double[]>();
        var resting = 0;
        // About 504 steps, enough for the tiles to reach both ends of their sway.
        for (var frame = 0; frame < 4 * 2.1 * 60; frame++)
        {
            app.Step();
            frames.Add([.. tiles.Select(tile => Pose.Of(tile).Angle)]);
            // Counts the steps after which the stage reports that it has idle time before its next
            // frame.
            resting += app.Stage.IdleTime > 0 ? 1 : 0;
        }

        var angles = frames.Select(frame => frame[0]).ToList();
        // IndexOf compares arrays by reference, so it finds this frame's own position, and all
        // four tiles must share the first one's angle.
        Assert.All(frames, frame => Assert.All(frame, angle => Assert.Equal(angles[frames.IndexOf(frame)], angle)));
        Assert.Equal((-5, 5), (Math.Round(angles.Min(), 9), Math.Round(angles.Max(), 9)));
        // Half the diagonal in pixels is the distance from the centre to a corner. Multiplied by a
        // turn in radians, it gives the length of the corner's path.
        var corner = Pose.PixelsPerUnit(tiles[0]) * double.Hypot(tiles[0].Bounds.Width, tiles[0].Bounds.Height) / 2;
        var moves = angles.Zip(angles.Skip(1), (before, after) => double.DegreesToRadians(Math.Abs(after - before)) * corner).Where(move => move > 0).ToList();
        // A corner moves a third of a pixel a frame at most: a pose for each frame would be three times as many.
        Assert.All(moves, move => Assert.InRange(move, 0.5, 1));
        // Steps without movement were dropped above, so this limits how many of the frames may
        // change the pose: at most 168 of 504.
        Assert.InRange(moves.Count, 20, frames.Count / 3);
        // Between two poses the stage needs no frame.
        Assert.InRange(resting, frames.Count - 2 * moves.Count, frames.Count);
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("""{"statusCode":200,"data":[1]}""")]
    public void An_unreadable_answer_changes_nothing(string answer)
    {
        // The cases are an empty body, text that is not JSON, and JSON whose data has the wrong
        // shape. The balance and the configuration loaded earlier must survive each of them.
        app.Backend.Answer(Profile, answer);
        app.Backend.Answer(Config, answer);
        app.Tap("Refresh");
        Assert.Equal(("550.00", false), (app.Text("userBalanceText"), app.IsBusy));
        Assert.NotNull(Lobby.cONFIGRoot?.data?.CONFIG);
    }

    [Fact]
    public void A_refused_profile_shows_an_alert_whose_only_way_out_is_the_sign_in()
    {
        // Ends the session at the backend without the lobby's own logout, so the app still holds a
        // token that is now refused.
        app.Call("auth/logoutApp", new { }, UserSession.Instance.GetAuthToken());
        app.Tap("Refresh");
        app.Press(PhysicalKey.Escape);
        app.Screenshot("lobby/signed-out");
        // Read after Escape, so this also shows that the back key did not close the alert.
        Assert.Equal(app.Toast, app.Text("alertMsgText"));

        app.Tap("OK");
        Assert.Equal(SceneNames.SignIn, app.Stage.SceneName);
        Assert.Null(UserSession.Instance.GetAuthToken());
    }

    [Fact]
    public void Logout_forgets_everything_but_the_device_even_if_a_profile_is_still_on_its_way()
    {
        var deviceId = Device.Current.Id;
        Device.Current.Preferences.SetInt("SoundNew", 0);
        // Keeps the profile unanswered until after the logout, when Release delivers it to a
        // session that has ended.
        app.Backend.Hold(Profile);
        app.Tap("Refresh");
        app.Tap("Menu");
        app.Screenshot("lobby/side-bar");
        // Signing out on the device must not depend on the backend accepting the logout.
        app.Backend.Fail("auth/logoutApp");
        app.Tap("Log Out", TestApp.Frame);
        app.Backend.Release();
        app.Wait(0.5);
        Assert.Equal((SceneNames.SignIn, false), (app.Stage.SceneName, app.IsBusy));

        // A restart shows that the token was removed from storage as well as from memory.
        app.Start().Wait(2);
        Assert.Equal(SceneNames.SignIn, app.Stage.SceneName);
        Assert.False(Device.Current.Preferences.HasKey("SoundNew"));
        Assert.Equal(deviceId, Device.Current.Id);
    }

    [Theory]
    [InlineData("Refresh", "unreachable")]
    [InlineData("Refresh", "refused")]
    [InlineData("Home", "unreachable")]
    [InlineData("Refresh", "without a game of the lobby")]
    public void A_game_list_that_failed_is_asked_for_again_and_its_tiles_come_back(string way, string failure)
    {
        if (failure == "unreachable")
            app.Backend.Fail(Games);
        else if (failure == "refused")
            app.Backend.Answer(Games, """{"success":false,"statusCode":500,"message":"Try later."}""");
        else
            app.Backend.Answer(Games, """{"success":true,"statusCode":200,"data":[{"gameId":"g9","gameName":"Poker"}]}""");
        // Signing in again loads the lobby while the game list is failing. A readable list without
        // any game the lobby knows counts as a failure too.
        app.SignIn();
        // A baseline, because the requests made so far include those of earlier loads. Only the
        // difference matters below.
        var asked = app.Backend.Received(Games).Count;
        app.Tap("Snakes & Ladders");
        // The tile is there without a list, but tapping it has no game to ask about.
        Assert.Empty(app.Backend.Received(Details));

        app.Backend.Restore(Games);
        app.Tap(way);
        Assert.Equal(asked + 1, app.Backend.Received(Games).Count);
        app.Tap("Snakes & Ladders");
        Assert.True(app.Sees("1 NUMBER") && app.Sees("Winning"));

        // Once the games are listed, neither way asks for them again.
        app.Tap("BackButton");
        app.Tap("Refresh");
        Assert.Equal(asked + 1, app.Backend.Received(Games).Count);
    }

    [Fact]
    public void A_poster_is_downloaded_once_and_again_when_its_file_is_damaged()
    {
        var games = app.Call("rodEdu/zuvPopularGame/zuvGetPopularGames", new { }, UserSession.Instance.GetAuthToken())["data"]!.AsArray();
        var poster = (string)games.Single(game => (string?)game!["gameName"] == "SNL")!["gamePoster"]!;
        // Counts requests by path, without the leading slash, which is how the backend's paths are
        // written throughout.
        int Downloads() => app.Backend.Received(new Uri(poster).AbsolutePath.TrimStart('/')).Count;

        app.SignIn();
        Assert.Equal(1, Downloads());
        // Overwrites the cached file under the name the cache gives it, so the next sign-in finds
        // a file that is no picture and has to download it again.
        File.WriteAllText(Path.Combine(app.DataDirectory, PictureCache.FileName(poster)), "half a picture");
        app.SignIn();
        Assert.Equal(2, Downloads());
    }

    [Fact]
    public void A_game_listed_under_a_loose_name_gets_a_tile_of_its_own()
    {
        app.Backend.Rewrite = (_, text) => text.Replace("\"gameName\":\"Ludo\"", "\"gameName\":\" ludo \"");
        app.SignIn();
        app.Tap("Ludo Dice");
        // With the game renamed, the dice tile has no tables to open. The game is reached through
        // the tile found as \"ludo\" instead.
        Assert.False(app.Sees("Open tables"));
        app.Tap("ludo");
        Assert.True(app.Sees("Winning"));
    }

    [Fact]
    public void A_game_that_the_backend_lists_twice_asks_for_its_tables_twice_a_tap_and_shows_them_once()
    {
        // The clone is needed because a JSON node that already has a parent cannot be added to an
        // array.
        RewriteData("rodEdu/zuvPopularGame/zuvGetPopularGames", data =>
            data.AsArray().Add(data.AsArray().Single(game => (string?)game!["gameName"] == "SNL")!.DeepClone()));
        app.SignIn();
        app.Tap("Snakes & Ladders");
        // One request for each listing, yet the mode appears on screen only once.
        Assert.Equal(2, app.Backend.Received("rodEdu/game/getSingleGameDetails").Count);
        Assert.Single(app.Texts(), text => text == "1 NUMBER");
    }

    [Fact]
    public void A_game_with_modes_but_no_player_counts_shows_its_modes_and_asks_for_no_tables()
    {
        // An empty list of player counts leaves nothing to ask tournaments for, though the modes
        // are still drawn.
        RewriteData("rodEdu/game/getSingleGameDetails", data => data["numberOfPlayer"] = new JsonArray());
        app.Tap("Snakes & Ladders");
        Assert.True(app.Sees("1 NUMBER") && app.Sees("3 NUMBER"));
        Assert.Empty(app.Backend.Received("rodEdu/headToHead/getTournaments"));
    }

    [Fact]
    public void An_ads_answer_that_is_not_a_success_is_toasted()
    {
        app.Backend.Answer("rodEdu/internalAds/getInaternalAds", """{"statusCode":404,"message":"No ads today."}""");
        app.SignIn();
        Assert.Equal("No ads today.", app.Toast);
    }

    [Fact]
    public void With_a_single_kind_the_lobby_opens_on_its_tables()
    {
        // Registers the lobby again with one supported game, then loads it so that the new setting
        // takes effect.
        app.Stage.AddScene(SceneNames.Lobby, () => new HomePageInit { supportedGamesToShow = [SupportedGames.SNL] });
        app.Stage.LoadScene(SceneNames.Lobby);
        app.Wait(1);
        // Home normally leads to the games. Here it must stay on the tables, which also have no
        // back button.
        app.Tap("Home");

        Assert.True(app.Sees("1 NUMBER") && app.Sees("Winning"));
        Assert.DoesNotContain(app.Visible<Button>(), button => button.Name == "BackButton");
        app.Tap("SettingButton");
        Assert.True(app.Sees("Log Out"));
    }

    /// <summary>
    /// Edits the data of one path's answers in place and passes the others through unchanged. It
    /// sets the backend's single Rewrite delegate, so a second call in a test replaces the first.
    /// </summary>
    private void RewriteData(string path, Action<JsonNode> change) => app.Backend.Rewrite = (request, text) =>
    {
        if (request.Path != path)
            return text;
        var answer = JsonNode.Parse(text)!;
        change(answer["data"]!);
        return answer.ToJsonString();
    };
}
