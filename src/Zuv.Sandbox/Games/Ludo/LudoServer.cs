/*
 * Handle sorts the Ludo client's requests: heartbeats, sign-ups, reconnections and departures have
 * cases of their own, and the rest are acknowledged and passed to Act if the connection holds a
 * seat. Greet and TurnAway answer a request for a seat, which is why its ackId travels along with
 * it. Replies are queued before the effects of a request, so the client reads its acknowledgement
 * first. CreateTable ties rules, dice and announcer to one seed, on which Reconnect relies to
 * repeat a deal.
 */
using System.Text.Json;
using Zuv.Sandbox.Catalogue;
using Zuv.Sandbox.Games.Tables;

namespace Zuv.Sandbox.Games.Ludo;

/// <summary>Reads the Ludo client's requests. Each is an event of its own name, and asks for an acknowledgement.</summary>
internal sealed class LudoServer(House house) : GameServer(house, GameCatalogue.Ludo)
{
    public override GameConnection Connect(Contestant? player)
    {
        var connection = base.Connect(player);
        // Queued before the caller holds the connection, hence ahead of the reply to any request.
        LudoWire.SendEvent(connection, "CONNECTION_SUCCESS", new { });
        return connection;
    }

    protected override void Handle(GameConnection connection, string eventName, JsonElement request, long? ackId)
    {
        // A missing or mistyped member reads as empty text or null, so a malformed request reaches
        // the cases below without throwing.
        var data = request.Member("data");
        switch (eventName)
        {
            case "HEART_BEAT":
                LudoWire.Reply(connection, ackId, new { Nid = data.Number("Nid") });
                break;
            case "SIGNUP" when connection.Player is { } player:
                SignUp(connection, player, FindTerms(data.Text("lobbyId")), ackId);
                break;
            // Only guests get here, as the case above takes those with a token. They are who they
            // claim to be and play on practice terms; an unknown or missing gameType means
            // CLASSIC.
            case "SIGNUP":
                var mode = data.Text("gameType") is var asked and (LudoRules.Dice or LudoRules.Number) ? asked : LudoRules.Classic;
                var guest = Guest(data.Text("userId"), data.Text("username"), data.Text("userProfile"));
                SignUp(connection, guest, PracticeTerms(mode, data.Number("maxPlayer")), ackId);
                break;
            case "RECONNECTION":
                Reconnect(connection, data.Text("userId"), data.Text("roomName"), ackId);
                break;
            case "LEAVE_TABLE":
                Leave(connection, ackId);
                break;
            default:
                LudoWire.Reply(connection, ackId, new { });
                // Unknown events and requests without a seat have had their acknowledgement by now
                // and go no further.
                if (HeldSeat(connection) is { } seat)
                    Act(seat, eventName, data);
                break;
        }
    }

    protected override Table CreateTable(TableTerms terms, int seed)
    {
        // One generator serves both deal and die. LudoRules draws the 24 numbers of a NUMBER match
        // in its constructor, so equal seeds give equal deals as long as nothing draws before it.
        // The upper bound is exclusive: rolls are 1 to 6.
        var random = new Random(seed);
        var rules = new LudoRules(terms.Mode, terms.Seats, () => random.Next(1, 7));
        return new(House, terms, seed, rules, table => new LudoAnnouncer(table, rules));
    }

    protected override void Greet(Seat seat, bool isReturning, long? ackId)
    {
        var table = seat.Table;
        LudoWire.Reply(seat.Connection!, ackId, LudoSnapshot.For(seat), seat.Contestant.Id, table.Id);
        // A client that returns while the table waits gets JOIN_TABLE again, and so do the others
        // seated; in later phases the snapshot is all that is sent here.
        if (isReturning && table.Phase == TablePhase.Waiting)
            table.Announcer.Joined(seat);
    }

    protected override void TurnAway(GameConnection connection, string reason, long? ackId)
    {
        // Only a reply takes away the client's "PLEASE WAIT", which would cover the alert.
        LudoWire.Reply(connection, ackId, new { isAbleToReconnect = false }, connection.Player?.Id ?? "");
        LudoWire.Alert(connection, reason);
    }

    private static void Act(Seat seat, string eventName, JsonElement data)
    {
        // The cast holds because CreateTable gives its tables no other announcer.
        var announcer = (LudoAnnouncer)seat.Table.Announcer;
        switch (eventName)
        {
            case "DICE_ANIMATION_STARTED":
                seat.Table.Turns.Roll(seat);
                break;
            case "MOVE_TOKEN" when data.Number("tokenMove") is { } token:
                seat.Table.Turns.Move(seat, token);
                break;
            // A racer has four tokens and TokenScore indexes them directly, so other numbers are
            // dropped here.
            case "SCORE_CHECK" when data.Number("tokenIndex") is int token and >= 0 and < 4:
                announcer.TokenScore(seat, token);
                break;
            case "EMOJI" when data.Number("emoji") is int emoji and >= 0:
                announcer.Emoji(seat, emoji);
                break;
        }
    }

    private static void Leave(GameConnection connection, long? ackId)
    {
        // Success even without a seat: the client goes back to the lobby only on this reply.
        LudoWire.Reply(connection, ackId, new { success = true, playerSeatIndex = connection.Seat?.Index ?? 0 });
        if (HeldSeat(connection) is { } seat)
            seat.Table.Leave(seat);
    }

    private void Reconnect(GameConnection connection, string claimedId, string tableId, long? ackId)
    {
        // The token's id outranks the claimed one. Without a token, only a claim with the guest
        // prefix counts; any other becomes the empty id.
        var playerId = connection.Player?.Id ?? (claimedId.StartsWith(GuestPrefix, StringComparison.Ordinal) ? claimedId : "");
        // Order matters, as the first match wins. A seat still held is given back, except when
        // play has begun and the client names another table; while the table waits, a different
        // name is ignored. The last two cases get only vacated seats, or none.
        switch (LastSeatOf(playerId))
        {
            case { Table.Phase: >= TablePhase.Playing, IsVacated: false } seat when seat.Table.Id != tableId:
                TurnAway(connection, Reasons.HasLeft, ackId);
                break;
            case { IsVacated: false } seat:
                Return(connection, seat, ackId);
                break;
            case { KnowsOutcome: false } seat:
                // The client dropped while it waited. It keeps the numbers that it was dealt, so the new table must deal the same.
                TakeSeat(connection, seat.Contestant, seat.Table.Terms, ackId, seat.Table.Seed);
                break;
            case var seat:
                TurnAway(connection, seat is null ? Reasons.Interrupted : Reasons.HasLeft, ackId);
                break;
        }
    }
}
