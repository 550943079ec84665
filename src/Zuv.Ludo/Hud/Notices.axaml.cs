using Avalonia.Controls;
using Zuv.Engine;

namespace LudoClassic;

/// <summary>What must be seen whichever screen is up: that there is no network, and the server's alert.</summary>
public sealed partial class Notices : Component
{
    private readonly GameManager game;

    public Notices(GameManager game)
    {
        InitializeComponent();
        this.game = game;
        closeButton.OnClick(HideNoInternet);
        quitButton.OnClick(game.OnClickExit);
        alertButton.OnClick(HideOnServerExitPanel);
        refusalQuitButton.OnClick(game.OnClickExit);
        refusalRetryButton.OnClick(() => game.socketConnection.TryAgain());
        rejoinRefusedQuitButton.OnClick(game.OnClickExit);
        quitButton.Content = refusalQuitButton.Content = rejoinRefusedQuitButton.Content = game.ExitText;
    }

    /// <summary>The server's words when it last turned the player away; null while it lets them in.</summary>
    public string? Refusal { get; private set; }

    public Button CloseBtn => closeButton;

    public void ShowNoInternet()
    {
        CloseBtn.IsEnabled = false;
        noInternetPopUp.Open();
    }

    public void HideNoInternet()
    {
        CloseBtn.IsEnabled = true;
        noInternetPopUp.closePopUp();
    }

    /// <summary>Says that the game server turned the player away, in its own words where it gave any, and offers to ask it again.</summary>
    public void ShowRefusal(string words)
    {
        Refusal = words;
        refusalText.Content = words.Length > 0 ? Figures.Excerpt(words) : "The game server turned you away.";
        if (!refusalPanel.IsOpen)
            refusalPanel.Open();
    }

    public void HideRefusal()
    {
        Refusal = null;
        refusalPanel.closePopUp();
    }

    public void ShowAlert(string message)
    {
        // The server's own words take the place of the client's.
        if (rejoinRefusedPanel.IsOpen)
            rejoinRefusedPanel.closePopUp();
        alertText.Content = Figures.Excerpt(message);
        alertPanel.Open();
    }

    /// <summary>Says that the server did not take the player back to the table; an alert of its own says it instead.</summary>
    public void ShowRejoinRefused()
    {
        if (!alertPanel.IsOpen && !rejoinRefusedPanel.IsOpen)
            rejoinRefusedPanel.Open();
    }

    /// <summary>The server has seated the player at a table again.</summary>
    public void HideRejoinRefused()
    {
        if (rejoinRefusedPanel.IsOpen)
            rejoinRefusedPanel.closePopUp();
    }

    private void HideOnServerExitPanel()
    {
        alertPanel.IsVisible = false;
        game.OnClickExit();
    }
}
