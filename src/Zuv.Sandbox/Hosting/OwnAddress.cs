using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;

namespace Zuv.Sandbox.Hosting;

/// <summary>Where the sandbox listens, known once it has started. Records keep relative paths, since the port may change.</summary>
public sealed class OwnAddress(IServer server)
{
    public Uri Root => new(server.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.Single());

    /// <summary>The full address of a path that has no leading slash.</summary>
    public string Of(string path) => Root + path;
}
