using System.Text.Json.Nodes;
using Zuv.Core.Backend;

namespace Zuv.Core.Session;

/// <summary>The answer of every call that signs a player in.</summary>
public sealed class LoginResponse : Envelope<LoginData>;

/// <summary>The login record: who is signed in, and with which token.</summary>
public sealed class LoginData
{
    public bool isDiffrentDevice;
    public bool isAlreadyRegistered;
    public UserData? userData;
    public TokenData? tokenData;
    public JsonNode? referData;
    public List<JsonNode?>? multiLoginApiResponse;
}

/// <summary>Carries the session token.</summary>
public sealed class TokenData
{
    public string? token;
}
