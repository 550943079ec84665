namespace LudoClassic;

/// <summary>JOIN_TABLE: everybody who sits at the table so far.</summary>
public sealed class JoinTableResponce : TableMessage<JoinTableMetrics, JoinTableResponceData>;

public sealed class JoinTableResponceData
{
    public List<PlayerInfoData?> playerInfo = [];
    public int thisPlayerSeatIndex;
    public int turnTimer;
    public int extraTimer;
    public string queueKey = "";
    public List<int> playerMoves = [];
    public string tableId = "";
    public int maxPlayerCount;
    public string winningAmount = "";
}

public sealed class PlayerInfoData
{
    public int playerSeatIndex;
    public string userId = "";
    public string username = "";
    public string userProfile = "";
}

/// <summary>GAME_TIMER_START: the countdown to the first turn.</summary>
public sealed class GameTimeStart : Message<GameTimeStartData>;

public sealed class GameTimeStartData : NamedMessage<Data>
{
    public int waitingTimer;
}

/// <summary>MAIN_GAME_TIMER_START: the match clock.</summary>
public sealed class GameMainTimer : NamedMessage<GameMainTimerData>;

public sealed class GameMainTimerData
{
    public int waitingTimer;
}

/// <summary>LEAVE_TABLE: a player is gone.</summary>
public sealed class LeaveTableEvent : NamedMessage<LeaveTableEventData>;

public sealed class LeaveTableEventData
{
    public int playerSeatIndex;
    public bool userSelfLeave;
}

/// <summary>The reply to the own LEAVE_TABLE.</summary>
public sealed class LeaveTableE : TableMessage<MetricsLeave, LeaveTableEData>;

public sealed class LeaveTableEData
{
    public bool success;
    public object? error;
    public int playerSeatIndex;
}

/// <summary>ALERT_POPUP: why the player cannot play on.</summary>
public sealed class AlertMessage : Message<AlertMessageData>;

public sealed class AlertMessageData : NamedMessage<Data>
{
    public string message = "";
    public string errorCode = "";
}

/// <summary>SHOW_POPUP: a message with buttons of the server's choosing.</summary>
public sealed class PopUp : NamedMessage<PopUpData>;

public sealed class PopUpData
{
    public bool isPopup;
    public string popupType = "";
    public string title = "";
    public string message = "";
    public int buttonCounts;
    public List<string> button_text = [];
    public List<string> button_color = [];
    public List<string> button_methods = [];
}
