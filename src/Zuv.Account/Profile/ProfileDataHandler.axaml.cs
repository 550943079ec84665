/*
 * Fills the settings each time the panel is shown and stores each change of a switch. OnShow
 * starts the request for the match totals, then fills in the name, picture and balance already at
 * hand, and last sets the three switches from their stored preferences. A toggle goes the other
 * way, through Store into the matching preference. The scroll bar follows the panel: it is enabled
 * a short delay after showing and disabled on hiding.
 */
using Avalonia.Controls;
using Avalonia.Controls.Primitives;
using Zuv.Core;
using Zuv.Core.Audio;
using Zuv.Core.Panels;
using Zuv.Engine;

namespace Zuv.Account.Profile;

/// <summary>The settings: the player's figures, and the switches for sound, music and vibration that both games obey.</summary>
public sealed partial class ProfileDataHandler : BaseOptionPanel
{
    private const double ScrollDelay = 0.4;

    private readonly ILobby lobby;
    private readonly JobSlot enablingScroll = new();

    public ProfileDataHandler(ILobby lobby)
    {
        InitializeComponent();
        this.lobby = lobby;
        soundToggle.OnToggled(OnSoundToggle);
        musicToggle.OnToggled(OnMusicToggle);
        hapticToggle.OnToggled(OnHapticToggle);
    }

    // The switches are those that the games' tables show too.
    private CheckBox soundToggle => switches.sound;

    private CheckBox musicToggle => switches.music;

    private CheckBox hapticToggle => switches.vibration;

    public override void OnShow()
    {
        Log.Info("ProfilePanel Opened");
        GetPlayerProfileGamesPlayed();
        ShowUser();
        LogSwitches("");
        // Stands before the switches read their preferences and between the two log passes, so the
        // log tells the stored values on both sides of this call.
        PreferenceSwitch.CreateMissing();
        soundToggle.IsChecked = PreferenceSwitch.Sound.IsOn;
        musicToggle.IsChecked = PreferenceSwitch.Music.IsOn;
        hapticToggle.IsChecked = PreferenceSwitch.Haptic.IsOn;
        LogSwitches("2");
        // The slot lets OnHide stop an enabling that is still pending. Without that, a panel
        // closed within the delay would have its scroll bar enabled again after it was hidden.
        enablingScroll.Restart(() => Scope.Invoke(EnabaleScrollRect, ScrollDelay));
    }

    public override void OnHide()
    {
        enablingScroll.Stop();
        verticaleScroll.VerticalScrollBarVisibility = ScrollBarVisibility.Disabled;
    }

    public void GetPlayerProfileGamesPlayed() => Run(GetPlayedGamesWithWinRatio);

    private static void OnSoundToggle(bool isOn) => Store(PreferenceSwitch.Sound, "Sound", isOn);

    private static void OnMusicToggle(bool isOn) => Store(PreferenceSwitch.Music, "Music", isOn);

    private static void OnHapticToggle(bool isOn) => Store(PreferenceSwitch.Haptic, "Haptic", isOn);

    private static void Store(PreferenceSwitch preference, string name, bool isOn)
    {
        preference.IsOn = isOn;
        Log.Info($"{name}: {isOn}");
    }

    private static void LogSwitches(string pass)
    {
        Log.Info($"Sound {pass}== {PreferenceSwitch.Sound.Stored}");
        Log.Info($"Music {pass}== {PreferenceSwitch.Music.Stored}");
        Log.Info($"Heptic {pass}== {PreferenceSwitch.Haptic.Stored}");
    }

    private void EnabaleScrollRect() => verticaleScroll.VerticalScrollBarVisibility = ScrollBarVisibility.Auto;

    private void ShowUser()
    {
        (userNameText.Text, userImage.Source) = (Session.GetUserName(), lobby.UserImage);
        TotalWalletText.Text = Money.Fixed(Session.CurrentUserBalance);
    }

    /// <summary>
    /// Without an answer, or with one that is refused or lacks the totals, the four texts keep what
    /// they showed before.
    /// </summary>
    private async Task GetPlayedGamesWithWinRatio()
    {
        // A refusal reads as all zeros, which are not the player's figures.
        if (await WinRatio.Fetch("Res_check : JSON Parse Error: ") is not { success: true, data.userWinRatio: { } totals })
        {
            Log.Info("Res_check : Response parsed but missing expected data.");
            return;
        }

        TotalGameWinText.Text = $"{totals.winCount}";
        TotalWinningRationText.Text = Money.General(totals.winRatio);
        TotalGamePlayedText.Text = $"{totals.totalPlayedGames}";
        // This figure comes from the session and not from the answer, but it is written only once
        // the answer has passed the check above.
        TotalWinText.Text = Money.General(Session.currentWinning);
    }
}
