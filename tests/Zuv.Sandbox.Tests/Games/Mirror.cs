/*
 * Keeps what a client window would know and lets a test compare it with the server's own view of
 * the match. The rig calls Read, which drains the inbox, has the subclass unwrap and handle each
 * message, and records it under its name. Subclasses keep Sides, MovesLeft and the result up to
 * date and answer through Emit. Reconnect swaps the connection but keeps the board until the
 * seating reply replaces it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Zuv.Sandbox.Games;

namespace Zuv.Sandbox.Tests.Games;

/// <summary>A client without a screen: it keeps a board from the messages alone, by the rules that the real client applies.</summary>
internal abstract class Mirror(Func<GameConnection> connect, Func<string, MatchView?> truth)
{
    private readonly List<(string Name, JsonNode Data)> received = [];

    /// <summary>
    /// The connection opens during construction, before Launch sends anything.
    /// </summary>
    public GameConnection Connection { get; private set; } = connect();

    /// <summary>Whether it rolls and moves as soon as it may.</summary>
    public bool Plays { get; set; } = true;

    public string OwnId { get; protected set; } = "";

    public int OwnSeat { get; protected set; }

    /// <summary>The own prize in rupees, once the result has come.</summary>
    public decimal? Prize { get; protected set; }

    public string? Alert { get; protected set; }

    /// <summary>
    /// Looked up afresh at each use by the id the server gave, so it needs a seated window but not
    /// an open connection.
    /// </summary>
    public MatchView Truth => truth(OwnId)!;

    public List<string> Names => [.. received.Select(message => message.Name)];

    protected Dictionary<int, Side> Sides { get; } = [];

    public JsonNode Last(string name) => received.Last(message => message.Name == name).Data;

    public abstract void Launch(string claimedId);

    public abstract void Roll();

    public abstract void Move(int token);

    public abstract void Leave();

    public void Reconnect()
    {
        Connection.Close();
        Connection = connect();
        // From here on Names and Last cover only the new connection.
        received.Clear();
        AskToReturn();
    }

    /// <summary>Handles what has arrived, and tells whether anything had.</summary>
    public bool Read()
    {
        var before = received.Count;
        while (Connection.Inbox.TryRead(out var message))
        {
            var (name, data) = Unwrap(message);
            received.Add((name, data));
            Handle(name, data);
        }

        return received.Count > before;
    }

    public void AssertShowsTruth()
    {
        // Players who are out are skipped, since the window drops them from Sides too. Both lists
        // must agree in seat order, not just in content.
        var playing = Truth.Seats.Where(seat => !seat.IsOut).ToList();
        Assert.Equal(
            playing.Select(seat => $"{seat.SeatIndex}: {string.Join(' ', seat.Tokens)}, {seat.Score} points, {seat.MissedTurns} missed"),
            Sides.OrderBy(side => side.Key)
                .Select(side => $"{side.Key}: {string.Join(' ', side.Value.Tokens)}, {side.Value.Score} points, {side.Value.Missed} missed"));
        // MovesLeft is compared only while the own seat still plays and its mode counts moves.
        if (playing.Find(seat => seat.SeatIndex == OwnSeat)?.MovesLeft is { } movesLeft)
            Assert.Equal(movesLeft, MovesLeft);
    }

    protected int MovesLeft { get; set; }

    protected abstract void AskToReturn();

    protected abstract (string Name, JsonNode Data) Unwrap(ServerMessage message);

    protected abstract void Handle(string name, JsonNode data);

    /// <summary>
    /// Serialized twice, because the server expects a JSON string containing JSON: {"a":1} travels
    /// as "{\"a\":1}".
    /// </summary>
    protected void Emit(string eventName, object request, long? ackId = null) =>
        Connection.Send(eventName, JsonSerializer.Serialize(JsonSerializer.Serialize(request)), ackId);

    /// <summary>Moves the first token that the client would let the player tap.</summary>
    protected void Choose(Func<int, bool> fits)
    {
        // FindIndex gives -1 when no token fits, and then nothing is sent.
        if (Plays && Array.FindIndex(Sides[OwnSeat].Tokens, position => fits(position)) is >= 0 and var token)
            Move(token);
    }

    protected void SetScores(JsonNode scores)
    {
        // Each scored seat must already be in Sides, or the lookup throws.
        foreach (var entry in scores.AsArray())
            Sides[entry.Int("seatIndex")].Score = entry.Int("score");
    }

    protected sealed record Side(int[] Tokens)
    {
        public int Score { get; set; }

        public int Missed { get; set; }
    }
}

internal static class JsonValues
{
    /// <summary>
    /// A missing field throws instead of reading as 0, so a message that lacks one fails the test.
    /// </summary>
    public static int Int(this JsonNode? node, string name) => (int)node![name]!;

    public static bool Is(this JsonNode? node, string name) => (bool)node![name]!;

    public static int[] Ints(this JsonNode? node, string name) => node![name].Deserialize<int[]>()!;
}
