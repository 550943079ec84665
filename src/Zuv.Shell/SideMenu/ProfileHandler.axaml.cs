/*
 * Keeps the open account panels on a stack and shows only the top one, inside a frame that covers
 * the lobby. Connect has to run before any panel is opened, as it supplies the lobby, the side bar
 * and the covered body. The first push fades the frame in and later ones only swap panels; each
 * way of closing ends in Close, which shows the panel below or, with none left, brings the lobby
 * back and fades the frame out.
 */
using Avalonia.Controls;
using Avalonia.LogicalTree;
using Zuv.Account;
using Zuv.Core.Panels;
using Zuv.Engine;
using Zuv.Shell.Lobby;

namespace Zuv.Shell.SideMenu;

/// <summary>The frame in which the account panels open, one above the other on a stack.</summary>
public sealed partial class ProfileHandler : Component
{
    private const double FadeDuration = 0.25;
    private const double Debounce = 0.2;

    /// <summary>
    /// Each panel is stored with its title, so that closing the one above restores both.
    /// </summary>
    private readonly Stack<(BaseOptionPanel Panel, string? Title)> panelStack = [];
    private HomePageInit homePageInit = null!;
    private SideBar sideBarPanel = null!;
    private Control covered = null!;
    private Button? lastClickedButton;
    private double lastClickTime;

    public ProfileHandler()
    {
        InitializeComponent();
        CloseButton.OnClick(CloseCurrentPanel);
        MainOptionsPanel.BackPressed += () =>
        {
            // The top panel is asked first and may use up the back key by returning true;
            // otherwise it is closed.
            if (!panelStack.TryPeek(out var top) || !top.Panel.OnBackKey())
                CloseCurrentPanel();
        };
    }

    internal AccountPanels Panels => homePageInit.Panels;

    /// <param name="header">The frame's title; an empty one keeps the title that it has.</param>
    public void PushPanel(BaseOptionPanel? panel, string? header)
    {
        if (panel is null)
            return;
        // Only a panel's first opening attaches it and binds its buttons. Binding at every opening
        // would pile up handlers on the same button.
        if (panel.Parent is null)
        {
            panelHost.Children.Add(panel);
            BindButtons(panel);
        }

        if (panelStack.TryPeek(out var top))
            top.Panel.Hide();
        else
            ShowFrame();
        // With an empty header under "Wallet", the new panel is stored as "Wallet" too.
        panelStack.Push((panel, string.IsNullOrEmpty(header) ? PanelHeader.Title : header));
        ShowTop();
    }

    /// <param name="isPolicy">False for a game's rules.</param>
    public void ShowPolicy(string url, string? header, bool isPolicy)
    {
        PushPanel(Panels.PolicyHandler, header);
        Panels.PolicyHandler.OnPolicyShow(url, isPolicy);
    }

    public void OpenQrScreen() => PushPanel(Panels.qrPanelHandler, "QR or UPI");

    public void CloseCurrentPanel() => Close(1, FadeDuration);

    public void PopPanel() => Close(1, 0);

    public void CloseAllPanels() => Close(panelStack.Count, FadeDuration);

    public void CloseAllOptionPanels() => Close(panelStack.Count, 0);

    public void CloseAllPanelsBtnClick()
    {
        CloseAllPanels();
        // With a single game there is no game list to go back to.
        if (homePageInit.supportedGamesToShow.Count > 1)
            homePageInit.ClearScreen(true);
        sideBarPanel.ClosePopup();
    }

    /// <summary>Binds a button so that it cannot fire twice within a moment, unless another is pressed in between.</summary>
    public void SafeAddListener(Button button, Action action) => button.OnClick(() =>
    {
        // A dropped press does not renew the time: of presses at 10.0, 10.15 and 10.25 seconds,
        // the first and the third run.
        if (button == lastClickedButton && Stage.Current.Time - lastClickTime < Debounce)
            return;
        (lastClickedButton, lastClickTime) = (button, Stage.Current.Time);
        action();
    });

    /// <param name="lobbyBody">What the open frame covers; it is hidden meanwhile, so that it costs nothing.</param>
    internal void Connect(HomePageInit lobby, SideBar sideBar, Control lobbyBody)
    {
        (homePageInit, sideBarPanel, covered) = (lobby, sideBar, lobbyBody);
        BindButtons(lobby);
    }

    private void BindButtons(Control view)
    {
        foreach (var button in view.GetLogicalDescendants().OfType<Button>())
        {
            if (MenuRoutes.All.TryGetValue(Core.Panels.SideMenu.GetOpens(button), out var route))
                SafeAddListener(button, () => route(this));
        }
    }

    private void ShowTop()
    {
        var (panel, title) = panelStack.Peek();
        PanelHeader.Title = title;
        panel.Show();
    }

    private void ShowFrame()
    {
        (MainOptionsPanel.IsVisible, MainOptionsPanel.Opacity) = (true, 0);
        // The body stays visible during the fade, since it still shows through the frame.
        Scope.FadeTo(MainOptionsPanel, 1, FadeDuration, Ease.InBack).OnComplete(() => covered.IsVisible = false);
    }

    private void Close(int count, double fadeDuration)
    {
        if (panelStack.Count == 0)
            return;
        // Hides all closed panels before ShowTop, so no panel in between appears on the way down.
        for (var i = 0; i < count; i++)
            panelStack.Pop().Panel.Hide();
        if (panelStack.Count > 0)
        {
            ShowTop();
            return;
        }

        // Shown before the fade begins, so that the lobby and not an empty space appears behind
        // the frame.
        covered.IsVisible = true;
        var fade = Scope.FadeTo(MainOptionsPanel, 0, fadeDuration, Ease.InBack).OnComplete(() => MainOptionsPanel.IsVisible = false);
        // A close without a fade is finished here, so the frame is already gone when the caller
        // goes on.
        if (fadeDuration == 0)
            fade.Complete();
    }
}
