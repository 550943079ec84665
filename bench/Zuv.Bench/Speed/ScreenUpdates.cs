using System.Runtime.InteropServices;

namespace Zuv.Bench.Speed;

/// <summary>
/// Notes the time of every update that a window's content gets on the X server, whoever caused it. The frame log only sees the
/// frames that the client's stage asks for; this also sees what the toolkit draws by itself, such as a list that scrolls.
/// </summary>
internal sealed partial class ScreenUpdates : IDisposable
{
    private const int ReportNonEmpty = 3;
    private const int DamageNotify = 0;

    private readonly List<double> times = [];
    private readonly Thread listener;
    private volatile bool stopping;

    public ScreenUpdates(string display, string windowId)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0 || !XDamageQueryExtension(connection, out var eventBase, out _))
            throw new InvalidOperationException($"The display {display} has no damage extension.");
        var damage = XDamageCreate(connection, ulong.Parse(windowId), ReportNonEmpty);
        XFlush(connection);
        listener = new Thread(() =>
        {
            var xEvent = new byte[192];
            while (!stopping)
            {
                if (XPending(connection) == 0)
                {
                    Thread.Sleep(1);
                    continue;
                }

                XNextEvent(connection, xEvent);
                if (BitConverter.ToInt32(xEvent, 0) != eventBase + DamageNotify)
                    continue;
                lock (times)
                    times.Add(Rig.Now);
                // Asks for the next update, as one notice comes for each that the window gets after this.
                XDamageSubtract(connection, damage, 0, 0);
            }

            XDamageDestroy(connection, damage);
            XCloseDisplay(connection);
        })
        { IsBackground = true };
        listener.Start();
    }

    /// <summary>The times of the updates from this one on, in milliseconds of <see cref="Rig.Now"/>.</summary>
    public List<double> Since(double time)
    {
        lock (times)
            return [.. times.Where(update => update >= time)];
    }

    public void Dispose()
    {
        stopping = true;
        listener.Join();
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XPending(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XNextEvent(nint display, [Out] byte[] xEvent);

    [LibraryImport("libXdamage.so.1")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XDamageQueryExtension(nint display, out int eventBase, out int errorBase);

    [LibraryImport("libXdamage.so.1")]
    private static partial ulong XDamageCreate(nint display, ulong drawable, int level);

    [LibraryImport("libXdamage.so.1")]
    private static partial void XDamageDestroy(nint display, ulong damage);

    [LibraryImport("libXdamage.so.1")]
    private static partial void XDamageSubtract(nint display, ulong damage, ulong repair, ulong parts);
}
