using System.Text.Encodings.Web;
using System.Text.Json;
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

    public string Write(object? record) => JsonSerializer.Serialize(record, options);
}
