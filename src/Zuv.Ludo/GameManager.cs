using Zuv.Core;
using Zuv.Engine;
using Zuv.Ludo;
using ZUVSDK;

namespace LudoClassic;

public enum GameState
{
    idel,
    run,
    playing,
}

/// <summary>The facade of a Ludo table: it puts the parts together, and through it they reach each other.</summary>
public sealed class GameManager
{
    public const string Classic = "CLASSIC";
    public const string Dice = "DICE";
    public const string Number = "NUMBER";

    private readonly ZUVGameManagerLudo launcher;

    public GameManager(LudoScene scene, GameEntry entry)
    {
        Scene = scene;
        instace ??= this;
        Scope.OnEnd(() => instace = instace == this ? null : instace);
        gameRunOnSdk = !entry.Standalone;
        launcher = new ZUVGameManagerLudo(Scope, (avatar, name) => matchMakingManager!.SetMyUserData(avatar, name), entry.HostRecord);

        LogSaver = new LudoClassic_Log_Saver(Scope);
        Sounds = new SoundManager(Scope);
        Avatars = new AvatarLoader(Scope);
        Receiver = new SocketNumberEvnetReceiver(this);
        ludoNumberEventManager = new LudoNumberEventManager(this);
        ludoNumbersAcknowledgementHandler = new LudoNumbersAcknowledgementHandler(this);
        Table = scene.Place(new TableView(this), Layer.Table);
        Hud = scene.Place(new LudoNumberUiManager(this), Layer.Dialogs);
        Overlay = scene.Place(new ReconnectOverlay(this), Layer.Reconnection);
        matchMakingManager = scene.Place(new LudoMatchMakingManager(this), Layer.WaitScreen);
        Notices = scene.Place(new Notices(this), Layer.Notices);
        Match = new LudoNumberGsNew(this);
        HeartBeat = new HeartBeatManager(this);
        socketConnection = new SocketConnection(this);
        if (!gameRunOnSdk)
            Dashboard = scene.Place(new DashBoardManager(this), Layer.Prelude);
    }

    /// <summary>The facade of the running Ludo scene.</summary>
    public static GameManager? instace { get; private set; }

    /// <summary>Whether the table was opened with a launch record, and not in the standalone test mode.</summary>
    public bool gameRunOnSdk { get; }

    public GameState gameState { get; set; }

    public string selfUserID { get; set; } = "";

    public SocketConnection socketConnection { get; }

    public LudoNumberEventManager ludoNumberEventManager { get; }

    public LudoNumbersAcknowledgementHandler ludoNumbersAcknowledgementHandler { get; }

    public LudoMatchMakingManager matchMakingManager { get; }

    public LudoScene Scene { get; }

    public Scope Scope => Scene.Scope;

    public SocketNumberEvnetReceiver Receiver { get; }

    public HeartBeatManager HeartBeat { get; }

    public LudoNumberGsNew Match { get; }

    public TableView Table { get; }

    public LudoNumberUiManager Hud { get; }

    public ReconnectOverlay Overlay { get; }

    public Notices Notices { get; }

    public SoundManager Sounds { get; }

    public AvatarLoader Avatars { get; }

    public LudoClassic_Log_Saver LogSaver { get; }

    /// <summary>Only in the standalone test mode.</summary>
    public DashBoardManager? Dashboard { get; }

    public SDKConfigurationLudo.SDKConfigData Launch => launcher.sdkConfig.data ??= new();

    public SDKConfigurationLudo.LobbyData Lobby => Launch.lobbyData ??= new();

    public string Mode => Lobby.gameModeName ?? "";

    public void Signup() => Send("SIGNUP", ludoNumberEventManager.SignUpRequstData(), ludoNumbersAcknowledgementHandler.SignUpAcknowledged);

    public void Reconnect() => Send("RECONNECTION", ludoNumberEventManager.Reconnect(), ludoNumbersAcknowledgementHandler.ReconnectAcknowledgement);

    public void LeaveTable() => Send("LEAVE_TABLE", ludoNumberEventManager.SendLeaveTable(), ludoNumbersAcknowledgementHandler.LevaeTable);

    public void DiceAnimation() => Send("DICE_ANIMATION_STARTED", ludoNumberEventManager.SendDiceAnimation());

    /// <summary>What the buttons that call <see cref="OnClickExit"/> say.</summary>
    public string ExitText => SceneNames.WayOut(!gameRunOnSdk, "Back to lobby", "Back to sign-in");

    /// <summary>Goes back to the lobby, or from the test mode to where a guest belongs. The connection ends with the scene.</summary>
    public void OnClickExit()
    {
        if (gameRunOnSdk)
            launcher.OnClickQuite();
        else
            Stage.Current.LoadScene(SceneNames.AfterTestMode);
    }

    /// <summary>Sends a request. The server expects each to ask for a reply, also where the answer comes as an event.</summary>
    public void Send(string eventName, string request, Action<string>? onReply = null) =>
        socketConnection.SendDataToSocket(request, onReply ?? (_ => { }), eventName);
}
