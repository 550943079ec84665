/*
 * Keeps track of the tokens that share one cell and spreads them out around the cell's anchor.
 * Cells hear of changes through static events of the manager: an arrival names its cell, and cells
 * with another name ignore it, while a departure names only the token, and a cell that does not
 * hold it does nothing. A change to the list leads to a fresh layout, with scale and places taken
 * from StackLayouts by the number of tokens.
 */
using Avalonia;
using Zuv.Engine;
using Zuv.Snakes.Table;

namespace Zuv.Snakes.Board;

/// <summary>A cell: it keeps the tokens that stand on it and lays them out side by side.</summary>
public sealed class SNL_9QUIL_ZUV_BoxProperty
{
    private readonly SNL_9QUIL_ZUV_GameManager table;
    private readonly List<SNL_9QUIL_ZUV_Token> tokens = [];
    private readonly string name;

    public SNL_9QUIL_ZUV_BoxProperty(SNL_9QUIL_ZUV_GameManager table, int number)
    {
        (this.table, name, Anchor, tokenRotateSide) = (table, $"{number}", BoardGrid.Anchor(number), BoardGrid.Tilt(number));
        SNL_9QUIL_ZUV_GameManager.OnAddToken += AddTokenToList;
        SNL_9QUIL_ZUV_GameManager.OnRemoveToken += RemoveTokenFromList;
        SNL_9QUIL_ZUV_GameManager.ResetBoxPropertyOnRejoin += ResetWhenReconnect;
        // Static events keep their subscribers alive. Without this, the cells of an ended table
        // would go on answering to tokens of the next one, whose cells bear the same names.
        table.Scope.OnEnd(() =>
        {
            SNL_9QUIL_ZUV_GameManager.OnAddToken -= AddTokenToList;
            SNL_9QUIL_ZUV_GameManager.OnRemoveToken -= RemoveTokenFromList;
            SNL_9QUIL_ZUV_GameManager.ResetBoxPropertyOnRejoin -= ResetWhenReconnect;
        });
    }

    public Point Anchor { get; }

    public TokenRotateSide tokenRotateSide { get; }

    /// <summary>In order of arrival.</summary>
    public IReadOnlyList<SNL_9QUIL_ZUV_Token> tokensOnThisBox => tokens;

    public void AddTokenToThisBox(SNL_9QUIL_ZUV_Token token) => SNL_9QUIL_ZUV_GameManager.AddTokenToBox(name, token);

    private void AddTokenToList(string boxName, SNL_9QUIL_ZUV_Token token)
    {
        if (boxName != name)
            return;
        // A token that is already listed is not added twice, but the layout below still runs and
        // puts it back in its place.
        if (!tokens.Contains(token))
        {
            // Asked before the token joins the list, since afterwards it would match its own
            // colour and the sound would play on each arrival.
            if (IsSafeZoneGenerated(token))
                table.sounds.PlaySound(Sounds.tokenEnterSafePlace);
            tokens.Add(token);
        }

        ResetTokenScaleAndPosition();
    }

    private void RemoveTokenFromList(SNL_9QUIL_ZUV_Token token)
    {
        if (tokens.Remove(token))
            ResetTokenScaleAndPosition();
    }

    private void ResetWhenReconnect() => tokens.Clear();

    private bool IsSafeZoneGenerated(SNL_9QUIL_ZUV_Token token) =>
        tokens.Exists(other => other.playerController.tokenColor == token.playerController.tokenColor);

    private void ResetTokenScaleAndPosition()
    {
        if (tokens.Count == 0)
            return;
        tokens.ForEach(token => Pose.Of(token).SetScale(ReturnTokenScaleValue()));
        SetTokenPositions();
    }

    private double ReturnTokenScaleValue() => StackLayouts.For(tokens.Count).Scale;

    private void SetTokenPositions()
    {
        table.Trace($"Setting Token Position For {(tokens.Count == 1 ? "Single Token" : $"{tokens.Count} Tokens")}");
        // Pairs tokens and slots by order of arrival: of two tokens the first stands 24 left of
        // the anchor, the second 24 right. When the first leaves, the second moves to the middle.
        foreach (var (token, (x, y)) in tokens.Zip(StackLayouts.For(tokens.Count).Slots))
            Pose.Of(token).Offset = Anchor + Pose.Up(x, y);
    }
}
