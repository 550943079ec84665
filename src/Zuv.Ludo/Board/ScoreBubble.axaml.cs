/*
 * Places a number to the left or right of a token's foot, then grows into view; hiding shrinks it
 * again.
 */
using Avalonia;
using Zuv.Engine;

namespace LudoClassic;

/// <summary>A number beside a token.</summary>
public sealed partial class ScoreBubble : Component
{
    private const double Distance = 86;

    public ScoreBubble() => InitializeComponent();

    public void Show(int number, Point token, bool isRight)
    {
        this.SetShown(false);
        // Half the size is taken off so that the bubble's middle, not its corner, lies 86 to the
        // side.
        this.At(token + new Vector((isRight ? Distance : -Distance) - Width / 2, -20 - Height / 2));
        Pose.Of(tail).Angle = isRight ? 0 : 180;
        tokenAwayText.Text = Figures.Whole(number);
        Scope.Grow(this, 0.3, Ease.OutBack);
    }

    public void Hide() => Scope.Shrink(this, 0.2, Ease.OutBack);
}
