using Avalonia;
using Avalonia.Controls;
using Zuv.Engine;

namespace LudoClassic;

/// <summary>The table: the board, the four seats round it, and what stands above and below.</summary>
public sealed partial class TableView : Component
{
    private const string ConnectionLost = "Connection lost – reconnecting…";

    private static readonly Point[] SeatCorners = [new(30, 1520), new(30, 272), new(520, 272), new(520, 1520)];

    private readonly GameManager game;
    private string? hint;

    public TableView(GameManager game)
    {
        InitializeComponent();
        this.game = game;
        Board = new LudoBoard(Scope, BoardManager.ChooseColours()).At(new Point(30, 450));
        ludoNumberPlayerControl = [.. SeatCorners.Select((corner, place) => new LudoNumberPlayerControl(game, Board, place).At(corner))];
        furniture.Children.Add(Board);
        seats.Children.AddRange(ludoNumberPlayerControl);
    }

    public LudoBoard Board { get; }

    /// <summary>The seats by place, clockwise from the own.</summary>
    public IReadOnlyList<LudoNumberPlayerControl> ludoNumberPlayerControl { get; }

    public LudoNumberPlayerControl Own => ludoNumberPlayerControl[0];

    public IEnumerable<CoockieMovement> Tokens => ludoNumberPlayerControl.SelectMany(seat => seat.playerCoockie);

    public TableHeader Header => header;

    public NumberStrip Strip => strip;

    public TableBanners Banners => banners;

    public LudoNumberTostMessage Toast => toast;

    /// <summary>The line below the table that says what happens next.</summary>
    public string? Hint
    {
        set
        {
            hint = value;
            ShowHint();
        }
    }

    /// <summary>
    /// Whether the connection is down. Nothing that the player does would reach the server, so the turn's line says so
    /// in place of what to do, and the turn takes no tap until the connection is back.
    /// </summary>
    public bool IsCutOff
    {
        get;
        set
        {
            field = value;
            ShowHint();
        }
    }

    /// <summary>Shows what the mode has: a clock, or dealt numbers and a count of moves.</summary>
    public void LayOutForMode()
    {
        header.ShowMode(game.Mode);
        strip.IsVisible = game.Mode == GameManager.Number;
    }

    /// <summary>Brings every walking token to its square, and with it whatever that token captures.</summary>
    public void StopMovement()
    {
        while (Tokens.FirstOrDefault(token => token.IsMoving) is { } walking)
            walking.StopMovement();
    }

    public void HideBubbles(Pawn? except = null)
    {
        foreach (var token in Tokens.Where(token => token != except))
            token.HideBubbleAtOnce();
    }

    public void EndTurn()
    {
        Hint = null;
        foreach (var seat in ludoNumberPlayerControl)
            seat.EndTurn();
    }

    private void ShowHint() => hintText.Text = IsCutOff && hint is not null ? ConnectionLost : hint;

    /// <summary>Lays something over the board and the seats.</summary>
    internal T Overlay<T>(T part) where T : Control
    {
        part.ZIndex = 4;
        furniture.Children.Add(part);
        return part;
    }
}
