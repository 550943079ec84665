/*
 * Turns the static GameCatalogue into the answers that lead a player from the list of games to a
 * table. The catalogue supplies games, modes, table sizes and tables, while ListTables adds what
 * changes: the caller's balance and the number of players. The ids that DescribeGame gives out for
 * modes, together with a number of seats, come back as the filter in ListTables. Nothing is
 * written here; fees are taken in MatchBook.
 */
using Microsoft.AspNetCore.Http;
using Zuv.Sandbox.Catalogue;
using Zuv.Sandbox.Hosting;
using Zuv.Sandbox.Http;
using Zuv.Sandbox.Matches;
using Zuv.Sandbox.Money;
using Zuv.Sandbox.Players;
using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.Lobby;

/// <summary>Shows the catalogue to the lobby: the games, one game's choices, and the tables of a choice.</summary>
internal sealed class GameCalls(OwnAddress address, PlayerStore players, Ledger ledger, MatchBook matches) : IFeature
{
    public void Map(Routes routes)
    {
        routes.Post("rodEdu/zuvPopularGame/zuvGetPopularGames", Access.Player, _ => ListGames());
        routes.Post("rodEdu/game/getSingleGameDetails", Access.Player, call => DescribeGame(call.Game));

        // Clients send this one call without the application credentials.
        routes.Post("rodEdu/headToHead/getTournaments", Access.Token, ListTables);
    }

    /// <summary>
    /// The id is derived from the prefix "popular/" and the game's id, so it differs from gameId,
    /// which is the one that names the game. Positions follow the catalogue's order and start at 1.
    /// </summary>
    private IResult ListGames() => Envelope.Success("Games found.", GameCatalogue.Games.Select((game, index) => new
    {
        _id = Ids.Of($"popular/{game.Id}"),
        gameId = game.Id,
        gameName = game.Name,
        gameIcon = address.Of(game.Icon),
        gamePoster = address.Of(game.Poster),
        isActive = true,
        isGameModeOption = true,
        position = index + 1,
    }));

    /// <summary>
    /// Offers every size in TableSizes whatever the game; a size for which the catalogue has no
    /// table shows up later as an empty list from ListTables.
    /// </summary>
    private IResult DescribeGame(Game game) => Envelope.Success("Game found.", new
    {
        _id = game.Id,
        gameName = game.Name,
        gameIcon = address.Of(game.Icon),
        description = game.Title,
        isOrientationPortrait = true,
        isGameModeOption = true,
        isNoOfPlayer = true,
        gameServerLink = address.Of(game.ServerPath),
        gameModes = game.Modes.Select(mode => DescribeMode(game, mode)),
        numberOfPlayer = GameCatalogue.TableSizes.Select(seats =>
            new { _id = Ids.Of($"size/{game.Id}/{seats}"), gameId = game.Id, numberOfPlayer = seats }),
    });

    /// <summary>
    /// Shared by DescribeGame and ListTables, so a mode looks the same in both answers. The icon is
    /// the game's.
    /// </summary>
    private object DescribeMode(Game game, GameMode mode) =>
        new { _id = mode.Id, gameId = game.Id, gameModeName = mode.Name, gameModeIcon = address.Of(game.Icon), noOfRounds = 1 };

    /// <summary>
    /// Lists the tables that match the game, the mode and the number of seats. If none match, the
    /// answer is still a success, with an empty list.
    /// </summary>
    private IResult ListTables(Call call)
    {
        // Balance and bot count are read once for the whole list. Total adds up all three purses,
        // because a fee may be drawn from each of them.
        var (game, balance, bots) = (call.Game, ledger.BalanceOf(call.Player.Id).Total, players.Bots.Count);
        var gameServerLink = address.Of(game.ServerPath);
        // Seats are compared as text, so a missing or malformed noOfPlayer matches no table
        // instead of failing to parse.
        var tables = GameCatalogue.Tables.Where(table =>
            table.Game == game && table.Mode.Id == call["gameModeId"] && $"{table.Seats}" == call["noOfPlayer"]);

        // A balance equal to the fee is enough. Bots hold no stakes, so adding them to SeatedAt
        // counts nobody twice: 12 bots and 3 stakes make 15 online. ToList runs the query here,
        // with one SeatedAt lookup per table, before the envelope is built.
        return Envelope.Success("Tournaments found.", tables.Select(table => new
        {
            _id = table.Id,
            tournamentName = table.Title,
            gameId = new { _id = game.Id, gameName = game.Name, gameServerLink, isModeWiseGameServerLink = false },
            isGameModeOption = true,
            gameModeId = DescribeMode(game, table.Mode),
            entryfee = Paise.ToRupees(table.Fee),
            winningPrice = Paise.ToRupees(table.Prize),
            pricePool = new[] { new { rank = 1, winningPrice = Paise.ToRupees(table.Prize) } },
            platformCommission = Tariff.CommissionPercent,
            minPlayer = table.Seats,
            maxPlayer = table.Seats,
            noOfPlayer = table.Seats,
            isUseBot = true,
            isActive = true,
            isEnoughBalance = balance >= table.Fee,
            gameServerLink,
            onlinePlayer = bots + matches.SeatedAt(table),
        }).ToList());
    }
}
