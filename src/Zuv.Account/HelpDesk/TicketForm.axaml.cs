/*
 * Collects a ticket type, title and description from the player and sends them as a new ticket.
 * FetchTypes has to succeed first, because it fills both the drop-down and the list of ids behind
 * it, and the create button sends nothing without an id at the selected index. When Send yields an
 * answer, Raised fires and both inputs are emptied for the next ticket.
 */
using Zuv.Core.Backend;
using Zuv.Core.Overlays;
using Zuv.Engine;

namespace Zuv.Account.HelpDesk;

/// <summary>The form with which a player raises a ticket.</summary>
public sealed partial class TicketForm : Component
{
    /// <summary>In the order of the drop-down's options.</summary>
    private List<string?> ticketTypeIdies = [];

    public TicketForm()
    {
        InitializeComponent();
        createTicketBtn.OnClick(ClickOnCreateBtn);
        createTicketBtn.Submits(titleInputFiled);
    }

    public event Action? Raised;

    private static URLConfig Urls => URLConfig.Instance;

    public void FetchTypes() => Run(GetTicketTypeList);

    private async Task GetTicketTypeList()
    {
        if (await new SupportCall("GetTicketTypeList", Urls.GetTicketTypeList).Send<GetTicketTypeDetails>() is not { data: { } answer })
            return;

        // A damaged answer may hold empty entries, which are left out of both the names and the ids.
        var types = answer.OfType<GetTicketTypeDetailsData>().ToList();
        // Ids and names are taken from the same filtered list, so index 2 of the drop-down is
        // index 2 here. A type without a name is shown as "" rather than dropped, since dropping
        // it would shift the ids after it.
        ticketTypeIdies = [.. types.Select(type => type._id)];
        ticketTypeDropDown.ItemsSource = types.Select(type => type.ticketType ?? "").ToList();
        ticketTypeDropDown.SelectedIndex = 0;
    }

    private void ClickOnCreateBtn()
    {
        var isFilled = Checks.Pass(
            (titleInputFiled.Value == "", "Please Enter Ticket Title."), (descriptionInputFiled.Value == "", "Please Enter Ticket Description."));
        // An index of -1, an empty list or a type whose _id is null all give null here, and then
        // no request is sent.
        if (isFilled && ticketTypeIdies.ElementAtOrDefault(ticketTypeDropDown.SelectedIndex) is { } ticketTypeId)
            Run(() => SubmitGenerateTicket(ticketTypeId));
    }

    private async Task SubmitGenerateTicket(string ticketTypeId)
    {
        var body = new { ticketTitle = titleInputFiled.Value, ticketTypeId, message = descriptionInputFiled.Value };
        if (await new SupportCall("SubmitGenerateTicket", Urls.HelpAndSupport, body).Send<GenerateTicket>() is null)
            return;
        Raised?.Invoke();
        titleInputFiled.Clear();
        descriptionInputFiled.Clear();
        ToastManager.Instance.ShowToast("Ticket Generated!!");
    }
}
