namespace Zuv.Sandbox.Games.Rules;

/// <summary>One side of a race: its tokens, its points and what it has left.</summary>
/// <param name="seatIndex">The seat, as the game's messages number it.</param>
internal sealed class Racer(int seatIndex, int[] tokens, int? moves)
{
    public const int LivesAtStart = 3;

    public int SeatIndex => seatIndex;

    public int[] Tokens => tokens;

    public int Score { get; set; }

    public int MissedTurns { get; set; }

    /// <summary>Null in a mode that does not count moves. Extra turns are free.</summary>
    public int? MovesLeft { get; set; } = moves;

    /// <summary>Has left, or has missed too many turns. Its tokens are off the board.</summary>
    public bool IsOut { get; set; }
}
