/*
 * Carries a sign-in through the system's browser and back over a local HTTP listener. The
 * constructor already listens, because the caller needs RedirectUri to build the request before
 * InvokeAsync opens the page. InvokeAsync then answers visits until one carries the expected
 * state, and Dispose gives the port up.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;
using Duende.IdentityModel.OidcClient.Browser;
using Zuv.Engine;

namespace Zuv.Platform;

/// <summary>Opens the provider's page in the system's browser and waits on a loopback port for the redirect back.</summary>
internal sealed class LoopbackBrowser : IBrowser, IDisposable
{
    private const string ClosingPage =
        "<!doctype html><meta charset=utf-8><title>ZUV</title>"
        + "<body style='background:#270627;color:#FFCB8D;font:600 24px sans-serif;text-align:center;padding-top:20vh'>"
        + "You can close this page and return to ZUV.";

    private readonly HttpListener listener = new();

    public LoopbackBrowser()
    {
        RedirectUri = $"http://127.0.0.1:{FreePort()}/";
        listener.Prefixes.Add(RedirectUri);
        listener.Start();
    }

    public string RedirectUri { get; }

    public async Task<BrowserResult> InvokeAsync(BrowserOptions options, CancellationToken cancellationToken = default)
    {
        var opened = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        Stage.Current.Post(() => opened.SetResult(Device.Current.Links.Open(options.StartUrl)));
        if (!await opened.Task)
            return new BrowserResult { ResultType = BrowserResultType.UnknownError, Error = "The browser could not be opened." };

        // The redirect must return this value. An icon request without a state gets a 404, and the
        // wait goes on.
        var state = HttpUtility.ParseQueryString(new Uri(options.StartUrl).Query)["state"];
        while (true)
        {
            // GetContextAsync takes no token, so WaitAsync is what lets a cancelled sign-in end
            // the wait.
            var visit = await listener.GetContextAsync().WaitAsync(cancellationToken);
            // Browsers also ask for icons, and any local program can reach the port.
            var isRedirect = visit.Request.QueryString["state"] == state;
            visit.Response.StatusCode = isRedirect ? 200 : 404;
            visit.Response.ContentType = "text/html";
            // Blocks until the page is sent, since the caller disposes the listener soon after the
            // result.
            visit.Response.Close(isRedirect ? Encoding.UTF8.GetBytes(ClosingPage) : [], willBlock: true);
            if (isRedirect)
                return new BrowserResult { ResultType = BrowserResultType.Success, Response = visit.Request.Url!.AbsoluteUri };
        }
    }

    public void Dispose() => listener.Close();

    private static int FreePort()
    {
        // Port 0 lets the system pick a free one; disposing the probe releases it for the
        // listener.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
