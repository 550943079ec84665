using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Zuv.Engine;

namespace Zuv.Platform;

/// <summary>The HTTP client. It never throws: every outcome is a <see cref="WebAnswer"/>, delivered on the frame loop.</summary>
/// <remarks>
/// It follows redirects itself, since the runtime would carry every header but one to whatever host a redirect names. Within
/// the origin a redirect is followed as it stands; to another origin only a call that carries nothing of its own (no header,
/// no body) is followed, so that no credential, token or password leaves for a host that the caller did not name.
/// </remarks>
public sealed class Http(Func<HttpMessageHandler>? createHandler = null)
{
    private const int LargestAnswer = 32 * 1024 * 1024;
    private const int MostRedirects = 10;

    private readonly Lazy<HttpClient> client = new(() => new HttpClient(createHandler?.Invoke() ?? new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = false })
    {
        Timeout = TimeSpan.FromSeconds(60),
        MaxResponseContentBufferSize = LargestAnswer,
    });

    public Task<WebAnswer> Get(string url) => Send(new WebCall("GET", url));

    public Task<WebAnswer> Send(WebCall call) => Stage.Current.Background.Run(async () =>
    {
        try
        {
            using var response = await Follow(call);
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

    /// <exception cref="HttpRequestException">A redirect that may not be followed.</exception>
    private async Task<HttpResponseMessage> Follow(WebCall call)
    {
        for (var redirects = 0; ; redirects++)
        {
            using var request = Build(call);
            var response = await client.Value.SendAsync(request);
            if (!IsRedirect(response.StatusCode) || response.Headers.Location is not { } location)
                return response;

            response.Dispose();
            var from = request.RequestUri!;
            var to = new Uri(from, location);
            if (redirects == MostRedirects)
                throw new HttpRequestException($"More than {MostRedirects} redirects from {Origin(from)}.");
            if (to.Scheme is not ("http" or "https") || (from.Scheme == "https" && to.Scheme != "https"))
                throw new HttpRequestException($"Refused the redirect from {Origin(from)} to {to.Scheme}:.");
            var ownsNothing = call.Headers.Count == 0 && call.Json is null && call.Form is null;
            if (Origin(to) != Origin(from) && !ownsNothing)
                throw new HttpRequestException($"Refused the redirect from {Origin(from)} to another host, {Origin(to)}.");

            // As browsers do: a 303, or a 301 or 302 of a POST, asks for the new address without the body.
            var keepsBody = response.StatusCode is HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect
                || (call.Method.ToUpperInvariant() != "POST" && response.StatusCode != HttpStatusCode.SeeOther);
            call = keepsBody
                ? call with { Url = to.AbsoluteUri }
                : call with { Url = to.AbsoluteUri, Method = call.Method.ToUpperInvariant() == "HEAD" ? "HEAD" : "GET", Json = null, Form = null };
        }
    }

    private static bool IsRedirect(HttpStatusCode status) => status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found
        or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    private static string Origin(Uri address) => address.GetLeftPart(UriPartial.Authority);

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
