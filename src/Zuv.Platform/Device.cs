namespace Zuv.Platform;

/// <summary>The world outside the game. The executable fills it with the desktop's services, tests with their own.</summary>
public sealed class Device(string dataDirectory)
{
    private static Device? current;

    public static Device Current
    {
        get => current ?? throw new InvalidOperationException("No device has been set up.");
        set => current = value;
    }

    /// <summary>The folder for preferences, caches and logs, which only the user can read.</summary>
    public string DataDirectory { get; } = PrivateFiles.CreateDirectory(dataDirectory);

    public Preferences Preferences { get; } = new(Path.Combine(dataDirectory, "preferences.json"));

    public ProtectedStore ProtectedStore { get; } = new(dataDirectory);

    /// <summary>Random, made once, and kept apart from the preferences so that it outlives a logout.</summary>
    public string Id => field ??= ReadOrCreateId();

    public required Http Http { get; init; }

    public required IReachability Network { get; init; }

    public required Links Links { get; init; }

    public required IDesktopDialogs Dialogs { get; init; }

    public required IHandset Handset { get; init; }

    public required ILocationService Location { get; init; }

    public required IPushMessaging Push { get; init; }

    public ISocketTransport Sockets { get; init; } = new WebSocketTransport();

    public required ISoundOutput Sound { get; init; }

    /// <summary>Null when no Google client is configured.</summary>
    public GoogleIdentity? Google { get; init; }

    private string ReadOrCreateId()
    {
        var path = Path.Combine(DataDirectory, "device-id");
        if (!File.Exists(path) || !Guid.TryParse(File.ReadAllText(path), out var id))
        {
            id = Guid.NewGuid();
            PrivateFiles.Write(path, System.Text.Encoding.ASCII.GetBytes(id.ToString("N")));
        }

        return id.ToString("N");
    }
}
