using Zuv.Core.Backend;

namespace Zuv.Core.Tournaments;

/// <summary>The Blackjack tables of one mode and player count.</summary>
public sealed class BlackJackTournamentResponse : Envelope<List<BlackJackTournamentData>>;

/// <summary>A Blackjack table, whose amounts are all whole rupees.</summary>
public sealed class BlackJackTournamentData
    : GameTournamentRecord<BlackJackGameId, BlackJackGameModeId, BlackJackPrizePool, BlackJackLobbyType, BlackJackLevelInfo>
{
    public List<int>? leaderboardScores;
    public int platformCommission;
    public int winningPrice;
    public int platformGST;
    public int minEntryFee;
    public int maxEntryFee;
    public int stakesAmount;
    public int multiWinner;
}

public sealed class BlackJackGameId : GameRecord;
public sealed class BlackJackGameModeId : GameModeRecord;
public sealed class BlackJackPrizePool : PrizeRecord<int>;
public sealed class BlackJackLobbyType : LobbyTypeRecord;
public sealed class BlackJackLevelInfo;
