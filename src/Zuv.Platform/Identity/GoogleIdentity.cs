using Duende.IdentityModel.OidcClient;
using Zuv.Engine;

namespace Zuv.Platform;

/// <param name="FirebaseUrl">The base address of Firebase Authentication's REST calls, ending in a slash.</param>
public sealed record GoogleSettings(string Issuer, string ClientId, string? ClientSecret, string FirebaseUrl, string FirebaseApiKey);

public sealed record GoogleUser(string? UserId, string? Name, string? Email, string? IdToken);

/// <summary>The provider answered, but with an identity that does not pass the checks.</summary>
public sealed class UnverifiedIdentityException(string reason) : Exception($"The ID token was refused: {reason}.");

/// <summary>The answer of Firebase Authentication's sign-in.</summary>
public sealed class FirebaseUser
{
    public string? localId, displayName, email, providerId, idToken;
}

/// <summary>Signs a player in with Google in the system's browser, and with that proof in to Firebase Authentication.</summary>
public sealed class GoogleIdentity(GoogleSettings settings)
{
    private CancellationTokenSource? attempt;

    public string ClientId => settings.ClientId;

    public FirebaseUser? CurrentUser { get; private set; }

    /// <summary>Waits for the player in the browser. Gives null when the player cancels or <see cref="SignOut"/> is called.</summary>
    /// <exception cref="InvalidOperationException">The provider cannot be reached or refuses.</exception>
    /// <exception cref="UnverifiedIdentityException">The provider's ID token does not pass the checks.</exception>
    public async Task<GoogleUser?> SignIn()
    {
        SignOut();
        var cancelled = (attempt = new CancellationTokenSource()).Token;
        var check = new IdentityTokenCheck();
        var result = await Task.Run(() => LogIn(check, cancelled));
        if (result is null || result.Error == "access_denied")
            return null;
        if (check.Failure is { } failure)
            throw new UnverifiedIdentityException(failure);
        if (result.IsError)
            throw new InvalidOperationException($"{result.Error} {result.ErrorDescription}");
        // Without an ID token nobody vouches for the player.
        if (!check.Passed)
            throw new UnverifiedIdentityException("the provider sent none");

        Secrets.Add(result.IdentityToken);
        string? Claim(string type) => result.User.FindFirst(type)?.Value;
        return new GoogleUser(Claim("sub"), Claim("name"), Claim("email"), result.IdentityToken);
    }

    /// <summary>Exchanges a Google ID token, which the sign-in has checked and Firebase checks again, for a Firebase user.</summary>
    /// <exception cref="InvalidOperationException">Firebase cannot be reached or refuses.</exception>
    public async Task<FirebaseUser> SignInToFirebase(string? googleIdToken)
    {
        var address = $"{settings.FirebaseUrl}v1/accounts:signInWithIdp?key={Uri.EscapeDataString(settings.FirebaseApiKey)}";
        var answer = await Device.Current.Http.Send(new WebCall("POST", address)
        {
            Headers = { ["Content-Type"] = "application/json" },
            Json = Json.Lenient.Write(new
            {
                postBody = $"id_token={Uri.EscapeDataString(googleIdToken ?? "")}&providerId=google.com",
                requestUri = "http://localhost",
                returnSecureToken = true,
            }),
        });
        if (answer.Error is not null || Json.Lenient.TryRead<FirebaseUser>(answer.Text, out _) is not { idToken.Length: > 0 } user)
            throw new InvalidOperationException(answer.Error ?? "The answer names no user.");

        Secrets.Add(user.idToken);
        return CurrentUser = user;
    }

    /// <summary>Forgets the user and gives up a sign-in that still waits for the browser.</summary>
    public void SignOut()
    {
        attempt?.Cancel();
        CurrentUser = null;
    }

    private async Task<LoginResult?> LogIn(IdentityTokenCheck check, CancellationToken cancelled)
    {
        using var browser = new LoopbackBrowser();
        var options = new OidcClientOptions
        {
            Authority = settings.Issuer,
            ClientId = settings.ClientId,
            ClientSecret = settings.ClientSecret,
            Scope = "openid email profile",
            RedirectUri = browser.RedirectUri,
            Browser = browser,
            LoadProfile = false,
            IdentityTokenValidator = check,
            // Discovery, the keys and the token exchange follow the client's own redirect rules.
            HttpClientFactory = _ => Device.Current.Http.CreateClient(),
        };
        // Google's endpoints lie on other hosts than its issuer.
        options.Policy.Discovery.ValidateEndpoints = false;
        var request = new LoginRequest { FrontChannelExtraParameters = new() { { "nonce", check.Nonce } } };
        try
        {
            var result = await new OidcClient(options).LoginAsync(request, cancelled);
            return cancelled.IsCancellationRequested ? null : result;
        }
        catch (Exception) when (cancelled.IsCancellationRequested)
        {
            return null;
        }
    }
}
