namespace Zuv.Core.Tables;

/// <summary>What a game server said when it turned the player away.</summary>
public static class Refusal
{
    /// <summary>The server's message and the content that it added, each whole and a line each, and once where they say the same.</summary>
    /// <returns>Empty when the server said nothing.</returns>
    public static string Words(string? message, string? content) =>
        string.Join("\n", new[] { message, content }.Select(text => text?.Trim()).Where(text => !string.IsNullOrEmpty(text)).Distinct());
}
