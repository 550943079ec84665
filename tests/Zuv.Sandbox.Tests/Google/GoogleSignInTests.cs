/*
 * Follows a Google sign-in through the sandbox's three stages. An OpenID Connect client gets a
 * code from the approval page and swaps it for a Google ID token, Trade exchanges that for a
 * Firebase token, and auth/google turns the Firebase token into a session. The helpers Client,
 * Approve, GoogleToken and Trade each perform one stretch of that path. The tests run it whole, or
 * break it at one point and check which stage refuses.
 */
using System.Buffers.Text;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Duende.IdentityModel.OidcClient;
using Zuv.Sandbox.Tests.Support;

namespace Zuv.Sandbox.Tests.Google;

public class GoogleSignInTests
{
    private const string Email = "asha@example.com";

    [Fact]
    public async Task A_standard_client_signs_in_and_the_account_is_that_of_the_token_whatever_it_claims()
    {
        await using var backend = await Backend.Start();
        var firebase = (await Trade(backend, await GoogleToken(backend))).Body;
        Assert.Equal((Email, "Asha Rao"), (firebase.Text("email"), firebase.Text("displayName")));

        var idToken = firebase.Text("idToken");
        // The body claims another address on purpose; the profile must show the one inside the
        // token.
        var answer = await backend.Post("auth/google", new { fullName = "Asha", email = "other@example.com", idToken });
        Assert.Equal(Email, (await backend.Profile(answer.Token)).Data.Text("email"));
    }

    [Fact]
    public async Task The_published_key_verifies_an_ID_token()
    {
        await using var backend = await Backend.Start();
        var parts = (await GoogleToken(backend)).Split('.');
        // Only the first key of the set is tried, so the token must have been signed with that
        // one.
        var key = JsonNode.Parse(await backend.Http.GetStringAsync("google/jwks"))!["keys"]![0];

        using var rsa = RSA.Create(new RSAParameters { Modulus = Decode(key.Text("n")), Exponent = Decode(key.Text("e")) });
        // The signature covers the first two parts as they were sent, still encoded and joined by
        // a dot, so they must not be decoded first.
        var content = Encoding.ASCII.GetBytes($"{parts[0]}.{parts[1]}");
        Assert.True(rsa.VerifyData(content, Decode(parts[2]), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1));
    }

    [Fact]
    public async Task A_missing_forged_misdirected_or_expired_token_signs_nobody_in()
    {
        await using var backend = await Backend.Start();
        var google = await GoogleToken(backend);
        var firebase = (await Trade(backend, google)).Body.Text("idToken");
        var payload = firebase.Split('.')[1];
        var otherClaims = Encoding.UTF8.GetString(Decode(payload)).Replace("asha@", "ravi@");
        // The claims are changed but the old signature stays, so only a check of the signature can
        // tell this token from the real one.
        var forged = firebase.Replace(payload, Base64Url.EncodeToString(Encoding.UTF8.GetBytes(otherClaims)));

        // The Google token is genuine but belongs to the stage before, so it must be refused here
        // just like a missing or altered one.
        foreach (var idToken in new[] { null, forged, google })
            (await backend.Post("auth/google", new { fullName = "Asha", email = Email, idToken })).AssertRefused(401);
        // The mirror case: a Firebase token is no good where a Google token is expected.
        Assert.Equal(400, (await Trade(backend, firebase)).HttpStatus);

        // Comes last, since it moves the backend's clock; the token used next is unaltered, so
        // only its age can get it refused.
        backend.Skip(TimeSpan.FromHours(2));
        (await backend.Post("auth/google", new { fullName = "Asha", idToken = firebase })).AssertRefused(401);
    }

    [Fact]
    public async Task A_code_is_good_once_and_only_with_its_verifier()
    {
        await using var backend = await Backend.Start();
        var client = Client(backend);
        var state = await client.PrepareLoginAsync();
        var reply = await Approve(backend, state);
        Assert.False((await client.ProcessResponseAsync(reply, state)).IsError);
        // The same reply carries the same code, which the first exchange has used up.
        Assert.Contains("invalid_grant", (await client.ProcessResponseAsync(reply, state)).Error);

        // 43 characters is the shortest verifier that PKCE allows, so the refusal is for the
        // mismatch and not the length. The start address still holds the challenge made from the
        // old verifier.
        state.CodeVerifier = new string('x', 43);
        Assert.Contains("invalid_grant", (await client.ProcessResponseAsync(await Approve(backend, state), state)).Error);
    }

    [Fact]
    public async Task The_page_can_be_cancelled_escapes_its_input_and_leads_only_to_loopback()
    {
        await using var backend = await Backend.Start();
        var client = Client(backend);
        var state = await client.PrepareLoginAsync();
        // The name decodes to a quote and a bracket that would close the attribute, followed by a
        // script tag.
        var page = await backend.Http.GetStringAsync(state.StartUrl + "&name=%22%3E%3Cscript%3E");
        Assert.DoesNotContain("<script>", page);

        // The link is cut out of HTML source, where an ampersand is written as an entity, so it
        // has to be decoded before use.
        var cancel = WebUtility.HtmlDecode(Regex.Match(page, "href=\"(.*?)\">Cancel").Groups[1].Value);
        Assert.Equal("access_denied", (await client.ProcessResponseAsync(cancel, state)).Error);

        var elsewhere = await Client(backend, "http://example.com/").PrepareLoginAsync();
        // Goes straight to the approval address, so the redirect has to be checked there and not
        // only on the page.
        using var approval = await backend.Http.GetAsync(elsewhere.StartUrl.Replace("/authorize?", $"/approve?email={Email}&"));
        Assert.Equal(HttpStatusCode.BadRequest, approval.StatusCode);
    }

    private static byte[] Decode(string text) => Base64Url.DecodeFromChars(text);

    /// <summary>
    /// Nothing has to listen on the redirect address: Approve reads it from the response header and
    /// does not visit it.
    /// </summary>
    private static OidcClient Client(Backend backend, string redirect = "http://127.0.0.1:4000/") => new(new()
    {
        Authority = $"{backend.Http.BaseAddress}google",
        ClientId = "zuv-sandbox",
        RedirectUri = redirect,
        Scope = "openid email profile",
    });

    /// <summary>Submits the page's form as a browser would, and gives the address that it leads to.</summary>
    private static async Task<string> Approve(Backend backend, AuthorizeState state)
    {
        var page = await backend.Http.GetStringAsync(state.StartUrl);
        // Finds inputs only if type, name and value stand in this order; values are decoded from
        // HTML and then escaped again for the query.
        var hidden = Regex.Matches(page, "type=\"hidden\" name=\"(.*?)\" value=\"(.*?)\"")
            .Select(input => $"{input.Groups[1]}={Uri.EscapeDataString(WebUtility.HtmlDecode(input.Groups[2].Value))}");
        using var response = await backend.Http.GetAsync($"google/approve?{string.Join('&', hidden)}&name=Asha+Rao&email={Email}");
        // Needs an HTTP client that does not follow redirects, as the code is in the Location
        // header.
        return response.Headers.Location!.AbsoluteUri;
    }

    private static async Task<string> GoogleToken(Backend backend)
    {
        var client = Client(backend);
        var state = await client.PrepareLoginAsync();
        var result = await client.ProcessResponseAsync(await Approve(backend, state), state);
        Assert.False(result.IsError, result.Error);
        return result.IdentityToken;
    }

    /// <summary>
    /// The inner body is form-encoded text within JSON; the token can go in unescaped because it
    /// holds only base64url characters and dots.
    /// </summary>
    private static Task<Answer> Trade(Backend backend, string token) => backend.Post(
        "firebase/v1/accounts:signInWithIdp?key=zuv-sandbox",
        new { postBody = $"id_token={token}&providerId=google.com", requestUri = "http://localhost", returnSecureToken = true });
}
