using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zuv.Platform;

/// <summary>Reads a single value from its text, whether the peer sent it as a string, a number, a flag or null.</summary>
internal abstract class ScalarConverter<T> : JsonConverter<T>
{
    public sealed override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => Parse(reader.TokenType switch
    {
        JsonTokenType.String => reader.GetString()!,
        JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False => Encoding.UTF8.GetString(reader.ValueSpan),
        JsonTokenType.Null => "",
        _ => throw new JsonException(),
    });

    protected abstract T Parse(string text);
}

internal sealed class TextConverter : ScalarConverter<string>
{
    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);

    protected override string Parse(string text) => text;
}

internal sealed class FlagConverter : ScalarConverter<bool>
{
    public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) => writer.WriteBooleanValue(value);

    protected override bool Parse(string text) => text.ToLowerInvariant() switch
    {
        "true" or "1" => true,
        "false" or "0" or "" => false,
        _ => throw new JsonException(),
    };
}

internal sealed class DateConverter : ScalarConverter<DateTime>
{
    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) => writer.WriteStringValue(value);

    protected override DateTime Parse(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date) ? date : default;
}

/// <summary>A whole-number member drops a fraction. A number that does not fit fails the read rather than show as another.</summary>
internal sealed class NumberConverter<T> : ScalarConverter<T> where T : struct, INumber<T>, IMinMaxValue<T>
{
    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteRawValue(value.ToString(null, CultureInfo.InvariantCulture));

    protected override T Parse(string text)
    {
        if (text.Length == 0)
            return T.Zero;
        if (T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var exact) && T.IsFinite(exact))
            return exact;
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && Math.Abs(number) < double.CreateChecked(T.MaxValue))
            return T.CreateTruncating(number);
        throw new JsonException();
    }
}

/// <summary>For a member that only a JSON string may fill, such as a credential: a number, a flag, a list or a record reads as none.</summary>
public sealed class OnlyTextConverter : JsonConverter<string?>
{
    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.String)
            return reader.GetString();
        reader.Skip();
        return null;
    }

    public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) => writer.WriteStringValue(value);
}
