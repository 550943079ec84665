/*
 * Gives shape to the result, departure, alert and popup messages, which the receiver reads through
 * MessageBody, so a member the server omits keeps the initial value set here.
 */
namespace Zuv.Snakes.Protocol;

public sealed class WinnerDeclareModel
{
    public string? winAmount;
    public int lossAmount;
    public bool isDraw;

    /// <summary>In the order of the result board.</summary>
    public List<Player> WinningArray = [];

    /// <summary>How one player ended.</summary>
    public sealed class Player
    {
        public string? userId;
        public string? userName;
        public int seatIndex;
        public int score;
        public bool isWinner;
        public bool isLeave;
        public string? userProfile;
    }
}

public sealed class LeaveTableModel
{
    public int seatIndex;
    public string? userId;
    /// <summary>
    /// Ends the match only together with the player's own seat; otherwise the seat is just emptied.
    /// </summary>
    public bool playerChooseToExit;
}

public sealed class AlertModel
{
    public int seatIndex;
    public string? Message;
}

/// <summary>
/// Read with Json.FieldMapped, while the other message records here go through the lenient reader.
/// </summary>
public sealed class ServerPopUpData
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
