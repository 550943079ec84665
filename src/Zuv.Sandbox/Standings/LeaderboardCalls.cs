/*
 * Answers two calls with one kind of ranking: for the month now running on the local clock, or for
 * a month that the client names. Rank works it out afresh from the match records each time and
 * adds a head start for bots. Nothing is stored, so a board stays steady only because HeadStart.Of
 * derives its number from the board's name and the player's id.
 */
using Microsoft.AspNetCore.Http;
using Zuv.Sandbox.Catalogue;
using Zuv.Sandbox.Hosting;
using Zuv.Sandbox.Http;
using Zuv.Sandbox.Matches;
using Zuv.Sandbox.Money;
using Zuv.Sandbox.Players;

namespace Zuv.Sandbox.Standings;

/// <summary>Ranks a game's players by the prizes that they won in a month of the local calendar.</summary>
internal sealed class LeaderboardCalls(PlayerStore players, MatchBook matches, OwnAddress address, TimeProvider clock) : IFeature
{
    private const int MostHeadStartWins = 40;
    /// <summary>
    /// Multiplied by 1 to 40 wins, this gives a bot between 18 and 720 rupees.
    /// </summary>
    private const long HeadStartPrize = 18 * Paise.PerRupee;

    public void Map(Routes routes)
    {
        routes.Post("rodEdu/leaderboard/getLeaderboard", Access.Player, call => RunningMonth(call.Game, clock.GetLocalNow()));
        routes.Post("rodEdu/leaderboard/getOldHistory", Access.Player, ClosedMonth);
    }

    private IResult RunningMonth(Game game, DateTimeOffset now) => Envelope.Success(
        "Leaderboard found.",
        Rank(game, now.Year, now.Month).Select(place => new { userId = place.User, totalAmount = place.Rupees, rank = place.Rank }));

    private IResult ClosedMonth(Call call)
    {
        if (!int.TryParse(call["year"], out var year) || !int.TryParse(call["month"], out var month) || month is < 1 or > 12)
            throw new Refusal("Please name a year and a month.");

        var leaderboard = Rank(call.Game, year, month).Select(place => new { userId = place.User, bonusAmount = place.Rupees, rank = place.Rank });
        return Envelope.Success("Leaderboard found.", new { gameId = call.Game.Id, year, month, leaderboard });
    }

    private List<(object User, long Rupees, int Rank)> Rank(Game game, int year, int month)
    {
        // The local end time decides: with a clock 5:30 ahead of UTC, a match ending at 20:00 UTC
        // on 31 March counts for April.
        bool Counts(MatchRecord match) => match.Table.Game == game
            && TimeZoneInfo.ConvertTime(match.EndedAt, clock.LocalTimeZone) is var day && (day.Year, day.Month) == (year, month);

        // Bots are listed even without a match; a person needs at least one in the month, though
        // it may have won nothing.
        var ranking =
            from player in players.All
            let played = matches.PlayedBy(player.Id).Where(Counts).ToList()
            where player.IsBot || played.Count > 0
            let headStart = HeadStart.Of(player, $"{game.Id}/{year}/{month}", MostHeadStartWins) * HeadStartPrize
            let won = headStart + played.Sum(match => match.Result.Prize)
            orderby won descending
            select (User: new { _id = player.Id, nickName = player.NickName, profileImage = address.Of(player.Picture) }, Won: won);
        // Sorting used the exact amounts; only now is any part of a rupee dropped. Equal amounts
        // still get consecutive ranks.
        return [.. ranking.Select((place, index) => (place.User, place.Won / Paise.PerRupee, index + 1))];
    }
}
