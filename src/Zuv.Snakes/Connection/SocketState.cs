namespace Zuv.Snakes.Connection;

public enum SocketState
{
    None,
    Close,
    Connect,
    Open,

    /// <summary>A server message has arrived since the connection was made.</summary>
    Running,
    Error,
    Disconnect,
}
