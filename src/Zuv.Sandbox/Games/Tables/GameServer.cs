using System.Text.Json;
using Zuv.Sandbox.Catalogue;
using Zuv.Sandbox.Games.Rules;
using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.Games.Tables;

/// <summary>One game's tables, and the way to a seat at them. A subclass reads that game's requests.</summary>
internal abstract class GameServer(House house, Game game)
{
    protected const string GuestPrefix = "guest-";

    private readonly List<Table> tables = [];
    private readonly Dictionary<string, Seat> lastSeats = [];

    public Game Game => game;

    protected House House => house;

    public virtual GameConnection Connect(Contestant? player) => new(this, player);

    /// <summary>Both clients send their request as one text argument that holds JSON.</summary>
    public void Receive(GameConnection connection, string eventName, string argument, long? ackId)
    {
        if (JsonReading.Parse(argument) is not { ValueKind: JsonValueKind.String } text
            || JsonReading.Parse(text.GetString()) is not { } request)
        {
            Console.Error.WriteLine($"{game.Title}: dropped a request whose argument is not a text that holds JSON.");
            return;
        }

        lock (house.Gate)
        {
            if (!connection.IsClosed)
                Guard(connection.Seat?.Table, () => Handle(connection, eventName, request, ackId));
        }
    }

    public void Closed(GameConnection connection)
    {
        lock (house.Gate)
        {
            if (HeldSeat(connection) is { } seat)
                seat.Table.Drop(seat);
        }
    }

    public void Tick()
    {
        lock (house.Gate)
        {
            foreach (var table in tables)
                Guard(table, table.Agenda.RunDue);
            tables.RemoveAll(table => table.Phase == TablePhase.Ended);
        }
    }

    public MatchView? MatchOf(string playerId)
    {
        lock (house.Gate)
            return LastSeatOf(playerId) is { IsVacated: false } seat ? seat.Table.View() : null;
    }

    protected abstract void Handle(GameConnection connection, string eventName, JsonElement request, long? ackId);

    protected abstract Table CreateTable(TableTerms terms, int seed);

    /// <summary>Answers a sign-up that got a seat. A returning player is also shown where the table stands.</summary>
    protected abstract void Greet(Seat seat, bool isReturning, long? ackId);

    /// <summary>Tells a connection why it has no seat, in a dialog whose button leads back to the lobby.</summary>
    protected abstract void TurnAway(GameConnection connection, string reason, long? ackId);

    /// <summary>The seat for which a connection speaks now; none once it has been dismissed or replaced.</summary>
    protected static Seat? HeldSeat(GameConnection connection) => connection.Seat?.Connection == connection ? connection.Seat : null;

    /// <summary>A guest's id is made from what they claim, but can never be that of a player with a wallet.</summary>
    protected static Contestant Guest(string claimedId, string name, string avatar) =>
        new(GuestPrefix + Ids.Of(claimedId), name, avatar);

    protected static TableTerms PracticeTerms(string mode, int? seats) => new(mode, seats == 4 ? 4 : 2);

    protected TableTerms? FindTerms(string tableId) =>
        GameCatalogue.TableById(tableId) is { } offer && offer.Game == game ? new(offer.Mode.Name, offer.Seats, offer) : null;

    protected Seat? LastSeatOf(string playerId) => lastSeats.GetValueOrDefault(playerId);

    /// <summary>Takes a player back to the match that they are in, or whose end they have not seen; otherwise to a new one.</summary>
    protected void SignUp(GameConnection connection, Contestant player, TableTerms? terms, long? ackId)
    {
        var last = LastSeatOf(player.Id) is { IsVacated: false } seat ? seat : null;
        if (last is { Table.Phase: < TablePhase.Playing } && terms is not null && last.Table.Terms != terms)
        {
            last.Table.Dismiss(last, Reasons.HasLeft);
            last.Table.Leave(last);
            last = null;
        }

        if (last is null || (last.KnowsOutcome && connection.Seat != last))
            TakeSeat(connection, player, terms, ackId);
        else if (last is { Table.Phase: TablePhase.Playing, Racer.IsOut: false } && terms is not null && terms.Mode != last.Table.Terms.Mode)
            TurnAway(connection, Reasons.StillPlaying(last.Table.Terms.Mode), ackId); // A client shows only the mode it was launched in.
        else
            Return(connection, last, ackId);
    }

    /// <param name="seed">When given, only a table that deals from this seed will do.</param>
    protected void TakeSeat(GameConnection connection, Contestant player, TableTerms? terms, long? ackId, int? seed = null)
    {
        if (terms is null || !house.Office.CanPay(player, terms))
        {
            TurnAway(connection, terms is null ? Reasons.NoSuchTable : Reasons.CannotPay, ackId);
            return;
        }

        var table = terms.IsPractice
            ? null
            : tables.Find(open => open.Phase == TablePhase.Waiting && open.Terms == terms && (seed is null || open.Seed == seed));
        if (table is null)
            tables.Add(table = CreateTable(terms, seed ?? house.Seeds.Next()));
        var seat = lastSeats[player.Id] = table.Reserve(player);
        Attach(connection, seat);
        Greet(seat, isReturning: false, ackId);
        table.Welcome(seat);
    }

    protected void Return(GameConnection connection, Seat seat, long? ackId)
    {
        var table = seat.Table;
        if (seat.Connection is { } replaced && replaced != connection && table.Phase != TablePhase.Ended)
            TurnAway(replaced, Reasons.PlayingElsewhere, ackId: null);
        if (seat.Racer.IsOut && table.Phase == TablePhase.Playing)
        {
            TurnAway(connection, seat.Racer.MissedTurns == Racer.LivesAtStart ? Reasons.OutOfLives : Reasons.HasLeft, ackId);
            seat.KnowsOutcome = true;
            return;
        }

        Attach(connection, seat);
        Greet(seat, isReturning: true, ackId);
        if (table.Phase == TablePhase.Ended)
            table.Announcer.Result(seat);
    }

    private static void Attach(GameConnection connection, Seat seat)
    {
        // A guest can sign up under another name; the seat of the first must not stay occupied for ever.
        if (HeldSeat(connection) is { } other && other != seat)
            other.Table.Drop(other);
        (seat.Connection, connection.Seat) = (connection, seat);
    }

    /// <summary>A failure, say of the database, ends one table and leaves the others playing.</summary>
    private void Guard(Table? table, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{game.Title}: table {table?.Id} failed: {error}");
            table?.Abandon();
        }
    }
}
