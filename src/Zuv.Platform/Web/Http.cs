using System.Net.Http.Headers;
using System.Text;
using Zuv.Engine;

namespace Zuv.Platform;

/// <summary>The HTTP client. It never throws: every outcome is a <see cref="WebAnswer"/>, delivered on the frame loop.</summary>
/// <remarks>It follows redirects by <see cref="RedirectRules"/>, and so do the clients that it lends to libraries.</remarks>
public sealed class Http
{
    private const int LargestAnswer = 32 * 1024 * 1024;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Lazy<HttpMessageHandler> handler;
    private readonly Lazy<HttpClient> client;

    public Http(Func<HttpMessageHandler>? createHandler = null)
    {
        handler = new(() => new RedirectRules(createHandler?.Invoke() ?? new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = false }));
        client = new(CreateClient);
    }

    public Task<WebAnswer> Get(string url) => Send(new WebCall("GET", url));

    public Task<WebAnswer> Send(WebCall call) => Stage.Current.Background.Run(async () =>
    {
        try
        {
            using var request = Build(call);
            using var response = await client.Value.SendAsync(request);
            var status = (int)response.StatusCode;
            var error = response.IsSuccessStatusCode ? null : $"HTTP/{response.Version} {status} {response.ReasonPhrase}";
            return new WebAnswer(status, await response.Content.ReadAsByteArrayAsync(), error, response.ReasonPhrase);
        }
        catch (Exception failure)
        {
            // Addresses come from servers too, so a malformed one is a failed request like any other.
            return new WebAnswer(0, [], failure.Message);
        }
    });

    /// <summary>
    /// A client for a library that makes calls of its own: it shares this one's connections and redirect rules, answers on the
    /// thread pool, and is the caller's to dispose.
    /// </summary>
    public HttpClient CreateClient() => new(handler.Value, disposeHandler: false) { Timeout = Patience, MaxResponseContentBufferSize = LargestAnswer };

    private static HttpRequestMessage Build(WebCall call)
    {
        var request = new HttpRequestMessage(new HttpMethod(call.Method), call.Url)
        {
            Content = call.Form is { } form ? Multipart(form) : call.Json is { } json ? new ByteArrayContent(Encoding.UTF8.GetBytes(json)) : null,
        };
        foreach (var (name, value) in call.Headers)
        {
            HttpHeaders? headers = name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase) ? request.Content?.Headers : request.Headers;
            headers?.Remove(name);
            headers?.TryAddWithoutValidation(name, value.ReplaceLineEndings(""));
        }

        return request;
    }

    private static MultipartFormDataContent Multipart(IReadOnlyList<FormSection> sections)
    {
        var form = new MultipartFormDataContent();
        foreach (var section in sections)
        {
            // Quoted by hand: the framework leaves simple names bare, which some servers cannot read.
            var part = new ByteArrayContent(section.Bytes);
            part.Headers.ContentDisposition = new ContentDispositionHeaderValue("form-data")
            {
                Name = $"\"{section.Name}\"",
                FileName = section.FileName is null ? null : $"\"{section.FileName}\"",
            };
            if (section.ContentType is not null)
                part.Headers.ContentType = new MediaTypeHeaderValue(section.ContentType);
            form.Add(part);
        }

        return form;
    }
}
