namespace LudoClassic;

/// <summary>The reply to SIGNUP and RECONNECTION: all that is needed to rebuild a table.</summary>
public static class SignUpResponceClass
{
    public sealed class SignUpResponce : TableMessage<Metrics, SignUpResponceData>;

    public sealed class Metrics : MetricsRecord<long>;

    public sealed class SignUpResponceData
    {
        public bool isAbleToReconnect;
        public string roomName = "";
        public int activePlayer;
        public int numberOfPlayers;
        public string tableState = "";
        public List<object> leftPlayerInfo = [];
        public List<PlayerInfo?> playerInfo = [];
        public int movesLeft;
        public int thisPlayerSeatIndex;
        public List<int> playerMoves = [];
        public UserTurnDetails userTurnDetails = new();
        public int turnTimer;
        public int extraTimer;
        public int gameTimer;
        public double mainGameTimer;
        public bool isSix;
        public int sixCount;
        public int userTurnCount;
        public string gameType = "";

        /// <summary>The table's prize, from a server that tells it. A player may return through the launch of another table.</summary>
        public string winningAmount = "";
    }

    public sealed class PlayerInfo
    {
        public int seatIndex;
        public string userId = "";
        public string username = "";
        public string avatar = "";

        /// <summary>Each token's square; -1 is the yard.</summary>
        public List<int> tokenDetails = [];
        public int score;
        public int missedTurnCount;
        public int highestToken;
        public int remainingTimer;
    }

    public sealed class UserTurnDetails
    {
        public int currentTurnSeatIndex;
        public bool isExtraTurn;
        public float remainingTimer;
        public bool isExtraTime;
        public int diceValue;
        public bool isDiceAnimated;
    }
}
