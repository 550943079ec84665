using System.Buffers.Text;
using System.Security.Claims;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Duende.IdentityModel.Jwk;
using Duende.IdentityModel.OidcClient;
using Duende.IdentityModel.OidcClient.Results;
using Zuv.Engine;

namespace Zuv.Platform;

/// <summary>
/// Checks the ID token of one sign-in: signed with RS256 by a key that the issuer publishes, by that issuer, for this client,
/// within its lifetime, and carrying the nonce that the sign-in sent.
/// </summary>
internal sealed class IdentityTokenCheck : IIdentityTokenValidator
{
    /// <summary>The one algorithm that the check accepts; Google signs with it.</summary>
    private const string Algorithm = "RS256";

    /// <summary>Sent with the sign-in; a token that does not return it was issued for another.</summary>
    public string Nonce { get; } = Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(24));

    /// <summary>Why the last token was refused, or null.</summary>
    public string? Failure { get; private set; }

    /// <summary>Whether a token has passed.</summary>
    public bool Passed { get; private set; }

    public Task<IdentityTokenValidationResult> ValidateAsync(string identityToken, OidcClientOptions options, CancellationToken cancellationToken = default)
    {
        string? failure;
        ClaimsPrincipal? user = null;
        try
        {
            failure = Check(identityToken, options, out user);
        }
        catch (Exception unreadable) when (unreadable is FormatException or JsonException or InvalidOperationException or CryptographicException)
        {
            failure = "invalid_jwt";
        }

        (Failure, Passed) = (failure, failure is null);
        // The library asks for the keys again after this error, and checks once more.
        return Task.FromResult(failure is null
            ? new IdentityTokenValidationResult { User = user!, SignatureAlgorithm = Algorithm }
            : new IdentityTokenValidationResult { Error = failure });
    }

    private string? Check(string token, OidcClientOptions options, out ClaimsPrincipal? user)
    {
        user = null;
        if (token.Split('.') is not [var header, var payload, var signature])
            return "invalid_jwt";

        using var head = JsonDocument.Parse(Base64Url.DecodeFromChars(header));
        if (Text(head.RootElement, "alg") != Algorithm)
            return "invalid_algorithm";
        var kid = Text(head.RootElement, "kid");
        var signed = Encoding.ASCII.GetBytes($"{header}.{payload}");
        var proof = Base64Url.DecodeFromChars(signature);
        if (!(options.ProviderInformation?.KeySet?.Keys ?? []).Where(key => Fits(key, kid)).Any(key => Verifies(key, signed, proof)))
            return "invalid_signature";

        using var body = JsonDocument.Parse(Base64Url.DecodeFromChars(payload));
        var claims = body.RootElement;
        var now = Stage.Current.Now.ToUnixTimeSeconds();
        var skew = options.ClockSkew.TotalSeconds;
        if (Text(claims, "iss") is not { } issuer || !IsIssuer(issuer, options.ProviderInformation!.IssuerName))
            return "invalid_issuer";
        if (!Audiences(claims).Contains(options.ClientId) || (Text(claims, "azp") is { } party && party != options.ClientId))
            return "invalid_audience";
        if (Number(claims, "exp") is not { } expiry || now >= expiry + skew)
            return "expired";
        if (Number(claims, "nbf") is { } notBefore && now < notBefore - skew)
            return "not_yet_valid";
        if (Text(claims, "nonce") != Nonce)
            return "invalid_nonce";

        user = new ClaimsPrincipal(new ClaimsIdentity(ClaimsOf(claims), Algorithm, "name", "role"));
        return null;
    }

    /// <summary>
    /// Whether a token names the issuer that discovery named. An issuer that is a bare origin may also be named by its host
    /// alone, as Google's tokens name it one way or the other.
    /// </summary>
    private static bool IsIssuer(string claimed, string named) => claimed == named
        || (Uri.TryCreate(named, UriKind.Absolute, out var origin) && origin.AbsolutePath == "/" && origin.Query.Length == 0 && claimed == origin.Authority);

    private static bool Fits(JsonWebKey key, string? kid) =>
        key.Kty == "RSA" && (key.Use is null or "sig") && (key.Alg is null or Algorithm) && (kid is null || key.Kid == kid);

    private static bool Verifies(JsonWebKey key, byte[] signed, byte[] proof)
    {
        try
        {
            using var rsa = RSA.Create(new RSAParameters { Modulus = Base64Url.DecodeFromChars(key.N), Exponent = Base64Url.DecodeFromChars(key.E) });
            return rsa.VerifyData(signed, proof, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        }
        catch (Exception unusable) when (unusable is FormatException or CryptographicException)
        {
            // One damaged key in the set must not hide the others.
            return false;
        }
    }

    private static string? Text(JsonElement claims, string name) =>
        claims.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    private static double? Number(JsonElement claims, string name) =>
        claims.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number ? value.GetDouble() : null;

    private static IEnumerable<string?> Audiences(JsonElement claims) => claims.TryGetProperty("aud", out var audience) ? audience.ValueKind switch
    {
        JsonValueKind.String => [audience.GetString()],
        JsonValueKind.Array => audience.EnumerateArray().Where(entry => entry.ValueKind == JsonValueKind.String).Select(entry => entry.GetString()),
        _ => [],
    } : [];

    private static IEnumerable<Claim> ClaimsOf(JsonElement claims) => claims.EnumerateObject().SelectMany(claim => claim.Value.ValueKind == JsonValueKind.Array
        ? claim.Value.EnumerateArray().Select(entry => new Claim(claim.Name, entry.ToString()))
        : [new Claim(claim.Name, claim.Value.ToString())]);
}
