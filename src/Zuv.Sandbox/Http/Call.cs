using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Zuv.Sandbox.Catalogue;
using Zuv.Sandbox.Players;

namespace Zuv.Sandbox.Http;

/// <summary>One admitted request. Its fields are read alike from a JSON body, a form or a query.</summary>
internal sealed class Call(HttpContext http, Player? player)
{
    private readonly Dictionary<string, string> fields = [];

    public HttpContext Http => http;

    /// <summary>The caller, on a route that asks for the session token.</summary>
    public Player Player => player ?? throw new InvalidOperationException("This route does not ask for the session token.");

    /// <summary>A field as text (a number's digits, an object's JSON); empty when it is absent or null.</summary>
    public string this[string name] => fields.GetValueOrDefault(name, "");

    /// <summary>The game that the field "gameId" names.</summary>
    public Game Game => GameCatalogue.GameById(this["gameId"]) ?? throw new Refusal("Game not found.", 404);

    /// <summary>A field that must hold text of a limited length, trimmed. The refusal asks for <paramref name="what"/>.</summary>
    public string Text(string name, string what, int longest) => this[name].Trim() is { Length: > 0 } text && text.Length <= longest
        ? text
        : throw new Refusal($"Please enter {what} of up to {longest} characters.");

    public static string TokenOf(HttpRequest request) => request.Headers.Authorization.ToString();

    public async Task ReadFields()
    {
        var request = http.Request;
        foreach (var (name, value) in request.Query)
            fields[name] = value.ToString();

        try
        {
            if (request.HasFormContentType)
            {
                foreach (var (name, value) in await request.ReadFormAsync(http.RequestAborted))
                    fields[name] = value.ToString();
            }
            else if (request.HasJsonContentType())
            {
                using var body = await JsonDocument.ParseAsync(request.Body, default, http.RequestAborted);
                foreach (var member in body.RootElement.EnumerateObject())
                    fields[member.Name] = member.Value.ToString();
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or InvalidDataException or IOException)
        {
            throw new Refusal("The request could not be read.");
        }
    }
}
