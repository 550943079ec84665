/*
 * Requests the player's earnings whenever the panel is shown and turns each game into a row; the
 * total is only logged.
 */
using Zuv.Core;
using Zuv.Core.Backend;
using Zuv.Core.Panels;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Account.Statistics;

/// <summary>Lists what the player has earned in each game.</summary>
public sealed partial class EarningPanelHandler : BaseOptionPanel
{
    public EarningPanelHandler() => InitializeComponent();

    public override void OnShow() => Run(GetUserEarningFromServer);

    private async Task GetUserEarningFromServer()
    {
        var call = new ApiCall(Urls.GetUserEarnings)
        {
            TokenHeader = "token",
            Reader = Json.FieldMapped,
            LogLabel = "✅ User Earning fetched: ",
            ParseErrorLabel = "❌ JSON parse error: ",
        };
        // Success, data and the list of games are all required, so a refusal leaves the rows as
        // they were. An empty list passes, and the container is then shown with no games.
        if (await call.Send<UserEarningResponse>() is not { success: true, data: { userEarning: { } games } earned })
        {
            Log.Warning("❌ Failed to fetch or parse user earnings");
            return;
        }

        EarningDataContainer.Show(games, () => new UserEarningGame(Scope), (row, game) => row.Setup(game.earning, game.gameName, game.gameIcon));
        Log.Info("💰 Total Earning: ₹" + Money.General(earned.totalEarning));
    }
}
