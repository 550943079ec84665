using Avalonia;
using Avalonia.Headless;
using Avalonia.Threading;
using Zuv.Desktop;

namespace Zuv.Testing;

/// <summary>The toolkit without a screen. It belongs to one thread, so a project that sets UsesWindow runs all its tests on one.</summary>
public static class Toolkit
{
    public static string RepositoryRoot { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static void Start()
    {
        if (Application.Current is not null)
            return;
        var context = SynchronizationContext.Current;
        AvaloniaSynchronizationContext.AutoInstall = false;
        App.Configure().UseSkia().UseHarfBuzz().UseHeadless(new AvaloniaHeadlessPlatformOptions { UseHeadlessDrawing = false }).SetupWithoutStarting();
        SynchronizationContext.SetSynchronizationContext(context);
    }

    /// <summary>The path of a picture in the ignored folder where tests leave what they saw.</summary>
    public static string ScreenshotPath(string name)
    {
        var path = Path.Combine(RepositoryRoot, "artifacts", "screenshots", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    private static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Zuv.slnx")) ? folder.FullName : FindRoot(folder.Parent!);
}
