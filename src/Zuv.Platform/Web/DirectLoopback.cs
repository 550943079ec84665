using System.Net;

namespace Zuv.Platform;

/// <summary>The user's proxy, except for this machine: traffic to it is unencrypted, and a proxy could not deliver it anyway.</summary>
public sealed class DirectLoopback(IWebProxy proxy) : IWebProxy
{
    public ICredentials? Credentials
    {
        get => proxy.Credentials;
        set => proxy.Credentials = value;
    }

    public Uri? GetProxy(Uri destination) => destination.IsLoopback ? null : proxy.GetProxy(destination);

    public bool IsBypassed(Uri host) => host.IsLoopback || proxy.IsBypassed(host);
}
