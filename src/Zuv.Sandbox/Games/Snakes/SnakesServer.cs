using System.Text.Json;
using Zuv.Sandbox.Catalogue;
using Zuv.Sandbox.Games.Tables;

namespace Zuv.Sandbox.Games.Snakes;

/// <summary>Reads the Snakes and Ladders client's requests. All are "req" events, named inside, and none is acknowledged.</summary>
internal sealed class SnakesServer : GameServer
{
    /// <summary>
    /// Players whose match the last stop cut short, until they confirm the news. A client that reconnects signs up just as
    /// a new one does, and must not be charged for a table that nobody chose.
    /// </summary>
    private readonly HashSet<string> interrupted;

    public SnakesServer(House house)
        : base(house, GameCatalogue.Snakes) => interrupted = [.. house.Office.Interrupted(Game)];

    protected override void Handle(GameConnection connection, string eventName, JsonElement request, long? ackId)
    {
        if (eventName != "req")
            return;
        var data = request.Member("data");
        var seat = HeldSeat(connection);
        switch (request.Text("en"))
        {
            case "HEART_BEAT":
                SnakesWire.Send(connection, "HEART_BEAT", new { });
                break;
            case "SIGNUP":
                SignUp(connection, data);
                break;
            case "DICE_ANIMATION_STARTED":
                seat?.Table.Turns.Roll(seat);
                break;
            case "MOVE" when data.Number("pawn") is { } pawn:
                seat?.Table.Turns.Move(seat, pawn - 1);
                break;
            case "LEAVE_TABLE":
                // Answered even without a seat: the client goes back to the lobby only on this message.
                SnakesWire.Send(connection, "LEAVE_TABLE", SnakesAnnouncer.Departure(connection.Seat, byChoice: true));
                seat?.Table.Leave(seat);
                break;
            case "WIN_CONFIRMATION":
                Confirm(connection);
                break;
        }
    }

    protected override Table CreateTable(TableTerms terms, int seed)
    {
        var random = new Random(seed);
        var rules = new SnakesRules(terms.Mode, terms.Seats, random.Next(SnakesBoard.All.Count), () => random.Next(1, 7));
        return new(House, terms, seed, rules, table => new SnakesAnnouncer(table, rules));
    }

    protected override void Greet(Seat seat, bool isReturning, long? ackId)
    {
        if (isReturning)
            ((SnakesAnnouncer)seat.Table.Announcer).Restore(seat);
    }

    protected override void TurnAway(GameConnection connection, string reason, long? ackId) => SnakesWire.Alert(connection, reason);

    /// <summary>A guest's sign-up names no mode, and the client's test mode then deals numbers rather than rolling a die.</summary>
    private static bool IsNumberMode(JsonElement data) => data.Member("mode").ValueKind != JsonValueKind.False;

    private void SignUp(GameConnection connection, JsonElement data)
    {
        var player = connection.Player ?? Guest(data.Text("userId"), data.Text("userName"), data.Text("userProfile"));
        var terms = connection.Player is null
            ? PracticeTerms(IsNumberMode(data) ? SnakesRules.ThreeNumber : SnakesRules.OneNumber, data.Number("playerCount"))
            : FindTerms(data.Text("lobbyId"));

        // Answered whatever follows: only this takes away the client's "Please Wait...".
        var mobileNumber = long.TryParse(player.Phone, out var phone) ? phone : 0;
        SnakesWire.Send(connection, "SIGNUP", new { userId = player.Id, userName = player.Name, userProfile = player.Avatar, mobileNumber });
        if (interrupted.Contains(player.Id))
            SnakesWire.Alert(connection, Reasons.Interrupted);
        else
            SignUp(connection, player, terms, ackId: null);
    }

    private void Confirm(GameConnection connection)
    {
        if (connection.Player is { } player)
            interrupted.Remove(player.Id);
        if (connection.Seat is { } seat && (seat.Table.Phase == TablePhase.Ended || seat.Racer.IsOut))
            seat.KnowsOutcome = true;
    }
}
