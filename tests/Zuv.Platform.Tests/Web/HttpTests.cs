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
        Assert.Equal((500, "{}", true), (answer.StatusCode, answer.Text, answer.Error is not null));
    }

    [Fact]
    public void A_server_with_an_untrusted_certificate_gets_nothing()
    {
        using var key = ECDsa.Create();
        using var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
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

    private WebAnswer Send(WebCall call)
    {
        var sent = new Http().Send(call);
        app.Until(() => sent.IsCompleted);
        return TestApp.Await(() => sent);
    }

    /// <summary>Takes one multipart request, answers it with an error status and gives its text.</summary>
    private Task<string> Serve(Func<Stream, Stream> wrap) => Task.Run(() =>
    {
        using var client = server.AcceptTcpClient();
        using var stream = wrap(client.GetStream());
        List<byte> bytes = [];
        while (bytes is not [.., (byte)'-', (byte)'-', (byte)'\r', (byte)'\n'] && stream.ReadByte() is >= 0 and var next)
            bytes.Add((byte)next);
        stream.Write("HTTP/1.1 500 Broken\r\nContent-Length: 2\r\n\r\n{}"u8);
        return Encoding.UTF8.GetString([.. bytes]);
    });
}
