using System.Text.RegularExpressions;

namespace Zuv.Sandbox.SignIn;

/// <summary>What the sandbox takes for an e-mail address.</summary>
internal static partial class EmailAddress
{
    public static bool IsValid(string text) => text.Length <= 254 && Pattern().IsMatch(text);

    [GeneratedRegex(@"\A[^@\s]+@[^@\s]+\.[^@\s]+\z")]
    private static partial Regex Pattern();
}
