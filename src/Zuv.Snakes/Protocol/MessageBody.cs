using System.Text.Json;
using System.Text.Json.Nodes;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Snakes.Protocol;

/// <summary>The "Data" of a server message. A member that is absent or null keeps its record's default.</summary>
internal sealed class MessageBody(JsonNode? data)
{
    /// <summary>The body as a record. A member of another shape keeps its default, and is named in the log.</summary>
    /// <exception cref="JsonException">There is no body.</exception>
    public T Read<T>(Json? reader = null) where T : class
    {
        var body = data as JsonObject ?? throw new JsonException("The message has no body.");
        DropNulls(body);
        var record = (reader ?? Json.Lenient).ReadEach<T>(body.ToJsonString(), out var unfit)!;
        foreach (var member in unfit)
            Log.Warning($"Kept the default of {member} in {typeof(T).Name}: the server sent it in another shape.");
        return record;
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
