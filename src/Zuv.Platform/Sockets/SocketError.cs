using System.Text.Json.Serialization;

namespace Zuv.Platform;

/// <summary>Why a connection could not be made. A derived record also receives the members that the server adds, such as <c>data</c>.</summary>
public class SocketError
{
    public string message = "";

    /// <summary>Whether the server answered and turned the client away, rather than the attempt failing on its way.</summary>
    [JsonIgnore]
    public bool IsRefusal { get; set; }
}
