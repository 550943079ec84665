using Avalonia.Controls;
using Zuv.Engine;
using Zuv.Platform;
using Zuv.Snakes.Protocol;
using Zuv.Snakes.Seats;

namespace Zuv.Snakes.Table;

// The seats and the turn that goes round them.
public sealed partial class SNL_9QUIL_ZUV_GameManager
{
    public static event Action? OnResetTurn;

    public int totalPlayerCount { get; set; }

    /// <summary>Counted from 1; 0 until the player has a seat.</summary>
    public int thisPlayerSeatIndex { get; set; }

    public int currentTurnSeatIndex { get; set; }

    public int diceValue { get; set; }

    public bool isExtraTurn { get; set; }

    public GamePlayStatus gamePlayStatus { get; set; }

    /// <summary>The full time of the running turn, in seconds.</summary>
    public float baseTurnTimerValue { get; set; }

    public int extraTurnTimerValue { get; set; }

    /// <summary>The turns that each player has, extra turns apart.</summary>
    public int totalMoves { get; set; }

    public int totalTurnTaken { get; set; }

    /// <summary>The mode of the last table that was created or joined, which decides whether the own seat shows the numbers that come next.</summary>
    public bool isMode
    {
        get;
        set => View.fourPlayer[0].ShowsNextMoves = field = value;
    }

    /// <summary>The avatars downloaded at this table, by address.</summary>
    public Dictionary<string, Sprite> profilePics { get; } = [];

    public TextBlock movesLeftText => View.movesLeftText;

    /// <summary>The seats in use, the player's own first.</summary>
    public IReadOnlyList<SNL_9QUIL_ZUV_PlayerController> Seats => View.SeatsOf(totalPlayerCount);

    public bool IsOwnSeat(int seatIndex) => seatIndex == thisPlayerSeatIndex;

    /// <exception cref="BadMessageException">The table has no such seat.</exception>
    public SNL_9QUIL_ZUV_PlayerController ReturnPlayerFromSeatIndex(int seatIndex) =>
        Seats.FirstOrDefault(seat => seatIndex > 0 && seat.seatIndex == seatIndex) ?? throw new BadMessageException($"There is no seat {seatIndex}.");

    /// <param name="isNewTable">False when a table in play is rebuilt, which leaves the turn in progress alone.</param>
    public void SetPlayerProfiles(bool isNewTable = true) => View.Arrange(totalPlayerCount, isNewTable);

    public void SetPlayerSeatIndex()
    {
        foreach (var (place, seat) in Seats.Index())
            seat.seatIndex = (thisPlayerSeatIndex - 1 + place + Seats.Count) % Seats.Count + 1;
    }

    public void ShowTableId(string tableId) =>
        (View.tabeIdText.Text, View.tabeIdText.IsVisible) = ("#" + tableId[Math.Max(0, tableId.Length - 8)..], true);

    public void DisplayMovesLeft() => movesLeftText.Text = $"{totalMoves - totalTurnTaken}";

    public void ResetTurn()
    {
        gamePlayStatus = GamePlayStatus.None;
        OnResetTurn?.Invoke();
        AnimateTokens(false);
        sounds.StopTimeOutCountSound();
    }

    public void ResetPlayerDice()
    {
        foreach (var seat in View.fourPlayer)
            seat.dice.ResetDice();
    }

    /// <summary>A new turn blanks every die and takes it from whichever seat had the last.</summary>
    public void EndDiceTurns()
    {
        foreach (var seat in View.fourPlayer)
            seat.dice.EndTurn();
    }

    public void EnabaleDice()
    {
        Log.Info($"Game Mode IS == {UsesDie}");
        foreach (var seat in View.fourPlayer)
            seat.EnabaleDiceMode(UsesDie);
    }
}
