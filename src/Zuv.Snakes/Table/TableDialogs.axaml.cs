using Avalonia.Controls;
using Zuv.Core.Audio;
using Zuv.Engine;

namespace Zuv.Snakes.Table;

/// <summary>The dialogs that the player opens: settings, help, and the question before leaving.</summary>
public sealed partial class TableDialogs : Component
{
    private readonly SNL_9QUIL_ZUV_GameManager table;

    public TableDialogs(SNL_9QUIL_ZUV_GameManager table)
    {
        InitializeComponent();
        this.table = table;
        rules.ItemsSource = Rule.For(table.UsesDie);
        switches.sound.OnToggled(OnSoundButtonClick);
        switches.music.OnToggled(OnMusicButtonClick);
        switches.vibration.OnToggled(OnVibrateButtonClick);
        helpButton.OnClick(OnHelpButtonClick);
        leaveYesButton.OnClick(OnLeaveGameYesButtonClick);
        exitYesButton.OnClick(OnExitYesButtonClick);
        CloseWith(settingScreen, settingCloseButton, OnSettingCloseButtonClick);
        CloseWith(help, helpCloseButton, OnHelpCloseButtonClick);
        CloseWith(exit, exitNoButton, OnExitNoButtonClick);
    }

    /// <summary>False from the moment that the table is full until play starts.</summary>
    public bool CanLeave { set => leaveYesButton.IsEnabled = exitYesButton.IsEnabled = value; }

    public void SetSettingButtonsInteractable() => switches.IsEnabled = true;

    public void CloseAll()
    {
        CloseSettingsAndHelp();
        OnExitNoButtonClick();
    }

    public void CloseSettingsAndHelp()
    {
        OnSettingCloseButtonClick();
        OnHelpCloseButtonClick();
    }

    public void OnSettingButtonClick() => settingScreen.Open(Scope, 0.3);

    /// <summary>Only opens the question.</summary>
    public void OnLeaveGameYesButtonClick()
    {
        settingScreen.IsVisible = false;
        exit.Open(Scope, 0.3);
    }

    private static void CloseWith(TablePopup popup, Button button, Action close)
    {
        button.OnClick(close);
        popup.BackPressed += close;
    }

    private static void OnVibrateButtonClick(bool isOn) => PreferenceSwitch.Haptic.IsOn = isOn;

    private void OnSettingCloseButtonClick() => settingScreen.Close(Scope, 0.2);

    private void OnHelpButtonClick() => help.Open(Scope, 0.4);

    private void OnHelpCloseButtonClick() => help.Close(Scope, 0.1);

    /// <summary>The scene is left when the server confirms it.</summary>
    private void OnExitYesButtonClick() => exit.Close(Scope, 0.2, table.eventManager.SendLeaveTable);

    private void OnExitNoButtonClick() => exit.Close(Scope, 0.2);

    /// <summary>Holds for the next sound: a warning that is already ticking runs to the end of its turn.</summary>
    private static void OnSoundButtonClick(bool isOn) => PreferenceSwitch.Sound.IsOn = isOn;

    private void OnMusicButtonClick(bool isOn)
    {
        PreferenceSwitch.Music.IsOn = isOn;
        if (isOn)
            table.sounds.PlayBackgroundSound();
        else
            table.sounds.StopBackgroundSound();
    }
}
