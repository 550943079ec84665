/*
 * Keeps a seat's missed-turn count current in a card bound to the seat's own controls.
 */
using Avalonia;
using Avalonia.Controls;
using Zuv.Core.Tables;
using Zuv.Engine;

namespace LudoClassic;

/// <summary>Explains a seat's lives, in a card over its yard.</summary>
public sealed partial class SeatInfo : Component
{
    private const double Duration = 0.5;

    public SeatInfo(LudoNumberPlayerControl seat)
    {
        InitializeComponent();
        // Places 2 and 3 lie on the right, 1 and 2 at the top, so place 2 gets (570, 430).
        this.At(new Point(seat.IsOnRight ? 570 : 40, seat.Place is 1 or 2 ? 430 : 1210));
        boxList[!Hearts.LivesProperty] = seat.lives[!Hearts.LivesProperty];
        nameText[!TextBlock.TextProperty] = seat.userName[!TextBlock.TextProperty];
        boxList.PropertyChanged += (_, _) => ShowCount();
        // The first call is needed because the handler only hears later changes.
        ShowCount();
        closeButton.OnClick(() => Scope.Shrink(this, Duration));
    }

    public void Open() => Scope.Grow(this, Duration);

    private void ShowCount() => missedText.Text = $"Missed: {Hearts.AtStart - boxList.Lives} of {Hearts.AtStart}";
}
