using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.AspNetCore.Http;

namespace Zuv.Sandbox.Http;

/// <summary>The form that every answer of the backend takes.</summary>
internal static class Envelope
{
    /// <summary>Keeps member names as written, and writes times in UTC to the millisecond.</summary>
    public static readonly JsonSerializerOptions Json = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new TimeConverter() },
    };

    public static IResult Success(string message, object? data = null) =>
        Results.Json(new { message, status = "success", statusCode = 200, success = true, data }, Json);

    /// <summary>A refusal; its HTTP status is its status code unless another is given.</summary>
    public static IResult Failure(string message, int statusCode, int? httpStatus = null) => Results.Json(
        new { message, status = "error", statusCode, success = false, data = (object?)null }, Json, statusCode: httpStatus ?? statusCode);

    private sealed class TimeConverter : JsonConverter<DateTimeOffset>
    {
        public override DateTimeOffset Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetDateTimeOffset();

        public override void Write(Utf8JsonWriter writer, DateTimeOffset value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'"));
    }
}

/// <summary>Ends a call with a refusal whose message the player may be shown.</summary>
internal sealed class Refusal(string message, int statusCode = 400) : Exception(message)
{
    public int StatusCode => statusCode;
}
