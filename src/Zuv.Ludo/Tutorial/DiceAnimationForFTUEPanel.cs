/*
 * Plays a scripted roll: Await arms the die with a number and a callback, a tap runs the tumble,
 * and the callback then carries the tutorial on.
 */
using Avalonia.Controls;
using Zuv.Core.Audio;
using Zuv.Core.Tables;
using Zuv.Engine;

namespace LudoClassic;

/// <summary>The tutorial's die, which rolls what the script needs.</summary>
internal sealed class DiceAnimationForFTUEPanel
{
    private readonly Button target;
    private readonly Die dice;
    private int diceNumber;
    private Action? rolled;

    public DiceAnimationForFTUEPanel(Scope scope, SoundManager sounds, Button target, Die dice)
    {
        (this.target, this.dice) = (target, dice);
        target.OnClick(() => scope.Run(() => Roll(sounds)));
    }

    /// <summary>Lets the player roll once; a die that waits for its first roll shows no face.</summary>
    public void Await(int number, bool showsFace, Action then) =>
        (diceNumber, rolled, dice.Face, target.IsHitTestVisible) = (number, then, showsFace ? number : 0, true);

    /// <summary>
    /// Dropping the callback also silences a roll under way, which still shows its face at the end
    /// but reports nothing.
    /// </summary>
    public void Refuse() => (rolled, target.IsHitTestVisible) = (null, false);

    private async Task Roll(SoundManager sounds)
    {
        // Closed before the first wait, so that a second tap cannot start an overlapping roll.
        target.IsHitTestVisible = false;
        await Routine.Wait(0.1);
        sounds.SoundPlay(Clips.Dice);
        for (var frame = 0; frame < Die.TumbleFrames; frame++)
        {
            dice.TumbleFrame = frame;
            await Routine.Wait(0.01);
        }

        sounds.Effects.Stop();
        await Routine.Wait(0.1);
        dice.Face = diceNumber;
        rolled?.Invoke();
    }
}
