namespace Zuv.Sandbox.Games;

/// <summary>A game server will not take a connection. The client gets the three values as its connect error.</summary>
public sealed class ConnectionRefusedException(string message, int code, string content) : Exception(message)
{
    public int Code => code;

    public string Content => content;
}
