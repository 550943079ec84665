using Zuv.Core.Session;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Core.Backend;

/// <summary>One call through the REST layer: it sends, logs and reads, so that a screen says only what is its own.</summary>
/// <param name="Path">A path of <see cref="URLConfig"/>, or a whole address that begins with the base address.</param>
public sealed record ApiCall(string Path, object? Body = null)
{
    public string Method { get; init; } = "POST";

    /// <summary>Sent as a multipart form in place of <see cref="Body"/>.</summary>
    public IReadOnlyList<FormSection>? Form { get; init; }

    /// <summary>A further header under which the call repeats the session token: "token" or "Authorization".</summary>
    public string? TokenHeader { get; init; }

    /// <summary>Logged in place of sending <see cref="TokenHeader"/> when nobody is signed in.</summary>
    public string? NoTokenWarning { get; init; } = "⚠️ Token is empty!";

    public Json Reader { get; init; } = Json.Lenient;

    /// <summary>Logged before the answer's text; without one the answer is not logged.</summary>
    public string? LogLabel { get; init; }

    /// <summary>Logged before the reason why the answer cannot be read.</summary>
    public string ParseErrorLabel { get; init; } = "❌ Failed to parse the answer: ";

    /// <summary>Logged before the reason why a form was not delivered.</summary>
    public string TransferErrorLabel { get; init; } = "❌ Failed to send the form: ";

    /// <summary>The answer as a record; null without a network, and for an empty or unreadable answer.</summary>
    public async Task<T?> Send<T>() where T : class => await SendForText() is { } text ? Read<T>(text) : null;

    /// <summary>The answer's text, which is empty after a failed connection; null when nothing was sent.</summary>
    public async Task<string?> SendForText()
    {
        string? text = null;
        var url = Path.StartsWith(URLConfig.Instance.BaseURL, StringComparison.Ordinal) ? Path : URLConfig.Instance.BaseURL + Path;
        await (Form is null
            ? APIClient.SendRequest(url, Method, Body, answer => text = answer, customHeaders: ExtraHeaders())
            : APIClient.SendFormRequest(url, Form, answer => text = answer, error => Log.Error(TransferErrorLabel + error), ExtraHeaders()));
        if (text is not null && LogLabel is not null)
            Log.Info(LogLabel + text);
        return text;
    }

    public T? Read<T>(string text) where T : class
    {
        var record = Reader.TryRead<T>(text, out var failure);
        if (record is null)
            Log.Error(ParseErrorLabel + (failure ?? "The answer is empty."));
        return record;
    }

    private Dictionary<string, string> ExtraHeaders()
    {
        if (TokenHeader is null)
            return [];
        if (UserSession.Instance.GetAuthToken() is { Length: > 0 } token)
            return new() { [TokenHeader] = token };
        if (NoTokenWarning is not null)
            Log.Warning(NoTokenWarning);
        return [];
    }
}
