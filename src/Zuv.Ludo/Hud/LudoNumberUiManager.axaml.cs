using Zuv.Core.Overlays;
using Zuv.Engine;
using Zuv.Platform;

namespace LudoClassic;

/// <summary>What the player can open at the table: settings, help, the way out, emojis and the seats' cards.</summary>
public sealed partial class LudoNumberUiManager : Component
{
    private readonly GameManager game;
    private readonly Dictionary<LudoNumberPlayerControl, SeatInfo> infoPanels = [];
    private bool infoPanelsAreOff;

    public LudoNumberUiManager(GameManager game)
    {
        InitializeComponent();
        this.game = game;
        Emojis = game.Table.Overlay(new EmojiHandler(game));

        new MusicOnAndOff(game.Sounds).SetMusicButton(switches.music);
        new SoundOnAndOff(game.Sounds).SetSoundButton(switches.sound);
        VibrateOnAndOff.SetVibrationButton(switches.vibration);

        game.Table.Header.settingBtn.OnClick(OnClickBackBtn);
        // The small panels over the table close first, as their own close buttons do; the search for opponents is left as its exit does.
        Scope.OnBack(() =>
        {
            Avalonia.Controls.Button[] closers = [Emojis.emojiCloseBtn, .. infoPanels.Values.Select(panel => panel.closeButton), game.matchMakingManager.exitButton];
            if (!Buttons.TapFirstReachable(closers))
                OnClickBackBtn();
        });
        helpButton.OnClick(Help);
        exitButton.OnClick(ExitYesBtn);
        exportButton.OnClick(ExportLog);
        yesBtn.OnClick(LeaveTable);
        noBtn.OnClick(LeaveNoBtn);
        foreach (var seat in game.Table.ludoNumberPlayerControl)
            seat.infoBtn.OnClick(() => OpenInfo(seat));
    }

    public EmojiHandler Emojis { get; }

    /// <summary>Whether the tutorial ends with a tie-breaker.</summary>
    public bool isTieBreaker { get; } = true;

    public bool CanOpenSettings
    {
        get => game.Table.Header.settingBtn.IsEnabled;
        set => game.Table.Header.settingBtn.IsEnabled = value;
    }

    public void ExitNoBtn() => settingPanel.closePopUp();

    public void CloseLeaveDialog() => leavePanel.closePopUp();

    public void HelpCloseBtn() => helpPanel.closePopUp();

    public void EmojiOpen()
    {
        infoPanels.GetValueOrDefault(game.Table.Own)?.SetShown(false);
        Emojis.IsOpen = true;
    }

    public void EmojiClose() => Emojis.IsOpen = false;

    /// <summary>Closes the table's panels at the end of the match; the seats' cards stay closed from then on.</summary>
    public void ResetGame()
    {
        EmojiClose();
        game.Table.Strip.HideBigView();
        leavePanel.IsVisible = helpPanel.IsVisible = false;
        infoPanelsAreOff = true;
        foreach (var panel in infoPanels.Values)
            panel.SetShown(false);
    }

    protected override void Start() => Device.Current.Handset.KeepScreenAwake = true;

    protected override void OnDestroy() => Device.Current.Handset.KeepScreenAwake = false;

    private void OnClickBackBtn()
    {
        if (CanOpenSettings && game.Table.IsActive)
            settingPanel.Open();
    }

    /// <summary>Asks over the settings, which stay open beneath.</summary>
    private void ExitYesBtn() => leavePanel.Open();

    /// <summary>
    /// Asks the server to let the player go. While the connection is down the request would be dropped, and the player
    /// would stay at a table that nobody plays; then the player goes back to the lobby at once.
    /// </summary>
    private void LeaveTable()
    {
        if (game.socketConnection.IsDown)
            QuitButton();
        else
            game.LeaveTable();
    }

    private void QuitButton() => game.OnClickExit();

    private void LeaveNoBtn()
    {
        CloseLeaveDialog();
        settingPanel.Open();
    }

    private void Help()
    {
        helpPanel.Body = new HelpPage(game.Mode);
        helpPanel.Open();
    }

    private void ExportLog()
    {
        game.LogSaver.ExportLogFile();
        ToastManager.Instance.ShowToast("The log is saved in " + game.LogSaver.FilePath);
    }

    private void OpenInfo(LudoNumberPlayerControl seat)
    {
        if (seat.IsOwn)
            EmojiClose();
        if (infoPanelsAreOff)
            return;

        if (!infoPanels.TryGetValue(seat, out var panel))
            infoPanels[seat] = panel = game.Table.Overlay(new SeatInfo(seat));

        if (seat.IsOwn)
            panel.SetShown(true);
        else
            panel.Open();
    }
}
