/*
 * Plays the tie-break in order: pick the entries and the winning seat, await one line per entry,
 * then blink the winner's lane and show the banner. On a full table with more than two entries the
 * server's winner stands; otherwise the first two entries are compared here.
 */
using Zuv.Engine;

namespace LudoClassic;

/// <summary>Shows how equal scores were settled: a line to each furthest token, then the winner's blinks.</summary>
internal sealed class TieBreak(GameManager game, TieBreakerModelData data)
{
    public async Task Play()
    {
        List<UserDatum> entries = [.. data.userData.OfType<UserDatum>().Take(BoardGeometry.Places)];
        var winner = data.winnerIndex;
        if (game.Receiver.maxPlayer != BoardGeometry.Places || entries.Count <= 2)
        {
            if (entries is not [var first, var second, ..])
            {
                Incoming.Ignore("a tie-breaker without two sides");
                return;
            }

            entries = [first, second];
            // The token further along wins: 30 against 12 gives the first entry, while equal
            // squares give the second.
            var firstWon = second.furthestToken < first.furthestToken;
            winner = (firstWon ? first : second).seatIndex;
            Log.Info(firstWon ? "Player 1 Won" : "Player 2 Won");
            if (data.isCancelToken)
                game.Table.Banners.ShowTokenHomeAnim();
        }

        foreach (var entry in entries)
        {
            // An entry out of range is logged and skipped, and the other lines still play.
            if (entry is not { furthestToken: >= BoardGeometry.Yard and <= BoardGeometry.Home, tokenIndex: >= 0 and < BoardGeometry.TokensPerSeat })
                Incoming.Ignore($"there is no token {entry.tokenIndex} on a square {entry.furthestToken}");
            else if (game.Match.ReturnPlayerFromSeatIndex(entry.seatIndex)?.PlayerHome is { } lane)
                await lane.AnimateLine(entry.furthestToken, entry.tokenIndex, lane.IsAtLeftEdge(entry.furthestToken));
        }

        // Without a seat for the winner, the lines are all that is shown.
        if (game.Match.ReturnPlayerFromSeatIndex(winner) is not { } seat)
            return;

        await seat.PlayerHome.BlinkLine();
        game.Table.Banners.ShowExtraScoreAnim(seat.PlayerName);
    }
}
