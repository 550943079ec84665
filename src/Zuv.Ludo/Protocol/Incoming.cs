using System.Text.Json;
using Zuv.Engine;
using Zuv.Platform;

namespace LudoClassic;

/// <summary>Reads what the server sends. What cannot be used is logged and dropped, and the match goes on.</summary>
internal static class Incoming
{
    public static T? Read<T>(string text) where T : class
    {
        var record = Json.FieldMapped.TryRead<T>(text, out var failure);
        if (record is null)
            Ignore($"an unreadable {typeof(T).Name}: {failure}");
        return record;
    }

    /// <summary>The value at a path of member names in a JSON text, if there is one.</summary>
    public static JsonElement? Member(string text, params ReadOnlySpan<string> path)
    {
        try
        {
            var value = JsonElement.Parse(text);
            foreach (var name in path)
            {
                if (value.ValueKind != JsonValueKind.Object || !value.TryGetProperty(name, out value))
                    return null;
            }

            return value;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static void Ignore(string what) => Log.Warning($"Ignored from the game server: {what}");
}
