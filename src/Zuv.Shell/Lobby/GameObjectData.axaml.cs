using Avalonia.Media;
using Zuv.Core.Lobby;
using Zuv.Core.Pictures;
using Zuv.Core.Tournaments;
using Zuv.Engine;

namespace Zuv.Shell.Lobby;

/// <summary>A game's tile. It stays dimmed until the backend has listed its game.</summary>
public sealed partial class GameObjectData : Component
{
    private const double SwayAngle = 5;
    private const double SwayLeg = 2.1;

    private readonly JobSlot sequence = new();
    private HomePageInit? homePageInit;
    private SupportedGames thisGame;
    private string? gameId;

    public GameObjectData() => InitializeComponent();

    /// <summary>Tells the three Ludo tiles apart, and with that chooses the mode.</summary>
    public string ObjectName { get; set; } = "";

    public string? Title
    {
        get => titleText.Text;
        set => titleText.Text = value;
    }

    public IBrush? Face
    {
        get => face.Background;
        set => face.Background = value;
    }

    public IImage? Poster
    {
        get => iconImage.Source;
        set => iconImage.Source = value;
    }

    public static string GetFileNameFromUrl(string? url) => PictureCache.FileName(url ?? "");

    public void Setup(HomePageInit homepage, GameData data, SupportedGames thisgame)
    {
        (homePageInit, gameId, thisGame) = (homepage, data.gameId, thisgame);
        // Each set-up binds the tap once more: a game that the backend lists twice asks for its tables twice a tap.
        EnterGameButton.OnClick(OnClick);
        EnterGameButton.IsEnabled = onlineBadge.IsVisible = true;
        // Decoration only: the backend has no say in this number.
        onlinePlayerText.Content = $"{(ObjectName == "LudoClassic" ? Random.Shared.Next(30, 40) : Random.Shared.Next(10, 15))} Online";
        if (ObjectName is not ("LudoClassic" or "LudoDice" or "LudoNumber"))
            Run(() => LoadImage(data.gamePoster));
        PlayAnim();
    }

    protected override void OnEnable() => PlayAnim();

    // A tile that nobody sees must not keep the window drawing.
    protected override void OnDisable() => sequence.Stop();

    private void PlayAnim()
    {
        if (homePageInit is not null && IsActive)
            sequence.Restart(() => Scope.Tween(2 * SwayLeg, Sway, Ease.Linear).Loop(yoyo: true));
    }

    private void Sway(double progress) => Pose.Of(this).Angle = progress < 0.5
        ? -SwayAngle * Ease.InOutSine.At(2 * progress)
        : double.Lerp(-SwayAngle, SwayAngle, Ease.InOutSine.At(2 * progress - 1));

    private async Task LoadImage(string? url)
    {
        if (await PictureCache.Get(url, GetFileNameFromUrl(url)) is { } poster)
            Poster = poster;
        else
            Log.Warning("Failed to download image: " + url);
    }

    private void OnClick()
    {
        Log.Info("Clicked: " + gameId);
        Log.Info($"{gameId} {thisGame} {ObjectName}");
        homePageInit!.Tables.ShowBanner(this);
        homePageInit.Tables.currentGame = thisGame;
        homePageInit.GetGameTablesData(gameId, thisGame.ToString(), ObjectName);
    }
}
