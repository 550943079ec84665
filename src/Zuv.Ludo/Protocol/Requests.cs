using System.Text.Json.Serialization;

namespace LudoClassic;

/// <summary>The sign-up of a player who has a launch record.</summary>
public sealed class SignRequestSDk : Message<SignRequestDataSDK>;

public sealed class SignRequestDataSDK
{
    public string? acessToken;
    public int minPlayer;
    public int maxPlayer;
    public string? lobbyId;
    public string? gameId;
    public string? userId;
    public string? username;
    public string? userProfile;
    public string? entryFee;
    public string? winningAmount;
    public bool isUseBot;
    public bool isFTUE;
    public string? deviceId;
    public string? gameType;
    public string? projectType;
    public string? gameModeId;
    public string? gameModeName;
    public string? tokenColor;
}

/// <summary>The sign-up of the standalone test mode.</summary>
public sealed class SignRequest : Message<SignRequestData>;

public sealed class SignRequestData
{
    public string? lobbyId;
    public int winning_amount;
    public string? username;
    public string? userId;
    public int maxPlayer;
    public string? userProfile;
    public int entryFee;
    public string? gameType;
}

/// <summary>Asks to be restored to a table.</summary>
public sealed class Reconnect : TimedMessage<MetricsReconnect, ReconnectData>;

public sealed class ReconnectData
{
    public string? roomName;
    public string? userId;
}

/// <summary>Gives up the seat.</summary>
public sealed class LevaeTable : TimedMessage<Metrics, LevaeTableData>;

public sealed class LevaeTableData
{
    public bool userSelfLeave;
}

/// <summary>Asks for the roll of the own turn.</summary>
public sealed class DiceAnimationSend
{
    public MetricsDiceAnimation metrics = new();

    [JsonIgnore]
    public object data = "";
}

/// <summary>Chooses the token to move.</summary>
public sealed class MoveToken : Message<MoveTokenData>;

public sealed class MoveTokenData
{
    public int tokenMove;
    public bool flashMove;
}

/// <summary>Asks what a token has scored.</summary>
public sealed class ScoreView : TimedMessage<ScoreViewMetrics, ScoreViewData>;

public sealed class ScoreViewData
{
    public string? userID;
    public int seatIndex;
    public int tokenIndex;
}
