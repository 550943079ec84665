using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.FileProviders;
using Zuv.Sandbox.Http;

namespace Zuv.Sandbox.Hosting;

/// <summary>What anybody may ask for: a sign of life, their own IP address and the pictures.</summary>
internal sealed class SiteCalls : IFeature, IDisposable
{
    private readonly PhysicalFileProvider pictures = new(Path.Combine(AppContext.BaseDirectory, "pictures"));

    public void Map(Routes routes)
    {
        routes.Get("health", Access.Anyone, _ => Results.Text("zuv-sandbox"));
        routes.Get("ip", Access.Anyone, call => Results.Text(call.Http.Connection.RemoteIpAddress?.ToString()));
        routes.App.UseStaticFiles(new StaticFileOptions { RequestPath = "/pictures", FileProvider = pictures });
    }

    public void Dispose() => pictures.Dispose();
}
