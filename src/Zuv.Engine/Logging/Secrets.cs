using System.Collections.Immutable;
using System.Text.RegularExpressions;

namespace Zuv.Engine;

/// <summary>Keeps secrets out of the log: by their value where it is known, and by their name in JSON, headers and forms.</summary>
public static partial class Secrets
{
    public const string Stars = "********";

    /// <summary>Shorter values would mask ordinary words and numbers.</summary>
    private const int ShortestSecret = 8;

    private const string Names =
        @"(?:(?:acc?ess|id|auth|refresh|session|notification|fcm)_?)?token|authorization|x-zuvapp-(?:key|data)|\w*password|otp"
        + @"|aadha+r\w*number|pan(?:card)?number|\w*acc(?:ount)?_?(?:number|no)";

    /// <summary>A short number under the name "token" is a piece on a board.</summary>
    private const string Number = @"(?!(?<=token\\?""\s*:\s*)\d{1,4}\b)\d+";

    private static ImmutableHashSet<string> known = [];

    /// <summary>Masks this value from now on, wherever it stands.</summary>
    public static void Add(string? value)
    {
        if (value?.Length >= ShortestSecret)
            ImmutableInterlocked.Update(ref known, secrets => secrets.Add(value));
    }

    internal static string Mask(string message)
    {
        const string Quoted = "${name}${quote}" + Stars + "${quote}";
        const string Bare = "${name}" + Stars;
        message = QuotedJsonMember().Replace(JsonMember().Replace(message, Quoted), Quoted);
        message = LabelledNumber().Replace(TraceOption().Replace(message, Bare), Bare);
        return known.Aggregate(message, (text, secret) => text.Replace(secret, Stars, StringComparison.Ordinal));
    }

    // A value may be cut off by the end of the message.
    [GeneratedRegex($$"""(?<name>(?<quote>")(?:{{Names}})"\s*:\s*)(?:"(?:\\.|[^"\\])*(?:"|\\?$)|{{Number}})""", RegexOptions.IgnoreCase)]
    private static partial Regex JsonMember();

    // The games send JSON as text inside JSON, which escapes every quote and backslash once more.
    [GeneratedRegex($$"""(?<name>(?<quote>\\")(?:{{Names}})\\"\s*:\s*)(?:\\"(?:\\\\\\?.|\\[^"]|[^"\\])*(?:\\"|\\*$)|{{Number}})""", RegexOptions.IgnoreCase)]
    private static partial Regex QuotedJsonMember();

    [GeneratedRegex($$"""(?<name>-[HF] "(?:{{Names}})(?:: |=)).*?(?="(?: -[HFd] |\s*$|</color>))""", RegexOptions.IgnoreCase | RegexOptions.Singleline)]
    private static partial Regex TraceOption();

    [GeneratedRegex(@"(?<name>\b(?:account|aadha+r|pan)(?: card)? number ?: *)[^,\r\n]+", RegexOptions.IgnoreCase)]
    private static partial Regex LabelledNumber();
}
