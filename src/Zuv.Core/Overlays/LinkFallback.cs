using Zuv.Platform;

namespace Zuv.Core.Overlays;

/// <summary>When the system cannot open a link, the player gets what it pointed to on the clipboard, and a toast that says so.</summary>
public static class LinkFallback
{
    public static void Attach(Links links) => links.Failed += Offer;

    /// <summary>The number of a "tel:" address, the mailbox of a "mailto:" one, otherwise the whole address.</summary>
    public static string Target(Uri address) => address.Scheme is "tel" or "mailto"
        ? Uri.UnescapeDataString(address.OriginalString[(address.Scheme.Length + 1)..].Split('?')[0])
        : address.OriginalString;

    private static void Offer(Uri address)
    {
        var target = Target(address);
        Device.Current.Dialogs.CopyToClipboard(target);
        // A web address may be long, and is of no use to read; a number or a mailbox is.
        ToastManager.Instance.ShowToast(address.Scheme switch
        {
            "tel" => $"No app here can make calls. Number copied to the clipboard:\n{target}",
            "mailto" => $"No mail app opened. Address copied to the clipboard:\n{target}",
            _ => "No browser opened the link. Link copied to the clipboard.",
        });
    }
}
