using System.Text.Json;
using System.Text.Json.Nodes;
using Zuv.Core;
using Zuv.Core.Tables;
using Zuv.Engine;
using Zuv.Platform;
using Zuv.Snakes.Table;

namespace Zuv.Snakes.Connection;

/// <summary>Owns the one connection to the game server, and signs up whenever it has been made anew.</summary>
public sealed class SNL_9QUIL_ZUV_SocketHandler(SNL_9QUIL_ZUV_GameManager table)
{
    private const string PleaseWait = "Please Wait...";
    private static readonly JsonDocumentOptions UniqueNames = new() { AllowDuplicateProperties = false };

    /// <summary>Outlives a rebuilt manager, so that the new one does not ask a server that said no at once.</summary>
    private readonly RefusalBackoff afterRefusal = new();

    private SocketManager? socketManager;

    /// <summary>The next connect is the first of a launched game, which signs up without being asked.</summary>
    private bool isFirstInteraction;

    public SocketState socketState { get; private set; }

    public string socketURL { get; private set; } = ClientSettings.Current.SnakesTestServer;

    private bool IsOpen => socketManager?.IsOpen == true;

    /// <summary>Whether the connection is down or not yet made, as the reopen check sees it.</summary>
    public bool IsDown => socketState is SocketState.None or SocketState.Error or SocketState.Disconnect;

    public void Start()
    {
        if (table.Launch is { } launch)
        {
            isFirstInteraction = true;
            table.gameProgressStatus = GameProgressStatus.GAMEPLAY;
            socketURL = launch.socketDetails?.hostURL ?? "";
            Log.Info(socketURL + " Socket URL");
            table.Trace($" SocketHandler  || Start || ISFTUE => {launch.lobbyData!.IsFTUE}");
            if (launch.lobbyData.IsFTUE)
                table.ShowFTUE();
        }

        table.Trace(" SocketHandler  || Start  || socketURL  " + socketURL);
        CreateSocket();
    }

    public SocketOptions SetSocketOption() => new()
    {
        Auth = table.Launch is { } launch ? () => new { token = launch.accessToken } : null,
        Reconnection = true,
        ReconnectionAttempts = int.MaxValue,
        ReconnectionDelay = 1,
        ReconnectionDelayMax = 5,
        RandomizationFactor = 0.5,
        Timeout = 10,
        AutoConnect = true,
        AfterRefusal = afterRefusal,
    };

    public void CreateSocket()
    {
        // Ended for good: a manager that was merely forgotten would reconnect beside its successor.
        socketManager?.Close();
        socketManager?.Dispose();

        table.Trace("creating socket from here>> ...>>>>>>>>>>");
        socketURL = SocketUrl.Complete(socketURL);
        table.Trace("Connecting Socket to URL " + socketURL);
        socketState = SocketState.None;
        // No bars before the server has answered: a connection that is never let in must not look strong.
        table.ShowNetwork(NetworkBars.Count);
        socketManager = new SocketManager(table.Scope, socketURL, SetSocketOption());
        // A rebuild in the middle of a match covers the table too, whatever the launch, since no tap would reach the server.
        if (table.Launch is { lobbyData.IsFTUE: false } || (table.rejoinController.isDisconnected && table.gameProgressStatus == GameProgressStatus.GAMEPLAY))
            table.loadingController.OpenLoadingScreen(PleaseWait);

        table.rejoinController.StartCheckAndReconnectFunction();
        RegisterEvents(socketManager);
        table.heartBeatManager.CheckInternetWithPINGPONG();
    }

    /// <summary>A message sent while the connection is down is lost.</summary>
    public void SendEventData(JsonObject jsonData, string eventName)
    {
        try
        {
            var text = Json.Lenient.Write(jsonData);
            if (eventName != "HEART_BEAT")
                table.Trace($"CLIENT SENDING EVENT: {eventName}\t DATA: {text}");
            socketManager?.Emit("req", text);
        }
        catch (Exception failure)
        {
            Log.Error($"Exception SendData Methods -> {failure}");
        }
    }

    /// <summary>Ends the connection, or the attempt at one, until <see cref="ConnectSocket"/>.</summary>
    public void CloseSocketForceFully()
    {
        table.Trace("CLIENT CLOSING SOCKET FORCEFULLY");
        socketManager?.Close();
    }

    /// <summary>The player asks to be let in now, rather than when the wait after a refusal is over.</summary>
    public void TryAgain()
    {
        afterRefusal.Waive();
        ConnectSocket();
    }

    public void ConnectSocket()
    {
        table.Trace("Open Socket Manually");
        socketManager?.Open();
        table.heartBeatManager.CheckInternetWithPINGPONG();
    }

    private void RegisterEvents(SocketManager manager)
    {
        manager.Connected += OnSocketConnected;
        manager.Disconnected += _ => OnSocketDisconnected();
        manager.OnError<CustomError>(OnSocketError);
        manager.On("res", OnMessage);
    }

    /// <summary>
    /// The attempts go on, ever more slowly after a refusal, but a player whom the server turns away learns why and may
    /// leave or ask again: the overlay alone would ask them to wait for what does not come.
    /// </summary>
    private void OnSocketError(CustomError error)
    {
        Log.Error("OnSocketError Error Message: " + error.message);
        if (!error.IsRefusal)
            return;
        table.loadingController.CloseLoadingScreen();
        table.notices.ShowRefusal(error.message, error.data?.content);
    }

    private void OnMessage(string? text)
    {
        if (text is null)
            return;
        socketState = SocketState.Running;
        JsonNode? message;
        try
        {
            // The tree is parsed lazily; writing it out finds a broken text here rather than halfway through a handler.
            message = JsonNode.Parse(text.Trim('"'), documentOptions: UniqueNames);
            message?.ToJsonString();
        }
        catch (Exception unreadable) when (unreadable is JsonException or InvalidOperationException)
        {
            Log.Error("Dropped a message that is not JSON: " + unreadable.Message);
            return;
        }

        table.socketEventReceiver.ReceiveData(message);
    }

    private void OnSocketConnected()
    {
        table.Trace($"OnSocketConnected() : Socket Status onconnect: {IsOpen}\t socketId {socketManager?.Id}");
        if (!IsOpen)
            return;
        socketState = SocketState.Connect;
        table.notices.HideRefusal();
        table.MakeButtonInteractable();
        table.loadingController.CloseLoadingScreen();
        table.HideNoInternetPanel();

        if (!table.rejoinController.isDisconnected && !isFirstInteraction)
            return;
        isFirstInteraction = false;
        if (table.gameProgressStatus == GameProgressStatus.GAMEPLAY)
        {
            table.Trace($"TotalPlayerCount --> {table.totalPlayerCount}");
            table.loadingController.OpenLoadingScreen(PleaseWait);
            table.eventManager.SendSignUp(table.totalPlayerCount);
        }
        else if (table.gameProgressStatus == GameProgressStatus.FTUE)
        {
            table.rejoinController.isDisconnected = false;
        }
    }

    private void OnSocketDisconnected()
    {
        table.Trace($"Socket DISCONNECTED: {IsOpen} Socket ID : {socketManager?.Id}");
        socketState = SocketState.Disconnect;
        table.ShowNetwork(NetworkBars.Count);
        table.rejoinController.isDisconnected = true;
        if (SNL_9QUIL_ZUV_GameManager.IsInternetAvailable())
            table.loadingController.OpenLoadingScreen(SNL_9QUIL_ZUV_RejoinController.Reconnecting);
        else
            table.ShowOffline();
    }
}
