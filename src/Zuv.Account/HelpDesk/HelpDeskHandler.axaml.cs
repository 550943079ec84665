/*
 * Fetches the player's tickets, splits them into an open and a resolved list, and switches between
 * the contacts, the lists, the ticket form and one ticket's chat. The constructor wires the
 * buttons and the events of the child panels; a tapped row comes back through SetFirstChatData.
 * Every fetch of tickets goes through GetHelpAndSupportTicket, whose flag decides whether the
 * lists or only the open chat take the answer. OnShow leaves the tickets alone: they are fetched
 * on entering the lists and after one is raised or resolved.
 */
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
            // The header keeps the form's title: only the way back from the form gives it back.
            FetchTickets();
            ClickOnOpenTicketBtn();
            ShowForm(false);
        };
        // The fetch is only started here and its answer comes later, so ShowNotices goes by the
        // rows already in the lists. SetNoTicketObj sets the notices again once the new rows are
        // in.
        chatPanel.Resolved += () =>
        {
            FetchTickets();
            ClickOnOpenTicketBtn();
            ShowNotices();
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
        // The chat must be visible before it is filled: TicketChat.Show updates the layout and
        // scrolls to the end, and a hidden control takes no part in layout.
        ShowView(chatPanel);
        chatPanel.Show(ticket);
    }

    private void ShowView(Control shown)
    {
        // Exactly one of these three is visible afterwards. The form and the tabs are switched
        // separately by ShowForm.
        foreach (var view in new Control[] { mainpanel, ticketSupportPanel, chatPanel })
            view.IsVisible = view == shown;
    }

    private void ShowForm(bool isShown) => (generateTicketPanel.IsVisible, ticketTabs.IsVisible) = (isShown, !isShown);

    /// <summary>Shows a list, and marks its tab as every row of tabs marks the open one.</summary>
    private void ShowTab(bool isOpenTab)
    {
        (openTicketPanel.IsVisible, resolveTicketPanel.IsVisible) = (isOpenTab, !isOpenTab);
        ticketTabRow.Selected = isOpenTab ? openTicketBtn : resolveTicketBtn;
    }

    private void GoBack()
    {
        // An open form is closed first, which leads back to the open tickets; only the next tap
        // leaves for the main panel.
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

    private void ClickOnOpenCreateTicketBtn()
    {
        ShowForm(true);
        mainHeadeText.Content = "Raise a Ticket";
    }

    private void ClickOnCloseCreateTicketBtn()
    {
        ClickOnOpenTicketBtn();
        ShowForm(false);
        mainHeadeText.Content = "Help Desk";
    }

    private void ClickOnChatRefreshBtn() => Run(() => GetHelpAndSupportTicket(isRefresh: true));

    private void CloseChatPanel() => ShowView(ticketSupportPanel);

    private async Task GetHelpAndSupportTicket(bool isRefresh)
    {
        var call = new SupportCall("GetHelpAndSupportTicket", Urls.GetHelpAndSupport) { LogLabel = "Help And Support Data== ", ToastsAnyUnreadable = false };
        if (await call.Send<HelpAndSupportDetails>() is not { } answer)
            return;

        // A failed request has returned above, leaving the record and the rows as they were. An
        // accepted answer without data counts as an empty list.
        helpAndSupportDetails = answer;
        var tickets = answer.data ?? [];
        if (isRefresh)
        {
            chatPanel.Refresh(tickets);
            return;
        }

        foreach (var (list, isOpen) in new[] { (openTicketParent, true), (resolveTicketParent, false) })
            list.Show(tickets.Where(ticket => ticket.IsOpen == isOpen), () => new HelpTicketPrefabHandler(this), (row, ticket) => row.SetTicketPrefabData(ticket));

        // The notices depend on the row counts, so they are set after both lists are filled. With
        // two open tickets and none resolved, only noResolveTicket shows.
        Scope.Invoke(SetNoTicketObj, NoticeDelay);
    }

    private void SetNoTicketObj()
    {
        Log.Info($"Child Count == {openTicketParent.Count}");
        ShowNotices();
    }

    /// <summary>Tells of an empty tab by the rows it holds now.</summary>
    private void ShowNotices() => (noOpenTicket.IsVisible, noResolveTicket.IsVisible) = (openTicketParent.Count == 0, resolveTicketParent.Count == 0);
}
