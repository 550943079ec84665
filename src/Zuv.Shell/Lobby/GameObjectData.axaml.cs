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

    /// <summary>About how far, in the screen's pixels, the farthest corner of a tile moves between two poses of its sway.</summary>
    private const double SwayStep = 1;

    private const double Frame = 1.0 / 60;

    /// <summary>The longest that a tile rests between two steps, so that it soon takes to a window of another size.</summary>
    private const double LongestRest = 0.25;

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
            sequence.Restart(() => Run(Sway));
    }

    /// <summary>
    /// Turns the tile as a tween of the two legs would, played forwards and backwards by turns without end, but in steps of
    /// about a pixel at the corners. Without a graphics card, painting the turned tiles is nearly all that the lobby costs,
    /// and at the sway's pace a corner moves a third of a pixel a frame at most: in steps, the sway looks the same and is
    /// painted about a quarter as often. Between two steps the routine sleeps, and the stage with it.
    /// </summary>
    private async Task Sway()
    {
        var began = Stage.Current.Time;
        while (true)
        {
            var (now, step) = (Stage.Current.Time - began, SwayStepAngle());
            var shown = InSteps(SwayAt(now), step);
            Pose.Of(this).Angle = shown;
            var rest = Frame;
            while (rest < LongestRest && InSteps(SwayAt(now + rest), step) == shown)
                rest += Frame;
            await Routine.Wait(rest);
        }
    }

    private static double SwayAt(double time)
    {
        var passes = time / (2 * SwayLeg);
        var progress = (long)passes % 2 == 1 ? 1 - passes % 1 : passes % 1;
        return progress < 0.5
            ? -SwayAngle * Ease.InOutSine.At(2 * progress)
            : double.Lerp(-SwayAngle, SwayAngle, Ease.InOutSine.At(2 * progress - 1));
    }

    /// <summary>The steps divide the sway's angle, so that it still reaches both ends and the middle; 0 while the tile is not shown.</summary>
    private double SwayStepAngle()
    {
        var corner = Pose.PixelsPerUnit(this) * double.Hypot(Bounds.Width, Bounds.Height) / 2;
        return corner > 0 ? SwayAngle / Math.Ceiling(double.DegreesToRadians(SwayAngle) * corner / SwayStep) : 0;
    }

    private static double InSteps(double angle, double step) => step > 0 ? Math.Round(angle / step) * step : angle;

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
