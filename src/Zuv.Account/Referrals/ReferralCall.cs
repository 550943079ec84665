using Zuv.Core.Backend;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Account.Referrals;

/// <summary>What the requests about referrals have in common: a failure is only logged.</summary>
internal sealed record ReferralCall(string Path)
{
    public string LogLabel { get; init; } = "✅ Refer & Earn fetched: ";

    public string FailureLabel { get; init; } = "❌ Failed to fetch refer and earn data: ";

    /// <summary>The answer if it tells of success, otherwise null.</summary>
    public async Task<T?> Send<T>() where T : Envelope
    {
        var call = new ApiCall(Path)
        {
            TokenHeader = "token",
            Reader = Json.FieldMapped,
            LogLabel = LogLabel,
            ParseErrorLabel = "❌ JSON parse error: ",
        };
        var answer = await call.Send<T>();
        if (answer is not { success: false })
            return answer;
        Log.Warning(FailureLabel + answer.message);
        return null;
    }
}
