namespace Zuv.Snakes.Protocol;

/// <summary>The seconds until the first turn.</summary>
public sealed class GameStartModel
{
    public int timer;
}

/// <summary>Whose turn it is, with which number and for how long.</summary>
public abstract class TurnModel
{
    public int currentTurn;
    public int totalTime;
    public float remainingTime;
    public int diseNumber;

    /// <summary>The numbers on show in "3 NUMBER".</summary>
    public List<int> diseNumberArray = [];
}

public sealed class TurnInfoModel : TurnModel
{
    public bool isExtraTurn;
}

public sealed class ExtraTimerInfoModel : TurnModel;

public sealed class DiceRollingRecive
{
    public string tableId = "";
    public int startTurnSeatIndex;
    public int diceValue;
}

public sealed class TurnMissedModel
{
    public int seatIndex;
    public int userMoveLeft;
    public int score;
    public int timeOut;
    public List<UserScores> allUserScore = [];
}

public sealed class TurnPassModel
{
    public int seatIndex;
}

public sealed class MoveTokenModel
{
    public int seatIndex;
    public int pawn;
    public int userMoveLeft;
    public int score;

    /// <summary>Where the token comes to rest, after any snake or ladder.</summary>
    public int pawnPosition;

    public bool isLadder;
    public bool isSnake;
    public bool isKill;
    public int killSeatIndex;
    public int killPawnNumber;
    public int killScore;
    public int bonusPoint;
    public int scoreDifference;
    public List<Scores> allUserScore = [];
}

/// <summary>A seat's score. Seat -1 stands for nobody.</summary>
public class Scores
{
    public int score;
    public int seatIndex;
}

public sealed class UserScores : Scores;
