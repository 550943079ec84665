namespace Zuv.Core;

/// <summary>The deployment settings that screens read, besides the backend's address and credentials.</summary>
/// <param name="OtpOrderId">Sent with every one-time password; shared with the backend.</param>
/// <param name="PublicIpUrl">A service that answers with the caller's address as plain text, or null for none.</param>
/// <param name="WhatsAppChatUrl">Followed by a phone number, it opens a chat. Ends in a slash.</param>
/// <param name="WhatsAppWebUrl">The site that sends a text on. Ends in a slash.</param>
public sealed record ClientSettings(string Version, string OtpOrderId, string? PublicIpUrl, string WhatsAppChatUrl, string WhatsAppWebUrl)
{
    public static ClientSettings Current { get; set; } = null!;

    /// <summary>The game server of the standalone Ludo mode.</summary>
    public string LudoTestServer { get; init; } = "";

    /// <summary>The game server of the standalone Snakes and Ladders mode.</summary>
    public string SnakesTestServer { get; init; } = "";

    /// <summary>The player's picture in a standalone mode.</summary>
    public string TestAvatarUrl { get; init; } = "";

    /// <summary>The log switch of Snakes and Ladders: every message in the log, the log in a file, and the frame readout.</summary>
    public bool GameLogs { get; init; }
}
