using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Zuv.Sandbox.Games;
using Zuv.Sandbox.Hosting;
using Zuv.Sandbox.Http;

namespace Zuv.Sandbox;

/// <summary>A running stand-in for the backend and the game servers, reachable on loopback only.</summary>
public sealed class SandboxHost : IAsyncDisposable
{
    private readonly WebApplication app;
    private int disposed;

    private SandboxHost(WebApplication app) => this.app = app;

    /// <summary>The base address, ending in a slash.</summary>
    public Uri Address => Services.GetRequiredService<OwnAddress>().Root;

    public IServiceProvider Services => app.Services;

    public GameServers Games => Services.GetRequiredService<GameServers>();

    // Starting and stopping run on the thread pool, so that a caller may block its own thread on them.
    public static Task<SandboxHost> StartAsync(SandboxOptions options) => Task.Run(async () =>
    {
        var app = Build(options);
        try
        {
            app.UseWebSockets();
            var routes = new Routes(app);
            foreach (var feature in app.Services.GetServices<IFeature>())
                feature.Map(routes);
            await app.StartAsync();
            return new SandboxHost(app);
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }
    });

    public ValueTask DisposeAsync() => Interlocked.Exchange(ref disposed, 1) == 1 ? default : new(Task.Run(async () =>
    {
        await app.StopAsync();
        await app.DisposeAsync();
    }));

    private static WebApplication Build(SandboxOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server => server.Listen(IPAddress.Loopback, options.Port));
        builder.Services
            .AddRoutingCore()
            .AddSingleton<IHostLifetime, OwnedLifetime>()
            // Game sockets never end by themselves, so there is no point in waiting for them.
            .Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.Zero)
            .AddSandbox(options);
        return builder.Build();
    }

    /// <summary>Leaves the process's signals to whoever started the sandbox.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
