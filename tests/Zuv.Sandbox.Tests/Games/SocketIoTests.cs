/*
 * Checks the servers over real sockets, below the level of the other match tests. One test runs a
 * Node script as a separate client and compares its printed JSON report; the other writes raw
 * Socket.IO frames by hand through Send and Receive, to see that a bad peer is cut off and its
 * seat freed. Both share the patience token, which bounds the waiting on the script and the
 * socket.
 */
using System.Diagnostics;
using System.Net.WebSockets;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json.Nodes;
using Zuv.Sandbox.Tests.Support;

namespace Zuv.Sandbox.Tests.Games;

public sealed class SocketIoTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case has its own 60 seconds.
    /// </summary>
    private readonly CancellationTokenSource patience = new(TimeSpan.FromSeconds(60));

    public void Dispose() => patience.Dispose();

    [Fact]
    public async Task The_reference_client_connects_is_answered_in_order_stays_alive_and_reads_refusals()
    {
        await using var rig = await GameRig.Start(Backend.Options with { PingInterval = TimeSpan.FromSeconds(1) });
        var origin = rig.Host.Address.GetLeftPart(UriPartial.Authority);
        string[] arguments = [Script(), origin, GameRig.Offer("DICE").Id, GameRig.Offer("1 NUMBER").Id];
        using var node = Process.Start(new ProcessStartInfo("node", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["ZUV_TOKEN"] = rig.NewPlayer("आशा").Token },
        })!;
        // Killing the process closes its output, so the reads below end instead of waiting for
        // ever; being declared after node, the registration is disposed before it.
        await using var stop = patience.Token.Register(node.Kill);
        var (output, errors) = (await node.StandardOutput.ReadToEndAsync(), await node.StandardError.ReadToEndAsync());

        Assert.True(output != "", $"The script printed nothing. Has npm install run in tests/interop?\n{errors}");
        // Both sides are parsed and printed again, so layout and escaping do not matter, but the
        // order of the properties does.
        Assert.Equal(
            JsonNode.Parse("""
                {
                  "ludo": { "greeting": "CONNECTION_SUCCESS", "order": "acknowledged,JOIN_TABLE", "name": "आशा", "nid": 7 },
                  "snakes": "आशा",
                  "guest": "अतिथि",
                  "forged": { "message": "Authentication error", "data": { "code": 401, "content": "Please sign in again." } },
                  "namespace": { "message": "Invalid namespace" }
                }
                """)!.ToJsonString(),
            JsonNode.Parse(output)!.ToJsonString());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("41")]
    [InlineData("42[")]
    [InlineData("42{}")]
    [InlineData("42[7]")]
    [InlineData("nonsense")]
    public async Task A_peer_that_falls_silent_says_goodbye_or_talks_nonsense_is_closed_and_gives_up_its_seat(string? frame)
    {
        // With a bad frame the ping interval of 600 seconds outlasts the 60 seconds of patience,
        // so only the frame can cause the close; with null, pings come each second and go
        // unanswered.
        await using var rig = await GameRig.Start(Backend.Options with { PingInterval = TimeSpan.FromSeconds(frame is null ? 1 : 600) });
        var account = rig.NewPlayer();
        using var socket = new ClientWebSocket { Options = { Proxy = null } };
        await socket.ConnectAsync(new($"ws://{rig.Host.Address.Authority}/snakes/socket.io/?EIO=4&transport=websocket"), patience.Token);
        await Send(socket, $$"""40{"token":"{{account.Token}}"}""");
        // The request is JSON text inside a JSON string, hence the escaped quotes; three dollar
        // signs make only triple braces a hole, so the doubled closing braces stay literal.
        await Send(socket, $$$"""42["req","{\"en\":\"SIGNUP\",\"data\":{\"lobbyId\":\"{{{GameRig.Offer("1 NUMBER").Id}}}\"}}"]""");
        // Waits until the player is seated, as otherwise there would be no seat to give up; a
        // hang-up before that makes Contains throw and fails the test.
        while (!(await Receive(socket))!.Contains("CREATE_TABLE"))
        {
        }

        Assert.NotNull(rig.Host.Games.SnakesMatchOf(account.Id));
        if (frame is not null)
            await Send(socket, frame);
        // The only frame allowed before the close is "2", the Engine.IO ping, and it is left
        // unanswered on purpose.
        while (await Receive(socket) is { } ping)
            Assert.Equal("2", ping);

        // On a time-out the socket is cut a moment before the seat is freed.
        Assert.True(SpinWait.SpinUntil(() => rig.Host.Games.SnakesMatchOf(account.Id) is null, TimeSpan.FromSeconds(30)));
    }

    /// <summary>
    /// The compiler fills in this source file's path, so the script is found in tests/interop
    /// wherever the tests are run from.
    /// </summary>
    private static string Script([CallerFilePath] string source = "") =>
        Path.GetFullPath("../../interop/reference-client.cjs", Path.GetDirectoryName(source)!);

    private Task Send(WebSocket socket, string frame) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, endOfMessage: true, patience.Token);

    /// <summary>Null once the server has hung up.</summary>
    private async Task<string?> Receive(WebSocket socket)
    {
        var buffer = new byte[16 * 1024];
        try
        {
            var frame = await socket.ReceiveAsync(buffer, patience.Token);
            // A close frame is not text, and so gives null.
            return frame.MessageType == WebSocketMessageType.Text ? Encoding.UTF8.GetString(buffer, 0, frame.Count) : null;
        }
        catch (WebSocketException)
        {
            // A connection cut without a close frame also counts as hung up; a cancellation is not
            // caught here, so running out of patience fails the test.
            return null;
        }
    }
}
