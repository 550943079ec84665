/*
 * Shows one player count as a button and passes itself to the TournamentManager when clicked. The
 * manager takes playerCount from it as the new filter and sets IsSelected on its chips, a state
 * that lives only in the button's style class.
 */
using Avalonia.Automation;
using Avalonia.Controls;
using Zuv.Core.Theme;
using Zuv.Engine;

namespace Zuv.Shell.Tables;

/// <summary>The chip of one table size.</summary>
public sealed class GameModePlayerCountDetail : Decorator
{
    private readonly TextBlock countText = new() { Classes = { "title" } };
    private readonly Button button = new() { Classes = { "chip" }, Width = 150, Height = 130 };
    private TournamentManager? tournamentManager;

    public GameModePlayerCountDetail()
    {
        Look.SetIcon(button, ZuvTheme.Icon("Users"));
        (button.Content, Child) = (countText, button);
    }

    public int playerCount { get; private set; }

    public bool IsSelected
    {
        get => button.Classes.Contains("selected");
        set => button.Classes.Set("selected", value);
    }

    public void Setup(TournamentManager tournamnet, int count)
    {
        (playerCount, countText.Text) = (count, $"{count}");
        // The button shows a bare number, so assistive tools get a fuller name: a count of 4 is
        // announced as "4 players".
        AutomationProperties.SetName(button, $"{count} players");
        tournamentManager = tournamnet;
        button.OnClick(onclick);
    }

    private void onclick() => tournamentManager?.UpdatePlayerCountData(this);
}
