/*
 * Starts a sandbox host for one test and wraps the HTTP client that talks to it. Tests get an
 * instance from Start, call endpoints through Post or the helpers built on it, and reach inside
 * the host with Service. The host and this wrapper share one clock, which is how Skip moves the
 * host's time. Dispose it after the test, which closes the client and then the host.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.DependencyInjection;

namespace Zuv.Sandbox.Tests.Support;

/// <summary>A sandbox of a test's own, called over real HTTP with the application credentials.</summary>
public sealed class Backend : IAsyncDisposable
{
    public const string OrderId = "0123456789abcdef01234567";

    /// <summary>
    /// The client headers and SignIn read these values, not the options given to Start, so custom
    /// options must keep the same key, data, code and order id.
    /// </summary>
    public static readonly SandboxOptions Options = new() { AppKey = "key", AppData = "data", OrderId = OrderId, PasswordIterations = 1 };

    private readonly SandboxHost host;
    private readonly ShiftedClock clock;

    private Backend(SandboxHost host, ShiftedClock clock)
    {
        (this.host, this.clock) = (host, clock);
        // Redirects are returned as they are instead of being followed, and calls go straight to
        // the host.
        Http = new(new HttpClientHandler { AllowAutoRedirect = false, UseProxy = false }) { BaseAddress = host.Address };
        Http.DefaultRequestHeaders.Add("x-zuvapp-key", Options.AppKey);
        Http.DefaultRequestHeaders.Add("x-zuvapp-data", Options.AppData);
    }

    public HttpClient Http { get; }

    public static async Task<Backend> Start(SandboxOptions? options = null)
    {
        var clock = new ShiftedClock();
        // The with expression copies the options, so the shared instance never holds a test's
        // clock.
        return new(await SandboxHost.StartAsync((options ?? Options) with { Clock = clock }), clock);
    }

    public T Service<T>() where T : notnull => host.Services.GetRequiredService<T>();

    public void Skip(TimeSpan time) => clock.Shift += time;

    /// <param name="repeated">The copy of the token that many calls send under "token".</param>
    public async Task<Answer> Post(string path, object? body = null, string? token = null, string? repeated = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path);
        // Ready-made content such as a multipart form is sent as it is, anything else as JSON, and
        // a missing body as an empty object.
        request.Content = body as HttpContent ?? JsonContent.Create(body ?? new { });
        if (token != null)
            request.Headers.TryAddWithoutValidation("authorization", token);
        if (repeated != null)
            request.Headers.TryAddWithoutValidation("token", repeated);
        using var response = await Http.SendAsync(request);
        // The body must be JSON whatever the status, or parsing throws and the test fails.
        return new((int)response.StatusCode, JsonNode.Parse(await response.Content.ReadAsStringAsync())!);
    }

    public async Task<Answer> SignIn(string phoneNumber = "9876543210", string? referralCode = null)
    {
        await Post("auth/sendOtp", new { phoneNumber });
        return await Post("auth/verifyOtp", new { phoneNumber, otp = Options.Otp, orderId = OrderId, referralCode });
    }

    public Task<Answer> Profile(string token) => Post("rodEdu/users/getOwnProfile", token: token);

    public ValueTask DisposeAsync()
    {
        Http.Dispose();
        return host.DisposeAsync();
    }

    private sealed class ShiftedClock : TimeProvider
    {
        public TimeSpan Shift { get; set; }

        public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + Shift;
    }
}
