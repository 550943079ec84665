namespace Zuv.Sandbox.Games.Rules;

/// <summary>What moving one token does.</summary>
/// <param name="WalkedTo">Where the number takes the token.</param>
/// <param name="To">Where it comes to rest, which differs after a snake or a ladder.</param>
/// <param name="Bonus">The points for reaching the goal, or 0.</param>
internal sealed record Move(Racer Mover, int Token, int Value, int From, int WalkedTo, int To, int Bonus, Capture? Capture)
{
    /// <summary>The mover's change of score: a point a square, the bonus, and the captured token's points.</summary>
    public int Points => To - Math.Max(From, 0) + Bonus + (Capture?.Points ?? 0);
}

/// <summary>A token sent back to its start, and the points that go from its owner to the mover.</summary>
internal sealed record Capture(Racer Victim, int Token, int Points);
