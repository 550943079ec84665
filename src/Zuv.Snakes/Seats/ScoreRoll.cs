/*
 * Shows a number and changes it either at once, with Set, or by a roll, with RollTo. Both go
 * through the one job slot, so a newer change takes the place of a roll still under way.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Zuv.Engine;

namespace Zuv.Snakes.Seats;

/// <summary>A score that changes by rolling out upwards and in from below.</summary>
public sealed class ScoreRoll : Component
{
    private const double HalfRoll = 0.5;
    private static readonly Point upPosition = Pose.Up(0, 40);
    private static readonly Point downPosition = Pose.Up(0, -40);

    private readonly TextBlock scoreText =
        new() { Name = "scoreText", Text = "0", Classes = { "title", "accent" }, TextAlignment = TextAlignment.Right };
    private readonly JobSlot rolling = new();

    public ScoreRoll() => Content = scoreText;

    /// <summary>The score shown, or the one that is rolling in.</summary>
    public int Score { get; private set; }

    public void Set(int score)
    {
        rolling.Stop();
        // A roll cut short leaves the text part faded and out of place, so opacity and offset are
        // put back along with the number.
        scoreText.StopTweens();
        (Score, scoreText.Text, scoreText.Opacity, Pose.Of(scoreText).Offset) = (score, $"{score}", 1, default);
    }

    public void RollTo(int score)
    {
        // Set before the roll starts, so that a caller comparing with Score sees the target.
        Score = score;
        rolling.Restart(() => Run(async () =>
        {
            // Not awaited, so the fade runs along with the move.
            _ = Scope.FadeTo(scoreText, 0, HalfRoll, Ease.InBack);
            await Scope.MoveTo(scoreText, upPosition, HalfRoll, Ease.InBack);
            (scoreText.Text, Pose.Of(scoreText).Offset) = ($"{score}", downPosition);
            _ = Scope.FadeTo(scoreText, 1, HalfRoll, Ease.OutBack);
            await Scope.MoveTo(scoreText, default, HalfRoll, Ease.OutBack);
        }));
    }
}
