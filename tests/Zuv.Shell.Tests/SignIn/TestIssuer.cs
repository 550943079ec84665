using System.Buffers.Text;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Zuv.Shell.Tests.SignIn;

/// <summary>
/// An OpenID Connect issuer of the tests' own, on a loopback port and with a key of its own. Its token endpoint hands out
/// whatever ID token the test has made, good or bad, or redirects elsewhere.
/// </summary>
internal sealed class TestIssuer : IDisposable
{
    public const string KeyId = "test-key";

    private readonly HttpListener listener = new();
    private readonly RSA key = RSA.Create(2048);

    public TestIssuer()
    {
        Address = $"http://127.0.0.1:{FreePort()}";
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>The issuer's name, which is also where its discovery document lies.</summary>
    public string Address { get; }

    /// <summary>What the token endpoint hands out.</summary>
    public string? IdToken { get; set; }

    /// <summary>When set, the token endpoint answers with this redirect in place of the tokens.</summary>
    public (int Status, string Location)? TokenRedirect { get; set; }

    public static string Encode(object value) => Base64Url.EncodeToString(JsonSerializer.SerializeToUtf8Bytes(value));

    /// <summary>A token with these claims, signed by the issuer's key unless another is given.</summary>
    public string Sign(object claims, RSA? signer = null) => SignParts(Encode(new { alg = "RS256", typ = "JWT", kid = KeyId }), Encode(claims), signer);

    private string SignParts(string header, string payload, RSA? signer)
    {
        var signature = (signer ?? key).SignData(Encoding.ASCII.GetBytes($"{header}.{payload}"), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        return $"{header}.{payload}.{Base64Url.EncodeToString(signature)}";
    }

    public void Dispose()
    {
        listener.Close();
        key.Dispose();
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext visit;
            try
            {
                visit = await listener.GetContextAsync();
            }
            catch (Exception ended) when (ended is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            using var response = visit.Response;
            if (visit.Request.Url!.AbsolutePath == "/token" && TokenRedirect is (var status, var location))
            {
                response.StatusCode = status;
                response.RedirectLocation = location;
                continue;
            }

            var answer = visit.Request.Url.AbsolutePath switch
            {
                "/.well-known/openid-configuration" => new Dictionary<string, object>
                {
                    ["issuer"] = Address,
                    ["authorization_endpoint"] = Address + "/authorize",
                    ["token_endpoint"] = Address + "/token",
                    ["jwks_uri"] = Address + "/jwks",
                    ["response_types_supported"] = new[] { "code" },
                    ["id_token_signing_alg_values_supported"] = new[] { "RS256" },
                },
                "/jwks" => new Dictionary<string, object> { ["keys"] = new[] { PublicKey() } },
                "/token" => new Dictionary<string, object> { ["access_token"] = "an-access-token", ["token_type"] = "Bearer", ["expires_in"] = 3600, ["id_token"] = IdToken ?? "" },
                _ => null,
            };
            response.StatusCode = answer is null ? 404 : 200;
            response.ContentType = "application/json";
            await response.OutputStream.WriteAsync(JsonSerializer.SerializeToUtf8Bytes(answer));
        }
    }

    private object PublicKey()
    {
        var numbers = key.ExportParameters(includePrivateParameters: false);
        return new { kty = "RSA", use = "sig", alg = "RS256", kid = KeyId, n = Base64Url.EncodeToString(numbers.Modulus), e = Base64Url.EncodeToString(numbers.Exponent) };
    }
}
