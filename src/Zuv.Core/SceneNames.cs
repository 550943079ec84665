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

    /// <summary>What a button that leads out of a game says: a guest of the test mode is taken to the sign-in, not to a lobby.</summary>
    /// <param name="toLobby">The button's words where it opens the lobby.</param>
    /// <param name="toSignIn">Its words where it opens the sign-in.</param>
    public static string WayOut(bool fromTestMode, string toLobby, string toSignIn) =>
        fromTestMode && AfterTestMode == SignIn ? toSignIn : toLobby;
}
