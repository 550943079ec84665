using Microsoft.Extensions.DependencyInjection;
using Zuv.Core.Session;
using Zuv.Sandbox.Catalogue;
using Zuv.Sandbox.Matches;
using Zuv.Testing;

namespace Zuv.Account.Tests;

internal static class PlayerRecord
{
    /// <summary>Books a finished match for the signed-in player as a table would: won with a prize, lost without.</summary>
    public static void Played(this TestApp app, Game game, decimal prize) => app.Sandbox.Services.GetRequiredService<MatchBook>().Settle(
        Guid.NewGuid().ToString(),
        GameCatalogue.Tables.First(table => table.Game == game && table.Fee > 0),
        [new(UserSession.Instance.user_Id!, prize > 0 ? MatchOutcome.Won : MatchOutcome.Lost, Score: 10, (long)(prize * 100))]);
}
