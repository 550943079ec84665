/*
 * Hooks one fill routine into a type's JSON contract, to run on the record itself after reading
 * and before writing. Fill looks for null members that can be read and set, and Create builds
 * their values. The two call each other, because records built here get no callback of their own.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Zuv.Platform;

/// <summary>Replaces the null members of a record with empty ones, after reading and before writing.</summary>
internal static class EmptyMembers
{
    /// <summary>Where a record that contains its own type stops being filled.</summary>
    private const int DeepestRecord = 7;

    public static void FillOn(JsonTypeInfo type)
    {
        if (type.Kind == JsonTypeInfoKind.Object)
            type.OnDeserialized = type.OnSerializing = record => Fill(record, type, 0);
    }

    private static void Fill(object record, JsonTypeInfo type, int depth)
    {
        foreach (var member in type.Properties)
        {
            if (member is { PropertyType.IsValueType: false, Get: { } get, Set: { } set } && get(record) is null)
                set(record, Create(member.PropertyType, type.Options, depth));
        }
    }

    private static object? Create(Type type, JsonSerializerOptions options, int depth)
    {
        if (type == typeof(string))
            return "";
        if (type.IsArray)
            return Array.CreateInstanceFromArrayType(type, 0);
        // Strings and arrays are settled above, so at depth 7 they are still filled while records
        // and lists stay null. A self-containing type thus gets seven created levels.
        if (type == typeof(object) || type.IsAssignableTo(typeof(JsonNode)) || depth == DeepestRecord)
            return null;

        var info = options.GetTypeInfo(type);
        var empty = info.CreateObject?.Invoke();
        if (empty is not null && info.Kind == JsonTypeInfoKind.Object)
            Fill(empty, info, depth + 1);
        return empty;
    }
}
