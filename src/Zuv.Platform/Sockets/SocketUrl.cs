namespace Zuv.Platform;

/// <summary>The address of a Socket.IO server.</summary>
public static class SocketUrl
{
    /// <summary>Appends the Socket.IO path unless the address has it.</summary>
    public static string Complete(string url) => url.Contains("socket.io", StringComparison.Ordinal) ? url : url.TrimEnd('/') + "/socket.io/";

    /// <summary>Where the WebSocket connects, or null when the address is not a web address.</summary>
    internal static Uri? Handshake(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or "ws" or "wss"))
            return null;
        return new UriBuilder(address)
        {
            Scheme = address.Scheme is "https" or "wss" ? "wss" : "ws",
            Path = Complete(address.AbsolutePath).TrimEnd('/') + "/",
            Query = (address.Query.Length > 1 ? address.Query + "&" : "") + "EIO=4&transport=websocket",
            Fragment = "",
        }.Uri;
    }
}
