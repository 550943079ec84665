using Zuv.Engine;

namespace LudoClassic;

// How a match ends, and what the server says outside the turns.
public sealed partial class LudoNumberGsNew
{
    private readonly EmojiAnimate emojis = new(game);
    private readonly JobSlot ending = new();
    private readonly JobSlot tieBreak = new();
    private LudoNumberWinnerData? winPanel;
    private ServerPopUp? serverCommonPopup;

    private LudoNumberWinnerData ResultBoard => winPanel ??= game.Scene.Place(new LudoNumberWinnerData(game), Layer.Result);

    public void Battle(BattleFinish record)
    {
        StopPlay();
        game.Hud.ResetGame();
        ResultBoard.ShowWaitPanel();
        ending.Restart(() => game.Scope.Invoke(() => BattleFinishBorad(record), 1));
    }

    /// <summary>Draws how equal scores are settled. The match goes on until the server sends its result.</summary>
    public void ShowTieBreaker(TieBreakerModelData data)
    {
        // The lines must be seen, also by a player who has come back to a table whose result is being decided.
        game.matchMakingManager.Hide();
        Table.EndTurn();
        Table.tieBreakerBgNumberMode.IsVisible = true;
        tieBreak.Restart(() => game.Scope.Run(new TieBreak(game, data).Play));
    }

    public void Alert(AlertMessage record)
    {
        Halt();
        game.Notices.ShowAlert(record.data.message);
    }

    /// <summary>The server does not take the player back to the table, so nothing more can be played at it.</summary>
    public void RejoinRefused()
    {
        Halt();
        game.Notices.ShowRejoinRefused();
    }

    /// <summary>Stops the clocks and the turn, and closes the settings, for a notice that leads away from the table.</summary>
    private void Halt()
    {
        CancleMainTimer();
        Table.Banners.StopDecreaseCounter(atOnce: true);
        Table.EndTurn();
        HideInfoButtons(0);
        game.Hud.ExitNoBtn();
    }

    public void LeaveTable(LeaveTableEvent leaveTableEvent)
    {
        var seatIndex = leaveTableEvent.data.playerSeatIndex;
        ReturnPlayerFromSeatIndex(seatIndex)?.MarkAsLeft();
        if (seatIndex == Receiver.OwnSeat)
            game.OnClickExit();
    }

    public void EmojiSet(LudoNumberEmojiDataClass.EmojiResponse emojiResponse)
    {
        game.Hud.EmojiClose();
        emojis.EmojiAnimation(emojiResponse.Data.emoji, emojiResponse.Data.userId);
    }

    public void ShowPopUp(PopUp dataobject)
    {
        if (dataobject.data.popupType != "commonPopup")
            return;

        serverCommonPopup ??= game.Scene.Place(new ServerPopUp(PopupButtonClick), Layer.Notices);
        serverCommonPopup.ShowServer_CommonPopup(dataobject.data);
        game.Overlay.StopReconntionAnimation();
    }

    /// <summary>Runs one of the few steps that a server pop-up may name, on the record stored for it. Any other name does nothing.</summary>
    public void PopupButtonClick(string method)
    {
        Action? step = method switch
        {
            "CancleMainTimer" => CancleMainTimer,
            "GameMainTimer" => GameMainTimer,
            "TokenMove" when Receiver.moveToken is { } move => () => TokenMove(move),
            "CoockieKill" when Receiver.moveToken is { } move => () => CoockieKill(Describe(move)),
            "ScoreCheck" when Receiver.scoreViewRes is { } score => () => ScoreCheck(score),
            "OffSixNumberShow" => OffSixNumberShow,
            "ShowTokenHomeAnim" => Table.Banners.ShowTokenHomeAnim,
            "Alert" when Receiver.alertMessage is { } alert => () => Alert(alert),
            "Battle" when Receiver.battleFinish is { } result => () => Battle(result),
            "BattleFinishBorad" when Receiver.battleFinish is { } result => () => BattleFinishBorad(result),
            _ => null,
        };
        step?.Invoke();
    }

    private void StopPlay()
    {
        game.matchMakingManager.Hide();
        CancleMainTimer();
        Table.Banners.StopDecreaseCounter(atOnce: true);
        Table.StopMovement();
        Table.HideBubbles();
        Table.EndTurn();
    }

    private void BattleFinishBorad(BattleFinish record)
    {
        game.Sounds.Music.Stop();
        game.Sounds.Effects.Stop();
        game.Sounds.TimeSoundStop();
        Table.IsVisible = false;
        ResultBoard.SetWinnerData(record.data, ownId: Receiver.signUpResponce?.userId);
    }
}
