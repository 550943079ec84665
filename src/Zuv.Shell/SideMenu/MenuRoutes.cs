using Zuv.Core.Panels;

namespace Zuv.Shell.SideMenu;

/// <summary>What each entry of the menu opens, and under which title.</summary>
internal static class MenuRoutes
{
    public static IReadOnlyDictionary<MenuEntry, Action<ProfileHandler>> All { get; } = new Dictionary<MenuEntry, Action<ProfileHandler>>
    {
        [MenuEntry.Home] = menu => menu.CloseAllPanelsBtnClick(),
    };
}
