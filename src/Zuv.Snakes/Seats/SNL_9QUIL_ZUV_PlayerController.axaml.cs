using Avalonia;
using Avalonia.Controls;
using Zuv.Core.Tables;
using Zuv.Engine;
using Zuv.Snakes.Board;
using Zuv.Snakes.Table;

namespace Zuv.Snakes.Seats;

/// <summary>One player's place at the table: who they are, their score, lives and tokens. Its other part plays their turn.</summary>
public sealed partial class SNL_9QUIL_ZUV_PlayerController : Component
{
    /// <summary>The places at home that a seat shows, however few tokens it holds.</summary>
    private const int HomePlaces = 3;

    private const double HomeSize = 66;
    private const double HomeMargin = 8;

    private readonly SNL_9QUIL_ZUV_GameManager table;
    private readonly SNL_9QUIL_ZUV_ProfileDownLoader portrait;

    /// <param name="isOwn">The seat of the player at this screen, which has a row for their die or their numbers.</param>
    public SNL_9QUIL_ZUV_PlayerController(SNL_9QUIL_ZUV_GameManager table, TokenColor tokenColor, bool isOwn)
    {
        InitializeComponent();
        (this.table, this.tokenColor, IsOwn) = (table, tokenColor, isOwn);
        portrait = new SNL_9QUIL_ZUV_ProfileDownLoader(table, userProfilePic);
        dice = new SeatDice(table, Scope, die);
        dice.Changed += ShowDieHint;
        diceButton.OnClick(ClickOnDice);
        userProfilePic.Ring = tokenColor.Brush;
        ownRow.IsVisible = isOwn;
        if (isOwn)
            MakeRoomForOwnRow();
        MakeHomePlaces(HomePlaces);
        ShowNumberMode(table.UsesDie);
        ResetWhenTurnChange();
    }

    public TokenColor tokenColor { get; }

    public bool IsOwn { get; }

    /// <summary>The server's number of the seat shown here, counted from 1.</summary>
    public int seatIndex { get; set; }

    public List<SNL_9QUIL_ZUV_Token> allTokensForThisPlayer { get; } = [];

    /// <summary>The own tokens stand further apart, to leave room for the ring of a movable one; many close up to stay on the seat.</summary>
    private double HomePitch { get; set; }

    public void EnablePlayer() => IsVisible = true;

    public void DisablePlayer() => IsVisible = false;

    public void SetPlayerInfo(string? userName, string? profilePic)
    {
        userNameText.Text = userName?.ReplaceLineEndings(" ");
        portrait.GetDisplayImage(profilePic);
    }

    public void HidePlayerLeftSign() => (parentPayerData.IsVisible, leftSign.IsVisible) = (true, false);

    public void ShowPlayerLeftSign() => (parentPayerData.IsVisible, leftSign.IsVisible) = (false, true);

    public void RemovePlayerData()
    {
        score.Set(0);
        diceValueText.Text = userNameText.Text = "";
        UpdateLives(Hearts.AtStart);
    }

    public void ResetProfile()
    {
        HidePlayerLeftSign();
        RemovePlayerData();
        UpdateLives(0);
    }

    public void AnimateScoreText(int newScore) => score.RollTo(newScore);

    public void UpdateScore(int newScore, bool isReconnected)
    {
        if (isReconnected || newScore != score.Score)
            AnimateScoreText(newScore);
    }

    public void UpdateLives(int turnMissedCount) => lives.Lives = Hearts.AtStart - Math.Clamp(turnMissedCount, 0, Hearts.AtStart);

    /// <summary>Replaces the seat's tokens with new ones, at home.</summary>
    public void GenerateTokens(int tokenCount)
    {
        table.DestroyTokensOf(this);
        MakeHomePlaces(Math.Max(HomePlaces, tokenCount));
        for (var tokenIndex = 1; tokenIndex <= tokenCount; tokenIndex++)
        {
            var token = new SNL_9QUIL_ZUV_Token(table, this, tokenIndex);
            table.Trace($"Setting Token Scale For {token.Name} Scale {Pose.Of(token).Scale}");
            Pose.Of(token).Offset = HomeOf(tokenIndex);
            allTokensForThisPlayer.Add(token);
            table.allTokensOnBoard.Add(token);
            table.View.tokenLayer.Children.Add(token);
        }
    }

    /// <param name="tokenId">Counted from 0.</param>
    public void SetTokenAtHomePosition(int tokenId) => Scope.MoveTo(allTokensForThisPlayer[tokenId], HomeOf(tokenId + 1), 0.4, Ease.Linear);

    /// <summary>The middle of a token's place at home, on the table.</summary>
    public Point HomeOf(int tokenIndex) =>
        CornerOf(this) + CornerOf(tokenHomePositions) + new Vector((tokenIndex - 0.5) * HomePitch, HomeSize / 2);

    private static Point CornerOf(Control control) => new(Canvas.GetLeft(control), Canvas.GetTop(control));

    private void MakeHomePlaces(int count)
    {
        // The last token's edge stays on the seat.
        var room = Width - Canvas.GetLeft(tokenHomePositions) - HomeSize / 2 - HomeMargin;
        HomePitch = Math.Min(IsOwn ? 92 : HomeSize, room / (count - 0.5));
        tokenHomePositions.Children.Clear();
        for (var i = 0; i < count; i++)
            tokenHomePositions.Children.Add(new Image { Source = tokenColor.Socket, Width = HomePitch, Height = HomeSize });
    }

    private void MakeRoomForOwnRow()
    {
        (Height, homeStrip.CornerRadius) = (364, default);
        Canvas.SetLeft(tokenHomePositions, 206);
        numberPlace.Width = numberPlace.Height = 88;
        Canvas.SetLeft(numberPlace, 36);
        Canvas.SetTop(numberPlace, 253);
        diceValueText.Classes.Replace(["title", "centred"]);
    }
}
