/*
 * Receives each message as JSON text, picks a handler by its "en" member, reads the text into a
 * record and passes it to the match or another part of the game. The last record of most events is
 * kept, so that later events can draw on earlier ones: the start of the countdown finds the
 * opponent in the join reply. The turn values are shared state, written here at each turn start
 * and by TableRestoration after a reconnection.
 */
using Zuv.Engine;

namespace LudoClassic;

/// <summary>Turns each server event into a call, and keeps the last record of each and the values of the turn.</summary>
public sealed class SocketNumberEvnetReceiver(GameManager game)
{
    /// <summary>
    /// Set from outside this class. The own seat and the own user id are read from it.
    /// </summary>
    public SignUpResponceClass.SignUpResponce? signUpResponce { get; set; }

    public JoinTableResponce? joinTableResponce { get; private set; }

    public GameTimeStartData? gameTimeStartData { get; private set; }

    public GameMainTimer? gameMainTimer { get; private set; }

    public UserTimeStart? userTurnStart { get; private set; }

    public DiceAnimationResponce? diceAnimationResponce { get; private set; }

    public TokenMove? moveToken { get; private set; }

    public ScoreViewRes? scoreViewRes { get; private set; }

    public TurnMiss? turnMiss { get; private set; }

    public LeaveTableEvent? leaveTableEvent { get; private set; }

    public AlertMessage? alertMessage { get; private set; }

    public TieBreakerModel? tieBreaker { get; private set; }

    public BattleFinish? battleFinish { get; private set; }

    public PopUp? popUp { get; private set; }

    public LudoNumberEmojiDataClass.EmojiResponse? emojiResponse { get; private set; }

    /// <summary>The seat in turn.</summary>
    public int userStartIndex { get; set; }

    /// <summary>
    /// Taken from the start of a turn; OnRoll hands its value straight to the match and does not
    /// write it here.
    /// </summary>
    public int diceValue { get; set; }

    public bool isSix { get; set; }

    public int sixCount { get; set; }

    public int userTurnCount { get; set; }

    /// <summary>The moves left to the seat in turn.</summary>
    public int moveNumberAlltime { get; set; }

    public bool isExtraTurn { get; set; }

    /// <summary>
    /// The size of the table from the join reply. TieBreak compares it with the number of places to
    /// decide whether the server's winner counts.
    /// </summary>
    public int maxPlayer { get; set; }

    /// <summary>
    /// Seat 0 until a sign-up reply is stored.
    /// </summary>
    public int OwnSeat => signUpResponce?.data.thisPlayerSeatIndex ?? 0;

    public bool IsOwnTurn => userStartIndex == OwnSeat;

    private LudoNumberGsNew Match => game.Match;

    public void ReciveData(string responseJsonString)
    {
        var text = responseJsonString;
        // Null when the text is not JSON, is not an object or has no such member; the message is
        // then logged and nothing more happens.
        var en = Incoming.Member(text, "en")?.ToString();
        Log.Info($"<color><b>{en}</b></color><color=blue> || On Response : </color> {text}");

        // Runs the handler only if the text can be read as a record. A single member of the wrong
        // shape does not stop it: that member keeps its default.
        void With<T>(Action<T> handle) where T : class
        {
            if (Incoming.Read<T>(text) is { } record)
                handle(record);
        }

        // The switch only chooses the action, which runs below. Names must match exactly, and an
        // unknown one gives null. Where a record is kept, the assignment inside the argument
        // stores it before the match is called, so the match can already read it from here.
        Action? dispatch = en switch
        {
            "CONNECTION_SUCCESS" => game.socketConnection.OnSocketConnected,
            "JOIN_TABLE" => () => With<JoinTableResponce>(OnJoinTable),
            "GAME_TIMER_START" => () => With<GameTimeStart>(OnGameTimerStart),
            "MAIN_GAME_TIMER_START" => () => With<GameMainTimer>(record => Match.MainTimer((gameMainTimer = record).data.waitingTimer)),
            "USER_TURN_START" => () => With<UserTimeStart>(OnTurnStart),
            "DICE_ANIMATION_STARTED" => () => With<DiceAnimationResponce>(OnRoll),
            "MOVE_TOKEN" => () => With<TokenMove>(record => Match.TokenMove(moveToken = record)),
            "SCORE_CHECK" => () => With<ScoreViewRes>(record => Match.ScoreCheck(scoreViewRes = record)),
            "TURN_MISSED" => () => With<TurnMiss>(record => Match.TurnMiss(turnMiss = record)),
            "USER_EXTRA_TIME_START" => () => With<ExtraTime>(Match.ExtraTimer),
            "LEAVE_TABLE" => () => With<LeaveTableEvent>(record => Match.LeaveTable(leaveTableEvent = record)),
            "ALERT_POPUP" => () => With<AlertMessage>(record => Match.Alert(alertMessage = record)),
            "TIE_BREAKER" => () => TieBreaker(text),
            "BATTLE_FINISH" => () => With<BattleFinish>(record => Match.Battle(battleFinish = record)),
            "SHOW_POPUP" => () => With<PopUp>(record => Match.ShowPopUp(popUp = record)),
            "EMOJI" => () => With<LudoNumberEmojiDataClass.EmojiResponse>(record =>
            {
                Match.EmojiSet(emojiResponse = record);
                Log.Info("Emoji Added => " + text);
            }),
            "HEART_BEAT" => () => game.HeartBeat.OnReceiveHB(text),
            "HEART_BEAT_CLIENT" => game.HeartBeat.OnReceiveHBClient,
            _ => null,
        };
        dispatch?.Invoke();
    }

    /// <summary>
    /// Takes the whole message, not just its data member, since the text is read as a
    /// TieBreakerModel.
    /// </summary>
    public void TieBreaker(string data)
    {
        Log.Info("-----> DATA OF TIE BREAKER " + data);
        if (Incoming.Read<TieBreakerModel>(data) is { } record)
            Match.ShowTieBreaker((tieBreaker = record).data);
    }

    private void OnJoinTable(JoinTableResponce record)
    {
        // Kept for OnGameTimerStart, which looks up the opponent's name and picture in it.
        joinTableResponce = record;
        maxPlayer = record.data.maxPlayerCount;
        game.ludoNumbersAcknowledgementHandler.JoinTableAcknowledged(record.data);
    }

    private void OnGameTimerStart(GameTimeStart record)
    {
        gameTimeStartData = record.data;
        Match.GameTimerStart(record.data.waitingTimer);
        game.matchMakingManager.MatchStarts();
        // The first listed player with another user id than the own one. Without a join reply, or
        // with nobody else in it, no opponent is set.
        if (joinTableResponce?.data.playerInfo.Find(player => player is not null && player.userId != signUpResponce?.userId) is { } opponent)
            game.matchMakingManager.SetOpponentUserData(opponent.userProfile, opponent.username);
    }

    /// <summary>
    /// The turn count and the record are stored before the match starts the turn, but the seat,
    /// dice value, moves left and extra-turn flag only after it. Code that runs inside
    /// Match.UserTurnStart therefore finds those four, and IsOwnTurn, as they stood before this
    /// event.
    /// </summary>
    private void OnTurnStart(UserTimeStart record)
    {
        var turn = record.data;
        // A seat that is neither found nor marked as left drops the event, and the turn values
        // stay. For a seat left without a name, the number is counted round from the own seat:
        // with four places, own seat 2 and place 3 give (2 + 3) % 4 = 1.
        if (Match.ReturnPlayerFromSeatIndex(turn.startTurnSeatIndex) is null)
        {
            // The server may still play a seat that was left. Its turn shows nothing, and ends the last one, so that
            // what the seat moves lands on none of the tokens that stand on the board.
            if (!IsMarkedAsLeft(turn.startTurnSeatIndex))
                return;

            game.Table.EndTurn();
        }
        else
        {
            (userTurnStart, userTurnCount) = (record, turn.userTurnCount);
            game.ludoNumbersAcknowledgementHandler.MatchBegins();
            Match.UserTurnStart(record);
        }

        (userStartIndex, diceValue, moveNumberAlltime, isExtraTurn) = (turn.startTurnSeatIndex, turn.diceValue, turn.movesLeft, turn.isExtraTurn);
    }

    /// <summary>Whether the seat was left, also one that a reply marked as left without naming who sat there.</summary>
    private bool IsMarkedAsLeft(int seatIndex) => game.Table.ludoNumberPlayerControl.Any(seat =>
        seat.HasLeft && (seat.playerInfoData?.playerSeatIndex ?? (OwnSeat + seat.Place) % BoardGeometry.Places) == seatIndex);

    private void OnRoll(DiceAnimationResponce record)
    {
        // A roll for a seat that is not found is dropped before anything is stored, so the last
        // roll and the count of sixes stay.
        if (Match.ReturnPlayerFromSeatIndex(record.data.startTurnSeatIndex) is not { } seat)
            return;

        (diceAnimationResponce, isSix, sixCount) = (record, record.data.isSix, record.data.sixCount);

        // A roll takes the taps from the tokens of the scoring game; dealt numbers keep their offer, and the classic
        // game leaves its tokens as they are.
        if (game.Mode == GameManager.Dice)
        {
            // Deselecting comes before Match.Roll, so it cannot undo a selection that the roll
            // makes.
            foreach (var token in game.Table.Tokens)
                token.Deselect();
        }

        Match.Roll(seat, record.data.diceValue);
    }
}
