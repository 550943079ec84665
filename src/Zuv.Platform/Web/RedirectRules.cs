using System.Net;

namespace Zuv.Platform;

/// <summary>Follows redirects by the client's own rules, for <see cref="Http"/> and for the libraries that make calls of their own.</summary>
/// <remarks>
/// The runtime would carry every header but one to whatever host a redirect names. Within the origin a redirect is followed as
/// it stands; to another origin only a request that carries nothing of its own (no header, no body) is followed, so that no
/// credential, token, code or password leaves for a host that the caller did not name. A secure request never goes on to
/// plain http.
/// </remarks>
internal sealed class RedirectRules(HttpMessageHandler transport) : DelegatingHandler(transport)
{
    private const int MostRedirects = 10;

    /// <exception cref="HttpRequestException">A redirect that may not be followed.</exception>
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        for (var redirects = 0; ; redirects++)
        {
            var response = await base.SendAsync(request, cancellationToken);
            if (!IsRedirect(response.StatusCode) || response.Headers.Location is not { } location)
                return response;

            response.Dispose();
            var from = request.RequestUri!;
            var to = new Uri(from, location);
            if (redirects == MostRedirects)
                throw new HttpRequestException($"More than {MostRedirects} redirects from {Origin(from)}.");
            if (to.Scheme is not ("http" or "https") || (from.Scheme == "https" && to.Scheme != "https"))
                throw new HttpRequestException($"Refused the redirect from {Origin(from)} to {to.Scheme}:.");
            var ownsNothing = !request.Headers.Any() && request.Content is null;
            if (Origin(to) != Origin(from) && !ownsNothing)
                throw new HttpRequestException($"Refused the redirect from {Origin(from)} to another host, {Origin(to)}.");

            // As browsers do: a 303, or a 301 or 302 of a POST, asks for the new address without the body.
            var keepsBody = response.StatusCode is HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect
                || (request.Method != HttpMethod.Post && response.StatusCode != HttpStatusCode.SeeOther);
            request.RequestUri = to;
            if (!keepsBody)
            {
                request.Method = request.Method == HttpMethod.Head ? HttpMethod.Head : HttpMethod.Get;
                request.Content?.Dispose();
                request.Content = null;
            }
        }
    }

    private static bool IsRedirect(HttpStatusCode status) => status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found
        or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    private static string Origin(Uri address) => address.GetLeftPart(UriPartial.Authority);
}
