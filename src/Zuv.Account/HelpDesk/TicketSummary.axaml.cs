using Avalonia.Controls;
using Zuv.Core.Theme;

namespace Zuv.Account.HelpDesk;

/// <summary>A ticket's title, status, id and date: in its row, and above its chat.</summary>
public sealed partial class TicketSummary : UserControl
{
    public TicketSummary() => InitializeComponent();

    public void Show(HelpAndSupportDetailsData ticket)
    {
        ticketTitleText.Text = ticket.ticketTitle;
        ticketDateText.Text = TicketTime.FormatDate(ticket.createdAt);
        ticketIdText.Text = "Id : " + ticket._id;
        ticketStatusText.Text = ticket.status;
        ticketStatusText.Foreground = ZuvTheme.Brush(ticket.IsOpen ? "Accent" : "Text.Good");
    }
}
