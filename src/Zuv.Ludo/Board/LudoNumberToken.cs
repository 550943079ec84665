using Zuv.Engine;

namespace LudoClassic;

/// <summary>An optional companion of a token that keeps its drawing order among those that a lane lists.</summary>
public sealed class LudoNumberToken
{
    private readonly Func<LudoNumbersBoxProperty, LudoNumberPlayerHome?> laneOf;

    /// <param name="laneOf">The lane that orders the tokens of a square, if it has one.</param>
    public LudoNumberToken(Pawn view, Func<LudoNumbersBoxProperty, LudoNumberPlayerHome?> laneOf)
    {
        (View, this.laneOf) = (view, laneOf);
        SetPlayerring += SetPlayerringAnimation;
        view.Scope.OnEnd(() => SetPlayerring -= SetPlayerringAnimation);
        view.Scope.Invoke(() => SetPlayerringAnimation(true), 0);
    }

    public static event Action<bool>? SetPlayerring;

    public Pawn View { get; }

    public LudoNumbersPlayerHome playerHome => View.ludoNumbersPlayerHome;

    public int MovementStep { get; set; }

    public bool movement_able { get; set; } = true;

    public static void OnSetPlayerring(bool value) => SetPlayerring?.Invoke(value);

    private void SetPlayerringAnimation(bool value)
    {
        laneOf(playerHome.way_Point[MovementStep])?.SetLayer(this);
        if (value && movement_able)
            Pose.Of(View).SetScale(1);
    }
}
