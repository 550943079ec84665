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
    }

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

    public void ShowAlert(string message)
    {
        alertText.Content = Figures.Excerpt(message);
        alertPanel.Open();
    }

    private void HideOnServerExitPanel()
    {
        alertPanel.IsVisible = false;
        game.OnClickExit();
    }
}
