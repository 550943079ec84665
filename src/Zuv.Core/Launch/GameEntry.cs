namespace ZUVSDK;

/// <summary>How a game's scene was entered. The default is the lobby's way: a record built from the session.</summary>
/// <param name="HostRecord">The launch record that a host passed, as JSON text.</param>
/// <param name="Standalone">The game's test mode, which has neither a launch record nor a sign-in.</param>
public sealed record GameEntry(string? HostRecord = null, bool Standalone = false);
