using System.Net;
using System.Text.RegularExpressions;

namespace Zuv.Account.Policy;

/// <summary>Reduces the backend's HTML to lines, bullets and bold text.</summary>
internal static class HtmlText
{
    // Without backtracking, a text full of unclosed tags costs no more than any other.
    private const RegexOptions Options =
        RegexOptions.NonBacktracking | RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.Multiline;

    // The order matters: bullets, for one, are found while the other tags still stand.
    private static readonly (Regex Pattern, MatchEvaluator Replacement)[] Steps =
    [
        Step("&(?-i:nbsp);", _ => " "),
        Step(@"<\s*(strong|b)\s*>", _ => "<b>"),
        Step(@"<\s*/\s*(strong|b)\s*>", _ => "</b>"),
        Heading("h2", "\n\n"),
        Heading("h3", "\n\n"),
        Heading("h4", "\n"),
        Step(@"<\s*p[^>]*>", _ => "\n"),
        Step(@"<\s*/\s*p\s*>", _ => ""),
        Step("✅|✔\uFE0F|✔|✓", _ => "•"),
        Step(@"^[ \t]*[-•]\s*", _ => "• "),
        Step("<[^>]+>", tag => tag.Value is "<b>" or "</b>" ? tag.Value : ""),
        Step(@"\n{3,}", _ => "\n\n"),
    ];

    public static string ToRichText(string? html)
    {
        var text = Steps.Aggregate(WebUtility.HtmlDecode(html ?? ""), (sofar, step) => step.Pattern.Replace(sofar, step.Replacement));
        return string.Join('\n', text.Split('\n', StringSplitOptions.TrimEntries)).Trim();
    }

    private static (Regex, MatchEvaluator) Step(string pattern, MatchEvaluator replacement) => (new Regex(pattern, Options), replacement);

    private static (Regex, MatchEvaluator) Heading(string tag, string before) =>
        Step($@"<\s*{tag}\s*>(.*?)<\s*/\s*{tag}\s*>", heading => $"{before}<b>{heading.Groups[1].Value.ToUpperInvariant()}</b>\n");
}
