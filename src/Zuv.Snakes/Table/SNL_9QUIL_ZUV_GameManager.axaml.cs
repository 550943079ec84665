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

    private readonly ZUVGameManagerSNL? bridge;

    /// <param name="bridge">The launch manager, or null in the standalone mode.</param>
    public SNL_9QUIL_ZUV_GameManager(ZUVGameManagerSNL? bridge)
    {
        InitializeComponent();
        (instance, this.bridge) = (this, bridge);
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

        // A table that is rejoined does not name its mode, so the launch record's holds until one does.
        isMode = !UsesDie;
        (gamePlayScreen.IsVisible, playerCountSelectionScreen.IsVisible) = (gameRunOnSDK, !gameRunOnSDK);
        BindButtons();
    }

    public static SNL_9QUIL_ZUV_GameManager? instance { get; private set; }

    public bool gameRunOnSDK => bridge is not null;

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
    public SDKConfigurationSNL.SDKConfigData? Launch => bridge?.sdkConfig.data;

    public string? LaunchPrize => Launch?.lobbyData?.winningAmount.ToString("0.###############", CultureInfo.InvariantCulture);

    /// <summary>False while the player only returned to an earlier match, whose prize the launch record does not know.</summary>
    public bool IsLaunchedTable { get; set; }

    /// <summary>Whether a turn's number is revealed by a roll rather than simply shown.</summary>
    public bool UsesDie => Launch is null || Launch.lobbyData?.gameModeName == OneNumber;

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

    public void BackToLobby()
    {
        if (bridge is null)
            Stage.Current.LoadScene(SceneNames.Lobby);
        else
            bridge.OnClickQuite();
    }

    /// <summary>The player has left the table by choice. The standalone mode has nothing to return to.</summary>
    public void EndGame()
    {
        if (bridge is null)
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
