/*
 * Exercises SocketManager against the simulated server behind app.Wire, on a game clock that moves
 * only when a test steps it. Connect builds a manager in a child scope and writes its events into
 * the shared list heard, so one comparison checks both content and order. The wire can refuse,
 * fall silent, lag, withhold or inject frames, and it records attempts and handshakes. A manager
 * starts connecting on construction, and its events arrive as app.Wait, app.Step or app.Until run
 * frames.
 */
using Zuv.Engine;
using Zuv.Testing;

namespace Zuv.Platform.Tests.Sockets;

public sealed class SocketManagerTests : IDisposable
{
    private const string Ludo = "http://localhost/ludo";
    private const string Heartbeat = """{"data":{"Nid":1}}""";

    private readonly TestApp app = new TestApp().Start();
    private readonly List<string?> heard = [];
    /// <summary>
    /// A child scope lets a test end the socket's lifetime while the app runs on.
    /// </summary>
    private readonly Scope scope;

    public SocketManagerTests() => scope = app.Stage.AppScope.CreateChild();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The path gains /socket.io/ unless it has it already, http turns into ws, and an existing
    /// query stays in front. An empty address or another scheme makes no attempt at all, yet still
    /// reports an error.
    /// </summary>
    [Theory]
    [InlineData("http://host:3000", "ws://host:3000/socket.io/?EIO=4&transport=websocket")]
    [InlineData("https://host/ludo/", "wss://host/ludo/socket.io/?EIO=4&transport=websocket")]
    [InlineData("wss://host/ludo/socket.io?v=2", "wss://host/ludo/socket.io/?v=2&EIO=4&transport=websocket")]
    [InlineData("", null)]
    [InlineData("file:///etc/passwd", null)]
    public void An_address_is_completed_or_reported_as_an_error(string url, string? expected)
    {
        // Refusing the connection makes the usable addresses end in one error too, so the same
        // assertion fits all rows.
        app.Wire.Refuses = true;
        Connect(url: url);
        app.Wait(0.1);
        Assert.Equal(expected, app.Wire.Attempts.SingleOrDefault()?.AbsoluteUri);
        Assert.StartsWith("error", Assert.Single(heard));
    }

    [Fact]
    public void Opening_twice_gives_one_socket_and_emits_before_it_is_open_are_dropped()
    {
        var socket = Connect();
        socket.Open();
        socket.Emit("HEART_BEAT", Heartbeat);
        app.Wait(0.1);
        socket.Open();
        app.Wait(60);

        Assert.Equal(["connected"], heard);
        // A single null stands for one handshake without auth data, so neither extra Open led to a
        // second.
        Assert.Equal([null], app.Wire.Handshakes);
        Assert.Empty(app.Wire.Requests);
    }

    /// <summary>
    /// Only Close reports a reason and allows a later Open. Dispose and the end of the scope are
    /// silent and final.
    /// </summary>
    [Theory]
    [InlineData("close", "io client disconnect")]
    [InlineData("dispose", null)]
    [InlineData("end of scope", null)]
    public void After_closing_nothing_is_delivered_or_reopened(string how, string? reported)
    {
        var socket = Connect(reconnection: true);
        // The socket is shut from inside its own event handler, the hardest moment, with another
        // event queued behind it.
        socket.On("last", _ => (how switch { "close" => socket.Close, "dispose" => socket.Dispose, _ => (Action)scope.Stop })());
        app.Wait(0.1);
        heard.Clear();

        app.Wire.Inject("last", "null");
        app.Wire.Inject("news", "1");
        socket.Emit("HEART_BEAT", Heartbeat, heard.Add);
        app.Wait(60);
        Assert.Equal(reported, heard.SingleOrDefault());
        // Sixty seconds outlast the reconnection delays, so a single attempt shows that
        // reconnection was given up.
        Assert.Equal((1, 0), (app.Wire.Attempts.Count, app.Wire.OpenLinks));

        socket.Open();
        app.Wait(0.1);
        Assert.Equal(how == "close", socket.IsOpen);
    }

    [Fact]
    public void A_silent_server_is_given_up_at_the_ping_deadline_and_a_hanging_attempt_at_the_timeout()
    {
        var socket = Connect();
        app.Wait(0.1);
        app.Wire.IsSilent = true;
        // The silence is noticed between 19.5 and 20.5 seconds after it began. The server stays
        // silent afterwards, so the new attempt hangs until its own limit, which falls within 10.1
        // seconds.
        app.Wait(19.5);
        Assert.True(socket.IsOpen);
        app.Wait(1);
        socket.Open();
        app.Wait(10.1);
        Assert.Equal(["connected", "ping timeout", "error: timeout"], heard);
        Assert.Equal(0, app.Wire.OpenLinks);
    }

    [Fact]
    public void Reconnection_backs_off_to_its_longest_delay_and_starts_afresh_after_a_success()
    {
        var socket = Connect(reconnection: true);
        app.Wait(0.1);
        app.Wire.Refuses = true;
        app.Wire.Drop();
        // The delay doubles from 1 and stops at 5 instead of reaching 8.
        foreach (var delay in new[] { 1, 2, 4, 5, 5 })
            AssertNextAttemptAfter(delay);

        app.Wire.Refuses = false;
        socket.Open();
        app.Wait(10);
        // One first attempt, five retries and the manual Open make 7. The ten seconds before this
        // outlast the pending 5 second retry, so an uncancelled one would have counted as an
        // eighth.
        Assert.Equal((7, 1), (app.Wire.Attempts.Count, app.Wire.OpenLinks));
        app.Wire.Drop();
        AssertNextAttemptAfter(1);
    }

    [Fact]
    public void A_refusal_is_not_retried_and_the_next_opening_reads_the_token_afresh()
    {
        var tries = 0;
        var socket = new SocketManager(scope, Ludo, new SocketOptions { Reconnection = true, Auth = () => new { token = $"t{++tries}" } });
        // Thirty seconds exceed the longest reconnection delay, so a retry would have left a
        // second handshake by now.
        app.Wait(30);
        socket.Open();
        app.Wait(0.1);
        // The second token proves two things: the first attempt left the socket shut, as Open does
        // nothing on an open one, and Auth is called anew for an attempt.
        Assert.Equal(["""{"token":"t1"}""", """{"token":"t2"}"""], app.Wire.Handshakes);
    }

    [Fact]
    public void After_a_refusal_the_server_is_asked_again_ever_more_slowly_unless_the_player_asks_and_a_welcome_starts_afresh()
    {
        app.Wire.RefusesWith = """{"message":"No entry"}""";
        // The backoff lives outside the managers and is shared by them, which is how the wait
        // survives the replacement of a refused socket.
        var backoff = new RefusalBackoff { RandomizationFactor = 0 };
        var refused = new List<double>();
        var socket = Replaceable();

        // Asked every second, and replaced after the first refusal, as the games do.
        scope.InvokeRepeating(() => socket.Open(), 0, 1);
        app.Until(() => refused.Count == 1);
        socket.Dispose();
        socket = Replaceable();
        app.Wait(100);
        // The gaps add up to 95 seconds, so 100 seconds hold five more refusals, and the next
        // would come at 125.
        Assert.Equal([5, 10, 20, 30, 30], refused.Zip(refused.Skip(1), (first, next) => Math.Round(next - first, 1)));

        backoff.Waive();
        socket.Open();
        app.Wait(0.1);
        Assert.Equal(7, refused.Count);

        app.Wire.RefusesWith = null;
        backoff.Waive();
        // The repeating call asks within a second, and after the waiver nothing holds it back.
        app.Wait(1.1);
        Assert.True(socket.IsOpen);
        app.Wire.RefusesWith = """{"message":"No entry"}""";
        socket.Close();
        // The repeating call asks again within a second of closing, and the second refusal follows
        // 5 seconds later, inside the 8. Had the welcome not reset the growth, the gap would be
        // longer.
        app.Wait(8);
        Assert.Equal(5, Math.Round(refused[^1] - refused[^2], 1));

        SocketManager Replaceable()
        {
            var manager = new SocketManager(scope, Ludo, new SocketOptions { AfterRefusal = backoff });
            manager.OnError<SocketError>(_ => refused.Add(app.Stage.Time));
            return manager;
        }
    }

    /// <summary>A record that wants more than the server sent keeps its defaults, and the player still reads the server's words.</summary>
    [Theory]
    [InlineData("""{"message":"No entry","data":{"code":401,"content":"Sign in again."}}""", "No entry", "Sign in again.")]
    [InlineData("""{"message":"No entry","data":"Sign in again."}""", "No entry", null)]
    [InlineData("""{"message":"No entry","data":{"code":"E401","content":"Sign in again."}}""", "No entry", null)]
    [InlineData("""{"message":"No entry","data":[]}""", "No entry", null)]
    [InlineData("\"No entry\"", "No entry", null)]
    [InlineData("""{"data":{}}""", "", null)]
    public void A_refusal_whose_additions_are_of_another_shape_keeps_its_message(string refusal, string message, string? content)
    {
        app.Wire.RefusesWith = refusal;
        Detailed? error = null;
        // A bare string becomes the message, and a missing message becomes empty text. Where code
        // is "E401", content is lost too although its own value fits: data is taken whole or not
        // at all.
        new SocketManager(scope, Ludo, new SocketOptions()).OnError<Detailed>(failure => error = failure);
        app.Wait(0.1);
        Assert.Equal((true, message, content), (error!.IsRefusal, error.message, error.data?.content));
    }

    [Theory]
    [InlineData(true, "No entry")]
    [InlineData(false, "Unable to connect to the remote server")]
    public void A_refusal_is_told_apart_from_an_attempt_that_fails_on_its_way(bool refuses, string message)
    {
        (app.Wire.RefusesWith, app.Wire.Refuses) = (refuses ? """{"message":"No entry"}""" : null, !refuses);
        // Exactly one of the two switches is on: either the server answers with a refusal, or the
        // connection fails before any answer.
        SocketError? error = null;
        new SocketManager(scope, Ludo, new SocketOptions()).OnError<SocketError>(failure => error = failure);
        app.Wait(0.1);
        Assert.Equal((refuses, message), (error!.IsRefusal, error.message));
    }

    [Fact]
    public void Broken_frames_do_not_stop_those_behind_them()
    {
        Connect();
        app.Wait(0.1);
        // These are cut-off or empty frames, events without a name, acknowledgements nobody asked
        // for or with a number too large for an int, a broken opening and a binary event. None may
        // raise an error, close the socket or reach a handler.
        string[] broken = ["", "x", "4", "42", "42[", "42{}", "42null", "42[]", "42[null]", "4399[1]", "4399999999999[]", "0{", "40[]", "451-[\"news\"]"];
        Array.ForEach(broken, app.Wire.InjectFrame);
        // An unpaired surrogate is not valid text. Of this frame and the next, which has no
        // argument, only one is heard, as null.
        app.Wire.InjectFrame("""42["news","\ud800"]""");
        app.Wire.InjectFrame("""42["news"]""");
        app.Wire.Inject("news", """{"data":1}""");
        app.Wait(0.1);
        Assert.Equal(["connected", null, """{"data":1}"""], heard);
    }

    [Fact]
    public void Replies_can_be_late_or_come_in_a_burst_and_each_finds_its_request()
    {
        var socket = Connect();
        app.Wait(0.1);
        heard.Clear();
        // The reply is due at 0.5 seconds, so it is absent at 0.45 and there at 0.55.
        app.Wire.Lag = 0.5;
        socket.Emit("HEART_BEAT", Heartbeat, _ => heard.Add("late"));
        app.Wait(0.45);
        Assert.Empty(heard);
        app.Wait(0.1);

        app.Wire.Withhold();
        // Without an answer SIGNUP is never acknowledged; if replies were matched by order instead
        // of by number, its callback would take the one for LEAVE_TABLE.
        app.Wire.Intercept("SIGNUP");
        app.Wire.Intercept("LEAVE_TABLE", "left");
        socket.Emit("SIGNUP", "{}", _ => heard.Add("never"));
        socket.Emit("LEAVE_TABLE", "{}", heard.Add);
        app.Wire.InjectText("news", "held");
        app.Wait(3);
        Assert.Equal(["late"], heard);
        app.Wire.Release();
        // One frame delivers all that was withheld, in the order it was sent.
        app.Step();
        Assert.Equal(["late", "left", "held"], heard);
    }

    [Fact]
    public void A_guest_reaches_the_first_turn_at_a_sandbox_table()
    {
        var socket = Connect(url: "http://localhost/snakes");
        socket.On("res", heard.Add);
        app.Until(() => socket.IsOpen);
        socket.Emit("req", """{"en":"SIGNUP","data":{}}""");
        // The event is called req, and the wire finds the request by the en value inside it.
        Assert.Single(app.Wire.Received("SIGNUP"));
        app.Until(() => heard.Exists(message => message!.Contains("TURN_INFO")), seconds: 30);
    }

    /// <summary>
    /// An int code is what makes "E401" unfit, and properties take the place of fields here.
    /// </summary>
    private sealed class Detailed : SocketError
    {
        public Detail? data { get; set; }

        public sealed class Detail
        {
            public int code { get; set; }

            public string? content { get; set; }
        }
    }

    private SocketManager Connect(bool reconnection = false, string url = Ludo)
    {
        // Without randomness the reconnection delays are exact enough to be asserted.
        var socket = new SocketManager(scope, url, new SocketOptions { Reconnection = reconnection, RandomizationFactor = 0 });
        socket.Connected += () => heard.Add("connected");
        socket.Disconnected += heard.Add;
        socket.OnError<SocketError>(error => heard.Add($"error: {error.message}"));
        socket.On("news", heard.Add);
        return socket;
    }

    /// <summary>
    /// Must be called right after the drop or the failed attempt, because the delay is measured
    /// from the current time. If no attempt comes, the loop ends after 10 seconds and the range
    /// fails. The extra 0.05 allows for an attempt that has to wait for the next frame.
    /// </summary>
    private void AssertNextAttemptAfter(double seconds)
    {
        var (start, attempts) = (app.Stage.Time, app.Wire.Attempts.Count);
        while (app.Wire.Attempts.Count == attempts && app.Stage.Time < start + 10)
            app.Step();
        Assert.InRange(app.Stage.Time - start, seconds, seconds + 0.05);
    }
}
