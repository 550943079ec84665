using Zuv.Core.Backend;
using Zuv.Core.Lobby;
using Zuv.Core.Overlays;
using Zuv.Core.Pictures;
using Zuv.Core.Tournaments;
using Zuv.Engine;
using Zuv.Shell.Tables;

namespace Zuv.Shell.Lobby;

// The banner, the game list, and the way from a tile to its tables.
public sealed partial class HomePageInit
{
    private readonly ViewSwitch views;
    private readonly JobSlot detailsRequest = new();
    private readonly JobSlot gamesRequest = new();
    private bool gamesListed;

    /// <summary>The kinds that the lobby offers, in order. With only one, the lobby opens on its tables.</summary>
    public IReadOnlyList<SupportedGames> supportedGamesToShow { get; init; } = [SupportedGames.Ludo, SupportedGames.SNL];

    /// <summary>When false, the backend's games build no game list.</summary>
    public bool isLocalSetup { get; init; } = true;

    internal TournamentManager Tables => tournamentManager;

    /// <param name="screenOption">True shows the game list, false the tables.</param>
    public void ClearScreen(bool screenOption)
    {
        // A late answer about the game that was left would put its tables under the next one.
        detailsRequest.Stop();
        if (screenOption)
        {
            tournamentManager.Clear();
            AskForGamesUnlessListed();
        }

        views.Show(gameList: screenOption);
    }

    /// <param name="gameModeName">The name of the tile, which chooses among Ludo's modes.</param>
    public void GetGameTablesData(string? gameId, string gameName, string? gameModeName)
    {
        ClearScreen(false);
        Session.clearTournamentData(gameId);
        detailsRequest.Restart(() => Run(() => FetchSingleGameDetails(gameId, gameName, gameModeName)));
    }

    private void backButtonCallFromTournament() => ClearScreen(true);

    /// <summary>Asks for the games while the backend has listed none that the lobby offers, once at a time: each answer sets the tiles up again.</summary>
    private void AskForGamesUnlessListed()
    {
        if (!gamesListed)
            gamesRequest.StartIfIdle(() => Run(FetchPopularGames));
    }

    private async Task FetchPopularGames()
    {
        var call = new ApiCall(Urls.GetPopularGames)
        {
            TokenHeader = "token",
            LogLabel = "Check_Value Popular Games fetched: ",
            ParseErrorLabel = "Popular games JSON parse error: ",
        };
        if (await call.SendForText() is not { } text)
            return;
        var answer = call.Reader.TryRead<PopularGamesResponse>(text, out var failure);
        if (failure is not null)
            Log.Error(call.ParseErrorLabel + failure);
        else if (answer is { success: true, data: { } games })
        {
            List<GameData> listed = [.. games.OfType<GameData>()];
            // A list that names none of the lobby's games leaves its tiles dimmed, so the next refresh asks again.
            gamesListed = listed.Exists(game => supportedGamesToShow.Any(kind => kind.Matches(game.gameName)));
            PopulateGameList(listed);
        }
        else
            Log.Warning("Popular games response was not successful.");
    }

    private void PopulateGameList(List<GameData> games)
    {
        if (!isLocalSetup)
            return;
        var listsGames = supportedGamesToShow.Count >= 2;
        ClearScreen(listsGames);
        foreach (var game in games)
        {
            foreach (var kind in supportedGamesToShow.Where(kind => kind.Matches(game.gameName)))
            {
                if (listsGames)
                    Array.ForEach(TilesFor(game), tile => tile.Setup(this, game, kind));
                else
                    OpenOnlyGame(game, kind);
            }
        }

        BackButton.IsVisible = listsGames;
    }

    private void OpenOnlyGame(GameData game, SupportedGames kind)
    {
        tournamentManager.currentGame = kind;
        tournamentManager.ShowBanner(kind == SupportedGames.SNL ? snlGame : ludoClassicMode);
        GetGameTablesData(game.gameId, "", "");
    }

    private GameObjectData[] TilesFor(GameData game)
    {
        if (game.gameName == "Ludo")
            return [ludoClassicMode, ludoDiceMode, ludoNumberMode];
        if (game.gameName == "SNL")
            return [snlGame];

        var tile = new GameObjectData { Title = game.gameName?.Trim() };
        GameObjectDataContainer.Children.Add(tile);
        return [tile];
    }

    private async Task FetchSingleGameDetails(string? gameId, string gameName, string? gameModeName)
    {
        const string Unreadable = "❌ Failed to parse game details: ";
        var call = new ApiCall(Urls.GetSingleGameDetails, new { gameId }) { LogLabel = "✅ Single Game Detail Response: ", ParseErrorLabel = Unreadable };
        if (await call.SendForText() is not { } text)
            return;
        var answer = call.Reader.TryRead<Root>(text, out var failure);
        if (failure is not null)
        {
            Log.Error(Unreadable + failure);
            return;
        }

        if (answer is not { success: true, data: { } details })
        {
            Log.Warning("⚠️ Game details response marked as unsuccessful.");
            return;
        }

        List<GameMode> modes = [.. details.gameModes?.OfType<GameMode>() ?? []];
        List<int> counts = [.. details.numberOfPlayer?.OfType<NumberOfPlayer>().Select(count => count.numberOfPlayer) ?? []];
        // A Ludo tile has chosen the mode already.
        tournamentManager.BuildChips(gameId, modes, counts, showModes: gameName != "Ludo");
        if (modes.Count == 0 || counts.Count == 0)
            return;

        if (modes.ElementAtOrDefault(gameModeName switch { "LudoDice" => 1, "LudoNumber" => 2, _ => 0 }) is { } mode)
            tournamentManager.firstCall(gameId, mode._id, $"{counts[0]}");
        else
            Log.Error($"{Unreadable}The game has no mode for {gameModeName}.");
    }

    private async Task GetInaternalAds()
    {
        var call = new ApiCall(Urls.getInaternalAds, new { limit = 10, start = 0 }) { TokenHeader = "token", LogLabel = "" };
        if (await call.Send<GetInaternalAdsRoot>() is not { } answer)
            return;
        if (answer.statusCode != 200)
            ToastManager.Instance.ShowToast(answer.message);
        else if (answer.data?.internalAds is [{ } first, ..])
            adBanner.Source = await ImageUtil.GetSpriteFromURLAsync(first.inetrnalAdsBanner);
    }
}
