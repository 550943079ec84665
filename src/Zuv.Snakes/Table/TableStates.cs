namespace Zuv.Snakes.Table;

public enum GameProgressStatus
{
    /// <summary>The tutorial is on, or nothing has been decided yet.</summary>
    FTUE,
    WAITINGFORPLAYER,

    /// <summary>The only state in which a new connection signs up.</summary>
    GAMEPLAY,
    WINNINGSCREEN,
    KICKOUT,
}

public enum GamePlayStatus
{
    None,

    /// <summary>The player's movable tokens take taps.</summary>
    PlayerMovement,

    /// <summary>The turn's token has been chosen.</summary>
    PassTurn,
}

public enum ToastMessage
{
    WAITFORPLAYER,
    GAMESTARTCOUNTDOWN,
    LASTMOVE,
    EXTRAMOVE,
    PLUS79POINTS,
}

/// <summary>Who the server says that the player is, and where they sit.</summary>
public sealed class UserDetail
{
    public string userId = "";
    public string userName = "";
    public string userProfile = "";
    public long mobileNumber;
    public string tableId = "";
}
