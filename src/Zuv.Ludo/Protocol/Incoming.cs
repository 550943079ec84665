using System.Text.Json;
using Zuv.Engine;
using Zuv.Platform;

namespace LudoClassic;

/// <summary>Reads what the server sends. What cannot be used is logged and dropped, and the match goes on.</summary>
internal static class Incoming
{
    /// <summary>A record of the text. A member of another shape keeps its default, and the rest of the event goes on.</summary>
    public static T? Read<T>(string text) where T : class
    {
        try
        {
            var record = Json.FieldMapped.ReadEach<T>(text, out var unfit);
            if (record is null)
                Ignore($"an empty {typeof(T).Name}");
            foreach (var member in unfit)
                Ignore($"{member} of {typeof(T).Name}, which is not of its shape");
            return record;
        }
        catch (JsonException unreadable)
        {
            Ignore($"an unreadable {typeof(T).Name}: {unreadable.Message}");
            return null;
        }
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
