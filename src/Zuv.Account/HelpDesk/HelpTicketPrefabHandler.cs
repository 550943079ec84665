/*
 * Shows one ticket's summary as a button and hands the ticket to the help desk when tapped.
 */
using Avalonia;
using Avalonia.Controls;
using Zuv.Engine;

namespace Zuv.Account.HelpDesk;

/// <summary>The row of one ticket. A tap opens its chat.</summary>
public sealed class HelpTicketPrefabHandler : UserControl
{
    private readonly TicketSummary summary = new();
    private readonly HelpDeskHandler helpDesk;
    private HelpAndSupportDetailsData? helpAndSupportDetailsData;

    public HelpTicketPrefabHandler(HelpDeskHandler helpDesk)
    {
        this.helpDesk = helpDesk;
        var button = new Button { Classes = { "flat" }, Content = new Border { Classes = { "card" }, Child = summary } };
        button.OnClick(ClickOnChatBtn);
        (Content, Padding) = (button, new Thickness(0, 0, 0, 20));
    }

    /// <summary>
    /// Keeps the very record it shows. The chat writes newer messages into that same object, so
    /// opening the row again starts from them. This must run before a tap can be served, as
    /// ClickOnChatBtn passes the record on as non-null.
    /// </summary>
    public void SetTicketPrefabData(HelpAndSupportDetailsData ticket) => summary.Show(helpAndSupportDetailsData = ticket);

    private void ClickOnChatBtn() => helpDesk.SetFirstChatData(helpAndSupportDetailsData!);
}
