using Avalonia.Controls;
using Zuv.Core.Panels;
using Zuv.Engine;

namespace Zuv.Account.HelpDesk;

/// <summary>The help desk. It keeps the lists of tickets, and leads between them, the contacts, the form and a ticket's chat.</summary>
public sealed partial class HelpDeskHandler : BaseOptionPanel
{
    private const double NoticeDelay = 0.2;

    public HelpDeskHandler()
    {
        InitializeComponent();
        mainpanel.firstTicketBtn.OnClick(() =>
        {
            ClickOnOpenTicketSupportBtn();
            FetchTickets();
        });
        backBtn.OnClick(GoBack);
        openTicketBtn.OnClick(ClickOnOpenTicketBtn);
        resolveTicketBtn.OnClick(ClickOnResolvedTicketBtn);
        raiseTicketBtn.OnClick(ClickOnOpenCreateTicketBtn);
        chatPanel.closeChatBtn.OnClick(CloseChatPanel);
        chatPanel.refreshChatBtn.OnClick(ClickOnChatRefreshBtn);
        generateTicketPanel.Raised += () =>
        {
            FetchTickets();
            ClickOnCloseCreateTicketBtn();
        };
        chatPanel.Resolved += () =>
        {
            FetchTickets();
            ClickOnOpenTicketBtn();
            CloseChatPanel();
        };
        ClickOnOpenTicketBtn();
    }

    public HelpAndSupportDetails? helpAndSupportDetails { get; private set; }

    public override bool OnBackKey() => Buttons.TapFirstReachable(chatPanel.closeChatBtn, backBtn);

    /// <summary>Fetches the contacts and the ticket types afresh; the views stay as the player left them.</summary>
    public override void OnShow()
    {
        Log.Info("OnShow");
        mainpanel.Fetch();
        generateTicketPanel.FetchTypes();
    }

    public void SetFirstChatData(HelpAndSupportDetailsData ticket)
    {
        ShowView(chatPanel);
        chatPanel.Show(ticket);
    }

    private void ShowView(Control shown)
    {
        foreach (var view in new Control[] { mainpanel, ticketSupportPanel, chatPanel })
            view.IsVisible = view == shown;
    }

    private void ShowForm(bool isShown)
    {
        (generateTicketPanel.IsVisible, ticketTabs.IsVisible) = (isShown, !isShown);
        mainHeadeText.Content = isShown ? "Raise a Ticket" : "Help Desk";
    }

    private void ShowTab(bool isOpenTab)
    {
        openTicketBtn.Classes.Set("pushed", openTicketPanel.IsVisible = isOpenTab);
        resolveTicketBtn.Classes.Set("pushed", resolveTicketPanel.IsVisible = !isOpenTab);
    }

    private void GoBack()
    {
        if (generateTicketPanel.IsVisible)
            ClickOnCloseCreateTicketBtn();
        else
            ClickOnCloseAllTicketPanel();
    }

    private void ClickOnOpenTicketSupportBtn() => ShowView(ticketSupportPanel);

    private void FetchTickets() => Run(() => GetHelpAndSupportTicket(isRefresh: false));

    private void ClickOnCloseAllTicketPanel() => ShowView(mainpanel);

    private void ClickOnOpenTicketBtn() => ShowTab(isOpenTab: true);

    private void ClickOnResolvedTicketBtn() => ShowTab(isOpenTab: false);

    private void ClickOnOpenCreateTicketBtn() => ShowForm(true);

    private void ClickOnCloseCreateTicketBtn()
    {
        ClickOnOpenTicketBtn();
        ShowForm(false);
    }

    private void ClickOnChatRefreshBtn() => Run(() => GetHelpAndSupportTicket(isRefresh: true));

    private void CloseChatPanel() => ShowView(ticketSupportPanel);

    private async Task GetHelpAndSupportTicket(bool isRefresh)
    {
        var call = new SupportCall("GetHelpAndSupportTicket", Urls.GetHelpAndSupport) { LogLabel = "Help And Support Data== ", ToastsAnyUnreadable = false };
        if (await call.Send<HelpAndSupportDetails>() is not { } answer)
            return;

        helpAndSupportDetails = answer;
        var tickets = answer.data ?? [];
        if (isRefresh)
        {
            chatPanel.Refresh(tickets);
            return;
        }

        foreach (var (list, notice, isOpen) in new[] { (openTicketParent, noOpenTicket, true), (resolveTicketParent, noResolveTicket, false) })
        {
            var listed = tickets.Where(ticket => ticket.IsOpen == isOpen);
            list.Show(listed, () => new HelpTicketPrefabHandler(this), (row, ticket) => row.SetTicketPrefabData(ticket));
            // A notice must not lie over the first row, not even until the delay is up.
            notice.IsVisible &= list.Count == 0;
        }

        Scope.Invoke(SetNoTicketObj, NoticeDelay);
    }

    private void SetNoTicketObj()
    {
        Log.Info($"Child Count == {openTicketParent.Count}");
        (noOpenTicket.IsVisible, noResolveTicket.IsVisible) = (openTicketParent.Count == 0, resolveTicketParent.Count == 0);
    }
}
