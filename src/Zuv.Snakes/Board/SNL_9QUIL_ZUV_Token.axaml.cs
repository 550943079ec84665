using Avalonia.Automation;
using Avalonia.Media;
using Zuv.Engine;
using Zuv.Snakes.Protocol;
using Zuv.Snakes.Seats;
using Zuv.Snakes.Table;

namespace Zuv.Snakes.Board;

/// <summary>A token. It moves only on the server's word; a tap merely asks.</summary>
public sealed partial class SNL_9QUIL_ZUV_Token : Component
{
    private const int RestingLayer = 3;
    private const int MovableLayer = 4;
    private const int MovingLayer = 5;

    private readonly SNL_9QUIL_ZUV_GameManager table;
    private readonly JobSlot tokenAnimation = new();

    public SNL_9QUIL_ZUV_Token(SNL_9QUIL_ZUV_GameManager table, SNL_9QUIL_ZUV_PlayerController seat, int tokenIndex)
    {
        InitializeComponent();
        (this.table, playerController, this.tokenIndex) = (table, seat, tokenIndex);
        Name = $"{seat.tokenColor.ToString()[0]}{tokenIndex}";
        AutomationProperties.SetName(button, $"Token {tokenIndex}");
        tokenImage.Source = seat.tokenColor.Disc;
        button.IsVisible = seat.IsOwn;
        button.OnClick(OnTokenClick);

        SNL_9QUIL_ZUV_GameManager.OnTokenAnimation += StartTokenAnimation;
        SNL_9QUIL_ZUV_GameManager.SetTokenLayer += SetTokenLayer;
    }

    public SNL_9QUIL_ZUV_PlayerController playerController { get; }

    /// <summary>Counted from 1 within its seat.</summary>
    public int tokenIndex { get; }

    /// <summary>The cell that the token has reached on screen, or 0 at home.</summary>
    public int tokenCurrentPosition { get; private set; }

    /// <summary>Where the server has it. It is ahead of <see cref="tokenCurrentPosition"/> while a move plays.</summary>
    public int Destination { get; internal set; }

    public bool isMovementAble { get; set; }

    public void OnTokenClick()
    {
        if (!isMovementAble || table.gamePlayStatus != GamePlayStatus.PlayerMovement)
            return;
        table.ResetPlayerDice();
        table.eventManager.SendMoveToken(tokenIndex);
        table.gamePlayStatus = GamePlayStatus.PassTurn;
    }

    public void StartTokenMovementAnimation(MoveTokenModel moveTokenModel) => table.Play(new TokenMove(table, this, moveTokenModel));

    protected override void OnDestroy()
    {
        SNL_9QUIL_ZUV_GameManager.OnTokenAnimation -= StartTokenAnimation;
        SNL_9QUIL_ZUV_GameManager.SetTokenLayer -= SetTokenLayer;
    }

    private void StartTokenAnimation(bool isAnimate)
    {
        tokenAnimation.Stop();
        Pose.Of(disc).SetScale(1);
        border.IsVisible = isAnimate && isMovementAble;
        // Each starts a little later than the others, so that they do not pulse in step.
        if (border.IsVisible)
            tokenAnimation.Restart(() => Scope.ScaleTo(disc, 1.2, 0.3, Ease.OutSine, Random.Shared.NextDouble() * 0.3).Loop(yoyo: true));
    }

    private void SetTokenLayer() => ZIndex = isMovementAble ? MovableLayer : RestingLayer;

    private void BlinkToken()
    {
        blinkImage.Opacity = 0;
        Scope.FadeTo(blinkImage, 0.7, 0.2, Ease.OutSine).Loop(8, yoyo: true);
    }

    /// <summary>In the colour of the tokens of the seat with this number.</summary>
    private void SetTrailColor(int seatIndex) =>
        table.View.trail.Colour = ((ISolidColorBrush)table.ReturnPlayerFromSeatIndex(seatIndex).tokenColor.Brush).Color;
}
