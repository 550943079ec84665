using Zuv.Platform;

namespace Zuv.Snakes.Connection;

/// <summary>A failed attempt to connect, with the server's reason if it gave one.</summary>
public sealed class CustomError : SocketError
{
    public ErrorData? data;

    public override string ToString() => $"[CustomError {message}, {data?.code}, {data?.content}]";
}

public sealed class ErrorData
{
    public int code;
    public string? content;
}
