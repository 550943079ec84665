using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Zuv.Platform;

/// <summary>The two ways in which records are read from and written to JSON. Both take numbers for text and text for numbers.</summary>
public sealed class Json
{
    private readonly JsonSerializerOptions options;

    private Json(bool fieldMapped) => options = new JsonSerializerOptions
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = !fieldMapped,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = fieldMapped ? new DefaultJsonTypeInfoResolver { Modifiers = { EmptyMembers.FillOn } } : new DefaultJsonTypeInfoResolver(),
        Converters =
        {
            new TextConverter(), new FlagConverter(), new DateConverter(),
            new NumberConverter<int>(), new NumberConverter<long>(), new NumberConverter<float>(), new NumberConverter<double>(),
        },
    };

    /// <summary>Matches names ignoring case; absent members stay null, 0 or false.</summary>
    public static Json Lenient { get; } = new(fieldMapped: false);

    /// <summary>Matches names exactly; absent text is empty, and absent lists and nested records are created empty.</summary>
    public static Json FieldMapped { get; } = new(fieldMapped: true);

    /// <summary>Reads a record; an empty text gives none.</summary>
    /// <exception cref="JsonException">The text is not JSON, or not of the record's shape.</exception>
    public T? Read<T>(string? text) where T : class => string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize<T>(text, options);

    /// <summary>Reads a record, or tells why there is none.</summary>
    public T? TryRead<T>(string? text, out string? failure) where T : class
    {
        try
        {
            failure = null;
            return Read<T>(text);
        }
        catch (JsonException unreadable)
        {
            failure = unreadable.Message;
            return null;
        }
    }

    /// <summary>
    /// Reads a record member by member: a member whose value is of another shape than the record's member leaves that
    /// member at its default, and the rest is read. A nested record is read the same way; a list is read whole or not at
    /// all, so that no entry takes another's place.
    /// </summary>
    /// <param name="unfit">The paths of the members left at their defaults, such as "data.queueKey".</param>
    /// <exception cref="JsonException">The text is not JSON, or not an object, or a name in it is given twice.</exception>
    public T? ReadEach<T>(string? text, out IReadOnlyList<string> unfit) where T : class
    {
        unfit = [];
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            return Read<T>(text);
        }
        catch (JsonException)
        {
            // Sorted out below, where each member is tried on its own.
        }

        try
        {
            var record = JsonNode.Parse(text) as JsonObject ?? throw new JsonException("The text is not an object.");
            var left = new List<string>();
            Fit(record, options.GetTypeInfo(typeof(T)), "", left);
            unfit = left;
            return record.Deserialize<T>(options);
        }
        catch (ArgumentException twice)
        {
            // A name given twice leaves it open which of the two is meant.
            throw new JsonException(twice.Message, twice);
        }
    }

    public string Write(object? record) => JsonSerializer.Serialize(record, options);

    /// <summary>Removes from a JSON object every member that its record's member cannot hold.</summary>
    private void Fit(JsonObject record, JsonTypeInfo type, string path, List<string> unfit)
    {
        var naming = options.PropertyNameCaseInsensitive ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        foreach (var (name, value) in record.ToList())
        {
            if (type.Properties.FirstOrDefault(member => string.Equals(member.Name, name, naming)) is { } member
                && !Fits(value, member.PropertyType, path + name, unfit))
            {
                record.Remove(name);
                unfit.Add(path + name);
            }
        }
    }

    /// <summary>Whether a value can be held by a member of this type, once what does not fit inside it has been removed.</summary>
    private bool Fits(JsonNode? value, Type type, string path, List<string> unfit)
    {
        var info = options.GetTypeInfo(type);
        if (info.Kind == JsonTypeInfoKind.Object && value is JsonObject nested)
        {
            Fit(nested, info, path + ".", unfit);
            return true;
        }

        if (info is { Kind: JsonTypeInfoKind.Enumerable, ElementType: { } entryType } && value is JsonArray entries
            && options.GetTypeInfo(entryType).Kind == JsonTypeInfoKind.Object)
        {
            var entryInfo = options.GetTypeInfo(entryType);
            for (var index = 0; index < entries.Count; index++)
            {
                if (entries[index] is JsonObject entry)
                    Fit(entry, entryInfo, $"{path}[{index}].", unfit);
            }
        }

        try
        {
            value.Deserialize(type, options);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
