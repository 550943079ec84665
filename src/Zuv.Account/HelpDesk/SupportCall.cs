using System.Text.Json;
using Zuv.Core.Backend;
using Zuv.Core.Overlays;
using Zuv.Engine;

namespace Zuv.Account.HelpDesk;

/// <summary>What all requests of the help desk have in common.</summary>
/// <param name="Name">What the log calls the request.</param>
internal sealed record SupportCall(string Name, string Path, object? Body = null)
{
    /// <summary>Logged before the answer's text; without one the answer is not logged.</summary>
    public string? LogLabel { get; init; }

    /// <summary>
    /// False where only an answer whose values are malformed is toasted, and one that is no JSON object at all
    /// (the empty text of a failed connection, say) is only logged.
    /// </summary>
    public bool ToastsAnyUnreadable { get; init; } = true;

    /// <summary>The accepted answer. A refused one is toasted, an unreadable one logged and toasted as <see cref="ToastsAnyUnreadable"/> says; both give null.</summary>
    public async Task<T?> Send<T>() where T : Envelope
    {
        Log.Info($"📡 {Name} URL: {URLConfig.Instance.BaseURL}{Path}");
        var call = new ApiCall(Path, Body) { TokenHeader = "token", LogLabel = LogLabel, ParseErrorLabel = "Parse error: " };
        if (await call.SendForText() is not { } text)
            return null;

        var answer = call.Read<T>(text);
        if (answer is { statusCode: 200 })
            return answer;
        if (answer is not null)
            ToastManager.Instance.ShowToast(answer.message is { Length: > 0 } message ? message : "Error");
        else if (ToastsAnyUnreadable || IsObject(text))
            ToastManager.Instance.ShowToast("Parse error");
        return null;
    }

    /// <summary>Whether the text is a well-formed JSON object, so that what could not be read is a value in it.</summary>
    private static bool IsObject(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
