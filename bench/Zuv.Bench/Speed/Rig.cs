using System.Diagnostics;
using System.Globalization;
using Zuv.Sandbox;
using Zuv.Testing;
using Zuv.Testing.Desktop;

namespace Zuv.Bench.Speed;

/// <param name="Time">When the frame ran, on the machine's monotonic clock.</param>
/// <param name="Took">From the start of the frame before it, or from being asked for after a rest.</param>
/// <param name="ResultWaited">How long a message or an answer had waited for this frame.</param>
/// <param name="Held">After a frame that nothing followed at once, how long the main thread stayed busy from its start.</param>
internal readonly record struct Frame(double Time, double Took, double ResultWaited, double Held)
{
    /// <summary>How long the screen stood still for this frame: the frame after a long one is timed from its start, but a
    /// long frame that leaves the window at rest has nothing after it, so its own hold counts.</summary>
    public double Length => Math.Max(Took, Held);

    /// <summary>Whether the line is a frame that was drawn, and not a step of the stage's timers that ran outside any frame.</summary>
    public bool IsDrawn => Took > 0;
}

/// <summary>A virtual screen and a sandbox, on which the published programs are started. All times are in milliseconds.</summary>
internal sealed class Rig : IDisposable
{
    private readonly string frameLog;

    public Rig()
    {
        var options = new SandboxOptions { AppKey = TestApp.AppKey, AppData = TestApp.AppData, OrderId = TestApp.OrderId, ShortMatches = true, Seed = 1 };
        Sandbox = TestApp.Await(() => SandboxHost.StartAsync(options));
        Desktop.Environment["ZUV_BACKEND_URL"] = Sandbox.Address.ToString();
        Desktop.Environment["ZUV_APP_KEY"] = options.AppKey;
        Desktop.Environment["ZUV_APP_DATA"] = options.AppData;
        Desktop.Environment["ZUV_OTP_ORDER_ID"] = options.OrderId;
        Desktop.Environment["ZUV_FRAME_LOG"] = frameLog = Path.Combine(Desktop.Folder, "frames");
        // Snakes and Ladders logs the server's messages only with this switch, and the bench follows its matches by them.
        Desktop.Environment["ZUV_GAME_LOGS"] = "1";
    }

    public static double Now => Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;

    public VirtualDesktop Desktop { get; } = new();

    public SandboxHost Sandbox { get; }

    public static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    public Child StartFloor() => StartPublished("floor/Zuv.Floor.dll");

    public RealWindow StartClient() => new(Desktop, StartPublished("zuv/zuv.dll"));

    public List<Frame> FramesSince(double time)
    {
        using var file = new StreamReader(new FileStream(frameLog, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var wholeLines = file.ReadToEnd().Split('\n')[..^1];
        return [.. wholeLines.Select(line => Array.ConvertAll(line.Split(' '), Number)).Select(n => new Frame(n[0], n[1], n[2], n[3])).Where(frame => frame.Time >= time)];
    }

    /// <summary>Leaves a file for people to look at, in the ignored folder beside the published programs.</summary>
    public static void Keep(string name, IEnumerable<string> lines)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Toolkit.RepositoryRoot, "artifacts", "bench")).FullName;
        File.WriteAllLines(Path.Combine(folder, name), lines);
    }

    /// <summary>Waits until the client has drawn nothing for half a second, and gives the time of its last frame.</summary>
    public double RestAfter(double time)
    {
        const double quiet = 500;
        while (true)
        {
            Thread.Sleep(100);
            var last = FramesSince(time).Select(frame => frame.Time).DefaultIfEmpty(time).Max();
            if (Now - last >= quiet || Now - time > 20_000)
                return last;
        }
    }

    /// <summary>What the client did while the action ran.</summary>
    public Sample Measure(RealWindow window, Action action)
    {
        using var process = Process.GetProcessById(window.ProcessId);
        var (began, used) = (Now, process.TotalProcessorTime);
        action();
        process.Refresh();
        return new Sample(FramesSince(began), 100 * (process.TotalProcessorTime - used).TotalMilliseconds / (Now - began), process.WorkingSet64 / 1e6);
    }

    public void Dispose()
    {
        Desktop.Dispose();
        Sandbox.DisposeAsync().AsTask().Wait();
    }

    private Child StartPublished(string program) =>
        new(Desktop.Environment, "dotnet", Path.Combine(Toolkit.RepositoryRoot, "artifacts", "publish", program));
}

/// <param name="Processor">Per cent of one core.</param>
/// <param name="Memory">Resident megabytes at the end.</param>
internal sealed record Sample(List<Frame> Frames, double Processor, double Memory)
{
    public double LongestFrame => Frames.Select(frame => frame.Length).DefaultIfEmpty().Max();

    /// <summary>While something moves; a window at rest draws nothing.</summary>
    public double FramesPerSecond => Frames.Count == 0 ? 0 : 1000 / Frames.Average(frame => Math.Max(frame.Length, 1000.0 / 60));

    public double ShareWithin(double milliseconds) => 100.0 * Frames.Count(frame => frame.Length <= milliseconds) / Frames.Count;
}
