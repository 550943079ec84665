/*
 * Turns what happens at a Snakes and Ladders table into the named messages that its clients act
 * on. The overrides are called as things happen and take their payloads from the Describe methods
 * and Scores, which read the table and the rules as they stand at that moment. Nothing about the
 * match is changed here, so the state must be up to date before a method is called.
 * CountdownStarted and Moved also return a length in seconds that allows for the client's
 * animations. Restore builds on the same payloads to bring one returning player up to date.
 */
using Zuv.Sandbox.Games.Rules;
using Zuv.Sandbox.Games.Tables;

namespace Zuv.Sandbox.Games.Snakes;

/// <summary>The messages of a Snakes and Ladders table. Seats and tokens are counted from 1.</summary>
internal sealed class SnakesAnnouncer(Table table, SnakesRules rules) : Announcer(table)
{
    // Seconds that the client's animations take.
    private const double AfterCountdown = 0.5;
    /// <summary>
    /// Counted once for each point of the number, not for the squares covered by a snake or ladder.
    /// </summary>
    private const double Step = 0.16;
    private const double Landing = 0.9;
    private const double Climb = 0.8;
    private const double Slide = 1.8;
    private const double WayHome = 0.9;
    private const double BonusBanner = 1.2;

    /// <summary>
    /// Seats count from 1, so index 0 with a null userId stands for a client that asks to leave
    /// without having a seat.
    /// </summary>
    public static object Departure(Seat? seat, bool byChoice) =>
        new { seatIndex = seat?.Index ?? 0, userId = seat?.Contestant.Id, playerChooseToExit = byChoice };

    public override void Joined(Seat seat)
    {
        // The newcomer must already be in Table.Seats: a count of 1 then means that it is the
        // first.
        Send(seat, Table.Seats.Count == 1 ? "CREATE_TABLE" : "JOIN_TABLE", DescribeTable());
        Broadcast("NEW_USER", Describe(seat), except: seat);
    }

    /// <summary>Shows a returning player the table and, if one is open, the turn.</summary>
    public void Restore(Seat seat)
    {
        // Only JOIN_TABLE gives the client its timers and hides the signs of players who left, so it serves until play starts.
        Send(seat, Table.Phase < TablePhase.Playing ? "JOIN_TABLE" : "REJOIN_TABLE", DescribeTable());
        if (Table.Phase == TablePhase.Countdown)
            Send(seat, "GAME_START", new { timer = Table.CountdownLeft });
        // The rules move on to the next side and draw its number as soon as a turn ends, so
        // without this check a pause would reveal a turn that has not been announced.
        if (!Table.Turns.IsOpen)
            return;
        // The turn comes first, as the two messages below add to it. A player who returns in extra
        // time after rolling gets all three.
        Send(seat, "TURN_INFO", DescribeTurn());
        if (Table.Turns.IsExtraTime)
            Send(seat, "EXTRA_TIME", DescribeTurn());
        if (Table.Turns.HasRolled)
            Send(seat, "DICE_ANIMATION_STARTED", DescribeRoll());
    }

    public override void Left(Seat seat, bool byChoice) => Broadcast("LEAVE_TABLE", Departure(seat, byChoice));

    public override double CountdownStarted(int seconds)
    {
        Broadcast("TABLE_LOCK", new { });
        Broadcast("GAME_START", new { timer = seconds });
        // A countdown of 10 seconds gives 10.5, while the client is told 10.
        return seconds + AfterCountdown;
    }

    public override void TurnStarted() => Broadcast("TURN_INFO", DescribeTurn());

    public override void Rolled() => Broadcast("DICE_ANIMATION_STARTED", DescribeRoll());

    public override void ExtraTimeStarted() => Broadcast("EXTRA_TIME", DescribeTurn());

    /// <summary>
    /// Score and MovesLeft are read from the racer, not from the move, so they include this move
    /// only once RaceRules.Play has run.
    /// </summary>
    public override double Moved(Move move)
    {
        // Settle has already followed the snake or ladder, so comparing the resting cell with the
        // cell walked to tells which it was; equal cells mean neither.
        var (isLadder, isSnake) = (move.To > move.WalkedTo, move.To < move.WalkedTo);
        // Without a capture the null passes through the addition, so the victim's seat and pawn
        // become -1. A 6 from cell 21 reaches 27 and climbs to 54: scoreDifference is 27, though
        // the move scores 33.
        Broadcast("MOVE", new
        {
            seatIndex = move.Mover.SeatIndex,
            pawn = move.Token + 1,
            userMoveLeft = move.Mover.MovesLeft,
            score = move.Mover.Score,
            pawnPosition = move.To,
            isLadder,
            isSnake,
            isKill = move.Capture is not null,
            killSeatIndex = move.Capture?.Victim.SeatIndex ?? -1,
            killPawnNumber = move.Capture?.Token + 1 ?? -1,
            killScore = move.Capture?.Points ?? 0,
            bonusPoint = move.Bonus,
            scoreDifference = isLadder || isSnake ? Math.Abs(move.To - move.WalkedTo) : move.Value, // The client adds the sign.
            allUserScore = Scores(),
        });
        // For that climb from 21 the sum is 6 * 0.16 + 0.9 + 0.8 = 2.66 seconds; a capture would
        // make it 3.56.
        return move.Value * Step + Landing + (isLadder ? Climb : 0) + (isSnake ? Slide : 0)
            + (move.Capture is null ? 0 : WayHome) + (move.Bonus > 0 ? BonusBanner : 0);
    }

    public override void Passed(Racer racer) => Broadcast("TURN_PASS", new { seatIndex = racer.SeatIndex });

    public override void Missed(Racer racer) => Broadcast("TURN_MISSED", new
    {
        seatIndex = racer.SeatIndex,
        userMoveLeft = racer.MovesLeft,
        score = racer.Score,
        timeOut = racer.MissedTurns,
        allUserScore = Scores(),
    });

    /// <summary>
    /// Needs a verdict and a non-empty ranking. The content is the same whichever seat receives it:
    /// winAmount is the prize of the seat ranked first, not the recipient's own.
    /// </summary>
    public override void Result(Seat seat) => Send(seat, "WINNER_DECLARE", new
    {
        winAmount = Amount(Table.Ranking.First().Prize),
        lossAmount = 0,
        isDraw = Table.Verdict!.IsDraw,
        WinningArray = Table.Ranking.Select(ranked => new
        {
            userId = ranked.Contestant.Id,
            userName = ranked.Contestant.Name,
            seatIndex = ranked.Index,
            score = ranked.Racer.Score,
            isWinner = ranked.IsWinner,
            isLeave = ranked.Racer.IsOut,
            userProfile = ranked.Contestant.Avatar,
        }),
    });

    /// <summary>
    /// The seat must still have its connection when this is called.
    /// </summary>
    public override void Dismissed(Seat seat, string reason) => SnakesWire.Alert(seat.Connection!, reason, seat.Index);

    /// <summary>
    /// Serialises at once, so the lazy lists in a payload are read before the table can move on.
    /// </summary>
    protected override void Send(GameConnection connection, string name, object data) => SnakesWire.Send(connection, name, data);

    private static object Describe(Seat seat) => new
    {
        userId = seat.Contestant.Id,
        userName = seat.Contestant.Name,
        userProfile = seat.Contestant.Avatar,
        seatIndex = seat.Index,
        timeOut = seat.Racer.MissedTurns,
        score = seat.Racer.Score,
        extraTimer = (int)seat.ExtraTimeLeft,
        moveLeft = seat.Racer.MovesLeft,
        isLeave = seat.Racer.IsOut,
        pawnsArray = seat.Racer.Tokens.Select((cell, token) => new { pawnNumber = token + 1, pawnPosition = cell }),
    };

    /// <summary>
    /// Leaves out the players who are out, unlike playersArray, which keeps them and marks them
    /// with isLeave.
    /// </summary>
    private IEnumerable<object> Scores() => rules.Active.Select(racer => new { score = racer.Score, seatIndex = racer.SeatIndex });

    private object DescribeTable() => new
    {
        tableId = Table.Id,
        currentTurn = rules.InTurn.SeatIndex,
        maxPlayers = Table.Terms.Seats,
        baseTurnTimerValue = Pace.Turn,
        extraTurnTimerValue = Pace.ExtraTime,
        totalMoves = SnakesRules.TotalMoves,
        gameBoardNo = rules.BoardNumber,
        playersArray = Table.Seats.Select(Describe),
        mode = !rules.UsesDie,
    };

    /// <summary>
    /// The total switches together with the phase of the turn, so that it fits the remaining time.
    /// The array holds one number with a die and three in "3 NUMBER", this turn's first.
    /// </summary>
    private object DescribeTurn() => new
    {
        currentTurn = rules.InTurn.SeatIndex,
        totalTime = Table.Turns.IsExtraTime ? Pace.ExtraTime : Pace.Turn,
        remainingTime = Math.Round(Table.Turns.TurnLeft, 2),
        diseNumber = rules.Value,
        isExtraTurn = rules.IsExtraTurn,
        diseNumberArray = rules.ShownNumbers,
    };

    private object DescribeRoll() => new { tableId = Table.Id, startTurnSeatIndex = rules.InTurn.SeatIndex, diceValue = rules.Value };
}
