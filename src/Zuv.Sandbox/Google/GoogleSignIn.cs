using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using Zuv.Sandbox.Hosting;
using Zuv.Sandbox.Http;
using Zuv.Sandbox.Players;

namespace Zuv.Sandbox.Google;

/// <summary>Plays Firebase Authentication, which trades a Google ID token for its own, and signs a player in with that one.</summary>
internal sealed class GoogleSignIn(
    IdTokens tokens, OwnAddress address, PlayerStore players, Registration registration, Profiles profiles) : IFeature
{
    private const string Provider = "google.com";

    private string FirebaseIssuer => address.Of("firebase");

    public void Map(Routes routes)
    {
        routes.Post("firebase/v1/accounts:signInWithIdp", Access.Anyone, Trade);
        routes.Post("auth/google", Access.App, SignIn);
    }

    private static IResult FirebaseError(string message) => Results.Json(new { error = new { code = 400, message } }, statusCode: 400);

    private IResult Trade(Call call)
    {
        if (call["key"] != IdTokens.ClientId)
            return FirebaseError("API_KEY_INVALID");

        var credential = QueryHelpers.ParseQuery(call["postBody"]);
        if (credential.GetValueOrDefault("providerId") != Provider
            || tokens.Verify(address.Of(GoogleIssuer.Name), credential.GetValueOrDefault("id_token").ToString()) is not { } identity)
            return FirebaseError("INVALID_IDP_RESPONSE");

        return Results.Json(new
        {
            localId = identity.Subject,
            email = identity.Email,
            displayName = identity.Name,
            providerId = Provider,
            idToken = tokens.Issue(FirebaseIssuer, identity),
        });
    }

    // The request's own "email" is only a claim, and is never read.
    private IResult SignIn(Call call)
    {
        var identity = tokens.Verify(FirebaseIssuer, call["idToken"])
            ?? throw new Refusal("Google sign-in could not be verified. Please try again.", 401);
        var known = players.ByEmail(identity.Email);
        var player = known ?? registration.Register(call["fullName"], email: identity.Email, referralCode: call["referralCode"]);
        return profiles.SignIn(player, isAlreadyRegistered: known != null);
    }
}
