using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Zuv.Core.Tables;
using Zuv.Engine;

namespace LudoClassic;

/// <summary>A seat on screen: its player, lives, ring and die, and with them its yard and tokens on the board.</summary>
public sealed partial class LudoNumberPlayerControl : Component
{
    public const int NoSeat = -1;

    private readonly GameManager game;

    public LudoNumberPlayerControl(GameManager game, LudoBoard board, int place)
    {
        InitializeComponent();
        (this.game, Place, Colour, Yard, PlayerHome) = (game, place, board.Colours[place], board.Yards[place], board.Lanes[place]);
        PlayerHome.AllTokensForThisHome = playerCoockie =
            [.. Enumerable.Range(0, BoardGeometry.TokensPerSeat).Select(index => new CoockieMovement(game, board, place, index))];
        Timer = new UserTimer(Scope, timeImage, IsOwn ? game.Sounds : null);
        diceAnimation = new DiceAnimation(Scope, game, dice, die);

        (frame.BorderBrush, avatarRim.Stroke, turnProfileBlink.Fill, Logo.Source) = (Colour.Base, Colour.Base, Colour.Light, Colour.DiscPicture);
        if (IsOnRight)
            Mirror();
    }

    /// <summary>The corner of the board; 0 is the player's own.</summary>
    public int Place { get; }

    public SeatColour Colour { get; }

    public Yard Yard { get; }

    public LudoNumberPlayerHome PlayerHome { get; }

    public IReadOnlyList<CoockieMovement> playerCoockie { get; }

    public UserTimer Timer { get; }

    public DiceAnimation diceAnimation { get; }

    /// <summary>Who sits here; null while nobody has.</summary>
    public PlayerInfoData? playerInfoData { get; private set; }

    /// <summary>The server's number for the seat.</summary>
    public int SeatIndex => playerInfoData?.playerSeatIndex ?? NoSeat;

    public string PlayerName => userName.Text ?? "";

    public bool IsOwn => Place == 0;

    public bool IsOnRight => Place >= 2;

    public bool HasLeft => Yard.Face == YardFace.Left;

    public int MissedTurns
    {
        get => Hearts.AtStart - lives.Lives;
        set => lives.Lives = Hearts.AtStart - Math.Clamp(value, 0, Hearts.AtStart);
    }

    /// <summary>The marks for the sixes that the player has rolled in a row.</summary>
    public int Sixes
    {
        get => sixes.Children.Count;
        set
        {
            sixes.Children.Clear();
            sixes.Children.AddRange(Enumerable.Range(0, value).Select(_ => new Die { Face = 6, Width = 40, Height = 40 }));
        }
    }

    public void Seat(PlayerInfoData player)
    {
        if (player.userId != playerInfoData?.userId || HasLeft)
            Clear();

        playerInfoData = player;
        IsVisible = true;
        Yard.Face = game.Mode == GameManager.Classic ? YardFace.Slots : YardFace.Score;
        SetMoveIndex();
        foreach (var token in playerCoockie.Where(token => !token.IsVisible))
            token.TokenMoveOnRejoin(token.FirstSquare);
    }

    /// <summary>Shows the name and the picture of whoever sits here.</summary>
    public void SetMoveIndex()
    {
        userName.Text = Figures.Excerpt(playerInfoData?.username ?? "");
        game.Avatars.SpriteLoder(playerProfile, playerInfoData?.userProfile);
    }

    /// <summary>Makes the seat as it was before anybody sat here.</summary>
    public void Clear()
    {
        MarkAsLeft();
        (playerInfoData, playerProfile.Source, MissedTurns, Yard.Score, Yard.Face) = (null, null, 0, 0, YardFace.Empty);
    }

    public void MarkAsLeft()
    {
        EndTurn();
        foreach (var token in playerCoockie)
            token.Remove();
        (IsVisible, Yard.Face) = (false, YardFace.Left);
    }

    /// <param name="number">The dealt number, in the mode that has no die.</param>
    public void BeginTurn(int? number)
    {
        (frame.BorderBrush, frame.BorderThickness) = (Colour.Light, new Thickness(4));
        (tray.IsVisible, dice.IsVisible) = (true, number is null);
        diceNumberText.Text = number is { } dealt ? Figures.Whole(dealt) : null;
        (turnProfileBlink.IsVisible, turnProfileBlink.Opacity) = (true, 0.9);
        Scope.FadeTo(turnProfileBlink, 0.1, 0.6, Ease.InOutSine).Loop(yoyo: true);
        turnTimeShowArrow.IsVisible = diceAnimation.TakesTaps = IsOwn && number is null;
    }

    /// <summary>Takes away all that marks a turn, and all that could be tapped in it.</summary>
    public void EndTurn()
    {
        (frame.BorderBrush, frame.BorderThickness) = (Colour.Base, new Thickness(2));
        tray.IsVisible = turnProfileBlink.IsVisible = false;
        turnProfileBlink.StopTweens();
        diceAnimation.Reset();
        Sixes = 0;
        CloseChoice();
    }

    /// <summary>The turn has been played or missed, though its number stays on show.</summary>
    public void CloseChoice()
    {
        Timer.TurnDataReset();
        diceAnimation.Finish();
        turnTimeShowArrow.IsVisible = false;
        foreach (var token in playerCoockie)
            token.Deselect();
    }

    private void Mirror()
    {
        userName.TextAlignment = TextAlignment.Right;
        foreach (var part in parts.Children)
            Canvas.SetLeft(part, Width - Canvas.GetLeft(part) - part.Width);
    }
}
