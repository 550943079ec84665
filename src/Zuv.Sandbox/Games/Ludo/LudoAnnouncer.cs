/*
 * Turns what happens at a Ludo table into the client's events, built from the state that Table and
 * LudoRules hold at the moment of the call. The rules must therefore have changed before the
 * matching method is called. CountdownStarted, Moved and TieBroken also return how many seconds
 * the client spends on showing the event. Result and Dismissed mark the seat as knowing its
 * outcome, which LudoServer reads when a client reconnects. Property names in the anonymous
 * objects are the client's field names, so renaming one changes the protocol.
 */
using Zuv.Sandbox.Games.Rules;
using Zuv.Sandbox.Games.Tables;
using Zuv.Sandbox.Money;

namespace Zuv.Sandbox.Games.Ludo;

/// <summary>The events of a Ludo table.</summary>
internal sealed class LudoAnnouncer(Table table, LudoRules rules) : Announcer(table)
{
    // Seconds that the client's animations take.
    private const double StartBanner = 2.3;
    /// <summary>
    /// Counted for each square walked; the other parts of a move are flat additions.
    /// </summary>
    private const double Hop = 0.22;
    private const double Landing = 0.5;
    private const double WalkBack = 1.1;
    private const double Homecoming = 1;
    /// <summary>
    /// Counted for each square that a compared token has reached, its start square included.
    /// </summary>
    private const double LinePoint = 0.05;
    private const double TieBanner = 4.5;

    /// <summary>
    /// Goes to all seats, not just the newcomer's, so that those already seated see the new list.
    /// It cannot be a single broadcast, because each message carries its listener's own index.
    /// </summary>
    public override void Joined(Seat seat)
    {
        var playerInfo = Table.Seats.Select(other => new
        {
            playerSeatIndex = other.Index,
            userId = other.Contestant.Id,
            username = other.Contestant.Name,
            userProfile = other.Contestant.Avatar,
        });
        foreach (var listener in Table.Seats)
        {
            Send(listener, "JOIN_TABLE", new
            {
                playerInfo,
                thisPlayerSeatIndex = listener.Index,
                turnTimer = Pace.Turn,
                extraTimer = Pace.ExtraTime,
                playerMoves = rules.Deal,
                tableId = Table.Id,
                maxPlayerCount = Table.Terms.Seats,
                winningAmount = Amount(Table.Terms.Prize),
            });
        }
    }

    public override void Left(Seat seat, bool byChoice) =>
        Broadcast("LEAVE_TABLE", new { playerSeatIndex = seat.Index, userSelfLeave = byChoice });

    /// <summary>
    /// A countdown of 10 seconds returns 12.3, since the start banner follows the timer.
    /// </summary>
    public override double CountdownStarted(int seconds)
    {
        Broadcast("GAME_TIMER_START", new { waitingTimer = seconds });
        return seconds + StartBanner;
    }

    public override void PlayStarted()
    {
        // Only the DICE mode has a time limit; in the others there is no match clock to show.
        if (rules.TimeLimit is not null)
            Broadcast("MAIN_GAME_TIMER_START", new { waitingTimer = (int)Math.Round(Table.Turns.MatchLeft) });
    }

    /// <summary>
    /// In a NUMBER match userTurnCount is the sum by which DrawValue indexes the deal: with 20
    /// moves ahead it is 24 - 20 = 4. An extra turn adds one to the moves ahead, so the count stays
    /// on the number being replayed. With a die, movesLeft and userTurnCount are both 0.
    /// </summary>
    public override void TurnStarted() => Broadcast("USER_TURN_START", new
    {
        startTurnSeatIndex = rules.InTurn.SeatIndex,
        diceValue = rules.Value,
        isExtraTurn = rules.IsExtraTurn,
        movesLeft = rules.MovesAhead(rules.InTurn),
        userTurnCount = rules.UsesDie ? 0 : LudoRules.DealtNumbers - rules.MovesAhead(rules.InTurn),
        tokenPosition = rules.Active.Select(racer => new { seatIndex = racer.SeatIndex, tokenDetails = racer.Tokens }),
    });

    /// <summary>
    /// The roll being shown is not part of sixCount: a third six in a row travels as diceValue 6
    /// with sixCount 2.
    /// </summary>
    public override void Rolled() => Broadcast("DICE_ANIMATION_STARTED", new
    {
        startTurnSeatIndex = rules.InTurn.SeatIndex,
        diceValue = rules.Value,
        isSix = rules.Value == 6,
        sixCount = rules.EarlierSixes,
        isExtraTurn = rules.IsExtraTurn,
    });

    public override void ExtraTimeStarted() => Broadcast("USER_EXTRA_TIME_START", new
    {
        startTurnSeatIndex = rules.InTurn.SeatIndex,
        diceValue = rules.Value,
        remainingTimer = (int)Math.Round(Table.Turns.TurnLeft),
    });

    public override double Moved(Move move)
    {
        // An index of -1 tells the client that nothing was captured, as 0 is a real seat and a
        // real token.
        Broadcast("MOVE_TOKEN", new
        {
            tokenMove = move.Token,
            movementValue = move.Value,
            isCapturedToken = move.Capture is not null,
            capturedTokenIndex = move.Capture?.Token ?? -1,
            capturedSeatIndex = move.Capture?.Victim.SeatIndex ?? -1,
            updatedScore = rules.Active.Select(racer => new { seatIndex = racer.SeatIndex, score = racer.Score }),
        });
        // From 10 to 16 with a capture takes 6 * 0.22 + 0.5 + 1.1 = 2.92 seconds. Leaving the
        // yard, from -1 to 0, is one hop: 0.72.
        return (move.To - move.From) * Hop + Landing + (move.Capture is null ? 0 : WalkBack) + (move.To == LudoRules.Home ? Homecoming : 0);
    }

    public override void Missed(Racer racer) =>
        Broadcast("TURN_MISSED", new { playerSeatIndex = racer.SeatIndex, totalTurnMissCounter = racer.MissedTurns, remainingTimer = 0 });

    public override double TieBroken(Verdict verdict)
    {
        // Without a tie-break, as when CLASSIC leaders share the win, nothing is shown and no time
        // is needed.
        if (verdict.TieBreak is not { } tie)
            return 0;
        // Compared holds just the deciding round: the racers still level by then, each with its
        // token of that rank.
        var userData = tie.Compared
            .Select(line => new { seatIndex = line.Racer.SeatIndex, furthestToken = line.Racer.Tokens[line.Token], tokenIndex = line.Token })
            .ToList();
        Broadcast("TIE_BREAKER", new { winnerIndex = verdict.Winners[0].SeatIndex, isCancelToken = tie.SkippedHomeTokens, userData });
        // Tokens at 30 and 27 take (31 + 28) * 0.05 + 4.5 = 7.45 seconds.
        return userData.Sum(line => (line.furthestToken + 1) * LinePoint) + TieBanner;
    }

    public override void Result(Seat seat)
    {
        // The verdict is read for winners only, so it must be set once a seat counts as one. In a
        // draw each winner's winType is "tie", never "win".
        var players = Table.Ranking.Select(ranked => new
        {
            userId = ranked.Contestant.Id,
            username = ranked.Contestant.Name,
            avatar = ranked.Contestant.Avatar,
            seatIndex = ranked.Index,
            score = ranked.Racer.Score,
            winAmount = Paise.ToRupees(ranked.Prize),
            winType = !ranked.IsWinner ? "lost" : Table.Verdict!.IsDraw ? "tie" : "win",
            isPlaying = !ranked.Racer.IsOut,
        });
        Send(seat, "BATTLE_FINISH", new { showResultOnAlert = false, payload = new { players } });

        // This client confirms nothing. If the result is lost on its way, RECONNECTION still fetches it.
        seat.KnowsOutcome = true;
    }

    /// <summary>
    /// Needs a seat with a connection. With KnowsOutcome set, Reconnect will not deal this player
    /// into a new table once the seat is vacated.
    /// </summary>
    public override void Dismissed(Seat seat, string reason)
    {
        LudoWire.Alert(seat.Connection!, reason);
        seat.KnowsOutcome = true;
    }

    /// <summary>
    /// A token in the yard stands at -1 and scores 0. The token must be a valid index, which
    /// LudoServer checks beforehand.
    /// </summary>
    public void TokenScore(Seat seat, int token) =>
        Send(seat, "SCORE_CHECK", new { score = Math.Max(0, seat.Racer.Tokens[token]), tokenIndex = token, seatIndex = seat.Index });

    public void Emoji(Seat seat, int emoji) => Broadcast("EMOJI", new { userId = seat.Contestant.Id, tableId = Table.Id, emoji, message = "" });

    protected override void Send(GameConnection connection, string name, object data) => LudoWire.SendEvent(connection, name, data);
}
