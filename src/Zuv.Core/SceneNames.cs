using Zuv.Core.Session;

namespace Zuv.Core;

public static class SceneNames
{
    public const string SignIn = "LoginRegister";
    public const string Lobby = "HomePage";
    public const string Ludo = "LudoOnline";
    public const string Snakes = "SNL";

    /// <summary>
    /// Where a game's test mode leads back to: the lobby of a player who has signed in, or else the sign-in, since the lobby
    /// of a guest would only say that a session had expired.
    /// </summary>
    public static string AfterTestMode => string.IsNullOrEmpty(UserSession.Instance.GetAuthToken()) ? SignIn : Lobby;
}
