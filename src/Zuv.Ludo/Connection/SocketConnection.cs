using Zuv.Core;
using Zuv.Core.Tables;
using Zuv.Engine;
using Zuv.Platform;

namespace LudoClassic;

/// <summary>Holds the connection to the game server, and decides on each new one whether to sign up or to return to the table.</summary>
public sealed class SocketConnection
{
    private const float signupRetryStartInterval = 2;

    private readonly GameManager game;

    /// <summary>Outlives the managers, each of which replaces the last, so that none asks a server that said no at once.</summary>
    private readonly RefusalBackoff afterRefusal = new();
    private SocketManager? socketManager;
    private Scope delayedSignUps;
    private FTUEManager? tutorial;
    private string socketUrl = "";

    /// <summary>Never cleared: once a connection was lost, every later one takes up where it left off.</summary>
    private bool isDisconnected;

    /// <summary>From a new connection's start until the server confirms it or it fails; its own time-out ends the wait.</summary>
    private bool isConnecting;

    public SocketConnection(GameManager game)
    {
        this.game = game;
        delayedSignUps = game.Scope.CreateChild();
        Log.Info("Current Scene: " + Stage.Current.SceneName);
        game.Scope.OnPause(OnApplicationPause);
        BridgeController.Instance?.Listen(game.Scope, StartGamePlay);
    }

    public enum SocketState
    {
        None,
        Close,
        Connect,
        Open,
        Running,
        Error,
        Disconnect,
    }

    /// <summary>While the connection is lost or cannot be made, the table says so and takes no turn's tap.</summary>
    public SocketState socketState
    {
        get;
        private set
        {
            field = value;
            game.Table.IsCutOff = value is SocketState.Error or SocketState.Disconnect;
        }
    }

    public bool isSignUpRepeatRunning { get; private set; }

    public bool IsDown => socketState is SocketState.None or SocketState.Error or SocketState.Disconnect;

    /// <summary>A connection is on its way, and a slow link must be given the time to finish it.</summary>
    public bool IsConnecting => isConnecting;

    private bool AwaitsGuest => game.Dashboard is { IsVisible: true };

    private bool InTutorial => tutorial is { IsActive: true };

    public static bool IsInternetConnectedCheck() => Device.Current.Network.IsReachable;

    public void Start()
    {
        var server = game.Launch.socketDetails;
        Log.Info("Current Scene Start: " + Stage.Current.SceneName);
        Log.Info($"Socket URL : {server?.hostURL}:{server?.portNumber}");
        Log.Info("Ram : >" + game.gameRunOnSdk);
        socketUrl = game.gameRunOnSdk ? server?.hostURL ?? "" : ClientSettings.Current.LudoTestServer;

        if (!IsInternetConnectedCheck())
            OpenLoadingScreen();

        if (game.gameRunOnSdk && game.Lobby.IsFTUE && game.Mode != GameManager.Classic)
            tutorial = game.Scene.Place(new FTUEManager(game), Layer.Prelude);
        else
            CreateSocket();
    }

    public void CreateSocket()
    {
        game.HeartBeat.StartCheckAndReconnectFunction();
        game.HeartBeat.CallSendPingInvoke();
        SocketConnectionStart(socketUrl);
    }

    public void SendDataToSocket(string jsonDataToString, Action<string> onComplete, string eventName)
    {
        Log.Info($"<color><b>{eventName}</b></color><color=red> || On request : </color> {jsonDataToString}");
        Emit(eventName, jsonDataToString, onComplete);
    }

    /// <summary>Sends without a line in the log. While the connection is down the request is dropped.</summary>
    public void Emit(string eventName, string request, Action<string> onReply) => socketManager?.Emit(eventName, request, onReply);

    public void Disconnect()
    {
        isConnecting = false;
        socketManager?.Close();
    }

    public void FoceFullySocketDisconnet()
    {
        Disconnect();
        game.Overlay.ReconntionAnimation();
    }

    /// <summary>The server has confirmed the connection.</summary>
    public void OnSocketConnected()
    {
        (socketState, isConnecting) = (SocketState.Connect, false);
        if (socketManager is not { IsOpen: true })
            return;

        var knowsTable = game.ludoNumbersAcknowledgementHandler.tableId is not null;
        if (AwaitsGuest || InTutorial)
            game.Overlay.StopReconntionAnimation();
        else if (!isDisconnected)
            SignUpShortly();
        else if (knowsTable)
            game.Reconnect();
        else
            game.Signup();
        game.HeartBeat.CallSendPingInvoke();
    }

    public void CancelResendSignUp()
    {
        delayedSignUps.Stop();
        delayedSignUps = game.Scope.CreateChild();
        isSignUpRepeatRunning = false;
    }

    public void OpenLoadingScreen() => game.Notices.ShowNoInternet();

    public void OnClickConnect()
    {
        OpenLoadingScreen();
        CreateSocket();
    }

    /// <summary>The player asks to be let in now, rather than when the wait after a refusal is over.</summary>
    public void TryAgain()
    {
        afterRefusal.Waive();
        CreateSocket();
    }

    private void StartGamePlay(IReadOnlyList<userProfile> profiles, string roomName) => CreateSocket();

    private void SocketConnectionStart(string socketURL)
    {
        Disconnect();
        socketManager?.Dispose();

        socketUrl = SocketUrl.Complete(socketURL);
        var options = new SocketOptions
        {
            Auth = game.gameRunOnSdk ? () => new { token = game.Launch.accessToken } : null,
            AfterRefusal = afterRefusal,
        };
        socketManager = new SocketManager(game.Scope, socketUrl, options);
        isConnecting = true;
        socketManager.Connected += SocketConnected;
        socketManager.Disconnected += _ => SocketDisconnect();
        socketManager.OnError<ServerRefusal>(SocketError);
        foreach (var name in Enum.GetNames<LudoNumberEventList>())
            socketManager.On(name, argument => Receive(name, argument));
    }

    private void Receive(string name, string? argument)
    {
        if (string.IsNullOrEmpty(argument))
            return;

        socketState = SocketState.Running;
        if (Incoming.Member(argument, "data") is { } inner)
            game.Receiver.ReciveData(inner.ToString());
        else
            Incoming.Ignore($"{name} without data");
    }

    private void SignUpShortly()
    {
        game.Overlay.ReconntionAnimation();
        delayedSignUps.Invoke(ResendSignUp, signupRetryStartInterval);
        isSignUpRepeatRunning = true;
    }

    private void ResendSignUp() => game.Signup();

    private void SocketConnected()
    {
        game.Notices.HideNoInternet();
        game.Overlay.StopReconntionAnimation();
        if (game.Notices.Refusal is null)
            return;

        game.Notices.HideRefusal();
        game.matchMakingManager.ReleaseCountdown();
    }

    /// <summary>The table stays in view; the indicator tells of the outage until a heartbeat is answered again.</summary>
    private void SocketDisconnect()
    {
        (socketState, isDisconnected, isConnecting) = (SocketState.Disconnect, true, false);
        ShowOutage();
    }

    private void SocketError(ServerRefusal error)
    {
        (socketState, isConnecting) = (SocketState.Error, false);
        ShowOutage();
        if (!error.IsRefusal)
        {
            Log.Warning("The game server cannot be reached: " + error.message);
            return;
        }

        // The server is asked again and again, if ever more slowly; the log tells of each new answer once.
        var words = Refusal.Words(error.message, error.data?.content);
        if (game.Notices.Refusal != words)
            Log.Warning("The game server turned the player away: " + words);

        // Nobody can be found for a player who is not let in.
        game.matchMakingManager.HoldCountdown();
        game.Notices.ShowRefusal(words);
    }

    /// <summary>A connection that is down has no response time to show.</summary>
    private void ShowOutage()
    {
        game.Table.Header.ShowNoNetwork();
        game.Table.Header.Latency = null;
    }

    private void OnApplicationPause(bool paused)
    {
        if (game.gameState == GameState.idel)
            return;

        if (paused)
        {
            isDisconnected = true;
            game.Table.StopMovement();
            FoceFullySocketDisconnet();
        }
        else
        {
            game.Overlay.ReconntionAnimation();
            CreateSocket();
        }
    }
}
