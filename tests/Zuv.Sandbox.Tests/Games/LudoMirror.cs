/*
 * Plays Ludo as a client would, from the server's messages alone. Unwrap names each message,
 * Handle applies it to the sides kept by Mirror, and TakeTurn rolls or moves when the turn is the
 * window's own. The current turn is stored when it starts, and the later move and miss messages
 * are read against it, so they must be handled in the order of arrival. Restore rebuilds the whole
 * board from a seating reply, both at sign-up and after a reconnection.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Zuv.Sandbox.Catalogue;
using Zuv.Sandbox.Games;
using Zuv.Sandbox.Tests.Support;

namespace Zuv.Sandbox.Tests.Games;

/// <summary>Follows a Ludo table. The replies to SIGNUP and RECONNECTION go by the name "REPLY".</summary>
internal sealed class LudoMirror(Func<GameConnection> connect, Func<string, MatchView?> truth, TableOffer offer) : Mirror(connect, truth)
{
    /// <summary>
    /// Goes out with the two seating requests and comes back in their acknowledgements; Ask's
    /// default of 2 keeps the other answers apart.
    /// </summary>
    private const long SeatingAck = 1;

    private string tableId = "";
    private int[]? numbers;
    private (int Seat, int Value, bool IsExtra) turn;

    private bool UsesDie => offer.Mode.Name != "NUMBER";

    /// <summary>
    /// A CLASSIC token starts in the yard at -1 and needs a six to come out; in the other modes it
    /// starts on square 0.
    /// </summary>
    private int Start => offer.Mode.Name == "CLASSIC" ? -1 : 0;

    /// <summary>
    /// Only the lobby and the mode follow the offer. The seat count, fee and winnings are fixed
    /// values that differ from it, so a table that matches the offer cannot have been built from
    /// them.
    /// </summary>
    public override void Launch(string claimedId) => Ask(
        "SIGNUP",
        new { lobbyId = offer.Id, userId = claimedId, gameType = offer.Mode.Name, maxPlayer = 3, entryFee = "0", winningAmount = "9999" },
        SeatingAck);

    public override void Roll() => Ask("DICE_ANIMATION_STARTED", new { });

    public override void Move(int token) => Ask("MOVE_TOKEN", new { tokenMove = token });

    public override void Leave() => Ask("LEAVE_TABLE", new { userSelfLeave = true });

    public void Ask(string name, object data, long ackId = 2) => Emit(name, new { data }, ackId);

    protected override void AskToReturn() => Ask("RECONNECTION", new { roomName = tableId, userId = OwnId }, SeatingAck);

    protected override (string Name, JsonNode Data) Unwrap(ServerMessage message)
    {
        // An acknowledgement has no event name, and its argument is a JSON string that holds JSON,
        // hence the two parses. An event is parsed once and repeats its name inside as "en".
        if (message.EventName is not { } name)
            return (message.AckId == SeatingAck ? "REPLY" : "ACK", JsonNode.Parse(JsonSerializer.Deserialize<string>(message.Argument)!)!);
        var inner = JsonNode.Parse(message.Argument)!["data"]!;
        Assert.Equal(name, inner.Text("en"));
        return (name, inner[name == "EMOJI" ? "Data" : "data"]!);
    }

    protected override void Handle(string name, JsonNode data)
    {
        switch (name)
        {
            // A reply without playerInfo seats nobody and falls through, leaving the id, table and
            // board as they were.
            case "REPLY" when data["data"]!["playerInfo"] is not null:
                (OwnId, tableId) = (data.Text("userId"), data.Text("tableId"));
                Restore(data["data"]!);
                break;
            case "JOIN_TABLE":
                foreach (var player in data["playerInfo"]!.AsArray())
                    Sides[player.Int("playerSeatIndex")] = new([Start, Start, Start, Start]);
                break;
            case "USER_TURN_START":
                turn = (data.Int("startTurnSeatIndex"), data.Int("diceValue"), data.Is("isExtraTurn"));
                TakeTurn(data.Int("movesLeft"), hasRolled: false);
                break;
            case "DICE_ANIMATION_STARTED":
                Assert.Equal((turn.Seat, turn.Value), (data.Int("startTurnSeatIndex"), data.Int("diceValue")));
                // The moves left matter only where numbers are dealt, so 0 will do after a die
                // roll.
                TakeTurn(0, hasRolled: true);
                break;
            case "MOVE_TOKEN":
                var (tokens, token) = (Sides[turn.Seat].Tokens, data.Int("tokenMove"));
                // Leaving the yard takes one step whatever the die shows: -1 becomes 0, while 27
                // with a 3 becomes 30.
                tokens[token] += tokens[token] == -1 ? 1 : data.Int("movementValue");
                if (data.Is("isCapturedToken"))
                    Sides[data.Int("capturedSeatIndex")].Tokens[data.Int("capturedTokenIndex")] = Start;
                SetScores(data["updatedScore"]!);
                CountMove();
                break;
            case "TURN_MISSED":
                Sides[data.Int("playerSeatIndex")].Missed = data.Int("totalTurnMissCounter");
                CountMove();
                break;
            case "LEAVE_TABLE":
                Sides.Remove(data.Int("playerSeatIndex"));
                break;
            case "ALERT_POPUP":
                Alert = data.Text("message");
                break;
            case "BATTLE_FINISH":
                Prize = (decimal)data["payload"]!["players"]!.AsArray().Single(player => player.Text("userId") == OwnId)!["winAmount"]!;
                break;
        }
    }

    private void Restore(JsonNode table)
    {
        var details = table["userTurnDetails"];
        OwnSeat = table.Int("thisPlayerSeatIndex");
        // The first deal is kept through reconnections, so TakeTurn fails if the server deals
        // other numbers to a returning player.
        numbers ??= table.Ints("playerMoves");
        turn = (details.Int("currentTurnSeatIndex"), details.Int("diceValue"), details.Is("isExtraTurn"));
        MovesLeft = 24 - table.Int("userTurnCount");
        Sides.Clear();
        foreach (var player in table["playerInfo"]!.AsArray())
        {
            var side = Sides[player.Int("seatIndex")] = new(player.Ints("tokenDetails"));
            (side.Score, side.Missed) = (player.Int("score"), player.Int("missedTurnCount"));
        }

        // In a running match the turn may already be the window's own. If the die was rolled
        // before the drop, it goes straight to the move and does not roll again.
        if (table.Text("tableState") == "PLAYING")
            TakeTurn(table.Int("movesLeft"), details.Is("isDiceAnimated"));
    }

    private void TakeTurn(int movesLeft, bool hasRolled)
    {
        if (turn.Seat != OwnSeat)
            return;
        // The dealt numbers are used in order: with 24 moves left the index is 0, with 23 it is 1.
        if (!UsesDie)
            Assert.Equal(numbers![24 - movesLeft], turn.Value);
        // Square 56 is the last, so from 53 a 3 fits and a 4 does not.
        if (!UsesDie || hasRolled)
            Choose(square => square == -1 ? turn.Value == 6 : square + turn.Value < 57);
        else if (Plays)
            Roll();
    }

    /// <summary>
    /// Only the window's own ordinary turns use up a move, whether played or missed; extra turns
    /// are free.
    /// </summary>
    private void CountMove() => MovesLeft -= turn.Seat == OwnSeat && !turn.IsExtra ? 1 : 0;
}
