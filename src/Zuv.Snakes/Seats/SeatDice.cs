using Zuv.Core.Tables;
using Zuv.Engine;
using Zuv.Snakes.Table;

namespace Zuv.Snakes.Seats;

/// <summary>A seat's die: when it takes a tap, and how it rolls.</summary>
public sealed class SeatDice(SNL_9QUIL_ZUV_GameManager table, Scope scope, Die die)
{
    private const int RollFrames = 22;

    private readonly JobSlot diceCoroutine = new();

    /// <summary>Raised when <see cref="AcceptsTaps"/> has been set.</summary>
    public event Action? Changed;

    /// <summary>The number dealt for this turn, which a roll only reveals.</summary>
    public int diceNumber { get; set; }

    public bool HasDiceRolled { get; set; }

    /// <summary>From the server's word to roll until the face is shown.</summary>
    public bool IsRolling => diceCoroutine.IsRunning;

    public Action? OnDiceRollCompleted { get; set; }

    public bool AcceptsTaps
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke();
        }
    }

    /// <summary>Only blanks the face. A message of the last turn that comes late must leave the next turn's die armed and rolling.</summary>
    public void ResetDice() => die.Face = 0;

    /// <summary>
    /// The die of a turn that is over: it takes no tap, and a roll that outlived the turn stops, since it would offer the
    /// player's tokens in the next.
    /// </summary>
    public void EndTurn()
    {
        diceCoroutine.Stop();
        die.StopTweens();
        Pose.Of(die).SetScale(1);
        (die.Face, AcceptsTaps) = (0, false);
    }

    public void DiceAnimationStart(int diceValue)
    {
        Log.Info($"Dice Value (DiceAnimationStart)-- {diceValue}");
        (diceNumber, AcceptsTaps) = (diceValue, false);
        diceCoroutine.Restart(() => scope.Run(async () =>
        {
            await scope.ScaleTo(die, 1, 0.1);
            if (table.UsesDie)
                table.sounds.PlaySound(Sounds.diceRollClip);
            await DiceRoll();
            await DicePostionStartCo();
        }));
    }

    private async Task DiceRoll()
    {
        HasDiceRolled = true;
        Log.Info($"Dice Value (DiceRoll)-- {diceNumber}");
        Pose.Of(die).SetScale(0.7);
        _ = scope.ScaleTo(die, 1.5, 0.24, Ease.Linear).OnComplete(() => scope.ScaleTo(die, 1, 0.24));
        for (var frame = 0; frame < RollFrames; frame++)
        {
            await Routine.Wait(0.02);
            die.TumbleFrame = frame;
        }

        if (Pose.Of(die).Scale.X >= 1)
            _ = scope.ScaleTo(die, 1, 0.01, Ease.Linear);
    }

    private Task DicePostionStartCo()
    {
        OnDiceRollCompleted?.Invoke();
        Log.Info($"Dice Value (DicePostionStartCo) -- {diceNumber}");
        return DicePostion();
    }

    private async Task DicePostion()
    {
        await Routine.Wait(0.01);
        // A number that no face shows leaves the die as the roll left it.
        if (diceNumber is >= 1 and <= 6)
            die.Face = diceNumber;
        else
            Log.Error($"Log try Catch =>A die has no face {diceNumber}.");
    }
}
