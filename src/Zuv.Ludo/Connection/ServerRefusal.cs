using Zuv.Platform;

namespace LudoClassic;

/// <summary>A failed attempt to connect, with what the server added to its reason if it turned the player away.</summary>
public sealed class ServerRefusal : SocketError
{
    public RefusalData? data;

    public sealed class RefusalData
    {
        public int code;
        public string? content;
    }
}
