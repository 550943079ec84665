/*
 * Stages scripted Ludo scenes with two tokens, Own at place 0 and an opponent at place 2. A scene
 * first puts both on fixed squares through SetUp; Walk then moves Own onward from ownSquare, which
 * the two methods share. SendOpponentBack relies on the squares of SetUpCapture, because it counts
 * down from the same constant.
 */
using Zuv.Core.Audio;
using Zuv.Engine;
using Zuv.Platform;

namespace LudoClassic;

/// <summary>The tutorial's own board, with one token a side and the moves of the script. Its sounds ignore the sound switch.</summary>
internal sealed class TutorialBoard
{
    private const int OpponentPlace = 2;
    private const int OpponentSquare = 9;

    private readonly Scope scope;
    private readonly Pawn opponent;
    private readonly SoundPlayer sounds;
    private int ownSquare;

    public TutorialBoard(Scope scope, IReadOnlyList<SeatColour> colours)
    {
        this.scope = scope;
        sounds = new SoundPlayer(scope);
        View = new LudoBoard(scope, colours);
        Own = new Pawn(View, 0) { Name = "tutorialToken", IsVisible = true };
        opponent = new Pawn(View, OpponentPlace) { IsVisible = true };
        View.Yards[0].Face = View.Yards[OpponentPlace].Face = YardFace.Score;
        SetUp(0, 0);
    }

    public LudoBoard View { get; }

    public Pawn Own { get; }

    public void PlayTap() => sounds.PlayOneShot(Clips.Tap);

    public void PlayHop() => sounds.PlayOneShot(Clips.Hop);

    public void ShowTokens(bool shown) => Own.IsVisible = opponent.IsVisible = shown;

    public void SetScores(int own, int other) => (View.Yards[0].Score, View.Yards[OpponentPlace].Score) = (own, other);

    /// <summary>
    /// Squares count along each token's own path, so 31 and 9 can lie close together: the script
    /// puts the opponent 4 squares ahead, at 35 on Own's path.
    /// </summary>
    public void SetUpCapture() => SetUp(31, OpponentSquare);

    public void SetUpHomecoming()
    {
        SetUp(52, 17);
        SetScores(60, 46);
    }

    public async Task Walk(int squares)
    {
        Own.Lift();
        Pose.Of(Own).SetScale(1.5);
        // From square 0 with 3 squares to go, this visits indices 1, 2 and 3; ownSquare becomes 3
        // only after the last hop.
        foreach (var square in View.Paths[0].way_Point.Skip(ownSquare + 1).Take(squares))
        {
            _ = scope.MoveTo(Own, square.Footing, 0.2).OnComplete(() => sounds.Play(Clips.Hop));
            // Slightly longer than the move's 0.2, so that one hop ends before the next begins.
            await Routine.Wait(0.21);
            square.UpdateMyColor(Own.myColor.Base, 1, Ease.OutSine);
        }

        Own.StandOn(ownSquare += squares);
    }

    public async Task SendOpponentBack()
    {
        View.PlayCapture(opponent.Position);
        sounds.PlayOneShot(Clips.Capture);
        for (var square = OpponentSquare - 1; square >= 0; square--)
        {
            opponent.StandOn(square);
            await Routine.Wait(0.01);
        }
    }

    public void Celebrate()
    {
        sounds.Stop();
        View.PlayHomecoming(Own.Position, Own.myColor);
        sounds.Play(Clips.Home);
    }

    public void DrawTieBreaker()
    {
        // These hide the Own token within this method. Each number both places a token and goes to
        // the drawing of its lane.
        const int Own = 22, Other = 15;
        SetUp(Own, Other);
        SetScores(100, 100);
        scope.Run(() => View.Lanes[0].Draw(Own, 0.03));
        scope.Run(() => View.Lanes[OpponentPlace].Draw(Other, 0.03));
    }

    private void SetUp(int own, int other)
    {
        Own.StandOn(ownSquare = own);
        opponent.StandOn(other);
    }
}
