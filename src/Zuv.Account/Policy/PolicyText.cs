using Zuv.Core.Backend;
using Zuv.Core.Widgets;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Account.Policy;

/// <summary>A policy or a game's rules from the backend, as formatted, scrolling text.</summary>
public sealed class PolicyText : Component
{
    private readonly RowList lines = new();
    private readonly JobSlot fetching = new();

    public PolicyText() => Content = lines;

    /// <summary>Raised when a text has arrived and is shown.</summary>
    public event Action? Filled;

    /// <summary>Empties the text and fetches the one at this address; whatever was asked for before is dropped.</summary>
    /// <param name="isPolicy">False for a game's rules, which come in another record.</param>
    public void Load(string? url, object? body, bool isPolicy)
    {
        fetching.Stop();
        lines.Clear();
        if (string.IsNullOrEmpty(url))
            Log.Warning("⚠️ Invalid policy type requested: ");
        else
            fetching.Restart(() => Run(() => GetPolicyFromServer(url, body, isPolicy)));
    }

    public void ScrollToTop() => lines.ScrollToTop();

    /// <summary>The text that an answer brings; null for a refusal.</summary>
    private static string? HtmlOf(Envelope answer) => answer switch
    {
        TermsAndConditionResponse { success: true, data: { } policy } => policy.description is { Length: > 0 } ? policy.description : policy.fairPlayPolicy,
        HowToPlayResponce { success: true, data: { } rules } => rules.howToPlay?.value,
        _ => null,
    };

    private async Task GetPolicyFromServer(string url, object? body, bool isPolicy)
    {
        var call = new ApiCall(url, body)
        {
            Reader = Json.FieldMapped,
            LogLabel = "✅ Policy fetched: ",
            ParseErrorLabel = "❌ Failed to parse policy: ",
        };
        // An answer that cannot be read has been logged as such, and is no refusal.
        if (await call.SendForText() is not { } text
            || (isPolicy ? call.Read<TermsAndConditionResponse>(text) : call.Read<HowToPlayResponce>(text) as Envelope) is not { } answer)
            return;
        if (HtmlOf(answer) is not { } html)
        {
            Log.Warning("⚠️ Policy fetch response invalid or unsuccessful.");
            return;
        }

        var pieces = await Stage.Current.Background.Run(() => PolicyLines.Of(PolicyHandler.ConvertHtmlToRichText(html)));
        lines.Show(pieces, (PolicyLine row, string piece) => row.Show(piece));
        Log.Info(html);
        Filled?.Invoke();
    }
}
