/*
 * Takes the process from its arguments to an exit code. Main parses the arguments and loads the
 * settings, and Run sets up the toolkit, then the stage and its window, the device and the client,
 * in an order where each has what it needs from those before. Run then blocks in the message loop
 * until the window closes, after which its using variables are disposed. A StartException thrown
 * during this set-up becomes a line on the error stream and code 2.
 */
using System.Runtime.InteropServices;
using Avalonia;
using Avalonia.Controls;
using Avalonia.Threading;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Desktop;

internal static class Program
{
    /// <summary>Seconds between two returns of freed native memory to the system.</summary>
    private const double ReturnFreedEvery = 5;

    [STAThread]
    private static int Main(string[] args)
    {
        WarmUp.Begin();
        try
        {
            Run(CommandLine.Parse(args), Settings.Load());
            return 0;
        }
        catch (StartException failure)
        {
            Console.Error.WriteLine($"zuv: {failure.Message}");
            return 2;
        }
    }

    private static void Run(Opening opening, Settings settings)
    {
        Console.OutputEncoding = new System.Text.UTF8Encoding(false);
        Log.Written += entry => Console.WriteLine(entry.PlainMessage);
        HttpClient.DefaultProxy = new DirectLoopback(HttpClient.DefaultProxy);
        StartToolkit();
        // Reaches only work run by the dispatcher: such a failure is logged and the loop goes on,
        // while one in the set-up below leaves through Main.
        Dispatcher.UIThread.UnhandledException += (_, unhandled) =>
        {
            Log.Exception(unhandled.Exception);
            unhandled.Handled = true;
        };

        // Disposal runs in reverse, so the frame driver lets go of the stage and its alarm before
        // the log closes, and the stage ends before the sound output.
        using var sound = new SdlSound();
        using var stage = new Stage(TimeProvider.System);
        var window = new MainWindow(stage);
        var device = CreateDevice(settings, window, sound);
        window.Watch(device.Links);
        // Sets the detail at which pictures are decoded from here on, so it comes before the
        // client loads its first scene.
        window.FitScreen();
        WarmUp.AfterStart(stage);
        // Drawing frees blocks all the time, and the C library keeps what it cannot give back from the end of its heaps.
        stage.AppScope.InvokeRepeating(() => Task.Run(NativeHeap.ReturnFreed), ReturnFreedEvery, ReturnFreedEvery);
        Client.Start(stage, device, settings, opening);
        // Stepped once by hand, as the frame driver is made later and its first wake-up is only
        // posted to the loop that starts at the end.
        stage.Step();

        using var terminate = CloseOn(PosixSignal.SIGTERM, window);
        using var interrupt = CloseOn(PosixSignal.SIGINT, window);
        using var frameLog = settings.FrameLog is { } path ? new FrameLog(path) : null;
        using var frames = new FrameDriver(window, stage, frameLog);
        stage.Quitting += () => Dispatcher.UIThread.Post(window.Close);
        window.Opened += (_, _) => Log.Info($"Window opened, process {Environment.ProcessId}");
        Application.Current!.Run(window);
    }

    private static void StartToolkit()
    {
        try
        {
            App.Configure().UsePlatformDetect().With(X11Options()).SetupWithoutStarting();
        }
        catch (Exception failure) when (failure.Message.Contains("XOpenDisplay"))
        {
            throw new StartException("There is no display; to use a virtual one, start it through xvfb-run.");
        }
    }

    private static PosixSignalRegistration CloseOn(PosixSignal kind, Window window) => PosixSignalRegistration.Create(kind, signal =>
    {
        // Cancelling the default end of the process lets the window close in the ordinary way, so
        // that Run returns and disposes what it holds.
        signal.Cancel = true;
        Dispatcher.UIThread.Post(window.Close);
    });

    private static Device CreateDevice(Settings settings, Window window, ISoundOutput sound)
    {
        try
        {
            var probe = Path.Combine(PrivateFiles.CreateDirectory(settings.DataDirectory), Path.GetRandomFileName());
            // Creating a file shows that the folder can be written, which its mere existence does
            // not; this one is deleted as it is closed.
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
            return new Device(settings.DataDirectory)
            {
                Http = new Http(),
                Network = new InterfaceReachability(new Uri(settings.Urls.BaseURL)),
                Links = new Links(Links.OpenWithSystem),
                Dialogs = new DesktopDialogs(window),
                Handset = new DesktopHandset(),
                Location = new FixedLocation(settings.Location),
                Push = new FixedPushToken(settings.PushToken),
                Sound = sound,
                Google = settings.Google is { } google ? new GoogleIdentity(google) : null,
            };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"ZUV_DATA_DIR must be a folder that can be written, which {settings.DataDirectory} is not.");
        }
    }

    /// <summary>Without a graphics card, repainting only what changed is far cheaper than emulating one.</summary>
    private static X11PlatformOptions X11Options() =>
        Directory.Exists("/dev/dri") && Directory.EnumerateFiles("/dev/dri", "renderD*").Any()
            ? new X11PlatformOptions()
            : new X11PlatformOptions { RenderingMode = [X11RenderingMode.Software], UseRetainedFramebuffer = true };
}
