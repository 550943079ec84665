using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Zuv.Sandbox.Players;
using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.Http;

/// <summary>Adds calls to the sandbox: checks who is calling, reads the request and turns a <see cref="Refusal"/> into its answer.</summary>
internal sealed class Routes(WebApplication app)
{
    private readonly SandboxOptions options = app.Services.GetRequiredService<SandboxOptions>();
    private readonly Sessions sessions = app.Services.GetRequiredService<Sessions>();

    /// <summary>For what is no plain call, such as a socket or a folder of files.</summary>
    public WebApplication App => app;

    public void Get(string path, Access access, Func<Call, IResult> answer) => Add(HttpMethods.Get, path, access, answer);

    public void Post(string path, Access access, Func<Call, IResult> answer) => Add(HttpMethods.Post, path, access, answer);

    public void Add(string method, string path, Access access, Func<Call, IResult> answer) => app.MapMethods(path, [method], async http =>
    {
        IResult result;
        try
        {
            var call = new Call(http, Admit(http.Request, access));
            await call.ReadFields();
            result = answer(call);
        }
        catch (Refusal refusal)
        {
            result = Envelope.Failure(refusal.Message, refusal.StatusCode);
        }
        catch (Exception error) when (!http.RequestAborted.IsCancellationRequested)
        {
            await Console.Error.WriteLineAsync($"{method} {path} failed: {error}");
            result = Envelope.Failure("Something went wrong.", 500);
        }

        await result.ExecuteAsync(http);
    });

    private Player? Admit(HttpRequest request, Access access)
    {
        if (access.HasFlag(Access.App) && !(Carries("x-zuvapp-key", options.AppKey) && Carries("x-zuvapp-data", options.AppData)))
            throw new Refusal("This app is not allowed to use the server.", 401);

        // Many calls repeat the session token under "token"; a copy that differs is as bad as a wrong token.
        var token = Call.TokenOf(request);
        var repeated = request.Headers["token"];
        if (repeated.Count > 0 && !(Secrets.Match(repeated.ToString(), token) && sessions.PlayerOf(token) is not null))
            throw Expired();

        if (!access.HasFlag(Access.Token))
            return null;
        return sessions.PlayerOf(token) ?? throw Expired();

        static Refusal Expired() => new("Your session has expired. Please log in again.", 403);

        bool Carries(string header, string secret) => Secrets.Match(request.Headers[header].ToString(), secret);
    }
}
