using System.Net;
using Zuv.Core;
using Zuv.Platform;

namespace Zuv.Account.HelpDesk;

/// <summary>Hands WhatsApp's two kinds of link to the system.</summary>
internal static class WhatsApp
{
    /// <param name="phoneNumber">With its country code.</param>
    public static void OpenChat(string? phoneNumber) => Device.Current.Links.Open(ClientSettings.Current.WhatsAppChatUrl + phoneNumber);

    /// <summary>Lets the player choose whom to send a message to.</summary>
    public static void Share(string message) =>
        Device.Current.Links.Open($"{ClientSettings.Current.WhatsAppWebUrl}send?text={WebUtility.UrlEncode(message)}");
}
