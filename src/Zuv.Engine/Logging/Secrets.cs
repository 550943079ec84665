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
        @"(?:(?:access|id|auth|notification|fcm)_?)?token|authorization|x-zuvapp-(?:key|data)|\w*password|otp"
        + @"|aadha+r\w*number|pan(?:card)?number|\w*acc(?:ount)?_?(?:number|no)";

    private static ImmutableHashSet<string> known = [];

    /// <summary>Masks this value from now on, wherever it stands.</summary>
    public static void Add(string? value)
    {
        if (value?.Length >= ShortestSecret)
            ImmutableInterlocked.Update(ref known, secrets => secrets.Add(value));
    }

    internal static string Mask(string message)
    {
        message = JsonMember().Replace(message, "${name}${quote}" + Stars + "${quote}");
        message = TraceOption().Replace(message, "${name}" + Stars);
        return known.Aggregate(message, (text, secret) => text.Replace(secret, Stars, StringComparison.Ordinal));
    }

    // Also finds members of JSON that travels as text inside JSON, and values cut off by the end of the message.
    // A number below five digits is an index, such as a token on a board, and no secret.
    [GeneratedRegex($$"""(?<name>(?<quote>\\*")(?:{{Names}})\k<quote>\s*:\s*)(?:\k<quote>(?:\\.|[^"\\])*?(?:\k<quote>|\\?$)|\d{5,})""", RegexOptions.IgnoreCase)]
    private static partial Regex JsonMember();

    [GeneratedRegex($$"""(?<name>-[HF] "(?:{{Names}})(?:: |=))[^"]*""", RegexOptions.IgnoreCase)]
    private static partial Regex TraceOption();
}
