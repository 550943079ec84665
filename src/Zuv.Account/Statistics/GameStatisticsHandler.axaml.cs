/*
 * Loads the player's totals and the plays and wins of each game whenever the panel is shown. One
 * fetch brings both, ShownGames.Among narrows the games to the lobby's kinds, and a row is added
 * for each that is left. Until a full answer with status 200 is in hand, the panel keeps what it
 * showed before.
 */
using Zuv.Account.Profile;
using Zuv.Core.Panels;
using Zuv.Core.Pictures;
using Zuv.Engine;

namespace Zuv.Account.Statistics;

/// <summary>Shows how many matches the player has played in all, and plays and wins for each game of the lobby.</summary>
public sealed partial class GameStatisticsHandler : BaseOptionPanel
{
    private readonly ILobby homePageInit;
    private readonly JobSlot building = new();

    public GameStatisticsHandler(ILobby lobby)
    {
        InitializeComponent();
        homePageInit = lobby;
    }

    public override void OnShow() => building.Restart(() => Run(GetPlayedGamesWithWinRatio));

    private async Task GetPlayedGamesWithWinRatio()
    {
        var answer = await WinRatio.Fetch("Res_check : GetPlayedGamesWithWinRatio JSON Parse Error: ");
        if (answer?.data is not { userWinRatio: { } totals, playedGames: { } games })
        {
            Log.Warning("Res_check : GetPlayedGamesWithWinRatio Response parsed but missing expected data.");
            return;
        }

        if (answer.statusCode != 200)
            return;

        // Cleared only after both checks above, so that a failed fetch does not empty the list.
        ContentPerent.Children.Clear();
        TotalGamePlayedText.Text = $"{totals.totalPlayedGames}";
        var shown = ShownGames.Among(homePageInit, games.Select(game => game.gameName));
        Log.Info($"Filtered Supported Games Count: {shown.Count}");
        noGames.IsVisible = shown.Count == 0;
        foreach (var game in games.Where(game => shown.Contains(game.gameName)))
        {
            var row = new GameStatsticsData();
            // Each icon is awaited before its row is added, so rows appear one by one, in the
            // answer's order.
            row.SetData(game.gameName, $"{game.totalPlayedGames}", $"{game.winCount}", await ImageUtil.GetSpriteFromURLAsync(game.gameIcon));
            ContentPerent.Children.Add(row);
        }
    }
}
