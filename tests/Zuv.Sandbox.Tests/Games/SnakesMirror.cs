/*
 * Plays one Snakes and Ladders client against the server and keeps a copy of the table built only
 * from the messages it gets. Requests leave through Ask, which wraps them as a "req" event;
 * replies pass through Unwrap and then Handle, which updates the board, the current turn and the
 * Sides. The turn from the last TURN_INFO is shared state: choosing, walking and counting moves
 * all read it, so that message has to come before the ones that rely on it. Asserts along the way
 * compare the server's results with the copy's own arithmetic.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zuv.Sandbox.Catalogue;
using Zuv.Sandbox.Games;
using Zuv.Sandbox.Games.Snakes;
using Zuv.Sandbox.Tests.Support;

namespace Zuv.Sandbox.Tests.Games;

/// <summary>Follows a Snakes and Ladders table.</summary>
internal sealed class SnakesMirror(Func<GameConnection> connect, Func<string, MatchView?> truth, TableOffer offer) : Mirror(connect, truth)
{
    /// <summary>
    /// Kept after Launch because AskToReturn puts it in the SIGNUP request; OwnId comes from the
    /// server's reply instead, so the two may differ.
    /// </summary>
    private string claimedId = "";
    private SnakesBoard board = SnakesBoard.All[0];
    private (int Seat, int Value, bool IsExtra) turn;

    public bool Confirms { get; set; } = true;

    public override void Launch(string claimedId)
    {
        this.claimedId = claimedId;
        AskToReturn();
    }

    public override void Roll() => Ask("DICE_ANIMATION_STARTED", new { diceValue = 6 });

    /// <summary>
    /// Tokens count from 0 here and from 1 on the wire, so token 0 is sent as pawn 1; Walk
    /// subtracts the 1 again.
    /// </summary>
    public override void Move(int token) => Ask("MOVE", new { pawn = token + 1, moveNumber = 6 });

    public override void Leave() => Ask("LEAVE_TABLE", new { playerChooseToExit = true });

    protected override void AskToReturn() =>
        Ask("SIGNUP", new { lobbyId = offer.Id, userId = claimedId, noOfPlayer = 3, entryFee = 0, mode = offer.Mode.Name != "1 NUMBER" });

    protected override (string Name, JsonNode Data) Unwrap(ServerMessage message)
    {
        Assert.Equal("res", message.EventName);
        // The argument is a JSON string whose text is itself JSON, hence two steps: the first
        // removes the quoting, the second parses the message.
        var inner = JsonNode.Parse(JsonSerializer.Deserialize<string>(message.Argument)!)!;
        return (inner.Text("en"), inner["Data"]!);
    }

    protected override void Handle(string name, JsonNode data)
    {
        switch (name)
        {
            case "SIGNUP":
                // Has to be known before the table message arrives, since Seat finds the own seat
                // by comparing with OwnId.
                OwnId = data.Text("userId");
                break;
            case "CREATE_TABLE" or "JOIN_TABLE" or "REJOIN_TABLE":
                board = SnakesBoard.All[data.Int("gameBoardNo")];
                // A table message describes all seats afresh, so sides left from before a
                // reconnection must go first.
                Sides.Clear();
                foreach (var player in data["playersArray"]!.AsArray())
                    Seat(player!);
                break;
            case "NEW_USER":
                Seat(data);
                break;
            case "TURN_INFO":
                turn = (data.Int("currentTurn"), data.Int("diseNumber"), data.Is("isExtraTurn"));
                // Outside "1 NUMBER" the turn's number is usable at once, so a token is chosen
                // here; in "1 NUMBER" the mirror must roll first and chooses when
                // DICE_ANIMATION_STARTED comes back.
                if (offer.Mode.Name != "1 NUMBER")
                    ChooseIfInTurn();
                else if (Plays && turn.Seat == OwnSeat)
                    Roll();
                break;
            case "DICE_ANIMATION_STARTED":
                Assert.Equal((turn.Seat, turn.Value), (data.Int("startTurnSeatIndex"), data.Int("diceValue")));
                ChooseIfInTurn();
                break;
            case "MOVE":
                Walk(data);
                break;
            case "TURN_MISSED":
                Sides[data.Int("seatIndex")].Missed = data.Int("timeOut");
                CountMove();
                break;
            case "TURN_PASS":
                CountMove();
                break;
            case "LEAVE_TABLE":
                Sides.Remove(data.Int("seatIndex"));
                break;
            case "ALERT":
                Confirm();
                Alert = data.Text("Message");
                break;
            case "WINNER_DECLARE":
                Confirm();
                var own = data["WinningArray"]!.AsArray().Single(player => player.Int("seatIndex") == OwnSeat);
                Prize = own.Is("isWinner") ? decimal.Parse(data.Text("winAmount"), CultureInfo.InvariantCulture) : data.Int("lossAmount");
                break;
        }
    }

    private void Ask(string name, object data) => Emit("req", new { en = name, data });

    private void Confirm()
    {
        if (Confirms)
            Ask("WIN_CONFIRMATION", new { userId = OwnId });
    }

    private void Seat(JsonNode player)
    {
        if (player.Text("userId") == OwnId)
            (OwnSeat, MovesLeft) = (player.Int("seatIndex"), player.Int("moveLeft"));
        // The own seat is noted before this return, but a player who has left gets no entry in
        // Sides.
        if (player.Is("isLeave"))
            return;
        int[] cells = [.. player["pawnsArray"]!.AsArray().Select(pawn => pawn.Int("pawnPosition"))];
        Sides[player.Int("seatIndex")] = new(cells) { Score = player.Int("score"), Missed = player.Int("timeOut") };
    }

    private void Walk(JsonNode move)
    {
        var (tokens, token) = (Sides[move.Int("seatIndex")].Tokens, move.Int("pawn") - 1);
        // The landing cell comes from the announced number, not from the reply: a token on 10 with
        // a turn value of 4 reaches 14, and the flags decide whether it stays there or goes where
        // the board's entry for 14 leads.
        var cell = tokens[token] + turn.Value;
        tokens[token] = move.Is("isSnake") ? board.Snakes[cell] : move.Is("isLadder") ? board.Ladders[cell] : cell;
        Assert.Equal(move.Int("pawnPosition"), tokens[token]);
        if (move.Is("isKill"))
            Sides[move.Int("killSeatIndex")].Tokens[move.Int("killPawnNumber") - 1] = 0;
        SetScores(move["allUserScore"]!);
        CountMove();
    }

    private void ChooseIfInTurn()
    {
        // A token may not overshoot 100: from 97 a 3 is allowed and a 4 is not.
        if (turn.Seat == OwnSeat)
            Choose(cell => cell + turn.Value <= 100);
    }

    /// <summary>
    /// Runs when a turn ends in a move, a miss or a pass; extra turns and other seats' turns cost
    /// the own player nothing.
    /// </summary>
    private void CountMove() => MovesLeft -= turn.Seat == OwnSeat && !turn.IsExtra ? 1 : 0;
}
