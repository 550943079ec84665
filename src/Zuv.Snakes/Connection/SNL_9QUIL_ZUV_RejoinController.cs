using Zuv.Engine;
using Zuv.Snakes.Table;

namespace Zuv.Snakes.Connection;

/// <summary>Closes the connection in the background, and reopens it whenever it is down in the foreground.</summary>
public sealed class SNL_9QUIL_ZUV_RejoinController
{
    internal const string Reconnecting = "Reconnecting...";

    private readonly SNL_9QUIL_ZUV_GameManager table;
    private readonly JobSlot check = new();

    public SNL_9QUIL_ZUV_RejoinController(SNL_9QUIL_ZUV_GameManager table)
    {
        this.table = table;
        table.Scope.OnPause(paused =>
        {
            if (paused)
                CloseAndReconnectCheck();
        });
    }

    /// <summary>The connection was lost or closed, so the next one must sign up again.</summary>
    public bool isDisconnected { get; set; }

    public void StartCheckAndReconnectFunction() => check.Restart(() => table.Scope.InvokeRepeating(CheckAndReconnectSocket, 1, 1));

    /// <summary>Closes the connection and leaves it to the check to open another.</summary>
    public void CloseAndReconnectCheck()
    {
        isDisconnected = true;
        table.heartBeatManager.StopCheckInternet();
        table.socketHandler.CloseSocketForceFully();
        table.loadingController.OpenLoadingScreen(Reconnecting);
    }

    public void CheckAndReconnectSocket()
    {
        // Frames go on in a minimised window, but the player is away.
        if (Stage.Current.IsPaused)
            return;

        var isDown = table.socketHandler.IsDown;
        var isOnline = SNL_9QUIL_ZUV_GameManager.IsInternetAvailable();
        if (isDown && isOnline)
        {
            table.socketHandler.ConnectSocket();
        }
        else if (isDown)
        {
            table.ShowOffline();
        }
        else if (isOnline && (table.IsShownOffline || table.heartBeatManager.StoppedOffline))
        {
            // The connection outlived the outage, or came back by itself before this check could open it: either way no
            // opening of ours will clear the panel and restart the heartbeat.
            table.HideNoInternetPanel();
            table.heartBeatManager.CheckInternetWithPINGPONG();
        }
    }
}
