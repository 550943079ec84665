using System.Net.NetworkInformation;

namespace Zuv.Platform;

public interface IReachability
{
    bool IsReachable { get; }
}

/// <summary>Reachable when any interface is up; a backend on this machine needs none.</summary>
public sealed class InterfaceReachability(Uri backend) : IReachability
{
    public bool IsReachable => backend.IsLoopback || NetworkInterface.GetIsNetworkAvailable();
}
