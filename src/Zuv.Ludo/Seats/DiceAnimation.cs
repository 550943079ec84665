using Avalonia.Controls;
using Zuv.Core.Audio;
using Zuv.Core.Tables;
using Zuv.Engine;

namespace LudoClassic;

/// <summary>A seat's die. The roll is only a show: the server named the face when the turn began.</summary>
public sealed class DiceAnimation
{
    private const int Frames = 23;

    private readonly Scope scope;
    private readonly GameManager game;
    private readonly Button target;
    private readonly Die dice;
    private readonly JobSlot diceCoroutine = new();

    public DiceAnimation(Scope scope, GameManager game, Button target, Die dice)
    {
        (this.scope, this.game, this.target, this.dice) = (scope, game, target, dice);
        TakesTaps = false;
        target.OnClick(() =>
        {
            if (game.Table.IsCutOff)
                return;
            game.Table.Own.turnTimeShowArrow.IsVisible = false;
            game.DiceAnimation();
        });
    }

    public bool TakesTaps
    {
        get => target.IsHitTestVisible;
        set => target.IsHitTestVisible = value;
    }

    public void DiceAnimationStart(int diceValue, int startTurnSeatIndex)
    {
        TakesTaps = false;
        diceCoroutine.Restart(() => scope.Run(async () =>
        {
            await Routine.Wait(0.1);
            game.Sounds.SoundPlay(Clips.Dice);
            Pose.Of(dice).SetScale(0.7);
            _ = scope.ScaleTo(dice, 1.5, 0.24, Ease.Linear).OnComplete(() => scope.ScaleTo(dice, 1, 0.24));
            for (var frame = 0; frame < Frames; frame++)
            {
                await Routine.Wait(0.02);
                dice.TumbleFrame = frame;
            }

            game.Sounds.Effects.Stop();
            await Routine.Wait(0.01);
            if (!ShowFace())
                return;

            await Routine.Wait(0.1);
            game.Match.DiceAnimationStart(diceValue, startTurnSeatIndex);
        }));
    }

    /// <summary>Ends a roll that the turn has overtaken. It shows its face but offers no token.</summary>
    public void Finish()
    {
        TakesTaps = false;
        if (!diceCoroutine.IsRunning)
            return;

        diceCoroutine.Stop();
        ShowFace();
    }

    public void Reset()
    {
        diceCoroutine.Stop();
        dice.SetShown(true);
        dice.Face = 0;
    }

    private bool ShowFace()
    {
        var diceNumber = game.Receiver.diceValue;
        dice.SetShown(true);
        // A turn without a number leaves the last frame of the roll; only a number beyond the faces is an error.
        if (diceNumber < 1)
            return false;

        if (diceNumber > 6)
        {
            Log.Error($"Log try Catch => A die has no face {diceNumber}.");
            return false;
        }

        dice.Face = diceNumber;
        return true;
    }
}
