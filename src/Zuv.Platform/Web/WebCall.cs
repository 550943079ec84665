using System.Text;

namespace Zuv.Platform;

/// <summary>An HTTP request with a JSON body, a form, or neither.</summary>
public sealed record WebCall(string Method, string Url)
{
    /// <summary>Of names that differ only in case the last one is sent, since they are one header on the wire.</summary>
    public OrderedDictionary<string, string> Headers { get; init; } = [];

    public string? Json { get; init; }

    public IReadOnlyList<FormSection>? Form { get; init; }
}

/// <summary>One part of a multipart form; with a file name it is a file.</summary>
public sealed record FormSection(string Name, byte[] Bytes, string? FileName = null, string? ContentType = null)
{
    public static FormSection Text(string name, string? value) => new(name, Encoding.UTF8.GetBytes(value ?? ""));

    public static FormSection Jpeg(string name, byte[] bytes, string fileName) => new(name, bytes, fileName, "image/jpeg");
}

/// <summary>What came of a request. <paramref name="StatusCode"/> is 0 when no answer arrived.</summary>
/// <param name="Error">Describes a failed connection or an error status; null on success.</param>
public sealed record WebAnswer(int StatusCode, byte[] Bytes, string? Error = null, string? Reason = null)
{
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
