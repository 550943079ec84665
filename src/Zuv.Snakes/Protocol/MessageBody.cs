using System.Text.Json;
using System.Text.Json.Nodes;
using Zuv.Platform;

namespace Zuv.Snakes.Protocol;

/// <summary>The "Data" of a server message. A member that is absent or null keeps its record's default.</summary>
internal sealed class MessageBody(JsonNode? data)
{
    /// <exception cref="JsonException">There is no body, or it is not of the record's shape.</exception>
    public T Read<T>(Json? reader = null) where T : class
    {
        var body = data as JsonObject ?? throw new JsonException("The message has no body.");
        DropNulls(body);
        return (reader ?? Json.Lenient).Read<T>(body.ToJsonString())!;
    }

    public override string ToString() => data?.ToJsonString() ?? "";

    private static void DropNulls(JsonNode? node)
    {
        if (node is JsonArray list)
        {
            list.RemoveAll(item => item is null);
            foreach (var item in list)
                DropNulls(item);
        }
        else if (node is JsonObject record)
        {
            foreach (var (name, member) in record.ToList())
            {
                if (member is null)
                    record.Remove(name);
                DropNulls(member);
            }
        }
    }
}
