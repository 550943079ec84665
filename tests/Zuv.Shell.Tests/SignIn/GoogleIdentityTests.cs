/*
 * Checks what the Google sign-in accepts as proof, using a local issuer whose ID token and token
 * endpoint a test can bend. A test starts the sign-in, reads the client's request from the opened
 * link, prepares the issuer's reply and only then returns from the browser with a code, because
 * that return makes the app ask for the token. From there the app either calls Firebase, which is
 * answered with a fixed account, or shows a toast and stays on the login.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Web;
using Avalonia.Controls;
using Zuv.Engine;
using Zuv.Testing;

namespace Zuv.Shell.Tests.SignIn;

/// <summary>The Google sign-in against an issuer that signs what the test asks for, over real sockets.</summary>
public sealed class GoogleIdentityTests : IDisposable
{
    private const string Email = "asha@example.com";
    private const string ClientId = "zuv-sandbox";
    private const string Firebase = "firebase/v1/accounts:signInWithIdp";
    private const string Unverified = "Google sign-in could not be verified. Please try again.";

    private readonly TestIssuer issuer = new();
    private readonly TestApp app = new();

    public GoogleIdentityTests()
    {
        // The issuer and the secret have to be set before the start below.
        app.Settings["GOOGLE_ISSUER"] = issuer.Address;
        app.Settings["GOOGLE_CLIENT_SECRET"] = "the-client-secret";
        app.Start().Wait(1.6);
        // Firebase is made to accept whatever it is sent, so a bad token can only be stopped by
        // the app's own checks.
        app.Backend.Answer(Firebase, $$"""{"localId":"u1","email":"{{Email}}","displayName":"Asha","providerId":"google.com","idToken":"a-firebase-token"}""");
    }

    public void Dispose()
    {
        // The app goes first, as it may still be talking to the issuer.
        app.Dispose();
        issuer.Dispose();
    }

    [Theory]
    [InlineData("good")]
    [InlineData("good, the issuer named by its host")]
    [InlineData("tampered payload")]
    [InlineData("another key")]
    [InlineData("alg none")]
    [InlineData("expired")]
    [InlineData("not yet valid")]
    [InlineData("another audience")]
    [InlineData("another issuer")]
    [InlineData("no nonce")]
    [InlineData("another nonce")]
    public void Only_an_ID_token_that_passes_every_check_goes_on_to_Firebase(string token)
    {
        var asked = StartSigningIn();
        // The claims follow the app's clock, not the machine's, so that expiry is judged by the
        // same time.
        var now = app.Clock.GetUtcNow().ToUnixTimeSeconds();
        var claims = new Dictionary<string, object>
        {
            ["iss"] = token switch
            {
                "another issuer" => "https://issuer.example.com",
                "good, the issuer named by its host" => new Uri(issuer.Address).Authority,
                _ => issuer.Address,
            },
            ["aud"] = token == "another audience" ? "someone-else" : ClientId,
            ["sub"] = "1234",
            ["email"] = Email,
            ["name"] = "Asha",
            ["iat"] = now,
            ["exp"] = token == "expired" ? now - 600 : now + 3600,
        };
        // The time faults are 600 seconds wide, more than a small allowance for clock differences
        // would forgive.
        if (token == "not yet valid")
            claims["nbf"] = now + 600;
        // The nonce from the opened link ties the token to this attempt; leaving it out must fail
        // just as a different one does.
        if (token != "no nonce")
            claims["nonce"] = token == "another nonce" ? "another-nonce" : asked["nonce"]!;

        using var otherKey = RSA.Create(2048);
        var signed = issuer.Sign(claims, token == "another key" ? otherKey : null).Split('.');
        // The parts are header, payload and signature. The tampered row swaps the payload but
        // keeps the signature made for the old one; the "alg none" row keeps the claims and leaves
        // the signature empty after the last dot.
        issuer.IdToken = token switch
        {
            "tampered payload" => $"{signed[0]}.{TestIssuer.Encode(new Dictionary<string, object>(claims) { ["email"] = "mallory@example.com" })}.{signed[2]}",
            "alg none" => $"{TestIssuer.Encode(new { alg = "none", typ = "JWT" })}.{signed[1]}.",
            _ => string.Join('.', signed),
        };
        ReturnFromTheBrowser(asked);
        // Either outcome ends the wait, and a frame of 0 holds the clock still, so that neither
        // the token ages nor the toast fades meanwhile.
        app.UntilOverRealSockets(() => app.Toast is not null || app.Backend.Received(Firebase).Count > 0, frame: 0);

        if (token.StartsWith("good", StringComparison.Ordinal))
        {
            Assert.Contains(issuer.IdToken, app.Backend.Last(Firebase).Body);
            app.Until(() => app.Sees("Almost there"));
            Assert.Equal(Email, app.Find<TextBox>("googleEmailInput").Text);
            return;
        }

        // Should another fault come first, the log says which.
        var faults = string.Join("\n", app.Log.Where(entry => entry.Type == LogType.Error).Select(entry => entry.Message));
        Assert.True(app.Toast == Unverified, $"{app.Toast}\n{faults}");
        Assert.False(app.IsBusy);
        Assert.Empty(app.Backend.Received(Firebase));
        // Gives a wrongly accepted sign-in time to change the form before the screen is checked.
        app.Wait(1.6);
        Assert.False(app.Sees("Almost there"));
        Assert.True(app.Sees("Log In"));
    }

    /// <summary>
    /// A client that follows a 307 repeats the POST with its body, code included, while a 302
    /// commonly turns it into a GET; neither may reach the second host.
    /// </summary>
    [Theory]
    [InlineData(307)]
    [InlineData(302)]
    public void A_token_endpoint_that_redirects_to_another_host_gets_no_code_there(int status)
    {
        // Port 0 lets the system pick a free port. Nothing accepts here, so a connection would
        // stay in the queue for Pending to find.
        using var elsewhere = new TcpListener(IPAddress.Loopback, 0);
        elsewhere.Start();
        issuer.TokenRedirect = (status, $"http://{elsewhere.LocalEndpoint}/token");

        ReturnFromTheBrowser(StartSigningIn());
        app.UntilOverRealSockets(() => app.Toast is not null, frame: 0);

        Assert.Equal(("Google sign-in failed. Please try again.", false), (app.Toast, app.IsBusy));
        Assert.False(elsewhere.Pending());
        Assert.Empty(app.Backend.Received(Firebase));
    }

    /// <summary>Taps the Google button and gives what the client asked the issuer's page for.</summary>
    private System.Collections.Specialized.NameValueCollection StartSigningIn()
    {
        app.Tap("Continue with e-mail");
        app.Tap("Continue with Google");
        app.UntilOverRealSockets(() => app.System.OpenedLinks.Count == 1);
        Assert.StartsWith(issuer.Address + "/authorize?", app.System.OpenedLinks[0].AbsoluteUri);
        return HttpUtility.ParseQueryString(app.System.OpenedLinks[0].Query);
    }

    /// <summary>Does what the issuer's page would: sends the browser back to the client with a code.</summary>
    private static void ReturnFromTheBrowser(System.Collections.Specialized.NameValueCollection asked)
    {
        using var browser = new HttpClient();
        // The state goes back as it came, so the return counts as the answer to this attempt.
        TestApp.Await(() => browser.GetStringAsync($"{asked["redirect_uri"]}?code=a-code&state={asked["state"]}"));
    }
}
