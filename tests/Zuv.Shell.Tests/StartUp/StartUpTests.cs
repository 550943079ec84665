/*
 * Exercises what happens between launch and lobby: the release check and its update panel, push
 * token registration, recovery from damaged storage and the scaling of the canvas. Most tests
 * configure a TestApp, call Start and let time pass with Wait, then read the screen, the backend's
 * received calls or the log. TestApp.InLobby supplies an app whose player is already signed in, so
 * a further Start goes through the automatic sign-in. Options and scripted answers have to be in
 * place before the Start they are meant to affect.
 */
using Avalonia.Input;
using Zuv.Core;
using Zuv.Engine;
using Zuv.Sandbox;
using Zuv.Shell.StartUp;
using Zuv.Testing;

namespace Zuv.Shell.Tests.StartUp;

public sealed class StartUpTests
{
    private const string Release = "rodEdu/zuvRelease/getLestestVersion";

    [Theory]
    [InlineData("1.0", false)]
    [InlineData("0.99.99", false)]
    [InlineData("1.0.1", true)]
    [InlineData("2", true)]
    public void An_update_is_offered_only_for_a_newer_release(string release, bool offered)
    {
        using var app = new TestApp(options => options with { Release = new Release(release, Note: "<p>New&nbsp;levels &amp; fixes</p>") });
        app.Start().Wait(1);
        app.Screenshot($"start-up/{(offered ? "update" : "splash")}");
        // The note is sent as HTML and looked for as plain text, with its tags gone and its
        // entities decoded.
        Assert.Equal(offered, app.Sees("New levels & fixes"));
        app.Press(PhysicalKey.Escape);
        Assert.False(app.Sees("Update Now"));
    }

    /// <summary>
    /// The parts weigh 10000, 100 and 1, so 1.2.10 is 10000 + 200 + 10 = 10210. Missing parts count
    /// as zero and a fourth is ignored. A part is not capped at 99: 1.100.0 weighs as much as 2.
    /// </summary>
    [Theory]
    [InlineData("1.2.10", 10210)]
    [InlineData("1.3.0", 10300)]
    [InlineData("2", 20000)]
    [InlineData("1.100.0", 20000)]
    [InlineData("1.2.3.4", 10203)]
    public void A_release_number_weighs_its_first_three_parts_as_numbers(string version, int value) =>
        Assert.Equal(value, VersionChecker.ConvertVersionToInt(version));

    [Fact]
    public void Only_the_exact_rollout_stage_forces_the_update()
    {
        using var app = new TestApp(options => options with { Release = new Release("1.1.0", IsForced: true, Note: "Fixes") });
        // The release is configured as forced, but the stage text reaches the client in lower
        // case. The comparison respects case, so Escape can still dismiss the panel.
        app.Backend.Rewrite = (_, text) => text.Replace("Force Fully", "force fully");
        app.Start().Wait(1);
        Assert.True(app.Sees("Fixes"));
        app.Press(PhysicalKey.Escape);
        Assert.False(app.Sees("Update Now"));
    }

    [Theory]
    [InlineData("https://store.example/zuv", 1)]
    [InlineData("file:///etc/passwd", 0)]
    public void A_forced_update_stays_over_the_lobby_and_opens_only_a_web_address(string store, int opened)
    {
        using var app = TestApp.InLobby(options => options with { Release = new Release("1.1.0", IsForced: true, StoreAddress: store) });
        app.Start().Wait(2);
        app.Press(PhysicalKey.Escape);
        // This tap lands while the forced panel is up and must not reach the tile. The empty list
        // of game detail requests below proves that it did not.
        app.Tap("Ludo Dice");
        app.Tap("Update Now");

        Assert.Equal(SceneNames.Lobby, app.Stage.SceneName);
        Assert.Empty(app.Backend.Received("rodEdu/game/getSingleGameDetails"));
        // The web address is opened once, while the file address is never handed to the system.
        Assert.Equal(opened, app.System.OpenedLinks.Count);
    }

    [Fact]
    public void The_release_is_asked_for_once_per_start_of_the_sign_in_scene_also_after_an_offline_start()
    {
        using var app = TestApp.InLobby(options => options with { Release = new Release("1.1.0", IsForced: true) });
        app.System.IsReachable = false;
        app.Start().Wait(2);
        app.System.IsReachable = true;
        app.Tap("Retry");
        // Retry carries the player on to the lobby without passing through the release check, so
        // neither a panel nor a request is expected yet.
        Assert.Equal((SceneNames.Lobby, false), (app.Stage.SceneName, app.Sees("Update Now")));
        Assert.Empty(app.Backend.Received(Release));
        Assert.DoesNotContain(app.Log, entry => entry.Message.StartsWith("⚠️ Version check skipped", StringComparison.Ordinal));

        app.Start().Wait(2);
        // Single covers both starts, so the one request belongs to the second.
        Assert.Single(app.Backend.Received(Release));
        Assert.True(app.Sees("Update Now"));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Over_the_automatic_sign_in_only_a_forced_update_stays(bool forced, bool staysOverTheLobby)
    {
        using var app = TestApp.InLobby(options => options with { Release = new Release("1.1.0", IsForced: forced) });
        app.Start().Wait(1);
        // One second in, the sign-in scene is still up and shows even an optional offer. A second
        // later the lobby has replaced it.
        Assert.True(app.Sees("Update Now"));
        app.Wait(1);
        Assert.Equal((SceneNames.Lobby, staysOverTheLobby), (app.Stage.SceneName, app.Sees("Update Now")));

        // An answer that comes after the sign-in scene has gone.
        app.Backend.Hold(Release);
        app.Start().Wait(2);
        app.Backend.Release();
        app.Wait(0.5);
        // A late answer must lead to the same result as a prompt one: the forced panel appears
        // over the lobby and the optional one does not.
        Assert.Equal((SceneNames.Lobby, staysOverTheLobby), (app.Stage.SceneName, app.Sees("Update Now")));
    }

    [Theory]
    [InlineData("zuv-sandbox")]
    [InlineData(null)]
    public void A_start_without_push_messaging_logs_what_happened_and_no_failure(string? googleClient)
    {
        using var app = new TestApp();
        app.Settings["GOOGLE_CLIENT_ID"] = googleClient;
        app.Start().Wait(6);
        Assert.DoesNotContain(app.Log, entry => entry.Type is LogType.Error or LogType.Exception);
        Assert.DoesNotContain(app.Log, entry => entry.Message.Contains("Firebase", StringComparison.Ordinal));
        // The client id is logged only when one is configured. Its absence must show neither as
        // this line nor, by the check above, as an error.
        Assert.Equal(googleClient is not null, app.Log.Any(entry => entry.Message == "🔑 WebClientId: zuv-sandbox"));
    }

    [Fact]
    public void The_push_token_is_registered_once_per_run_and_never_logged()
    {
        using var app = TestApp.InLobby();
        app.Settings["PUSH_TOKEN"] = "a-push-token";
        app.Start().Wait(6);

        var request = Assert.Single(app.Backend.Received("rodEdu/users/updatefcm"));
        Assert.Equal(("PATCH", """{"notificationToken":"a-push-token"}"""), (request.Method, request.Body));
        // The header holds the session token exactly as stored, with no scheme word in front.
        Assert.Equal(Core.Session.UserSession.Instance.GetAuthToken(), request.Headers["authorization"]);
        Assert.DoesNotContain(app.Log, entry => entry.Message.Contains("a-push-token"));
    }

    [Theory]
    [InlineData("protected.bin")]
    [InlineData("keys")]
    [InlineData("preferences.json")]
    public void With_a_damaged_store_the_client_starts_signed_out_and_can_sign_in_again(string damaged)
    {
        using var app = TestApp.InLobby();
        // This start lets the app write its store, so that there is something to damage.
        app.Start();
        var path = Path.Combine(app.DataDirectory, damaged);
        // The name may stand for a directory, in which case its first file is overwritten instead.
        File.WriteAllText(Directory.Exists(path) ? Directory.GetFiles(path)[0] : path, "<damaged");

        app.Start().Wait(2);
        Assert.Equal(SceneNames.SignIn, app.Stage.SceneName);
        Assert.True(app.SignIn().Sees("Player3210"));
    }

    [Fact]
    public void The_canvas_follows_the_shape_of_the_window_and_is_never_cut_off()
    {
        using var app = new TestApp().Start();
        var scaler = app.Visible<CanvasScaler>().Single();
        // A 540 by 1080 window gives 2160 units of height, which at the same shape means 1080
        // units of width. By that width alone a 700 by 800 window would get about 1234 units of
        // height, yet the canvas must keep 1920.
        foreach (var (width, height, match, canvasHeight) in new[] { (1200, 600, 1, 1920), (540, 1080, 0, 2160), (700, 800, 0, 1920) })
        {
            (app.Window.Width, app.Window.Height) = (width, height);
            // Lets the resize reach the layout before time moves on and the scaler is read.
            Avalonia.Threading.Dispatcher.UIThread.RunJobs();
            app.Wait(0.25);
            Assert.Equal(match, scaler.Match);
            Assert.Equal(canvasHeight, app.Stage.View.Bounds.Height, tolerance: 1);
        }
    }
}
