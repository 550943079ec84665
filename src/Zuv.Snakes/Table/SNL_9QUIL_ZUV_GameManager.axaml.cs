using System.Globalization;
using Avalonia.Controls;
using Zuv.Core;
using Zuv.Core.Audio;
using Zuv.Engine;
using Zuv.Platform;
using Zuv.Snakes.Board;
using Zuv.Snakes.Connection;
using Zuv.Snakes.Diagnostics;
using Zuv.Snakes.Protocol;
using Zuv.Snakes.Tutorial;
using ZUVSDK;

namespace Zuv.Snakes.Table;

/// <summary>The hub of the scene: it owns the game's parts and the state of the match, which the server's messages write.</summary>
public sealed partial class SNL_9QUIL_ZUV_GameManager : Component
{
    private const string OneNumber = "1 NUMBER";
    private const string TutorialSeenKey = "FTUE";

    private readonly ZUVGameManagerSNL bridge;

    /// <param name="bridge">The launch manager, whose record also gives the standalone mode its mode of play.</param>
    /// <param name="gameRunOnSDK">False in the standalone mode, which signs up as a guest and knows no lobby's table.</param>
    public SNL_9QUIL_ZUV_GameManager(ZUVGameManagerSNL bridge, bool gameRunOnSDK)
    {
        InitializeComponent();
        (instance, this.bridge, this.gameRunOnSDK) = (this, bridge, gameRunOnSDK);
        Secrets.Add(Launch?.accessToken);
        StartPreferences();
        (sounds, eventManager, socketEventReceiver) = (new(Scope), new(this), new(this));
        (socketHandler, heartBeatManager, rejoinController) = (new(this), new(this), new(this));
        wayPoints = [.. Enumerable.Range(1, BoardGrid.LastCell).Select(cell => new SNL_9QUIL_ZUV_BoxProperty(this, cell))];
        gamePlayScreen.Children.Add(View = new TableTop(this));
        dialogLayer.Children.Add(dialogs = new TableDialogs(this));
        noticeLayer.Children.Add(notices = new ServerNotices(this));
        if (isGameLogsEnable)
            gamePlayScreen.Children.AddRange([new SNL_9QUIL_ZUV_LogExportButton(), new FPSScript()]);

        // Until a table names its mode, the strip is laid out as the launch's mode suggests; a rejoined table names none.
        View.fourPlayer[0].ShowsNextMoves = !UsesDie;
        (gamePlayScreen.IsVisible, playerCountSelectionScreen.IsVisible) = (gameRunOnSDK, !gameRunOnSDK);
        BindButtons();
    }

    public static SNL_9QUIL_ZUV_GameManager? instance { get; private set; }

    public bool gameRunOnSDK { get; }

    public bool isGameLogsEnable { get; } = ClientSettings.Current.GameLogs;

    public GameProgressStatus gameProgressStatus { get; set; }

    public UserDetail userDetail { get; } = new();

    public SNL_9QUIL_ZUV_SocketHandler socketHandler { get; }

    public SNL_9QUIL_ZUV_SocketEventReceiver socketEventReceiver { get; }

    public SNL_9QUIL_ZUV_EventManager eventManager { get; }

    public SNL_9QUIL_ZUV_HeartBeatManager heartBeatManager { get; }

    public SNL_9QUIL_ZUV_RejoinController rejoinController { get; }

    public Sounds sounds { get; }

    public TableTop View { get; }

    public TableDialogs dialogs { get; }

    public ServerNotices notices { get; }

    public ResultScreen winnerScreen => field ??= Add(resultLayer, new ResultScreen(this));

    public Button backButton => View.backButton;

    /// <summary>The launch record; null in the standalone mode.</summary>
    public SDKConfigurationSNL.SDKConfigData? Launch => gameRunOnSDK ? bridge.sdkConfig.data : null;

    public string? LaunchPrize => Launch?.lobbyData?.winningAmount.ToString("0.###############", CultureInfo.InvariantCulture);

    /// <summary>Whether a turn's number is revealed by a roll rather than simply shown.</summary>
    public bool UsesDie => bridge.sdkConfig.data?.lobbyData?.gameModeName == OneNumber;

    /// <summary>Logs only while the log switch is on.</summary>
    public void Trace(string message)
    {
        if (isGameLogsEnable)
            Log.Info(message);
    }

    public void On2PlayerClick() => ChoosePlayerCount(2);

    public void On4PlayerClick() => ChoosePlayerCount(4);

    public void ShowFTUE()
    {
        (gameProgressStatus, gamePlayScreen.IsVisible) = (GameProgressStatus.FTUE, false);
        Add(ftueScreen, new SNL_9QUIL_ZUV_FTUEManager(this)).SetInitialStep();
    }

    public void HideFTUE()
    {
        ftueScreen.Children.Clear();
        SitDown();
    }

    /// <summary>What the buttons that call <see cref="BackToLobby"/> say.</summary>
    public string BackToLobbyText => SceneNames.WayOut(!gameRunOnSDK, "Back to Lobby", "Back to Sign-in");

    public void BackToLobby()
    {
        if (!gameRunOnSDK)
            Stage.Current.LoadScene(SceneNames.AfterTestMode);
        else
            bridge.OnClickQuite();
    }

    /// <summary>The player has left the table by choice. The standalone mode has nothing to return to.</summary>
    public void EndGame()
    {
        if (!gameRunOnSDK)
            Stage.Current.Quit();
        else
            bridge.OnClickQuite();
    }

    protected override void Start()
    {
        Device.Current.Handset.KeepScreenAwake = true;
        socketHandler.Start();
    }

    protected override void OnDestroy()
    {
        Device.Current.Handset.KeepScreenAwake = false;
        instance = instance == this ? null : instance;
    }

    private static T Add<T>(Panel layer, T part) where T : Control
    {
        layer.Children.Add(part);
        return part;
    }

    private static void StartPreferences()
    {
        PreferenceSwitch.CreateMissing();
        Log.Info($"Sound SNL == {PreferenceSwitch.Sound.Stored}");
        Log.Info($"Music SNL == {PreferenceSwitch.Music.Stored}");
        Log.Info($"Heptic SNL == {PreferenceSwitch.Haptic.Stored}");
    }

    private void BindButtons()
    {
        twoPlayerButton.OnClick(On2PlayerClick);
        fourPlayerButton.OnClick(On4PlayerClick);
        loadingController.giveUpButton.OnClick(BackToLobby);
        offlineExitButton.OnClick(BackToLobby);
        loadingController.giveUpButton.Content = offlineExitButton.Content = BackToLobbyText;
        noInternetPanel.BackPressed += () => Buttons.TapFirstReachable(offlineExitButton);
        View.settingButton.OnClick(dialogs.OnSettingButtonClick);
        backButton.OnClick(dialogs.OnLeaveGameYesButtonClick);
        Scope.OnBack(() =>
        {
            if (backButton.IsEnabled)
                dialogs.OnLeaveGameYesButtonClick();
        });
    }

    private void ChoosePlayerCount(int count)
    {
        (playerCountSelectionScreen.IsVisible, totalPlayerCount) = (false, count);
        if (Device.Current.Preferences.GetInt(TutorialSeenKey) != 0)
        {
            SitDown();
            return;
        }

        Device.Current.Preferences.SetInt(TutorialSeenKey, 1);
        ShowFTUE();
    }

    private void SitDown()
    {
        (gameProgressStatus, gamePlayScreen.IsVisible) = (GameProgressStatus.GAMEPLAY, true);
        eventManager.SendSignUp(totalPlayerCount);
    }
}
