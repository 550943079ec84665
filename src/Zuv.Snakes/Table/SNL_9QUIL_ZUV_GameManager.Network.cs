using Zuv.Core.Tables;
using Zuv.Platform;

namespace Zuv.Snakes.Table;

// How the connection's health is shown, and its rebuilding.
public sealed partial class SNL_9QUIL_ZUV_GameManager
{
    /// <summary>The reply times, in milliseconds, from which four, three, two bars and one bar are shown.</summary>
    public IReadOnlyList<int> pongTimer { get; } = [0, 200, 500, 800];

    public int networkPingTime => 2;

    public int maxPingCounter => 5;

    public bool IsShownOffline => noInternetPanel.IsVisible;

    public static bool IsInternetAvailable() => Device.Current.Network.IsReachable;

    public void ShowNoInternetPanel() => noInternetPanel.IsVisible = true;

    public void HideNoInternetPanel() => noInternetPanel.IsVisible = false;

    /// <param name="count">The bars that are out.</param>
    public void ShowNetwork(int count) => View.netWorkImages.Lit = Math.Clamp(NetworkBars.Count - count, 0, NetworkBars.Count);

    public void ShowOffline()
    {
        loadingController.CloseLoadingScreen();
        ShowNoInternetPanel();
        ShowNetwork(NetworkBars.Count);
    }

    public void MakeButtonInteractable() => buttons.IsEnabled = true;

    public void ResetGame()
    {
        socketHandler.CloseSocketForceFully();
        MakeButtonInteractable();
        loadingController.CloseLoadingScreen();
        HideNoInternetPanel();
        socketHandler.CreateSocket();
    }
}
