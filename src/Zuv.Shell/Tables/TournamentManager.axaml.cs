/*
 * Keeps the current choice of game, mode and player count, and lists the tables that the server
 * returns for it. The choice changes through firstCall or through a click on a chip, and each
 * change ends in GetTournamentsData, which passes the three values to a new request. An answer is
 * shown only if the choice is still the same when it arrives. ListTables then reads it as the
 * record type of currentGame and adds one row per table, so currentGame has to be set before an
 * answer comes in.
 */
using Zuv.Core;
using Zuv.Core.Backend;
using Zuv.Core.Overlays;
using Zuv.Core.Session;
using Zuv.Core.Theme;
using Zuv.Core.Tournaments;
using Zuv.Engine;
using Zuv.Platform;
using Zuv.Shell.Lobby;

namespace Zuv.Shell.Tables;

/// <summary>The tables view: the choice of mode and player count, and the tables of that choice.</summary>
public sealed partial class TournamentManager : Component
{
    /// <summary>
    /// Emblem names for the header picture; a game without an entry gets no picture.
    /// </summary>
    private static readonly Dictionary<SupportedGames, string> mainGameSprite = new()
    {
        [SupportedGames.Ludo] = "die",
        [SupportedGames.SNL] = "disc-yellow",
    };

    private readonly List<GameModeDetailItem> gamemodeCache = [];
    private readonly List<GameModePlayerCountDetail> playerCountCache = [];

    public TournamentManager() => InitializeComponent();

    public SupportedGames currentGame { get; set; }

    public string? CurrentGameId { get; private set; }

    public string? CurrentGameModeId { get; private set; }

    public string? CurrentPlayerCount { get; private set; }

    /// <summary>
    /// Sets the whole choice in one go and loads it. It does not touch the chips: BuildChips marks
    /// the first of each row, so the values given here should match those.
    /// </summary>
    public void firstCall(string? game, string? gameMode, string noOfPlayers)
    {
        (CurrentGameId, CurrentGameModeId, CurrentPlayerCount) = (game, gameMode, noOfPlayers);
        Log.Info(noOfPlayers);
        GetTournamentsData();
    }

    public void UpdateGameModeData(GameModeDetailItem selected)
    {
        // Chips are compared by reference, so exactly the clicked one ends up selected.
        gamemodeCache.ForEach(chip => chip.IsSelected = chip == selected);
        (CurrentGameId, CurrentGameModeId) = (selected.gameId, selected.gameModeId);
        // The request reads the Current properties, so they have to be updated before this call.
        GetTournamentsData();
    }

    public void UpdatePlayerCountData(GameModePlayerCountDetail selected)
    {
        playerCountCache.ForEach(chip => chip.IsSelected = chip == selected);
        CurrentPlayerCount = $"{selected.playerCount}";
        GetTournamentsData();
    }

    /// <summary>
    /// Can be called again at will to reload the present choice.
    /// </summary>
    public void GetTournamentsData() => Run(() => FetchTournamentsData(CurrentGameId, CurrentGameModeId, CurrentPlayerCount));

    /// <summary>Dresses the view as the tile that opened it.</summary>
    internal void ShowBanner(GameObjectData tile)
    {
        // The last word becomes the subtitle: "Ludo Quick Win" gives "Ludo Quick" and "Win". A
        // single word stays in the title with an empty subtitle, and a null title leaves both
        // empty.
        var words = (tile.Title ?? "").Split(' ');
        bannerTitle.Text = words.Length > 1 ? string.Join(' ', words[..^1]) : words[0];
        bannerSubtitle.Text = words.Length > 1 ? words[^1] : "";
        (TournamentGameIcon.Source, bannerFace.Background) = (tile.Poster, tile.Face);
        scroller.ScrollToHome();
    }

    internal void BuildChips(string? gameId, List<GameMode> modes, List<int> counts, bool showModes)
    {
        ClearChips();
        foreach (var mode in modes)
        {
            // The cache is still empty when the first chip is made, so that one alone starts out
            // selected.
            var chip = new GameModeDetailItem { IsSelected = gamemodeCache.Count == 0 };
            chip.Setup(this, gameId, mode._id, mode.gameModeName);
            gamemodeCache.Add(chip);
        }

        foreach (var count in counts)
        {
            var chip = new GameModePlayerCountDetail { IsSelected = playerCountCache.Count == 0 };
            chip.Setup(this, count);
            playerCountCache.Add(chip);
        }

        (modesCard.IsVisible, playersCard.IsVisible) = (showModes && modes.Count > 0, counts.Count > 0);
        // The caches hold the same chips as the containers. They are what the Update methods walk
        // to move the selection, so both must be filled and cleared together.
        gameModeContainer.Children.AddRange(gamemodeCache);
        playerCountContainer.Children.AddRange(playerCountCache);
    }

    /// <summary>Forgets the game, so that nothing of it shows while the next one loads.</summary>
    internal void Clear()
    {
        // Clearing the ids below also makes a request still under way for the earlier game fail
        // the comparison in FetchTournamentsData, so its tables do not appear later.
        ClearChips();
        tournamentListContainer.Children.Clear();
        (CurrentGameId, CurrentGameModeId) = (null, null);
        modesCard.IsVisible = playersCard.IsVisible = selectColorObj.IsVisible = NoTournamentFound.IsVisible = false;
    }

    private void ClearChips()
    {
        gamemodeCache.Clear();
        playerCountCache.Clear();
        gameModeContainer.Children.Clear();
        playerCountContainer.Children.Clear();
    }

    /// <summary>
    /// The arguments are a snapshot of the choice at the time of the request; the Current
    /// properties may move on while the answer is awaited.
    /// </summary>
    private async Task FetchTournamentsData(string? game, string? gameMode, string? noOfPlayers)
    {
        var call = new WebCall("POST", URLConfig.Instance.BaseURL + URLConfig.Instance.GetTournamentsData)
        {
            Json = Json.Lenient.Write(new { gameId = game, isGameModeOption = true, gameModeId = gameMode, noOfPlayer = noOfPlayers }),
            Headers = { ["Content-Type"] = "application/json", ["Accept"] = "application/json" },
        };
        // The header is left out altogether when there is no token.
        if (UserSession.Instance.GetAuthToken() is { Length: > 0 } token)
            call.Headers["Authorization"] = token;
        Log.Info(call.Json);

        var answer = await LoaderUtility.Instance.During(Device.Current.Http.Send(call));
        Log.Info("📦 Tournament Data Response Code: " + answer.StatusCode);
        Log.Info("📦 Tournament Data Response: " + answer.Text);
        if (answer.Error is not null)
        {
            Log.Error("❌ Failed to fetch tournament data: " + answer.Error);
            return;
        }

        // The tables of an earlier choice must not be offered as this one's.
        if ((game, gameMode, noOfPlayers) != (CurrentGameId, CurrentGameModeId, CurrentPlayerCount))
            return;

        // The old rows go before the answer is parsed, so an unreadable answer leaves an empty
        // list rather than tables of another choice.
        NoTournamentFound.IsVisible = false;
        tournamentListContainer.Children.Clear();
        mainHeaderImg.Source = mainGameSprite.TryGetValue(currentGame, out var emblem) ? Art.Get(emblem) : null;
        if (currentGame == SupportedGames.Ludo)
            ListTables<LudoTournamentDataResponse, LudoTournamentData>(answer.Text, SceneNames.Ludo);
        else if (currentGame == SupportedGames.SNL)
            ListTables<SNLTournamentDataResponse, SNLTournamentData>(answer.Text, SceneNames.Snakes);
    }

    /// <summary>
    /// Both games share this path because their answers are envelopes around a list of
    /// TournamentRecord types. The scene name travels with each row, which loads it on joining.
    /// </summary>
    private void ListTables<TAnswer, TTable>(string text, string sceneName) where TAnswer : Envelope<List<TTable>> where TTable : TournamentRecord
    {
        if (Json.Lenient.TryRead<TAnswer>(text, out var failure) is not { data: { } tables })
        {
            // The failure is null when the text parsed but carried no data, hence the fallback
            // reason.
            Log.Error("❌ Failed to read tournament data: " + (failure ?? "The answer holds no list."));
            return;
        }

        NoTournamentFound.IsVisible = tables.Count == 0;
        if (tables.Count > 0)
            selectColorObj.IsVisible = currentGame == SupportedGames.Ludo;
        // OfType skips null entries, which the list may hold after lenient parsing.
        foreach (var table in tables.OfType<TTable>())
        {
            var row = new TournamentTableItem();
            row.SetData(table, sceneName);
            tournamentListContainer.Children.Add(row);
        }
    }
}
