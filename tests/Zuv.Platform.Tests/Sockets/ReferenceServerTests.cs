/*
 * Runs the socket client against a Node process, so that sign-in, ordering, refusals, reconnection
 * and closing meet a real peer. The constructor starts the process and reads the rest of its
 * address from the first line it prints; Connect then builds a SocketManager, which starts
 * connecting without a call to Open. Await steps frames until a condition holds, and app.Wait is
 * what moves the game's clock past delays. What arrives is gathered in the shared list heard, in
 * order of arrival.
 */
using System.Diagnostics;
using Zuv.Testing;

namespace Zuv.Platform.Tests.Sockets;

/// <summary>The client, over a real WebSocket, against the reference server in <c>tests/interop</c>.</summary>
public sealed class ReferenceServerTests : IDisposable
{
    private readonly TestApp app = new TestApp { Sockets = new WebSocketTransport() }.Start();
    private readonly Process server;
    private readonly List<string?> heard = [];
    private readonly string url;

    public ReferenceServerTests()
    {
        var script = Path.Combine(Toolkit.RepositoryRoot, "tests", "interop", "reference-server.cjs");
        server = Process.Start(new ProcessStartInfo("node", [script]) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        // ReadLine blocks until the server has printed its port, so no test connects too early. It
        // gives null when the process ends without printing, for instance when its modules are not
        // installed.
        url = $"http://127.0.0.1:{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Run npm install in tests/interop.")}";
    }

    public void Dispose()
    {
        app.Dispose();
        // One test has killed the server already; a second Kill does nothing to a process that has
        // exited.
        server.Kill();
        server.Dispose();
    }

    [Fact]
    public void It_signs_in_is_answered_in_order_and_answers_pings()
    {
        var socket = Connect(url + "?room=7", new SocketOptions { Auth = () => new { token = "secret" } }, "welcome", "number");
        var pongs = "";
        socket.On("pongs", count => pongs = count);
        Await(() => heard.Count == 1);
        Assert.Equal($$"""{"auth":{"token":"secret"},"room":"7","id":"{{socket.Id}}"}""", heard[0]);

        // Quotes, a line break, an emoji outside the basic plane and 100,000 signs of three UTF-8
        // bytes each make a message of over 300,000 bytes that must come back unchanged.
        var text = "{\"name\":\"आशा 🎲\"}\n" + new string('₹', 100_000);
        heard.Clear();
        socket.Emit("echo", text, heard.Add);
        socket.Emit("count", 300);
        socket.Emit("echo", new { last = true }, heard.Add);
        // One echo, 300 numbers and the last echo make 302. A pong count beyond 1 shows that the
        // connection outlived more than one ping.
        Await(() => heard.Count == 302 && pongs is not ("" or "1"));
        Assert.Equal([text, .. Enumerable.Range(1, 300).Select(number => $"{number}"), """{"last":true}"""], heard);
    }

    [Fact]
    public void A_refusal_carries_the_servers_data()
    {
        Refusal? refusal = null;
        var socket = Connect(url, new SocketOptions { Auth = () => new { token = "expired" } });
        // The handler is added before the first frame runs, so the refusal cannot be missed.
        socket.OnError<Refusal>(error => refusal = error);
        Await(() => refusal is not null);
        Assert.Equal(("Authentication error", new Detail(401, "Please sign in again."), true), (refusal!.message, refusal.data, refusal.IsRefusal));
        Assert.False(socket.IsOpen);
    }

    [Fact]
    public void A_refused_client_asks_again_only_when_its_wait_has_passed_or_the_player_asks()
    {
        var (backoff, refusals) = (new RefusalBackoff { RandomizationFactor = 0 }, 0);
        var socket = Connect(url, new SocketOptions { Auth = () => new { token = "expired" }, AfterRefusal = backoff });
        socket.OnError<Refusal>(_ => refusals++);
        Await(() => refusals == 1);

        socket.Open();
        // The clock stands still here, so a second of real time must bring no second refusal,
        // although Open was called.
        Assert.False(SpinWait.SpinUntil(
            () =>
            {
                app.Stage.Step();
                return refusals > 1;
            },
            TimeSpan.FromSeconds(1)));
        // The first wait is 5 seconds of game time. No further Open is called before the second
        // refusal comes.
        app.Wait(5.1);
        Await(() => refusals == 2);

        backoff.Waive();
        socket.Open();
        Await(() => refusals == 3);
        // The waits run 5, 10, 20: Waive skips the one in progress but does not set the growth
        // back.
        Assert.Equal(20, Math.Round(backoff.Remaining));
    }

    [Fact]
    public void It_returns_after_a_break_and_reports_a_dismissal_and_a_server_that_is_gone()
    {
        var socket = Connect(url, new SocketOptions { Reconnection = true });
        socket.Disconnected += heard.Add;
        socket.OnError<SocketError>(_ => heard.Add("error"));
        Await(() => socket.IsOpen);

        socket.Emit("break");
        Await(() => !socket.IsOpen);
        // Await holds the clock still, so the reconnection delay passes only through this wait.
        app.Wait(1.6);
        Await(() => socket.IsOpen);
        socket.Emit("dismiss");
        Await(() => !socket.IsOpen);

        server.Kill();
        // Kill returns before the process is gone; without this wait Open might still reach the
        // server.
        server.WaitForExit();
        socket.Open();
        Await(() => heard.Count == 3);
        Assert.Equal(["transport close", "io server disconnect", "error"], heard);
    }

    [Fact]
    public void What_was_sent_just_before_closing_still_arrives()
    {
        var (witness, leaver) = (Connect(url, new SocketOptions(), "heard"), Connect(url, new SocketOptions()));
        // Both must be open first, because an emit on a socket that is not open is dropped.
        Await(() => witness.IsOpen && leaver.IsOpen);
        leaver.Emit("farewell", "goodbye");
        leaver.Dispose();
        Await(() => heard.Count == 2);
        // The reason shows that the server got a proper goodbye after the message, not a cut
        // connection.
        Assert.Equal(["goodbye", "client namespace disconnect"], heard);
    }

    private SocketManager Connect(string address, SocketOptions options, params string[] events)
    {
        var socket = new SocketManager(app.Stage.AppScope, address, options);
        Array.ForEach(events, name => socket.On(name, heard.Add));
        return socket;
    }

    /// <summary>Runs frames while the game's clock stands still, so that a busy machine cannot miss a deadline.</summary>
    private void Await(Func<bool> condition) => Assert.True(
        SpinWait.SpinUntil(
            () =>
            {
                app.Stage.Step();
                return condition();
            },
            TimeSpan.FromSeconds(20)),
        $"Heard only: {string.Join(", ", heard.Take(5))}");

    public sealed record Detail(int code, string content);

    public sealed class Refusal : SocketError
    {
        /// <summary>
        /// A field rather than a property, which the error reader has to fill too.
        /// </summary>
        public Detail? data;
    }
}
