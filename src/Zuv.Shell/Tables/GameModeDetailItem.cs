/*
 * Carries the ids of one game mode and passes itself to the TournamentManager when clicked. The
 * manager reads the ids back from it, and sets IsSelected across its chips so that one stands out.
 */
using Avalonia.Controls;
using Zuv.Core.Overlays;
using Zuv.Engine;

namespace Zuv.Shell.Tables;

/// <summary>The chip of one game mode.</summary>
public sealed class GameModeDetailItem : UIPopupAnimation
{
    private readonly TextBlock modeNameText = new() { FontSize = 40 };
    private readonly Button button = new() { Classes = { "chip" }, Height = 142 };
    private TournamentManager? tournamentManager;

    public GameModeDetailItem()
    {
        button.Content = modeNameText;
        (Content, playOnce) = (button, true);
    }

    public string? gameId { get; private set; }

    public string? gameModeId { get; private set; }

    /// <summary>
    /// The button's style class is the only store of this state, so look and value cannot drift
    /// apart.
    /// </summary>
    public bool IsSelected
    {
        get => button.Classes.Contains("selected");
        set => button.Classes.Set("selected", value);
    }

    public void Setup(TournamentManager manager, string? id, string? modeId, string? modeName)
    {
        (gameId, gameModeId, modeNameText.Text) = (id, modeId, modeName);
        tournamentManager = manager;
        // The click is wired here, once the manager is known. BuildChips calls Setup once for each
        // new chip.
        button.OnClick(onclick);
    }

    private void onclick() => tournamentManager?.UpdateGameModeData(this);
}
