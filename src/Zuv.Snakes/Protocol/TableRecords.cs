namespace Zuv.Snakes.Protocol;

/// <summary>The answer to SIGNUP.</summary>
public sealed class SignUpModel
{
    public string? userId;
    public string? userName;
    public string? userProfile;
    public long mobileNumber;
    public int chips;
    public int token;
    public string? socketId;
    public string? tableId;
}

/// <summary>What every description of a table holds. Seats are counted from 1, boards from 0.</summary>
public abstract class TableModel
{
    public string? tableId;
    public int bootValue;
    public int currentTurn;
    public float turnStartAt;
    public int maxPlayers;
    public int baseTurnTimerValue;
    public int extraTurnTimerValue;
    public int totalMoves;
    public int gameBoardNo;
    public List<Player> playersArray = [];
}

/// <summary>A table that is still filling.</summary>
public abstract class NewTableModel : TableModel
{
    public int diceNumber;

    /// <summary>True when numbers are dealt, false when a die is rolled.</summary>
    public bool mode;
}

public sealed class CreateTableModel : NewTableModel;

public sealed class JoinTableModel : NewTableModel;

/// <summary>A table in play, for a player who returns to it.</summary>
public sealed class RejoinTableModel : TableModel
{
    public int diseNumber;
}

/// <summary>A seated player.</summary>
public class Player
{
    public string? userId;
    public string? userName;
    public string? userProfile;
    public int seatIndex;

    /// <summary>The turns missed so far.</summary>
    public int timeOut;

    public int score;
    public int extraTimer;
    public int moveLeft;
    public bool isLeave;

    /// <summary>Any number of tokens.</summary>
    public List<Pawns> pawnsArray = [];
}

public sealed class NewUserModel : Player;

/// <summary>A token and its cell, which is 0 at home.</summary>
public sealed class Pawns
{
    public int pawnNumber;
    public int pawnPosition;
}
