using Zuv.Sandbox.Catalogue;
using Zuv.Sandbox.Hosting;
using Zuv.Sandbox.Matches;
using Zuv.Sandbox.Money;
using Zuv.Sandbox.Players;
using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.Games.Tables;

/// <summary>What the tables need of the backend: who is who, and the books.</summary>
internal sealed class BackOffice(Database database, PlayerStore players, Sessions sessions, Ledger ledger, MatchBook book, OwnAddress address)
{
    public IEnumerable<Contestant> Bots => players.Bots.Select(Introduce);

    public Contestant? Identify(string token) => sessions.PlayerOf(token) is { } player ? Introduce(player) : null;

    public bool CanPay(Contestant player, TableTerms terms) => terms.Offer is not { } offer || ledger.BalanceOf(player.Id).Total >= offer.Fee;

    /// <summary>Takes everybody's fee, or nobody's; in that case it returns the seat that cannot pay.</summary>
    public Seat? CollectFees(Table table) => table.Terms.Offer is not { } offer ? null : database.Transaction(() =>
    {
        if (table.People.FirstOrDefault(seat => !CanPay(seat.Contestant, table.Terms)) is { } poor)
            return poor;
        foreach (var seat in table.People)
            book.TakeFee(table.Id, seat.Contestant.Id, offer);
        return null;
    });

    /// <summary>Pays the prizes and records the match.</summary>
    public void Settle(Table table, bool isDraw)
    {
        if (table.Terms.Offer is not { } offer)
            return;
        var best = isDraw ? MatchOutcome.Drawn : MatchOutcome.Won;
        book.Settle(table.Id, offer, table.Ranking.Select(seat =>
            new PlayerResult(seat.Contestant.Id, seat.IsWinner ? best : MatchOutcome.Lost, seat.Racer.Score, seat.Prize)));
    }

    /// <summary>The ids of the players whose match of a game was running when the sandbox last stopped.</summary>
    public IEnumerable<string> Interrupted(Game game) =>
        book.RefundedAtStart.Where(stake => GameCatalogue.TableById(stake.TableId)?.Game == game).Select(stake => stake.PlayerId);

    private Contestant Introduce(Player player) => new(player.Id, player.FullName, address.Of(player.Picture), player.Phone, player.IsBot);
}
