using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.Google;

/// <summary>Who somebody is, as an ID token tells it.</summary>
internal sealed record Identity(string Email, string Name)
{
    public string Subject => Ids.Of($"identity/{Email.ToLowerInvariant()}");
}

/// <summary>Signs and verifies RS256 ID tokens with a key that lasts for one run.</summary>
internal sealed class IdTokens(TimeProvider clock) : IDisposable
{
    /// <summary>The tokens' audience: the one client id, which is also the API key. Neither is a secret.</summary>
    public const string ClientId = "zuv-sandbox";

    public const int LifetimeSeconds = 3600;

    private static readonly JsonSerializerOptions Json = new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    // The key itself is generated on first use, which keeps it out of the start.
    private readonly RSA key = RSA.Create(2048);
    private readonly string keyId = Ids.New();

    /// <summary>The public key as a JSON Web Key.</summary>
    public object PublicKey()
    {
        lock (key)
        {
            var numbers = key.ExportParameters(includePrivateParameters: false);
            var (n, e) = (Base64Url.EncodeToString(numbers.Modulus), Base64Url.EncodeToString(numbers.Exponent));
            return new { kty = "RSA", use = "sig", alg = "RS256", kid = keyId, n, e };
        }
    }

    public string Issue(string issuer, Identity identity, string? nonce = null)
    {
        var now = clock.GetUtcNow().ToUnixTimeSeconds();
        var content = Encode(new { alg = "RS256", typ = "JWT", kid = keyId }) + "." + Encode(new
        {
            iss = issuer,
            aud = ClientId,
            sub = identity.Subject,
            email = identity.Email,
            email_verified = true,
            name = identity.Name,
            nonce,
            iat = now,
            exp = now + LifetimeSeconds,
        });
        return $"{content}.{Sign(content)}";
    }

    /// <summary>The identity in a token, or null unless it was signed here for that issuer and has not expired.</summary>
    public Identity? Verify(string issuer, string token)
    {
        // RS256 signatures are deterministic, so the key's holder can check one by making it again.
        if (token.Split('.') is not [var header, var payload, var signature] || !Secrets.Match(signature, Sign($"{header}.{payload}")))
            return null;

        var claims = JsonSerializer.Deserialize<JsonElement>(Base64Url.DecodeFromChars(payload));
        return Claim("iss") == issuer && claims.GetProperty("exp").GetInt64() > clock.GetUtcNow().ToUnixTimeSeconds()
            ? new Identity(Claim("email"), Claim("name"))
            : null;

        string Claim(string name) => claims.GetProperty(name).ToString();
    }

    public void Dispose() => key.Dispose();

    private static string Encode(object value) => Base64Url.EncodeToString(JsonSerializer.SerializeToUtf8Bytes(value, Json));

    private string Sign(string content)
    {
        lock (key)
            return Base64Url.EncodeToString(key.SignData(Encoding.UTF8.GetBytes(content), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1));
    }
}
