/*
 * Walks the side menu and then the lobby, depth first, to show that each MenuEntry has a visible
 * button that opens a panel. Explore taps each new entry, searches the opened panel the same way
 * and returns with Escape; the shared set of reached entries keeps the walk finite.
 */
using Avalonia.Controls;
using Avalonia.Input;
using Zuv.Core.Panels;
using Zuv.Testing;

namespace Zuv.Account.Tests;

public sealed class MenuTests : IDisposable
{
    private readonly TestApp app = TestApp.InLobby();
    /// <summary>
    /// These two count as reached from the start, so their buttons are never tapped and the final
    /// check does not ask for them.
    /// </summary>
    private readonly HashSet<MenuEntry> reached = [MenuEntry.None, MenuEntry.Home];

    public void Dispose() => app.Dispose();

    [Fact]
    public void Every_entry_of_the_menu_has_a_button_that_a_player_can_reach_and_that_opens_a_panel()
    {
        app.Tap("MenuButton");
        Explore(app.Visible<Shell.SideMenu.SideBar>().Single());
        app.Press(PhysicalKey.Escape);
        app.Tap("Ludo Classic");
        Explore(app.Window);
        Assert.Empty(Enum.GetValues<MenuEntry>().Except(reached));
    }

    private void Explore(Control view)
    {
        // The list is copied first, because the taps change which buttons are visible.
        foreach (var button in app.Visible<Button>(view).ToList())
        {
            if (!reached.Add(SideMenu.GetOpens(button)))
                continue;
            app.Tap(button);
            var panel = app.Visible<BaseOptionPanel>().SingleOrDefault();
            Assert.True(panel is not null && panel != view, $"{SideMenu.GetOpens(button)} opens nothing.");
            Explore(panel);
            app.Press(PhysicalKey.Escape);
        }
    }
}
