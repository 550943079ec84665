using Zuv.Core.Tables;
using Zuv.Engine;

namespace Zuv.Snakes.Table;

/// <summary>The pop-ups with which the server sends the player away or will not let them in. Each has one button, back to the lobby.</summary>
public sealed partial class ServerNotices : Component
{
    private readonly SNL_9QUIL_ZUV_GameManager table;

    public ServerNotices(SNL_9QUIL_ZUV_GameManager table)
    {
        InitializeComponent();
        this.table = table;
        alertOkButton.OnClick(OnAlertOKButtonClick);
        serverExitButton.OnClick(OnClickExitOnServerPopUp);
        refusalExitButton.OnClick(table.BackToLobby);
        refusalExitButton.Content = table.BackToLobbyText;
        refusalRetryButton.OnClick(table.socketHandler.TryAgain);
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

    /// <summary>Tells the player that the game server turned them away, in its own words where it gave any, and offers to ask it again.</summary>
    public void ShowRefusal(string? message, string? content)
    {
        var words = Refusal.Words(message, content);
        refusalMessageText.Content = words.Length > 0 ? words : "The game server did not let you join this table.";
        if (!refusalPopup.IsVisible)
            refusalPopup.Open(Scope, 0.3);
    }

    /// <summary>A later attempt was let in.</summary>
    public void HideRefusal() => refusalPopup.IsVisible = false;

    private void OnAlertOKButtonClick() => table.BackToLobby();

    private void OnClickExitOnServerPopUp()
    {
        Log.Info(" Game manager  ||  Show Server popup  || OnClickExitOnServerPopUp ");
        table.BackToLobby();
    }
}
