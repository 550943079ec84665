using Zuv.Core.Backend;
using Zuv.Core.Overlays;
using Zuv.Engine;

namespace Zuv.Account.HelpDesk;

/// <summary>What all requests of the help desk have in common.</summary>
/// <param name="Name">What the log calls the request.</param>
internal sealed record SupportCall(string Name, string Path, object? Body = null)
{
    public string LogLabel { get; init; } = "";

    /// <summary>The accepted answer. A refused or unreadable one is toasted, and gives null.</summary>
    public async Task<T?> Send<T>() where T : Envelope
    {
        Log.Info($"📡 {Name} URL: {URLConfig.Instance.BaseURL}{Path}");
        var call = new ApiCall(Path, Body) { TokenHeader = "token", LogLabel = LogLabel, ParseErrorLabel = "Parse error: " };
        if (await call.SendForText() is not { } text)
            return null;

        var answer = call.Read<T>(text);
        if (answer is { statusCode: 200 })
            return answer;
        ToastManager.Instance.ShowToast(answer is null ? "Parse error" : answer.message is { Length: > 0 } message ? message : "Error");
        return null;
    }
}
