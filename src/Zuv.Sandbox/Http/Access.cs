namespace Zuv.Sandbox.Http;

/// <summary>What a caller must show before a call is answered.</summary>
[Flags]
internal enum Access
{
    Anyone = 0,

    /// <summary>The two application credentials.</summary>
    App = 1,

    /// <summary>The session token of a signed-in player.</summary>
    Token = 2,

    Player = App | Token,
}
