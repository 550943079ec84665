/*
 * Holds the fixed sentences that sign-up, missed turns and abandoned tables hand to TurnAway or
 * Dismiss for the player to read.
 */
namespace Zuv.Sandbox.Games.Tables;

/// <summary>What a player is told when they cannot play, or play on.</summary>
internal static class Reasons
{
    public const string NoSuchTable = "This table is not open. Please choose another.";
    public const string CannotPay = "Your balance does not cover this table's entry fee.";
    /// <summary>
    /// The count is spelled out here, so it has to change together with Racer.LivesAtStart.
    /// </summary>
    public const string OutOfLives = "You missed three turns and are out of this match.";
    public const string HasLeft = "You have left this match.";
    public const string PlayingElsewhere = "You are now playing this match in another window.";
    public const string Interrupted = "Your last match was interrupted. Any entry fee is back in your wallet.";
    public const string Broken = "This match cannot go on. Any entry fee will be returned.";

    /// <summary>
    /// The mode is that of the running match, not the one just asked for.
    /// </summary>
    public static string StillPlaying(string mode) => $"You are still in a {mode} match. Join a {mode} table to return to it.";
}
