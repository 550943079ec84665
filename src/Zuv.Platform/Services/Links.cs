using System.Diagnostics;
using Zuv.Engine;

namespace Zuv.Platform;

/// <summary>Hands addresses to the system. Many come from servers, so only the web, the phone and mail are allowed.</summary>
/// <param name="handOver">Gives whether the system opened the address, which may take a while to tell.</param>
public sealed class Links(Func<Uri, Task<bool>> handOver)
{
    public event Action? Opened;

    /// <summary>Raised on the frame loop when the system could not open an address that it was handed.</summary>
    public event Action<Uri>? Failed;

    /// <summary>The opener of the desktop that this runs on.</summary>
    public static Task<bool> OpenWithSystem(Uri address) =>
        OperatingSystem.IsWindows() ? Task.FromResult(OpenOnWindows(address))
        : OperatingSystem.IsMacOS() ? SystemOpener.Succeeds(new ProcessStartInfo("open", [address.AbsoluteUri]), SystemOpener.Patience)
        : new SystemOpener().Open(address);

    /// <returns>Whether the address was one to hand over; whether the system then opened it arrives through <see cref="Failed"/>.</returns>
    public bool Open(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or "tel" or "mailto"))
        {
            Log.Warning($"⚠️ Refused to open the address: {url}");
            return false;
        }

        Opened?.Invoke();
        // A program may take a while to tell, and the caller's routine has often ended by then: the hand-over runs off the
        // frame loop, and its answer comes back to a routine of the app's own.
        var opening = Stage.Current.Background.Run(() => TryHandOver(address));
        Stage.Current.AppScope.Run(async () =>
        {
            if (!await opening)
                Failed?.Invoke(address);
        });
        return true;
    }

    private async Task<bool> TryHandOver(Uri address)
    {
        try
        {
            return await handOver(address);
        }
        catch (Exception failure) when (failure is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Log.Error($"❌ The system has no handler for links: {failure.Message}");
            return false;
        }
    }

    private static bool OpenOnWindows(Uri address)
    {
        // The shell fails at once when no program is registered for the scheme.
        Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        return true;
    }
}
