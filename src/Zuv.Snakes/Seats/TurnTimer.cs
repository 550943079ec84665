/*
 * Draws the time left in a turn as a shrinking ring under a moving shine. StartTurnTimer fixes the
 * end on the stage's clock, then works out the share left in each frame and passes it to Show. At
 * zero the frame job ends but the ring stays visible; hiding it takes a call of Stop.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Zuv.Core.Theme;
using Zuv.Engine;
using Zuv.Snakes.Table;

namespace Zuv.Snakes.Seats;

/// <summary>The ring that runs down around the avatar of the seat in turn, with a shine that sweeps over it.</summary>
public sealed class TurnTimer : Component
{
    /// <summary>
    /// In seconds. It is compared with the lesser of the time left and the base time, so a base
    /// time below 5 warns on the first frame.
    /// </summary>
    private const double WarningBelow = 5;
    private const double SweepsPerSecond = 0.6;

    private readonly Ring turnSlider = new() { Track = ZuvTheme.Brush("Signal.Track"), Stroke = ZuvTheme.Brush("Signal"), Knob = Brushes.White };
    private readonly Ring timerEffectSlider = new();
    private readonly JobSlot timerCoroutine = new();

    private readonly LinearGradientBrush timerEffectImage = new()
    {
        SpreadMethod = GradientSpreadMethod.Repeat,
        GradientStops = { new(Colors.Transparent, 0.3), new(Color.FromArgb(150, 255, 255, 255), 0.5), new(Colors.Transparent, 0.7) },
    };

    public TurnTimer()
    {
        (IsVisible, ClipToBounds, timerEffectSlider.Stroke) = (false, false, timerEffectImage);
        Content = new Panel { Children = { turnSlider, timerEffectSlider } };
    }

    public bool IsExtraTime { set => turnSlider.Stroke = ZuvTheme.Brush(value ? "Player.Yellow" : "Signal"); }

    /// <summary>Shows a share of the ring, from 0 to 1.</summary>
    public void Show(double share)
    {
        IsVisible = true;
        turnSlider.Fill = timerEffectSlider.Fill = share;
        // The remainder keeps the offset within one width: at time 2, 0.6 * 2 % 1 is 0.2, a fifth
        // of the way across. The gradient repeats every width, so the jump back to 0 does not
        // show.
        var offset = SweepsPerSecond * Stage.Current.Time % 1 * Width;
        timerEffectImage.StartPoint = new RelativePoint(offset, 0, RelativeUnit.Absolute);
        timerEffectImage.EndPoint = new RelativePoint(offset + Width, 0, RelativeUnit.Absolute);
    }

    public void StartTurnTimer(SNL_9QUIL_ZUV_GameManager table, double remainTime)
    {
        // The share is taken of the full base time, not of remainTime: with a base of 30 and 10
        // seconds left, the ring starts at a third.
        var (total, end, warned) = (table.baseTurnTimerValue, Stage.Current.Time + remainTime, false);
        Show(remainTime / total);
        timerCoroutine.Restart(() => Scope.EveryFrame(() =>
        {
            var left = end - Stage.Current.Time;
            Show(left / total);
            if (left <= 0)
            {
                table.sounds.StopTimeOutCountSound();
                timerCoroutine.Stop();
            }
            else if (!warned && Math.Min(left, total) < WarningBelow)
            {
                // Set for other seats too, so the seat in turn is checked once per run, at the
                // moment the warning falls due.
                warned = true;
                if (table.IsOwnSeat(table.currentTurnSeatIndex))
                    table.sounds.PlayTimeOutCountSound();
            }
        }));
    }

    public void Stop()
    {
        timerCoroutine.Stop();
        IsVisible = false;
    }
}
