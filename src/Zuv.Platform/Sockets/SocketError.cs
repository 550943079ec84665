namespace Zuv.Platform;

/// <summary>Why a connection could not be made. A derived record also receives the members that the server adds, such as <c>data</c>.</summary>
public class SocketError
{
    public string message = "";
}
