/*
 * Converts between text frames and packets: Parse reads what a client sent, Carrying wraps a
 * server message, and Frame writes a packet out.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zuv.Sandbox.Games.SocketIo;

/// <summary>
/// The order matters: each value is the digit on the wire.
/// </summary>
internal enum PacketType
{
    Connect,
    Disconnect,
    Event,
    Ack,
    ConnectError,
}

/// <summary>A Socket.IO packet inside an Engine.IO message: "4", the type, a namespace, an acknowledgement id, then JSON.</summary>
internal sealed partial record Packet(PacketType Type, string Json = "", long? AckId = null, string Namespace = Packet.MainNamespace)
{
    public const string MainNamespace = "/";

    /// <summary>Null for anything else, binary packets included: no game uses them.</summary>
    public static Packet? Parse(string frame)
    {
        if (Shape().Match(frame) is not { Success: true, Groups: var parts })
            return null;
        // For example, 427["a"] gives an Event with id 7 and the JSON ["a"] in the main namespace.
        return new(
            (PacketType)(parts["type"].Value[0] - '0'),
            parts["json"].Value,
            parts["id"].Success ? long.Parse(parts["id"].Value, CultureInfo.InvariantCulture) : null,
            parts["space"].Success ? parts["space"].Value : MainNamespace);
    }

    /// <summary>
    /// The argument is inserted as it stands, so it must already be JSON. A message without an
    /// event name becomes an acknowledgement.
    /// </summary>
    public static Packet Carrying(ServerMessage message) => message.EventName is { } name
        ? new(PacketType.Event, $"[{JsonSerializer.Serialize(name)},{message.Argument}]")
        : new(PacketType.Ack, $"[{message.Argument}]", message.AckId);

    public string Frame() => $"4{(int)Type}{(Namespace == MainNamespace ? "" : Namespace + ",")}{AckId}{Json}";

    /// <summary>
    /// The limit of 18 digits keeps the id within the range of a long.
    /// </summary>
    [GeneratedRegex("^4(?<type>[0-4])(?:(?<space>/[^,]*),?)?(?<id>[0-9]{1,18})?(?<json>.*)$", RegexOptions.Singleline)]
    private static partial Regex Shape();
}
