using Avalonia;
using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.Media;
using Zuv.Engine;

namespace LudoClassic;

/// <summary>A token as it is seen: where it rests, its ring and pulse, and its bubble.</summary>
public class Pawn : Component
{
    private const double PulseScale = 1.3;
    private const double PulseLeg = 0.41666666;

    /// <summary>The point of the picture that stands on a square.</summary>
    private static readonly Point Foot = new(33, 55);

    private readonly LudoNumberRingControl ring = new();
    private readonly JobSlot pulse = new();
    private ScoreBubble? bubble;
    private LudoNumbersBoxProperty? holder;
    private (double Scale, int Order) resting = (1, 0);

    public Pawn(LudoBoard board, int place)
    {
        (Board, ludoNumbersPlayerHome, myColor) = (board, board.Paths[place], board.Colours[place]);
        (Width, Height, ClipToBounds, IsVisible, IsHitTestVisible) = (66, 82, false, false, false);
        RenderTransformOrigin = new RelativePoint(Foot, RelativeUnit.Absolute);
        Cursor = new Cursor(StandardCursorType.Hand);
        Content = new Canvas
        {
            Children =
            {
                ring.At(new Point(-13, -4)),
                new Image { Source = myColor.PawnPicture, Width = Width, Height = Height, IsHitTestVisible = false },

                // No larger than a square, so that a token does not take the taps meant for its neighbour.
                new Border { Width = 54, Height = 62, Background = Brushes.Transparent }.At(new Point(6, 10)),
            },
        };
        board.Add(this.At(-Foot));
    }

    public event Action? Pressed;

    public LudoNumbersPlayerHome ludoNumbersPlayerHome { get; }

    public SeatColour myColor { get; }

    /// <summary>Whether the token wears the ring that says it may be moved.</summary>
    public bool IsSelectable => ring.IsVisible;

    /// <summary>Where the token's foot is on the board.</summary>
    public Point Position => Pose.Of(this).Offset;

    public bool ShowsBubble => bubble is { IsVisible: true };

    /// <summary>The side of the bubble shown last.</summary>
    public bool isRightPopup { get; private set; }

    protected LudoBoard Board { get; }

    public void StandOn(int square)
    {
        Lift();
        (holder = ludoNumbersPlayerHome.way_Point[square]).Hold(this);
    }

    /// <summary>Takes the token off its square, and above all others, for a walk.</summary>
    public void Lift()
    {
        Deselect();
        HideBubbleAtOnce();
        this.StopTweens();
        holder?.Release(this);
        holder = null;
        ZIndex = int.MaxValue;
    }

    public void Rest(Point position, double scale, int order)
    {
        resting = (scale, order);
        Pose.Of(this).Offset = position;
        ApplyRest();
    }

    public void Select(bool pulses)
    {
        ring.IsVisible = IsHitTestVisible = Focusable = true;
        ApplyRest();
        if (!pulses)
            return;

        Pose.Of(this).SetScale(PulseScale);
        pulse.Restart(() => Scope.ScaleTo(this, 1, PulseLeg, Ease.Linear, delay: PulseLeg).Loop(yoyo: true));
    }

    public void Deselect()
    {
        IsHitTestVisible = Focusable = false;
        if (!IsSelectable)
            return;

        ring.IsVisible = false;
        pulse.Stop();
        ApplyRest();
    }

    public void ShowAwayPopup(int awayPoint, bool isRight)
    {
        isRightPopup = isRight;
        (bubble ??= Board.AddBubble()).Show(awayPoint, Position, isRight);
    }

    public void HideAwayPopup() => bubble?.Hide();

    public void HideBubbleAtOnce() => bubble?.SetShown(false);

    protected override void OnPointerPressed(PointerPressedEventArgs e) => Guard.Run(Pressed);

    protected override void OnKeyDown(KeyEventArgs e)
    {
        if (e.Key is Key.Enter or Key.Space)
            Guard.Run(Pressed);
    }

    private void ApplyRest()
    {
        ZIndex = resting.Order + (IsSelectable ? 5 : 0);
        if (!pulse.IsRunning)
            Pose.Of(this).SetScale(IsSelectable ? Math.Max(resting.Scale, 1.1) : resting.Scale);
    }
}
