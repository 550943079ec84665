/*
 * Finds the sender's seat, lays a temporary image over its profile picture, and runs two
 * animations on the seat's scope: one grows and shrinks the image, the other rocks it and finally
 * removes it.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Zuv.Core.Theme;
using Zuv.Engine;

namespace LudoClassic;

/// <summary>Plays an emoji over the picture of the player who sent it.</summary>
public sealed class EmojiAnimate(GameManager game)
{
    private const double Seconds = 2.2;

    private LudoNumberPlayerControl? cloneEmojiParent;

    /// <summary>By emoji number.</summary>
    public static IReadOnlyList<string> Names { get; } = ["smile", "laughter", "love", "surprise", "tears", "anger", "cool", "applause"];

    public static IImage Picture(int number) => Art.Get("ludo/emoji-" + Names[number]);

    public void EmojiAnimation(int number, string userId)
    {
        // Valid numbers are the indexes of Names, 0 to 7; any other would throw in Picture.
        if (number < 0 || number >= Names.Count)
        {
            Incoming.Ignore($"there is no emoji {number}");
            return;
        }

        // With no match, the seat of the previous emoji is used, or the player's own if there was
        // none.
        var seat = cloneEmojiParent =
            game.Table.ludoNumberPlayerControl.LastOrDefault(seat => seat.playerInfoData?.userId == userId) ?? cloneEmojiParent ?? game.Table.Own;
        var emoji = new Image { Name = "playingEmoji", Source = Picture(number), Width = 160, IsVisible = false, IsHitTestVisible = false };
        seat.parts.Children.Add(emoji.At(seat.playerProfile.Bounds.Center - new Vector(80, 84)));
        game.Sounds.EmojiSoundPlay(number);

        Pose.Of(emoji).Angle = -12;
        // Growth ends at 0.35 s, the delay of 1.65 s leads to 2.0 s, and shrinking for 0.2 s ends
        // at 2.2 s, together with the eighth swing of 0.275 s.
        seat.Scope.Grow(emoji, 0.35, Ease.OutBack).OnComplete(() => seat.Scope.Shrink(emoji, 0.2, Ease.InBack, delay: Seconds - 0.55));
        seat.Scope.RotateTo(emoji, 12, Seconds / 8, Ease.InOutSine).Loop(8, yoyo: true).OnComplete(() => seat.parts.Children.Remove(emoji));
    }
}
