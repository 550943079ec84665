using Avalonia.Media;
using Zuv.Core.Audio;
using Zuv.Engine;

namespace LudoClassic;

/// <summary>The ring round an avatar that runs down a turn, or its extra time.</summary>
/// <param name="sounds">Given for the own seat, whose turn sounds a warning when it runs low.</param>
public sealed class UserTimer(Scope scope, Ring AllPlayerTimerImage, SoundManager? sounds)
{
    private const double Period = 0.02;
    private const double LowShare = 0.3;

    private readonly JobSlot ticks = new();
    private double turnTime;
    private double remainTime;
    private bool isSound;

    public void Reapet(double remainTime, double turnTime, IBrush colour)
    {
        TurnDataReset();
        (this.remainTime, this.turnTime) = (remainTime, turnTime);
        (AllPlayerTimerImage.Stroke, AllPlayerTimerImage.IsVisible) = (colour, true);
        ticks.Restart(() => scope.InvokeRepeating(Tick, Period, Period));
        Tick();
    }

    public void TurnDataReset()
    {
        ticks.Stop();
        AllPlayerTimerImage.IsVisible = false;
        TimeCountStop();
    }

    private void TimeCountStop()
    {
        isSound = false;
        sounds?.TimeSoundStop();
    }

    private void Tick()
    {
        var fill = turnTime > 0 ? remainTime / turnTime : 0;
        AllPlayerTimerImage.Fill = fill;
        remainTime -= Period;
        if (fill <= 0)
        {
            TurnDataReset();
        }
        else if (fill <= LowShare && !isSound)
        {
            isSound = true;
            sounds?.TimeSound(Clips.Timer);
        }
    }
}
