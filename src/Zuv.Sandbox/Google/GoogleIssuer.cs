using System.Buffers.Text;
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using Zuv.Sandbox.Hosting;
using Zuv.Sandbox.Http;
using Zuv.Sandbox.SignIn;
using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.Google;

/// <summary>Plays Google: an OpenID Connect issuer that vouches for whatever name and address are typed into its page.</summary>
internal sealed class GoogleIssuer(IdTokens tokens, OwnAddress address, TimeProvider clock) : IFeature
{
    public const string Name = "google";

    // Access tokens name this as their issuer, so that none passes for an ID token.
    private const string UserInfoPath = "google/userinfo";

    private static readonly TimeSpan CodeLifetime = TimeSpan.FromMinutes(5);

    private readonly ConcurrentDictionary<string, Grant> grants = new();

    public void Map(Routes routes)
    {
        routes.Get("google/.well-known/openid-configuration", Access.Anyone, Discover);
        routes.Get("google/jwks", Access.Anyone, _ => Results.Json(new { keys = new[] { tokens.PublicKey() } }));
        routes.Get("google/authorize", Access.Anyone, call => SignInPage(call, "This stands in for Google: any name and address will do."));
        routes.Get("google/approve", Access.Anyone, Approve);
        routes.Post("google/token", Access.Anyone, Exchange);
        routes.Get(UserInfoPath, Access.Anyone, DescribeBearer);
    }

    private static IResult SignInPage(Call call, string note)
    {
        var cancel = AuthorizationRequest.From(call).Reply("error", "access_denied");
        var carried = AuthorizationRequest.Parameters
            .Where(name => call[name] != "")
            .Select(name => $"""<input type="hidden" name="{name}" value="{Page.Escape(call[name])}">""");
        return Page.Show("Sign in to ZUV", $"""
            <p>{Page.Escape(note)}</p>
            <form action="/google/approve">
              {string.Concat(carried)}
              <label>Name <input name="name" value="{Page.Escape(call["name"])}" required autofocus></label>
              <label>E-mail <input name="email" value="{Page.Escape(call["email"])}" type="email" required></label>
              <button>Continue</button>
            </form>
            <a href="{Page.Escape(cancel)}">Cancel</a>
            """);
    }

    private IResult Discover(Call call)
    {
        var issuer = address.Of(Name);
        return Results.Json(new
        {
            issuer,
            authorization_endpoint = $"{issuer}/authorize",
            token_endpoint = $"{issuer}/token",
            userinfo_endpoint = address.Of(UserInfoPath),
            jwks_uri = $"{issuer}/jwks",
            scopes_supported = new[] { "openid", "email", "profile" },
            response_types_supported = new[] { "code" },
            subject_types_supported = new[] { "public" },
            id_token_signing_alg_values_supported = new[] { "RS256" },
            code_challenge_methods_supported = new[] { "S256" },
        });
    }

    private IResult Approve(Call call)
    {
        if (!EmailAddress.IsValid(call["email"]))
            return SignInPage(call, "Please enter a valid email address.");

        var (request, code) = (AuthorizationRequest.From(call), Secrets.NewToken());
        grants[code] = new(request, new(call["email"], call["name"].Trim()), clock.GetUtcNow() + CodeLifetime);
        return Results.Redirect(request.Reply("code", code));
    }

    private IResult Exchange(Call call)
    {
        var challenge = Base64Url.EncodeToString(SHA256.HashData(Encoding.UTF8.GetBytes(call["code_verifier"])));
        if (call["grant_type"] != "authorization_code"
            || !grants.TryRemove(call["code"], out var grant)
            || clock.GetUtcNow() > grant.Expiry
            || call["redirect_uri"] != grant.Request.RedirectUri
            || !Secrets.Match(challenge, grant.Request.Challenge))
            return Results.Json(new { error = "invalid_grant" }, statusCode: 400);

        return Results.Json(new
        {
            access_token = tokens.Issue(address.Of(UserInfoPath), grant.Identity),
            token_type = "Bearer",
            expires_in = IdTokens.LifetimeSeconds,
            id_token = tokens.Issue(address.Of(Name), grant.Identity, grant.Request.Nonce),
        });
    }

    private IResult DescribeBearer(Call call) =>
        Call.TokenOf(call.Http.Request).Split(' ') is ["Bearer", var token] && tokens.Verify(address.Of(UserInfoPath), token) is { } bearer
            ? Results.Json(new { sub = bearer.Subject, email = bearer.Email, name = bearer.Name })
            : Results.Unauthorized();

    private sealed record Grant(AuthorizationRequest Request, Identity Identity, DateTimeOffset Expiry);
}
