namespace LudoClassic;

/// <summary>USER_TURN_START: whose turn it is, and its number, which a roll only reveals.</summary>
public sealed class UserTimeStart : Message<UserTimeStartData>;

/// <summary>What every event of a turn says.</summary>
public abstract class TurnData
{
    public int startTurnSeatIndex;
    public int diceValue;
}

public sealed class UserTimeStartData : TurnData
{
    public bool isExtraTurn;
    public int movesLeft;
    public int userTurnCount;
    public List<TokenPosition> tokenPosition = [];
}

public sealed class TokenPosition
{
    public int seatIndex;
    public List<int> tokenDetails = [];
}

/// <summary>DICE_ANIMATION_STARTED: the seat in turn rolls.</summary>
public sealed class DiceAnimationResponce : NamedMessage<DiceAnimationData>;

public sealed class DiceAnimationData : TurnData
{
    public bool isSix;
    public int sixCount;
    public bool autoMove;
    public bool isExtraTurn;
    public int autoMoveToken;
}

/// <summary>MOVE_TOKEN: the seat in turn moves.</summary>
public sealed class TokenMove : Message<TokenMoveData>;

public sealed class TokenMoveData
{
    public int tokenMove;
    public int movementValue;
    public bool isCapturedToken;
    public int capturedTokenIndex;
    public int capturedSeatIndex;
    public List<UpdatedScore?> updatedScore = [];
    public bool isExtraScore;
    public int extraScorePlayerIndex;
    public int extraScore;
    public int captureTokenDecScore;
    public int killedTokenHomePosition;
    public List<FurthestToken> playerFurthestTokenIndex = [];
}

public sealed class UpdatedScore
{
    public int seatIndex;
    public int score;
}

public sealed class FurthestToken
{
    public int seatIndex;
    public int highestToken;
}

/// <summary>SCORE_CHECK: what a token has scored.</summary>
public sealed class ScoreViewRes : NamedMessage<ScoreViewResData>;

public sealed class ScoreViewResData
{
    public int score;
    public int tokenIndex;
    public int seatIndex;
}

/// <summary>TURN_MISSED: a seat's time ran out.</summary>
public sealed class TurnMiss : Message<TurnMissData>;

public sealed class TurnMissData : NamedMessage<Data>
{
    public int playerSeatIndex;
    public int totalTurnMissCounter;
    public int remainingTimer;
}

/// <summary>USER_EXTRA_TIME_START: the seat in turn draws on its reserve.</summary>
public sealed class ExtraTime : NamedMessage<ExtraTimeData>;

public sealed class ExtraTimeData : TurnData
{
    public long resumeTimeStamp;
    public int remainingTimer;
}
