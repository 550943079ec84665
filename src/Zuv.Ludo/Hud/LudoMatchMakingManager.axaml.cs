using LudoClassic;
using Zuv.Engine;

namespace Zuv.Ludo;

/// <summary>The screen that covers the table while the player waits for opponents.</summary>
public sealed partial class LudoMatchMakingManager : Component
{
    private const int totalTime = 60;
    private const double Introduction = 2.5;

    private readonly GameManager game;
    private readonly JobSlot countdown = new();
    private bool isHeld;

    public LudoMatchMakingManager(GameManager game)
    {
        InitializeComponent();
        this.game = game;
        game.Scene.ShowsTable = false;
        exitButton.OnClick(ClickOnExitBtn);
        giveUpButton.OnClick(ClickOnExitBtn);
        giveUpButton.Content = game.ExitText;
    }

    public void SetMyUserData(string avtar, string userName)
    {
        myUsername.Text = userName.Length > 0 ? userName : "You";
        game.Avatars.SpriteLoder(myUserImage, avtar);
        loadingImage.IsVisible = false;
        RestartCountdown();
    }

    /// <summary>
    /// The start counts down: from now on the match is left only by asking the server at the table, so neither the exit
    /// nor the end of the search may lead away behind its back.
    /// </summary>
    public void MatchStarts()
    {
        if (clock.IsVisible)
            countdown.Stop();
        isHeld = false;
        (clock.IsVisible, exitButton.IsVisible, noUserFoundPopup.IsVisible) = (false, false, false);
    }

    public void SetOpponentUserData(string avtar, string userName)
    {
        (statusText.Text, opponentUsername.Text) = ("Match found", Figures.Excerpt(userName));
        (opponentUserImage.IsVisible, clock.IsVisible, noUserFoundPopup.IsVisible) = (true, false, false);
        game.Avatars.SpriteLoder(opponentUserImage, avtar);
        countdown.Restart(() => Scope.Invoke(Hide, Introduction));
    }

    public void RestartCountdown() => countdown.Restart(() => Run(async () =>
    {
        noUserFoundPopup.IsVisible = false;
        for (var timeLeft = totalTime; timeLeft >= 0; timeLeft--)
        {
            timerText.Text = Figures.Clock(timeLeft);
            await Routine.Wait(1);
        }

        noUserFoundPopup.Open();
    }));

    /// <summary>Stops the count while the game server turns the player away.</summary>
    public void HoldCountdown()
    {
        if (!clock.IsVisible || !countdown.IsRunning)
            return;

        countdown.Stop();
        isHeld = true;
    }

    /// <summary>Counts anew once the player is let in, if the count was held.</summary>
    public void ReleaseCountdown()
    {
        if (!isHeld)
            return;

        isHeld = false;
        RestartCountdown();
    }

    public void Hide()
    {
        isHeld = false;
        countdown.Stop();
        (IsVisible, game.Scene.ShowsTable) = (false, true);
    }

    private void ClickOnExitBtn()
    {
        game.socketConnection.FoceFullySocketDisconnet();
        game.OnClickExit();
    }
}
