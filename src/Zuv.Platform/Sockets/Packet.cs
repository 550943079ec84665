using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zuv.Platform;

/// <summary>A text frame taken apart: its kind, the number of an acknowledgement, and its JSON.</summary>
internal readonly partial record struct Packet(string Kind, int? Id, string Body)
{
    // One digit is a packet of the transport layer; 4 and a second digit is a Socket.IO packet inside it.
    public const string Open = "0";
    public const string Close = "1";
    public const string Ping = "2";
    public const string Pong = "3";
    public const string Connect = "40";
    public const string Disconnect = "41";
    public const string Event = "42";
    public const string Acknowledgement = "43";
    public const string ConnectError = "44";

    public static Packet Parse(string frame)
    {
        var head = Head().Match(frame);
        int? id = int.TryParse(head.Groups["id"].ValueSpan, CultureInfo.InvariantCulture, out var number) ? number : null;
        return new Packet(head.Groups["kind"].Value, id, frame[head.Length..]);
    }

    /// <summary>The items of the body's list as text: a string as it stands, anything else as JSON, null as null.</summary>
    /// <exception cref="JsonException">The body is not a list.</exception>
    public string?[] Arguments() => [.. (JsonSerializer.Deserialize<JsonElement[]>(Body) ?? []).Select(item => item.ValueKind switch
    {
        JsonValueKind.Null => null,
        JsonValueKind.String => item.Deserialize<string>(),
        _ => item.GetRawText(),
    })];

    public override string ToString() => $"{Kind}{Id}{Body}";

    [GeneratedRegex("^(?:(?<kind>4[0-9])(?<id>[0-9]*)|(?<kind>[0-9]))")]
    private static partial Regex Head();
}
