using System.Text.Json;

namespace Zuv.Sandbox.Games;

/// <summary>Reads members of what a client sent; one that is missing or of another type reads as nothing.</summary>
internal static class JsonReading
{
    /// <summary>Null unless the text is JSON that can be read to its last character.</summary>
    public static JsonElement? Parse(string? text)
    {
        try
        {
            // Half a surrogate pair parses, and fails only when it is read. Writing the whole back finds it now.
            var json = JsonElement.Parse(text ?? "");
            _ = JsonSerializer.Serialize(json);
            return json;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static JsonElement Member(this JsonElement json, string name) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty(name, out var member) ? member : default;

    public static string Text(this JsonElement json, string name) =>
        json.Member(name) is { ValueKind: JsonValueKind.String } member ? member.GetString()! : "";

    public static int? Number(this JsonElement json, string name) =>
        json.Member(name) is { ValueKind: JsonValueKind.Number } member && member.TryGetInt32(out var number) ? number : null;

    public static bool Flag(this JsonElement json, string name) => json.Member(name).ValueKind == JsonValueKind.True;
}
