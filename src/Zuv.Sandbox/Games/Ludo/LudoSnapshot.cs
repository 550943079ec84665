/*
 * Gathers the state of one Ludo table into an object shaped for the client, seen from the seat
 * that asks. For reaches the table, its turns and its rules through that seat, and Describe
 * supplies the entry for a player. Both player lists are lazy queries, so Describe runs when they
 * are enumerated, not when For returns.
 */
using Zuv.Sandbox.Games.Tables;

namespace Zuv.Sandbox.Games.Ludo;

/// <summary>The reply to SIGNUP and RECONNECTION: everything that a client needs to rebuild the table from one seat.</summary>
internal static class LudoSnapshot
{
    public static object For(Seat own)
    {
        var table = own.Table;
        var turns = table.Turns;
        // The cast fails on a table of another game, so the seat must belong to a Ludo table.
        var rules = (LudoRules)table.Rules;

        // The client marks the seats that are missing from the list as left.
        var listed = table.Seats.Where(seat => !seat.Racer.IsOut || table.Phase > TablePhase.Playing).ToList();
        // With one of four players out, play lists three and reports one as left; from Ending on,
        // all four are listed while activePlayer stays 3. A null MovesLeft makes the whole
        // subtraction null, so userTurnCount becomes 0.
        return new
        {
            isAbleToReconnect = table.Phase != TablePhase.Waiting,
            roomName = table.Id,
            activePlayer = table.Seats.Count(seat => !seat.Racer.IsOut),
            numberOfPlayers = table.Terms.Seats,
            tableState = table.Phase switch
            {
                TablePhase.Waiting => "WAITING_FOR_PLAYERS",
                TablePhase.Countdown => "GAME_TIMER_STARTED",
                TablePhase.Playing => "PLAYING",
                _ => "WINNER_DECLARED",
            },
            leftPlayerInfo = table.Seats.Except(listed).Select(Describe),
            playerInfo = listed.Select(Describe),
            movesLeft = rules.MovesAhead(own.Racer),
            thisPlayerSeatIndex = own.Index,
            playerMoves = rules.Deal,
            userTurnDetails = new
            {
                currentTurnSeatIndex = rules.InTurn.SeatIndex,
                isExtraTurn = rules.IsExtraTurn,
                remainingTimer = turns.TurnLeft,
                isExtraTime = turns.IsExtraTime,
                diceValue = rules.Value,
                isDiceAnimated = turns.HasRolled,
            },
            turnTimer = Pace.Turn,
            extraTimer = Pace.ExtraTime,
            gameTimer = table.CountdownLeft,
            mainGameTimer = turns.MatchLeft,
            isSix = turns.HasRolled && rules.Value == 6,
            sixCount = rules.EarlierSixes,
            userTurnCount = LudoRules.DealtNumbers - own.Racer.MovesLeft ?? 0,
            gameType = table.Terms.Mode,
            winningAmount = Announcer.Amount(table.Terms.Prize),
        };
    }

    /// <summary>
    /// Max needs at least one token. The cast drops fractions, so 7.9 seconds are sent as 7.
    /// </summary>
    private static object Describe(Seat seat) => new
    {
        seatIndex = seat.Index,
        userId = seat.Contestant.Id,
        username = seat.Contestant.Name,
        avatar = seat.Contestant.Avatar,
        tokenDetails = seat.Racer.Tokens,
        score = seat.Racer.Score,
        missedTurnCount = seat.Racer.MissedTurns,
        highestToken = seat.Racer.Tokens.Max(),
        remainingTimer = (int)seat.ExtraTimeLeft,
    };
}
