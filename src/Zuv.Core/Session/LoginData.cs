using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Zuv.Core.Backend;
using Zuv.Platform;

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
    [JsonConverter(typeof(OnlyTextConverter))]
    public string? token;

    /// <summary>Whether a token can sign a player in: text with something in it, and nothing that would break a header.</summary>
    public static bool IsUsable([NotNullWhen(true)] string? token) => !string.IsNullOrWhiteSpace(token) && !token.Any(char.IsControl);
}
