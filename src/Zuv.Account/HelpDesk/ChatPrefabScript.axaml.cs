using Avalonia;
using Avalonia.Controls;

namespace Zuv.Account.HelpDesk;

/// <summary>The bubble of one message. A short one hugs its text; a long one has a fixed width and grows downwards.</summary>
public sealed partial class ChatPrefabScript : UserControl
{
    private const int LongMessage = 30;
    private const double LongWidth = 800;
    private const double Room = 150;
    private const double Inset = 32;

    public ChatPrefabScript(string text, bool isMyUser, DateTime time)
    {
        InitializeComponent();
        bgRect.Classes.Set("own", isMyUser);
        (writerText.Text, msgText.Text, timeText.Text) = (isMyUser ? "You" : "Support", text, TicketTime.FormatMsgTime(time));

        var isLong = text.Length >= LongMessage;
        bgRect.Width = isLong ? LongWidth : double.NaN;
        msgText.Margin = new Thickness(Inset, Room / 2, isLong ? Inset : Room - Inset, Room / 2);
    }
}
