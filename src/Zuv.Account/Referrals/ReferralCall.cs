using Zuv.Core.Backend;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Account.Referrals;

/// <summary>What the requests about referrals have in common: a failure is only logged.</summary>
internal sealed record ReferralCall(string Path)
{
    public string LogLabel { get; init; } = "✅ Refer & Earn fetched: ";

    /// <summary>Logged with the answer's text as well, after <see cref="LogLabel"/>.</summary>
    public string? AlsoLogLabel { get; init; }

    public string FailureLabel { get; init; } = "❌ Failed to fetch refer and earn data: ";

    public string ParseErrorLabel { get; init; } = "❌ JSON parse error: ";

    /// <summary>The answer if it tells of success, otherwise null.</summary>
    public async Task<T?> Send<T>() where T : Envelope
    {
        var call = new ApiCall(Path)
        {
            TokenHeader = "token",
            Reader = Json.FieldMapped,
            LogLabel = LogLabel,
            ParseErrorLabel = ParseErrorLabel,
        };
        if (await call.SendForText() is not { } text)
            return null;
        if (AlsoLogLabel is not null)
            Log.Info(AlsoLogLabel + text);

        var answer = call.Read<T>(text);
        if (answer is not { success: false })
            return answer;
        Log.Warning(FailureLabel + answer.message);
        return null;
    }
}
