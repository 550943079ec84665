using Zuv.Core.Backend;
using Zuv.Core.Overlays;
using Zuv.Core.Session;
using Zuv.Engine;

namespace Zuv.Account.HelpDesk;

/// <summary>The conversation of one ticket, in which the player writes while it is open.</summary>
public sealed partial class TicketChat : Component
{
    private HelpAndSupportDetailsData selectedHelpAndSupportData = new();

    public TicketChat()
    {
        InitializeComponent();
        sendChatBtn.OnClick(ClickOnSendChatBtn);
        sendChatBtn.Submits(chatInputObj);
        markAsReadBtn.OnClick(ClickOnMarkAsCompleteTicket);
    }

    public event Action? Resolved;

    private static URLConfig Urls => URLConfig.Instance;

    public void Show(HelpAndSupportDetailsData ticket)
    {
        Log.Info("selected chat id == " + ticket._id);
        summary.Show(selectedHelpAndSupportData = ticket);
        chatInputObj.IsVisible = markAsReadBtn.IsEnabled = ticket.IsOpen;
        GenerateChatPrefabs(ticket);
    }

    /// <summary>Shows the conversation of the open ticket as it stands in a fresh list.</summary>
    public void Refresh(IEnumerable<HelpAndSupportDetailsData> tickets)
    {
        foreach (var ticket in tickets.Where(ticket => ticket._id == selectedHelpAndSupportData._id))
            GenerateChatPrefabs(ticket);
    }

    private void GenerateChatPrefabs(HelpAndSupportDetailsData ticket)
    {
        // The ticket's row holds this record too, and must not open an older conversation than the player has seen.
        selectedHelpAndSupportData.messages = ticket.messages;
        ClearChatPrefabs();
        foreach (var message in ticket.messages ?? [])
            GenerateTextBtnPrefab(message.message ?? "", message.senderId == UserSession.Instance.user_Id, message.messageDate);
        UpdateLayout();
        chatScrollBar.ScrollToEnd();
    }

    private void ClearChatPrefabs() => chatPrefabParent.Children.Clear();

    private void GenerateTextBtnPrefab(string text, bool isMyUser, DateTime time) =>
        chatPrefabParent.Children.Add(new ChatPrefabScript(text, isMyUser, time));

    private void ClickOnSendChatBtn()
    {
        if (Checks.Pass((writeChatInput.Value == "", "Write Message First!!")))
            Run(AddNewChatMsg);
    }

    private async Task AddNewChatMsg()
    {
        var body = new { helpAndSupportId = selectedHelpAndSupportData._id, message = writeChatInput.Value };
        var call = new SupportCall("AddNewChatMsg", Urls.AddChatMsg, body) { ToastsAnyUnreadable = false };
        if (await call.Send<ChatSendSucessDetails>() is not { } answer)
            return;
        if (answer.data is not { } ticket)
        {
            // Without the ticket there is no conversation to show; the message stays in the field to be sent again.
            Log.Error("The answer to a message holds no ticket.");
            return;
        }

        GenerateChatPrefabs(ticket);
        writeChatInput.Clear();
    }

    private void ClickOnMarkAsCompleteTicket() => Run(ResolveTicket);

    private async Task ResolveTicket()
    {
        var helpAndSupportId = selectedHelpAndSupportData._id;
        Log.Info("Resolve Ticket Id == " + helpAndSupportId);
        var call = new SupportCall("ResolveTicket", Urls.ResolveTicket, new { helpAndSupportId }) { ToastsAnyUnreadable = false };
        if (await call.Send<ChatSendSucessDetails>() is null)
            return;
        Resolved?.Invoke();
        ToastManager.Instance.ShowToast("Ticket has been resolved successfully.");
    }
}
