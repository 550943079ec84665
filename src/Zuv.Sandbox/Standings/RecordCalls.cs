/*
 * Gives signed-in players three views of their own matches, each starting from the PlayedBy list.
 * Statistics and Earnings group that list by game and add a figure for the whole of it, while
 * History narrows it to the one game named in the call. The figures are recomputed on each call,
 * and a game without matches does not appear in the groups.
 */
using Microsoft.AspNetCore.Http;
using Zuv.Sandbox.Catalogue;
using Zuv.Sandbox.Hosting;
using Zuv.Sandbox.Http;
using Zuv.Sandbox.Matches;
using Zuv.Sandbox.Money;

namespace Zuv.Sandbox.Standings;

/// <summary>A player's own record: statistics, history and earnings, all from the matches that they finished.</summary>
internal sealed class RecordCalls(MatchBook matches, OwnAddress address) : IFeature
{
    public void Map(Routes routes)
    {
        routes.Post("rodEdu/playedGames/getWithWinRatio", Access.Player, call => Statistics(matches.PlayedBy(call.Player.Id)));
        routes.Post("rodEdu/playedGames/userEarning", Access.Player, call => Earnings(matches.PlayedBy(call.Player.Id)));
        routes.Post("rodEdu/playedGames/getPlayedGames", Access.Player, call => History(matches.PlayedBy(call.Player.Id), call.Game));
    }

    /// <summary>
    /// Filters by game but does not sort, so the matches keep the order in which PlayedBy gives
    /// them.
    /// </summary>
    private static IResult History(IEnumerable<MatchRecord> played, Game game)
    {
        var docs = played.Where(match => match.Table.Game == game).Select(match => new
        {
            tableId = match.MatchId,
            userId = match.Result.PlayerId,
            gameId = new { _id = game.Id, gameName = game.Name },
            gameModeId = new { _id = match.Table.Mode.Id, gameModeName = match.Table.Mode.Name },
            entryFee = Paise.ToRupees(match.Table.Fee),
            noOfPlayer = match.Table.Seats,
            score = match.Result.Score,
            winStatus = match.Result.Outcome switch { MatchOutcome.Won => "Win", MatchOutcome.Lost => "Loss", _ => "Tie" },
            winAmount = Paise.ToRupees(match.Result.Prize),
            createdAt = match.EndedAt,
        }).ToList();
        // The whole list goes out in one answer, so totalDocs equals the length of docs.
        return Envelope.Success("Played games found.", new { docs, totalDocs = docs.Count });
    }

    /// <summary>
    /// Adds up in paise and converts once at the end. Entry fees are not deducted: a match with a
    /// fee of 10 rupees and a prize of 18 counts as 18. An empty list gives 0.
    /// </summary>
    private static decimal Prizes(IEnumerable<MatchRecord> played) => Paise.ToRupees(played.Sum(match => match.Result.Prize));

    /// <summary>
    /// The same tally serves both levels; the null game marks the one over all matches.
    /// </summary>
    private IResult Statistics(IReadOnlyList<MatchRecord> played) => Envelope.Success("Statistics found.", new
    {
        userWinRatio = Tally(played, game: null),
        playedGames = played.GroupBy(match => match.Table.Game).Select(group => Tally([.. group], group.Key)).ToList(),
    });

    /// <summary>
    /// Without a game, the id, name and icon are null and only the counts carry meaning.
    /// </summary>
    private object Tally(IReadOnlyList<MatchRecord> played, Game? game)
    {
        // Ties count as played, so one win, one loss and one tie make a winRatio of 33.33. With no
        // matches the divisor becomes 1, which gives 0 instead of a division by zero.
        int Count(MatchOutcome outcome) => played.Count(match => match.Result.Outcome == outcome);

        return new
        {
            _id = game?.Id,
            gameName = game?.Name,
            gameIcon = game is null ? null : address.Of(game.Icon),
            totalPlayedGames = played.Count,
            winCount = Count(MatchOutcome.Won),
            lossCount = Count(MatchOutcome.Lost),
            tieCount = Count(MatchOutcome.Drawn),
            winRatio = Math.Round(100m * Count(MatchOutcome.Won) / Math.Max(played.Count, 1), 2),
        };
    }

    /// <summary>
    /// Every match falls into exactly one group, so the earnings by game add up to totalEarning.
    /// </summary>
    private IResult Earnings(IReadOnlyList<MatchRecord> played) => Envelope.Success("Earnings found.", new
    {
        userEarning = played.GroupBy(match => match.Table.Game).Select(group =>
            new { _id = group.Key.Id, gameName = group.Key.Name, gameIcon = address.Of(group.Key.Icon), earning = Prizes(group) }).ToList(),
        totalEarning = Prizes(played),
    });
}
