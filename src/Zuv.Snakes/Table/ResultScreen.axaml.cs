/*
 * Presents the end of a match in two steps that the caller joins. ShowResultAnimation pops a
 * banner in and out and then runs callBack; ShowBoard fills the board with a row for each listed
 * player. The board's title, picture and rays come from ShowOutcome, so ShowResultAnimation or
 * ShowUnknownOutcome has to run before the board is seen.
 */
using Zuv.Core.Tables;
using Zuv.Core.Theme;
using Zuv.Engine;
using Zuv.Snakes.Protocol;
using Zuv.Snakes.Seats;

namespace Zuv.Snakes.Table;

/// <summary>The end of a match: a banner with the player's outcome, then the board with everyone's.</summary>
public sealed partial class ResultScreen : Component
{
    private readonly SNL_9QUIL_ZUV_GameManager table;
    private readonly JobSlot banner = new();

    public ResultScreen(SNL_9QUIL_ZUV_GameManager table)
    {
        InitializeComponent();
        this.table = table;
        lobbyButton.OnClick(table.BackToLobby);
        lobbyButton.Content = table.BackToLobbyText;
        modal.BackPressed += () =>
        {
            // Back does nothing while the banner plays, as the board is not up yet.
            if (resultBoard.IsVisible)
                table.BackToLobby();
        };
    }

    public void ShowResultAnimation(bool isWin, bool isDraw, Action callBack)
    {
        // isWin is tested first, so a tie needs both flags: isDraw without isWin still gives "You
        // Lost".
        var (title, picture) = !isWin ? ("You Lost", "snakes/snake") : isDraw ? ("It's a Tie", "coins") : ("You Won!", "trophy");
        ShowOutcome(title, picture, hasRays: isWin && !isDraw);
        bg.IsVisible = true;
        Pose.Of(bg).SetScale(0);
        // The banner takes 0.4 to grow, waits 2 and shrinks in 0.1, so callBack runs after about
        // 2.5 seconds. A restart before then drops the earlier callBack.
        banner.Restart(() => Run(async () =>
        {
            await Scope.ScaleTo(bg, 1, 0.4, Ease.OutBack);
            await Scope.ScaleTo(bg, 0, 0.1, Ease.Linear, delay: 2);
            bg.IsVisible = false;
            callBack();
        }));
    }

    public void ShowBoard(WinnerDeclareModel data)
    {
        resultBoard.IsVisible = true;
        // Without this, a second call would add its rows below the old ones.
        rows.Children.Clear();
        // Rows keep the order of WinningArray, at most one per player of the table. Index counts
        // from 0, so the first entry gets the crown unless the match is a draw.
        foreach (var (place, player) in data.WinningArray.Take(table.totalPlayerCount).Index())
        {
            var row = new ResultRow
            {
                PlayerName = player.userName?.ReplaceLineEndings(" "),
                Score = $"{player.score}",
                Amount = player.isWinner ? Prize(data) : $"{data.lossAmount}",
                IsWinner = player.isWinner,
                IsOwn = table.IsOwnSeat(player.seatIndex),
                HasCrown = place == 0 && !data.isDraw,
            };
            rows.Children.Add(row);
            // Each row has its own loader, so a picture that arrives late still lands in the row
            // it was asked for.
            new SNL_9QUIL_ZUV_ProfileDownLoader(table, row.Picture).GetDisplayImage(player.userProfile);
            if (!player.isWinner)
                table.sounds.PlaySound(Sounds.loss);
            else if (row.IsOwn)
                Celebrate(data.isDraw);
        }
    }

    /// <summary>For a result that leaves the player out: there is no outcome of theirs to tell.</summary>
    public void ShowUnknownOutcome() => ShowOutcome("Match Over", "trophy", hasRays: false);

    private void ShowOutcome(string title, string picture, bool hasRays)
    {
        bannerText.Text = header.Title = title;
        bannerPicture.Source = boardPicture.Source = Art.Get(picture);
        bannerRays.IsVisible = boardRays.IsVisible = hasRays;
    }

    /// <summary>A two-player table shows the launch record's prize for its one winner; a share of a draw only the server knows.</summary>
    private string? Prize(WinnerDeclareModel data) =>
        table is { totalPlayerCount: 2, LaunchPrize: { } whole } && !data.isDraw ? whole : data.winAmount;

    private void Celebrate(bool isDraw)
    {
        // A draw counts as a win for the sound but gets no confetti.
        table.sounds.PlaySound(Sounds.win);
        if (!isDraw)
            winEffect.Play(style: ParticleStyle.Confetti);
    }
}
