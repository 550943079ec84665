using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.Http.Json;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Configuration;
using Zuv.Core;
using Zuv.Core.Session;
using Zuv.Desktop;
using Zuv.Engine;
using Zuv.Platform;
using Zuv.Sandbox;

namespace Zuv.Testing;

/// <summary>
/// The whole client in a headless window, against a sandbox of its own, on a clock that the test steps.
/// A test fails if anything threw meanwhile, since the frame loop would only have logged it.
/// </summary>
public sealed partial class TestApp : IDisposable
{
    public const double Frame = 1.0 / 60;
    public const string AppKey = "TestApplicationKey00000000000000000000000";
    public const string AppData = "TestApplicationData00000000000000000000000000000000000000000";
    public const string OrderId = "0123456789abcdef01234567";

    private readonly ConcurrentQueue<LogEntry> log = [];
    private Stage? stage;

    /// <summary>Starts the sandbox; the client starts with <see cref="Start"/>.</summary>
    public TestApp(Func<SandboxOptions, SandboxOptions>? configure = null)
    {
        Toolkit.Start();
        Engine.Log.Written += log.Enqueue;
        var options = new SandboxOptions { AppKey = AppKey, AppData = AppData, OrderId = OrderId, Clock = Clock, Seed = 1, PasswordIterations = 1 };
        Sandbox = Await(() => SandboxHost.StartAsync((configure?.Invoke(options) ?? options) with { TicksGames = false }));
        Sockets = Wire = new GameWire(Sandbox.Games, Clock);
        Settings = new()
        {
            ["BACKEND_URL"] = Sandbox.Address.ToString(),
            ["APP_KEY"] = AppKey,
            ["APP_DATA"] = AppData,
            ["OTP_ORDER_ID"] = OrderId,
            ["PUBLIC_IP_URL"] = Sandbox.Address + "ip",
            ["GOOGLE_ISSUER"] = Sandbox.Address + "google",
            ["GOOGLE_CLIENT_ID"] = "zuv-sandbox",
            ["FIREBASE_URL"] = Sandbox.Address + "firebase",
            ["FIREBASE_API_KEY"] = "zuv-sandbox",
        };
    }

    public ManualClock Clock { get; } = new();

    public SandboxHost Sandbox { get; }

    public BackendTap Backend { get; } = new();

    public GameWire Wire { get; }

    /// <summary>What carries the client's sockets: the <see cref="Wire"/>, unless a test wants real ones.</summary>
    public ISocketTransport Sockets { get; init; }

    public RecordingSound Sound { get; } = new();

    public FakeSystem System { get; } = new();

    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("zuv-test-").FullName;

    /// <summary>What the next <see cref="Start"/> reads, without the "ZUV_".</summary>
    public Dictionary<string, string?> Settings { get; }

    public Stage Stage => stage ?? throw new InvalidOperationException("The client has not been started.");

    public MainWindow Window { get; private set; } = null!;

    public IReadOnlyList<LogEntry> Log => [.. log];

    /// <summary>Set by a test that provokes a handler into throwing.</summary>
    public bool ExpectsExceptions { get; set; }

    /// <summary>A new player, in the lobby.</summary>
    public static TestApp InLobby(Func<SandboxOptions, SandboxOptions>? configure = null) => new TestApp(configure).SignIn();

    /// <summary>Runs a task of a test's own to its end, off the thread that the toolkit owns.</summary>
    public static T Await<T>(Func<Task<T>> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>Starts the client, or starts it again on the same data folder, and runs its first frame.</summary>
    public TestApp Start(Opening? opening = null)
    {
        Quit();
        var settings = new Settings(new ConfigurationBuilder().AddInMemoryCollection(Settings).Build());
        stage = new Stage(Clock);
        Window = new MainWindow(stage);
        var device = new Device(DataDirectory)
        {
            Http = new Http(() => Backend),
            Network = System,
            Links = new Links(System.OpenLink),
            Dialogs = System,
            Handset = System,
            Location = new FixedLocation(settings.Location),
            Push = new FixedPushToken(settings.PushToken),
            Sockets = Sockets,
            Sound = Sound,
            Google = settings.Google is { } google ? new GoogleIdentity(google) : null,
        };
        Window.Watch(device.Links);
        Client.Start(stage, device, settings, opening ?? Opening.SignIn);
        Window.Show();
        Step();
        return this;
    }

    /// <summary>Starts the client with the token of this player stored, and waits until the lobby stands.</summary>
    public TestApp SignIn(string phoneNumber = "9876543210")
    {
        new ProtectedStore(DataDirectory).Set(UserSession.AuthtokenPlayerPref, TokenOf(phoneNumber));
        Start(Opening.SignIn with { Scene = SceneNames.Lobby });
        Wait(0.6);
        return this;
    }

    /// <summary>Signs a player in behind the client's back, creating the account if need be.</summary>
    public string TokenOf(string phoneNumber, string referralCode = "")
    {
        Call("auth/sendOtp", new { phoneNumber, isoCode = "IN" });
        var body = new { phoneNumber, isoCode = "IN", otp = SandboxOptions.DefaultOtp, orderId = OrderId, referralCode };
        return (string)Call("auth/verifyOtp", body)["data"]!["tokenData"]!["token"]!;
    }

    /// <summary>Calls the sandbox behind the client's back.</summary>
    public JsonNode Call(string path, object body, string? token = null) => Await(async () =>
    {
        using var http = new HttpClient { DefaultRequestHeaders = { { "x-zuvapp-key", AppKey }, { "x-zuvapp-data", AppData } } };
        http.DefaultRequestHeaders.TryAddWithoutValidation("authorization", token);
        using var response = await http.PostAsJsonAsync(new Uri(Sandbox.Address, path), body);
        return JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
    });

    /// <summary>Runs one frame. Requests take no game time: whatever is under way is answered first, unless it is held.</summary>
    public void Step(double seconds = Frame)
    {
        Assert.True(SpinWait.SpinUntil(() => Stage.Background.Pending <= Backend.Held, TimeSpan.FromSeconds(60)), "Background work did not end.");
        Clock.Advance(seconds);
        Wire.Tick();
        Stage.Step();
        Window.UpdateLayout();
    }

    public void Wait(double seconds)
    {
        for (var frame = 0; frame < Math.Round(seconds / Frame); frame++)
            Step();
    }

    /// <summary>Steps until the condition holds, and fails the test if that takes more game time than allowed.</summary>
    public void Until(Func<bool> condition, double seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0.0; !condition(); waited += Frame)
        {
            if (waited > seconds)
                Assert.Fail($"Not within {seconds} s: {what}\nOn screen: {string.Join(" | ", Texts())}");
            Step();
        }
    }

    /// <summary>
    /// Steps until the condition holds, for work that another thread does over real sockets, such as the browser's leg of a
    /// sign-in: it fails the test after a minute of real time, whatever the game time.
    /// </summary>
    /// <param name="frame">Zero keeps the game clock still, so that nothing expires while the frames race.</param>
    public void UntilOverRealSockets(Func<bool> condition, double frame = Frame)
    {
        for (var waiting = Stopwatch.StartNew(); !condition(); Step(frame))
            Assert.True(waiting.Elapsed.TotalSeconds < 60, "The work over real sockets did not go on.");
    }

    public void Dispose()
    {
        Quit();
        Engine.Log.Written -= log.Enqueue;
        Await(async () =>
        {
            await Sandbox.DisposeAsync();
            return true;
        });
        Backend.Dispose();
        Directory.Delete(DataDirectory, recursive: true);
        if (!ExpectsExceptions && log.FirstOrDefault(entry => entry.Type == LogType.Exception).Message is { } thrown)
            Assert.Fail("A handler threw: " + thrown);
    }

    private void Quit()
    {
        if (stage is not { } ending)
            return;
        Backend.Release();
        ending.Dispose();
        SpinWait.SpinUntil(() => ending.Background.Pending == 0, TimeSpan.FromSeconds(60));
        Window.Close();
        stage = null;
    }
}
