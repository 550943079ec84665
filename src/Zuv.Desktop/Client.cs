/*
 * Sets up one run of the client in a single pass: static services, saving on the stage's events,
 * layers and managers, then scenes registered by name as factories, and last the loading of the
 * opening one, whose name must be known by then.
 */
using Zuv.Core;
using Zuv.Core.Backend;
using Zuv.Core.Display;
using Zuv.Core.Overlays;
using Zuv.Core.Session;
using Zuv.Engine;
using Zuv.Ludo;
using Zuv.Platform;
using Zuv.Shell.Lobby;
using Zuv.Shell.SignIn;
using Zuv.Shell.StartUp;
using Zuv.Snakes;
using ZUVSDK;

namespace Zuv.Desktop;

/// <summary>Puts the client together on a stage: the services that outlive scenes, the scenes, and the first of them.</summary>
public static class Client
{
    public static void Start(Stage stage, Device device, Settings settings, Opening opening)
    {
        Device.Current = device;
        URLConfig.Instance = settings.Urls;
        ClientSettings.Current = settings.Client;
        UserSession.Instance = new UserSession();
        Secrets.Add(settings.Urls.RodEduKey);
        Secrets.Add(settings.Urls.Zuv_app_data);
        // Damaged preferences lead to a wiped session, so this must follow the assignment of the
        // session it clears.
        if (device.Preferences.WereDamaged)
            UserSession.Instance.clearAllData();

        stage.SceneChanged += device.Preferences.Save;
        stage.AppScope.OnPause(_ => device.Preferences.Save());
        stage.AppScope.OnEnd(device.Preferences.Save);

        var versionChecker = stage.AddLayer(() => new VersionChecker());
        stage.AddLayer(() => new CheckInternetController());
        stage.AddLayer(() => new LoaderUtility());
        stage.AddLayer(() => new ToastManager());
        LinkFallback.Attach(device.Links);
        _ = new DynamicUiManager(stage.AppScope);
        _ = new GoogleAuthManager(stage.AppScope);
        // An opening straight into a game makes neither of these two.
        if (opening.Scene == SceneNames.SignIn)
        {
            _ = new FCMManager(stage.AppScope);
            new FirebaseInit(stage.AppScope).Start();
        }

        // The command line's entry holds until the player leaves that game; afterwards games are entered from the lobby.
        var entry = opening.Entry;
        // The factories below capture this variable, not its present value: open in Ludo and move
        // to the lobby, and a Ludo factory run after that passes a blank entry.
        stage.SceneChanged += () => entry = stage.SceneName == opening.Scene ? entry : new GameEntry();
        stage.AddScene(SceneNames.SignIn, () => new LoginRegister(versionChecker));
        stage.AddScene(SceneNames.Lobby, () => new HomePageInit());
        stage.AddScene(SceneNames.Ludo, () => new LudoScene(entry));
        stage.AddScene(SceneNames.Snakes, () => new SnakesScene(entry));
        stage.LoadScene(opening.Scene);
    }
}
