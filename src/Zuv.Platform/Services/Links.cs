using System.Diagnostics;
using Zuv.Engine;

namespace Zuv.Platform;

/// <summary>Hands addresses to the system. Many come from servers, so only the web, the phone and mail are allowed.</summary>
public sealed class Links(Action<Uri> handOver)
{
    public event Action? Opened;

    /// <summary>Starts the system's own handler, with the address as one argument and no shell in between.</summary>
    public static void OpenWithSystem(Uri address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        Process.Start(start)?.Dispose();
    }

    /// <returns>Whether the system took the address.</returns>
    public bool Open(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or "tel" or "mailto"))
        {
            Log.Warning($"⚠️ Refused to open the address: {url}");
            return false;
        }

        try
        {
            handOver(address);
        }
        catch (System.ComponentModel.Win32Exception failure)
        {
            Log.Error($"❌ The system has no handler for links: {failure.Message}");
            return false;
        }

        Opened?.Invoke();
        return true;
    }
}
