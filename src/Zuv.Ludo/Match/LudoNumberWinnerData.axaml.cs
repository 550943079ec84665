/*
 * Covers the end of a match in two steps: ShowWaitPanel puts up the pause, then SetWinnerData
 * swaps it for the board, builds a row for each player and announces the own outcome with a
 * caption, a picture and a sound. Both steps may run again on the same board when a result is
 * repeated. The quit button and the back key leave by the same path, QuitButton.
 */
using Avalonia;
using Zuv.Core.Audio;
using Zuv.Core.Tables;
using Zuv.Core.Theme;
using Zuv.Engine;
using Zuv.Platform;

namespace LudoClassic;

/// <summary>The result board, and the short pause before it.</summary>
public sealed partial class LudoNumberWinnerData : Component
{
    private readonly GameManager game;

    public LudoNumberWinnerData(GameManager game)
    {
        InitializeComponent();
        this.game = game;
        quitButton.OnClick(QuitButton);
        quitButton.Content = game.ExitText;
        modal.BackPressed += QuitButton;
    }

    /// <summary>A result that is sent again after a reconnection needs no second pause.</summary>
    public void ShowWaitPanel() => waitPanel.IsVisible = !winPanel.IsVisible;

    public void SetWinnerData(BattleFinishData data, string? ownId)
    {
        // Empty entries are dropped before the cut, so they take no place from a real player.
        List<Player> players = [.. data.payload.players.OfType<Player>().Take(BoardGeometry.Places)];
        (waitPanel.IsVisible, winPanel.IsVisible) = (false, true);
        // The board may already hold the rows of an earlier call, which would otherwise be listed
        // twice.
        rows.Children.Clear();
        rows.Children.AddRange(players.Select(player => Row(player, player.userId == ownId)));

        // If the own player is not listed, or the outcome is none of these, the rows are shown but
        // nothing is announced.
        switch (players.Find(player => player.userId == ownId)?.winType)
        {
            case "win":
                Announce("You win!", "trophy", Clips.Win);
                rays.IsVisible = true;
                winningPartical.Play(new Point(540, 900), ParticleStyle.Confetti);
                break;
            case "lost":
                Announce("You lose", "ludo/emoji-tears", Clips.Lose);
                break;
            case "tie":
                Announce("It's a tie", "ludo/tie", Clips.Lose);
                break;
        }
    }

    private void Announce(string caption, string picture, SoundClip sound)
    {
        (captionText.Text, winPanalHeader.Source, winPanalHeader.IsVisible) = (caption, Art.Get(picture), false);
        Scope.Grow(winPanalHeader, 0.5, Ease.OutBack);
        game.Sounds.SoundPlay(sound);
    }

    /// <summary>
    /// A tie is treated like a win here: the row gets both HasCrown and IsWinner, while "lost" gets
    /// neither.
    /// </summary>
    private ResultRow Row(Player player, bool isOwn)
    {
        var row = new ResultRow
        {
            PlayerName = Figures.Excerpt(player.username),
            Score = Figures.Whole(player.score),
            Amount = Figures.Amount(player.winAmount),
            HasCrown = player.winType is "win" or "tie",
            IsOwn = isOwn,
        };

        // An outcome that this board does not know leaves the row as it is.
        if (player.winType is "win" or "tie" or "lost")
            row.IsWinner = row.HasCrown;
        game.Avatars.SpriteLoder(row.Picture, player.avatar);
        return row;
    }

    private void QuitButton() => game.OnClickExit();
}
