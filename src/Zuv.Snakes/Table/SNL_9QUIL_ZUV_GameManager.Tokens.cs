using Avalonia.Media;
using Zuv.Core.Theme;
using Zuv.Engine;
using Zuv.Snakes.Board;
using Zuv.Snakes.Protocol;
using Zuv.Snakes.Seats;

namespace Zuv.Snakes.Table;

// The board and the tokens on it.
public sealed partial class SNL_9QUIL_ZUV_GameManager
{
    private const double FlashOpacity = 0.4;

    private TokenMove? moveOnShow;

    public static event Action<string, SNL_9QUIL_ZUV_Token>? OnAddToken;

    public static event Action<SNL_9QUIL_ZUV_Token>? OnRemoveToken;

    public static event Action<bool>? OnTokenAnimation;

    public static event Action? ResetBoxPropertyOnRejoin;

    public static event Action? SetTokenLayer;

    /// <summary>Cell n is at index n - 1.</summary>
    public IReadOnlyList<SNL_9QUIL_ZUV_BoxProperty> wayPoints { get; }

    public List<SNL_9QUIL_ZUV_Token> allTokensOnBoard { get; } = [];

    public int gameBoardNumber { get; private set; }

    public static void AddTokenToBox(string boxName, SNL_9QUIL_ZUV_Token token) => OnAddToken?.Invoke(boxName, token);

    public static void RemoveTokenFromBox(SNL_9QUIL_ZUV_Token token) => OnRemoveToken?.Invoke(token);

    public static void AnimateTokens(bool isAnimate) => OnTokenAnimation?.Invoke(isAnimate);

    public static void SetTokenLayers() => SetTokenLayer?.Invoke();

    /// <summary>A captured token leaves the board, and its seat then brings it home.</summary>
    public void SendTokenToHome(int killedPlayerSeatIndex, int killedTokenId)
    {
        var player = ReturnPlayerFromSeatIndex(killedPlayerSeatIndex);
        ReturnTokenFromPlayer(player, killedTokenId).TokenGoHomeAnimation(() => player.SetTokenAtHomePosition(killedTokenId - 1));
    }

    /// <summary>The ladder climb of a seat's token.</summary>
    public Task MoveTokenToPosition(int tokenEndPosition, int tokenIndex, int turnSeatIndex) =>
        ReturnTokenFromPlayer(ReturnPlayerFromSeatIndex(turnSeatIndex), tokenIndex).MoveToken(tokenEndPosition, turnSeatIndex);

    /// <summary>The snake slide of a seat's token.</summary>
    public Task SwallowToken(int tokenEndPosition, int tokenIndex, int turnSeatIndex) =>
        ReturnTokenFromPlayer(ReturnPlayerFromSeatIndex(turnSeatIndex), tokenIndex).SwallowToken(tokenEndPosition);

    public void SetBoard(int boardNumber)
    {
        gameBoardNumber = boardNumber;
        var layout = BoardLayout.All.ElementAtOrDefault(boardNumber);
        if (layout is null)
            Log.Error($"There is no board {boardNumber}.");
        View.board.Layout = layout ?? BoardLayout.Bare;
    }

    /// <exception cref="BadMessageException">The seat has no such token.</exception>
    public static SNL_9QUIL_ZUV_Token ReturnTokenFromPlayer(SNL_9QUIL_ZUV_PlayerController player, int tokenIndex) =>
        player.allTokensForThisPlayer.Find(token => token.tokenIndex == tokenIndex)
        ?? throw new BadMessageException($"Seat {player.seatIndex} has no token {tokenIndex}.");

    public void DestroyAllTokensOnBoard()
    {
        foreach (var seat in View.fourPlayer)
            DestroyTokensOf(seat);
    }

    public void RemovePlayerWhenDisconnect(SNL_9QUIL_ZUV_PlayerController player)
    {
        DestroyTokensOf(player);
        Trace($"Token Count For SeatIndex --> {player.seatIndex} Are {player.allTokensForThisPlayer.Count}");
    }

    public void SetDataWhenReconnect(IEnumerable<Player> playersData)
    {
        ResetBoxPropertyOnRejoin?.Invoke();
        SetTokenPositionsOnReconnect(playersData);
    }

    /// <param name="isKilled">Red for a loss, green for a capture.</param>
    public void PlayKillEffect(bool isKilled)
    {
        var flash = new SolidColorBrush(((ISolidColorBrush)ZuvTheme.Brush(isKilled ? "Player.Red" : "Player.Green")).Color, FlashOpacity);
        (killEffectBackground.Background, killEffectBackground.IsVisible) = (flash, true);
        // In visible steps only, because each one repaints the whole window.
        Scope.Tween(killEffectBackground, nameof(Opacity), 2, Ease.Linear, 0, () => t => flash.Opacity = Math.Round(FlashOpacity * (1 - t), 2))
            .OnComplete(() => killEffectBackground.IsVisible = false);
    }

    /// <summary>One move is shown at a time; one that is overtaken jumps to its end.</summary>
    internal void Play(TokenMove move)
    {
        moveOnShow?.Finish();
        (moveOnShow = move).Start();
    }

    internal void DestroyTokensOf(SNL_9QUIL_ZUV_PlayerController seat)
    {
        // The move may be this seat's, or be about to capture one of its tokens.
        moveOnShow?.Finish();
        foreach (var token in seat.allTokensForThisPlayer)
        {
            RemoveTokenFromBox(token);
            allTokensOnBoard.Remove(token);
            View.tokenLayer.Children.Remove(token);
        }

        seat.allTokensForThisPlayer.Clear();
    }

    private void SetTokenPositionsOnReconnect(IEnumerable<Player> playersData)
    {
        foreach (var player in playersData.Where(player => !player.isLeave))
        {
            foreach (var pawn in player.pawnsArray)
            {
                var token = ReturnTokenFromPlayer(ReturnPlayerFromSeatIndex(player.seatIndex), pawn.pawnNumber);
                // Past the last cell a token would be drawn nowhere.
                BadMessageException.ThrowUnlessWithin(pawn.pawnPosition, int.MinValue, BoardGrid.LastCell, "cell");
                token.SetTokenPositionOnReconnect(pawn.pawnPosition);
            }
        }
    }
}
