using Zuv.Core.Overlays;

namespace Zuv.Shell.SideMenu;

/// <summary>The drawer with the player's card and the menu. The back key or a tap beside it closes it.</summary>
public sealed partial class SideBar : UIPopupAnimation
{
    public SideBar()
    {
        InitializeComponent();
        (popup, fadeImage, closeButton) = (drawer, backdrop, closeSideBar);
        modal.BackPressed += ClosePopup;
        backdrop.Tapped += (_, _) => ClosePopup();
        // The scrim beside the drawer is not the drawer's: left up, it would cover the lobby.
        Closed += () => IsVisible = false;
    }
}
