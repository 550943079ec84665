using System.Net;
using System.Net.Sockets;

namespace Zuv.Testing.Desktop;

/// <summary>A virtual screen with a window manager, and the settings that keep a run apart from the user's own data.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly Child screen;
    private readonly Child windowManager;

    public VirtualDesktop()
    {
        screen = new Child(Environment, "Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", "1920x1200x24");
        var announced = screen.WaitForLine(line => int.TryParse(line, out _), 0, 30);
        Environment["DISPLAY"] = ":" + screen.Lines[announced];
        windowManager = new Child(Environment, "openbox", "--sm-disable", "--startup", "echo ready");
        windowManager.WaitForLine(line => line == "ready", 0, 30);

        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        Environment["ZUV_SANDBOX_PORT"] = $"{((IPEndPoint)probe.LocalEndpoint).Port}";
        Environment["ZUV_SANDBOX_DATA_DIR"] = Path.Combine(Folder, "sandbox");
        Environment["ZUV_SANDBOX_SHORT_MATCHES"] = "1";
        Environment["ZUV_DATA_DIR"] = Path.Combine(Folder, "client");
        Environment["CONFIGURATION"] = new DirectoryInfo(AppContext.BaseDirectory).Parent!.Name;
        Environment["SDL_AUDIO_DRIVER"] = "dummy";
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("zuv-journey-").FullName;

    /// <summary>What every program started here gets on top of the test's own environment.</summary>
    public Dictionary<string, string> Environment { get; } = [];

    /// <summary>Starts the built programs as run.sh does.</summary>
    public Child Start(params string[] arguments) => new(Environment, Path.Combine(Toolkit.RepositoryRoot, "scripts", "start.sh"), arguments);

    /// <summary>Runs a tool to its end and gives what it printed.</summary>
    public IReadOnlyList<string> Run(string program, params string[] arguments)
    {
        using var tool = new Child(Environment, program, arguments);
        Assert.True(tool.WaitForExit() == 0, $"{program} {string.Join(' ', arguments)} failed: {string.Join('\n', tool.Lines)}");
        return tool.Lines;
    }

    public void Dispose()
    {
        windowManager.Dispose();
        screen.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
