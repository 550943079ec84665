/*
 * Checks what the Http client puts on the wire, and which redirects and certificates it accepts,
 * against small servers on loopback sockets. Serve, Take and Answer read raw requests on a
 * background task and write prepared answers, while Send steps the app until the call is done. A
 * server task has to be started before Send, or nobody would accept the connection. Failed calls
 * are seen as status 0 with a text in Error, not as exceptions.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Zuv.Testing;

namespace Zuv.Platform.Tests.Web;

public sealed class HttpTests : IDisposable
{
    private readonly TestApp app = new TestApp().Start();
    /// <summary>
    /// Port 0 lets the system choose a free port, which LocalEndpoint gives once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public HttpTests() => server.Start();

    public void Dispose()
    {
        server.Dispose();
        app.Dispose();
    }

    [Fact]
    public void A_form_goes_out_with_quoted_names_and_one_authorization_header()
    {
        var received = Serve(stream => stream);
        var answer = Send(new WebCall("POST", $"http://{server.LocalEndpoint}/")
        {
            Headers = { ["authorization"] = "bare-token", ["Authorization"] = "bare-token" },
            Form = [FormSection.Text("name", "आशा"), FormSection.Jpeg("card", [1], "card.jpg")],
        });

        var wire = TestApp.Await(() => received);
        Assert.Equal(["Authorization: bare-token"], wire.Split("\r\n").Where(line => line.Contains("bare-token")));
        Assert.Contains("name=\"name\"\r\n\r\nआशा", wire);
        Assert.Contains("name=\"card\"; filename=\"card.jpg\"", wire);
        // An error status sets Error but keeps the status and the body.
        Assert.Equal((500, "{}", true), (answer.StatusCode, answer.Text, answer.Error is not null));
    }

    [Fact]
    public void A_server_with_an_untrusted_certificate_gets_nothing()
    {
        // The certificate is within its dates but self-signed, so no trusted authority vouches for
        // it.
        using var key = ECDsa.Create();
        using var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // The task is not awaited, because the client breaks off the handshake and the server side
        // may end in an exception.
        _ = Serve(stream =>
        {
            var secured = new SslStream(stream);
            secured.AuthenticateAsServer(certificate);
            return secured;
        });

        var answer = Send(new WebCall("POST", $"https://{server.LocalEndpoint}/") { Form = [FormSection.Text("name", "x")] });
        Assert.Equal(0, answer.StatusCode);
        Assert.Contains("SSL", answer.Error);
    }

    /// <summary>
    /// Within the origin, 307 and 308 repeat the method and body, while 302 turns a POST into a GET
    /// without one. The relative "next" is resolved against /first and so gives /next.
    /// </summary>
    [Theory]
    [InlineData(307, "POST", true, false)]
    [InlineData(308, "POST", true, false)]
    [InlineData(302, "POST", true, false)]
    [InlineData(307, "POST", false, true)]
    [InlineData(308, "POST", false, true, "next")]
    [InlineData(302, "POST", false, false)]
    [InlineData(301, "GET", false, false, "/next")]
    public void A_redirect_carries_the_secrets_only_within_the_origin(int status, string method, bool elsewhere, bool keepsBody, string? relative = null)
    {
        // Both listeners share the loopback address and differ only in port, which is enough to
        // count as elsewhere.
        using var other = new TcpListener(IPAddress.Loopback, 0);
        other.Start();
        var target = elsewhere ? other : server;
        var location = relative ?? $"http://{target.LocalEndpoint}/next";
        var redirect = $"HTTP/1.1 {status} Moved\r\nLocation: {location}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
        const string Ok = "HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: close\r\n\r\n{}";
        // The closed connection after each answer makes the client connect again, so the second
        // request is taken separately. When the target is elsewhere, a second answer here would
        // wait for a connection that never comes.
        var here = Answer(server, elsewhere ? [redirect] : [redirect, Ok]);
        var there = elsewhere ? Answer(other, [Ok]) : here;

        var answer = Send(new WebCall(method, $"http://{server.LocalEndpoint}/first")
        {
            Headers = { ["x-zuvapp-key"] = "app-key", ["authorization"] = "bare-token", ["token"] = "bare-token" },
            Json = method == "POST" ? "{\"password\":\"secret\"}" : null,
        });

        Assert.Contains("token: bare-token", TestApp.Await(() => here)[0]);
        if (elsewhere)
        {
            // Pending is false when no connection was even tried, which is stricter than finding
            // no secrets in a request.
            Assert.Equal((0, "", false), (answer.StatusCode, answer.Text, other.Pending()));
            Assert.Contains("another host", answer.Error);
            return;
        }

        // The last request is the redirected one, as here and there are the same task in this
        // case.
        var wire = TestApp.Await(() => there)[^1];
        Assert.Equal((200, "{}"), (answer.StatusCode, answer.Text));
        Assert.StartsWith($"{(keepsBody ? method : "GET")} /next ", wire);
        Assert.Contains("x-zuvapp-key: app-key", wire);
        // A GET has no body from the start, so its row expects none afterwards.
        Assert.Equal(keepsBody, wire.Contains("secret"));
    }

    [Fact]
    public void A_call_that_carries_nothing_follows_a_redirect_to_another_host()
    {
        using var other = new TcpListener(IPAddress.Loopback, 0);
        other.Start();
        _ = Answer(server, [$"HTTP/1.1 302 Found\r\nLocation: http://{other.LocalEndpoint}/picture.png\r\nContent-Length: 0\r\n\r\n"]);
        var there = Answer(other, ["HTTP/1.1 200 OK\r\nContent-Length: 3\r\n\r\nPNG"]);

        // No headers, form or JSON are given, which is what sets this call apart from the one
        // refused above.
        var answer = Send(new WebCall("GET", $"http://{server.LocalEndpoint}/avatar"));

        Assert.Equal((200, "PNG"), (answer.StatusCode, answer.Text));
        Assert.StartsWith("GET /picture.png ", TestApp.Await(() => there)[0]);
    }

    [Fact]
    public void A_redirect_that_goes_round_in_circles_is_a_failed_call()
    {
        var redirect = "HTTP/1.1 302 Found\r\nLocation: /again\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
        // The first request and 10 redirects make 11. The eleventh answer redirects once more and
        // must not be followed, so no connection is left pending.
        var served = Answer(server, Enumerable.Repeat(redirect, 11).ToArray());

        var answer = Send(new WebCall("GET", $"http://{server.LocalEndpoint}/avatar"));

        Assert.Equal(11, TestApp.Await(() => served).Length);
        Assert.Equal((0, false), (answer.StatusCode, server.Pending()));
        Assert.Contains("More than 10 redirects", answer.Error);
    }

    [Fact]
    public void A_secure_call_follows_no_redirect_down_to_plain_http_even_without_secrets()
    {
        using var other = new TcpListener(IPAddress.Loopback, 0);
        other.Start();
        using var key = ECDsa.Create();
        using var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        var served = Task.Run(() =>
        {
            using var client = server.AcceptTcpClient();
            using var secured = new SslStream(client.GetStream());
            secured.AuthenticateAsServer(certificate);
            // Reads only the request line, as the answer does not depend on the rest.
            while (secured.ReadByte() is >= 0 and not '\n')
            {
            }

            secured.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 302 Found\r\nLocation: http://{other.LocalEndpoint}/picture.png\r\nContent-Length: 0\r\n\r\n"));
            // The value only gives the test something to await, which also brings out an exception
            // from the server's side.
            return true;
        });
        // This test's own server is the one to trust; the sockets and the redirect are real.
        var trusting = new Http(() => new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            SslOptions = { RemoteCertificateValidationCallback = (_, _, _, _) => true },
        });

        var sent = trusting.Send(new WebCall("GET", $"https://{server.LocalEndpoint}/avatar"));
        app.Until(() => sent.IsCompleted);
        var answer = TestApp.Await(() => sent);

        Assert.True(TestApp.Await(() => served));
        Assert.Equal((0, false), (answer.StatusCode, other.Pending()));
        Assert.Contains("Refused the redirect", answer.Error);
    }

    private WebAnswer Send(WebCall call)
    {
        var sent = new Http().Send(call);
        // Frames keep running while the call is under way, where a plain wait would stop the app's
        // thread.
        app.Until(() => sent.IsCompleted);
        return TestApp.Await(() => sent);
    }

    /// <summary>Takes one request per answer, each on a connection of its own, and gives their texts with their bodies.</summary>
    private static Task<string[]> Answer(TcpListener listener, string[] responses) => Task.Run(() => responses.Select(response => Take(listener, response)).ToArray());

    private static string Take(TcpListener listener, string response)
    {
        using var client = listener.AcceptTcpClient();
        using var stream = client.GetStream();
        List<byte> bytes = [];
        // Reading byte by byte stops exactly at the blank line, so no part of the body is
        // swallowed. The end of the stream, -1, ends the loop too.
        while (bytes is not [.., (byte)'\r', (byte)'\n', (byte)'\r', (byte)'\n'] && stream.ReadByte() is >= 0 and var next)
            bytes.Add((byte)next);
        var head = Encoding.ASCII.GetString([.. bytes]);
        // Without a Content-Length the body counts as empty, and the read below returns at once.
        var length = head.Split("\r\n").FirstOrDefault(line => line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase)) is { } line
            ? int.Parse(line["Content-Length:".Length..], System.Globalization.CultureInfo.InvariantCulture)
            : 0;
        var body = new byte[length];
        stream.ReadExactly(body);
        // The answer goes out only after the whole request has been read; leaving the method then
        // closes the connection.
        stream.Write(Encoding.ASCII.GetBytes(response));
        return head + Encoding.UTF8.GetString(body);
    }

    /// <summary>Takes one multipart request, answers it with an error status and gives its text.</summary>
    private Task<string> Serve(Func<Stream, Stream> wrap) => Task.Run(() =>
    {
        using var client = server.AcceptTcpClient();
        using var stream = wrap(client.GetStream());
        List<byte> bytes = [];
        // A multipart body closes with its boundary and "--" before the line end, so the end is
        // found without the length. Another kind of request would keep this loop waiting until the
        // client hangs up.
        while (bytes is not [.., (byte)'-', (byte)'-', (byte)'\r', (byte)'\n'] && stream.ReadByte() is >= 0 and var next)
            bytes.Add((byte)next);
        stream.Write("HTTP/1.1 500 Broken\r\nContent-Length: 2\r\n\r\n{}"u8);
        return Encoding.UTF8.GetString([.. bytes]);
    });
}
