namespace Zuv.Core;

public static class SceneNames
{
    public const string SignIn = "LoginRegister";
    public const string Lobby = "HomePage";
    public const string Ludo = "LudoOnline";
    public const string Snakes = "SNL";
}
