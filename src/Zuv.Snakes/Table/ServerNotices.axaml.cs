using Zuv.Engine;

namespace Zuv.Snakes.Table;

/// <summary>The two pop-ups with which the server sends the player away. Each has one button, back to the lobby.</summary>
public sealed partial class ServerNotices : Component
{
    private readonly SNL_9QUIL_ZUV_GameManager table;

    public ServerNotices(SNL_9QUIL_ZUV_GameManager table)
    {
        InitializeComponent();
        this.table = table;
        alertOkButton.OnClick(OnAlertOKButtonClick);
        serverExitButton.OnClick(OnClickExitOnServerPopUp);
    }

    public void ShowAlertPopup(string? message)
    {
        alertMessageText.Content = message;
        alertPopup.Open(Scope, 0.3);
    }

    public void HideAlertPopup() => alertPopup.IsVisible = false;

    public void ShowServerPopUp(string titile, string message)
    {
        Log.Info($" Game manager  ||  Show Server popup  || Titile {titile} || message  || {message}");
        table.heartBeatManager.needToCheckInternet = false;
        (serverCommanPopUp.Title, commanPopUpMessageText.Content) = (titile, message);
        serverPopupHolder.Open(Scope, 0.1, Ease.OutBounce);
    }

    private void OnAlertOKButtonClick() => table.BackToLobby();

    private void OnClickExitOnServerPopUp()
    {
        Log.Info(" Game manager  ||  Show Server popup  || OnClickExitOnServerPopUp ");
        table.BackToLobby();
    }
}
