/*
 * Plain records for the messages that end a match, filled from JSON by field name. A field that is
 * absent or of another shape keeps the default given here.
 */
namespace LudoClassic;

/// <summary>TIE_BREAKER: the tokens that settle equal scores.</summary>
public sealed class TieBreakerModel : NamedMessage<TieBreakerModelData>;

public sealed class TieBreakerModelData
{
    public int winnerIndex;
    public bool isCancelToken;
    /// <summary>
    /// Entries may be null in the JSON; TieBreak drops those before it counts.
    /// </summary>
    public List<UserDatum?> userData = [];
}

public sealed class UserDatum
{
    public int seatIndex;
    public int furthestToken;
    public int tokenIndex;
}

/// <summary>BATTLE_FINISH: the result.</summary>
public sealed class BattleFinish : Message<BattleFinishData>;

/// <summary>
/// The body is itself a named message, so the players stand at data.payload.players, beside an
/// inner data without fields.
/// </summary>
public sealed class BattleFinishData : NamedMessage<Data>
{
    public bool showResultOnAlert;
    public Payload payload = new();
}

public sealed class Payload
{
    public List<Player?> players = [];
}

public sealed class Player
{
    public string userId = "";
    public string username = "";
    public string avatar = "";
    public int score;
    public double winAmount;

    /// <summary>"win", "lost" or "tie".</summary>
    public string winType = "";
    public int seatIndex;
    public bool isPlaying;
}

/// <summary>A result that names only the winner.</summary>
public sealed class LudoNumberBattleFinish
{
    public string winnerUsername = "";
    public string winnerUserProfile = "";
    public int winnerScore;
    public int winAmount;
}
