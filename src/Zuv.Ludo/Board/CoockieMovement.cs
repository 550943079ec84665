using Avalonia.Automation;
using Zuv.Core.Audio;
using Zuv.Engine;

namespace LudoClassic;

/// <summary>A token of the match: it asks the server when pressed, and walks where the server says.</summary>
public sealed class CoockieMovement : Pawn
{
    private const double jumpPower = 30;
    private const int jumpnumber = 1;
    private const double moveTime = 0.18;
    private const double movedelay = 0.2;
    private const double WalkBackDelay = 0.009;

    private readonly GameManager game;
    private readonly JobSlot movememtCoroutine = new();
    private int destination;
    private Action? arrived;

    public CoockieMovement(GameManager game, LudoBoard board, int place, int index) : base(board, place)
    {
        this.game = game;
        cookieStaticIndex = index;
        AutomationProperties.SetName(this, $"{myColor.Name} token {index + 1}");
        Pressed += () =>
        {
            if (!game.Table.IsCutOff)
                (IsSelectable ? MoveToken : (Action)TokenScoreView)();
        };
    }

    /// <summary>The token's number within its seat, as the server knows it.</summary>
    public int cookieStaticIndex { get; }

    /// <summary>The square that the token is on, or is hopping to.</summary>
    public int myLastBoxIndex { get; private set; }

    public bool IsMoving => movememtCoroutine.IsRunning;

    /// <summary>Where the token starts, and where a capture sends it.</summary>
    public int FirstSquare => game.Mode == GameManager.Classic ? BoardGeometry.Yard : 0;

    private LudoNumbersBoxProperty Square => ludoNumbersPlayerHome.way_Point[myLastBoxIndex];

    public bool CanGo(int squares) => squares > 0 && squares <= BoardGeometry.Home - myLastBoxIndex;

    /// <summary>Hops forward square by square.</summary>
    /// <param name="onArrival">Runs exactly once, also when the walk is cut short.</param>
    public void CoockieMove(int movementValue, Action onArrival) => Walk(myLastBoxIndex + movementValue, onArrived: () =>
    {
        if (Square.boxType == BoxType.Star)
            game.Sounds.SoundPlay(Clips.Safe);
        onArrival();
        Celebrate();
    }, steps: async () =>
    {
        while (myLastBoxIndex < destination)
        {
            myLastBoxIndex++;
            Hop(Square);
            await Routine.Wait(movedelay);
        }
    });

    /// <summary>Runs back after a capture.</summary>
    public void KillMove() => Walk(FirstSquare, onArrived: null, steps: async () =>
    {
        while (myLastBoxIndex > 0)
        {
            myLastBoxIndex--;
            Pose.Of(this).Offset = Square.Footing;
            await Routine.Wait(WalkBackDelay);
        }
    });

    /// <summary>Ends a walk at once, on the square that it was bound for.</summary>
    public void StopMovement()
    {
        if (IsMoving)
            Arrive();
    }

    /// <summary>Puts the token on a square without a walk.</summary>
    public void TokenMoveOnRejoin(int square)
    {
        if (square < FirstSquare || square > BoardGeometry.Home)
        {
            Log.Error($"Ex => There is no square {square}.");
            return;
        }

        (myLastBoxIndex, IsVisible) = (square, true);
        if (square != BoardGeometry.Yard)
        {
            StandOn(square);
            return;
        }

        Lift();
        Rest(BoardGeometry.SlotOf(ludoNumbersPlayerHome.playerIndex, cookieStaticIndex) + Pose.Up(0, -20), 1.1, cookieStaticIndex);
    }

    /// <summary>Takes the token off the board.</summary>
    public void Remove()
    {
        StopMovement();
        Lift();
        IsVisible = false;
    }

    /// <summary>Lets a press ask for the token's score.</summary>
    public void AllowScoreCheck() => IsHitTestVisible = game.Mode != GameManager.Classic && myLastBoxIndex != BoardGeometry.Home;

    private void MoveToken() => game.Send("MOVE_TOKEN", game.ludoNumberEventManager.MoveTokenCoockie(cookieStaticIndex));

    private void TokenScoreView() => game.Send("SCORE_CHECK", game.ludoNumberEventManager.Score(cookieStaticIndex));

    private void Walk(int to, Action? onArrived, Func<Task> steps)
    {
        (destination, arrived) = (to, onArrived);
        Lift();
        Pose.Of(this).SetScale(1.1);
        movememtCoroutine.Restart(() => Run(async () =>
        {
            await steps();
            Arrive();
        }));
    }

    private void Hop(LudoNumbersBoxProperty square)
    {
        Scope.ScaleTo(this, 1.4, moveTime / 2, Ease.Linear).OnComplete(() => Scope.ScaleTo(this, 1, moveTime / 2, Ease.Linear));
        Scope.JumpTo(this, square.Footing, jumpPower, jumpnumber, moveTime).OnComplete(() =>
        {
            square.UpdateMyColor(myColor.Base, movedelay * 10);
            game.Sounds.SoundPlay(Clips.Hop);
        });
    }

    private void Arrive()
    {
        movememtCoroutine.Stop();
        TokenMoveOnRejoin(destination);
        (var then, arrived) = (arrived, null);
        then?.Invoke();
    }

    private void Celebrate()
    {
        if (Square.isHome)
        {
            game.Sounds.SoundPlay(Clips.Home);
            Board.PlayHomecoming(Square.Centre, myColor);
            if (game.Mode != GameManager.Classic)
                game.Table.Banners.ShowHomePoints();
        }

        // A pair of one colour is safe, also on a home square.
        if (game.Mode == GameManager.Classic && Square.Tokens.CountBy(token => token.myColor).Any(colour => colour.Value >= 2))
            game.Sounds.SoundPlay(Clips.Safe);
    }
}
