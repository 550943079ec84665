using Microsoft.AspNetCore.WebUtilities;
using Zuv.Sandbox.Http;

namespace Zuv.Sandbox.Google;

/// <summary>A client's checked request for an authorization code.</summary>
internal sealed record AuthorizationRequest(string RedirectUri, string Challenge, string? State, string? Nonce)
{
    /// <summary>The parameters that the sign-in page must carry on to the approval.</summary>
    public static readonly string[] Parameters =
        ["client_id", "response_type", "redirect_uri", "code_challenge", "code_challenge_method", "state", "nonce"];

    public static AuthorizationRequest From(Call call)
    {
        if (call["client_id"] != IdTokens.ClientId)
            throw new Refusal("Unknown client_id.");
        if (!Uri.TryCreate(call["redirect_uri"], UriKind.Absolute, out var redirect) || redirect is not { Scheme: "http", IsLoopback: true })
            throw new Refusal("The redirect_uri must be an http address on loopback.");
        if (call["response_type"] != "code" || call["code_challenge_method"] != "S256" || call["code_challenge"] == "")
            throw new Refusal("Only the code flow with an S256 challenge is offered.");

        return new(call["redirect_uri"], call["code_challenge"], Optional("state"), Optional("nonce"));

        string? Optional(string name) => call[name] == "" ? null : call[name];
    }

    /// <summary>The address that takes the browser back to the client with a code or an error.</summary>
    public string Reply(string name, string value) =>
        QueryHelpers.AddQueryString(new Uri(RedirectUri).AbsoluteUri, new Dictionary<string, string?> { [name] = value, ["state"] = State });
}
