/*
 * Builds the match history in two steps. FetchPopularGames loads the games, makes a tab for each
 * that the lobby shows and selects the first; PerticularGameSelect marks a tab and has
 * GetPlayedGames load its matches. A tap on a tab enters at the second step. Each step has its own
 * job slot, so that choosing a tab does not restart the loading of the tabs.
 */
using Avalonia.Controls;
using Zuv.Account.Wallet.Histories;
using Zuv.Core.Backend;
using Zuv.Core.Lobby;
using Zuv.Core.Panels;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Account.Statistics;

/// <summary>Lists the player's matches, with a tab for each game of the lobby.</summary>
public sealed partial class ViewHistoryHandler : BaseOptionPanel
{
    private readonly ILobby homePageInit;
    private readonly JobSlot fetchingGames = new();
    private readonly JobSlot fetchingMatches = new();

    public ViewHistoryHandler(ILobby lobby)
    {
        InitializeComponent();
        homePageInit = lobby;
    }

    public override void OnShow() => fetchingGames.Restart(() => Run(FetchPopularGames));

    private async Task FetchPopularGames()
    {
        var call = new ApiCall(Urls.GetPopularGames)
        {
            TokenHeader = "token",
            LogLabel = "✅FetchPopularGames fetched: ",
            ParseErrorLabel = "Popular games JSON parse error: ",
        };
        if (await call.Send<PopularGamesResponse>() is not { success: true, data: { } listed })
        {
            Log.Warning("Popular games response was not successful.");
            return;
        }

        // OfType drops null entries, which lets the code below read each game's name without a
        // check.
        List<GameData> games = [.. listed.OfType<GameData>()];

        var shown = ShownGames.Among(homePageInit, games.Select(game => game.gameName));
        Log.Info($"filteredSupportedGames{shown.Count} Game Names: {string.Join('\n', shown)}");
        HistorySelectionContent.Children.Clear();
        // The tag must be the game's name, since PerticularGameSelect finds the tab to mark by it.
        foreach (var game in games.Where(game => shown.Contains(game.gameName)))
            HistorySelectionContent.Add(game.gameName!, _ => PerticularGameSelect(game.gameName, game.gameId, game.isGameModeOption)).Tag = game.gameName;
        // The same filter as for the tabs, so the game selected here has one. When no game is
        // shown, nothing is fetched, and the matches and their count stay as they are.
        if (games.FirstOrDefault(game => shown.Contains(game.gameName)) is { } first)
            PerticularGameSelect(first.gameName, first.gameId, first.isGameModeOption);
    }

    private void PerticularGameSelect(string? gameName, string? gameId, bool isGameModeOption)
    {
        Log.Info("GameName : " + gameName);
        // Tabs are known by their game's name, so that of two tabs of one name the first is marked.
        HistorySelectionContent.Selected = HistorySelectionContent.Children.OfType<Button>().FirstOrDefault(tab => Equals(tab.Tag, gameName));
        // Restarted instead of started only when idle, because the tab tapped last decides which
        // matches are wanted.
        fetchingMatches.Restart(() => Run(() => GetPlayedGames(gameName, gameId, isGameModeOption)));
    }

    private async Task GetPlayedGames(string? gameName, string? gameId, bool isGameModeOption)
    {
        Log.Info("Res_Check : GetPlayedGames Game History " + Urls.BaseURL + Urls.getPlayedGames);
        var call = new ApiCall(Urls.getPlayedGames, new { gameId, gameName, isGameModeOption })
        {
            TokenHeader = "token",
            Reader = Json.FieldMapped,
            LogLabel = "Res_Value : GetPlayedGames Response: ",
            ParseErrorLabel = "❌ JSON Parse Error: ",
        };
        // Without a text the list and the count stay untouched; only a text that arrives but lacks
        // the matches clears them further down.
        if (await call.SendForText() is not { } text)
            return;

        if (call.Read<PlayedGameRoot>(text) is not { success: true, data.docs: { } matches })
        {
            // Neither "no matches" nor the matches of the tab before would be true.
            Log.Warning("⚠️ Response parsed but missing expected data.");
            HistoryDataContent.Clear();
            GamepPayCountText.Text = "-";
            return;
        }

        Log.Info($"Res_Check : TotalGamePlay Count : {matches.Count}");
        // Counts the matches received, not the page's totalDocs: 10 entries in docs show as 10
        // even if totalDocs is 35. An empty docs list is a valid answer and shows 0.
        GamepPayCountText.Text = $"{matches.Count}";
        HistoryDataContent.Show(matches, (GameHistoryPrefabData row, PlayedGameDoc match) => row.SetText(match));
    }
}
