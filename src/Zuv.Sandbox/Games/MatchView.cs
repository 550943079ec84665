namespace Zuv.Sandbox.Games;

public enum TablePhase
{
    Waiting,
    Countdown,
    Playing,

    /// <summary>The match is decided and booked; the result follows when the last animation has had its time.</summary>
    Ending,
    Ended,
}

/// <summary>What the table is waiting for.</summary>
public enum TurnStep
{
    /// <summary>Nothing: it pauses for an animation, and the turn that is described has not been announced yet.</summary>
    Resting,
    Roll,
    Move,

    /// <summary>Nothing: the number fits no token, and the turn is about to pass.</summary>
    Passing,
}

/// <summary>A snapshot of a table as the server knows it. Seats are numbered as that game's messages number them.</summary>
/// <param name="Board">The Snakes and Ladders board, an index into <see cref="Snakes.SnakesBoard.All"/>; 0 in Ludo.</param>
/// <param name="MovableTokens">The tokens that the turn's number fits, counted from 0.</param>
public sealed record MatchView(
    string TableId,
    string Mode,
    int Board,
    TablePhase Phase,
    TurnStep Step,
    int TurnSeat,
    int TurnValue,
    bool IsExtraTurn,
    IReadOnlyList<int> MovableTokens,
    IReadOnlyList<SeatView> Seats);

/// <summary>An occupied seat of a <see cref="MatchView"/>.</summary>
/// <param name="MovesLeft">Null in a mode that does not count moves.</param>
/// <param name="Prize">In rupees.</param>
public sealed record SeatView(
    int SeatIndex,
    string PlayerId,
    string Name,
    bool IsBot,
    IReadOnlyList<int> Tokens,
    int Score,
    int MissedTurns,
    int Lives,
    int? MovesLeft,
    bool IsOut,
    bool IsWinner,
    decimal Prize);
