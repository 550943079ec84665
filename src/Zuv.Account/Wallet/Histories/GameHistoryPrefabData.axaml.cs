/*
 * Presents three kinds of record in one layout. SetDepositData, SetWithdrawData and SetText each
 * pick their values and pass them to Show and ShowOutcome, which write all the labels. Show also
 * hides the fee and the reason when they are not given, so nothing of an earlier record stays
 * visible if a row is filled again.
 */
using System.Globalization;
using Avalonia.Controls;
using Avalonia.Media;
using Zuv.Core;
using Zuv.Engine;

namespace Zuv.Account.Wallet.Histories;

/// <summary>A row with an amount, an outcome and a time: a deposit, a withdrawal or a finished match.</summary>
public sealed partial class GameHistoryPrefabData : UserControl
{
    public GameHistoryPrefabData() => InitializeComponent();

    /// <summary>
    /// Set by SetWithdrawData alone; the other two methods leave it as it is.
    /// </summary>
    public WithderawDoc? withderawDoc { get; private set; }

    /// <summary>
    /// Shows the device's local time and takes a text without a zone as UTC: 18:30:00 reads
    /// 12:00:00 AM of the next day at +05:30. Null or unreadable text gives "Invalid Date".
    /// </summary>
    public static string FormatDateTime(string? inputDateTime)
    {
        if (HistoryTime.Local(inputDateTime, "dd/MM/yyyy \n hh:mm:ss tt") is { } time)
            return time;
        Log.Warning("Invalid DateTime string: " + inputDateTime);
        return "Invalid Date";
    }

    public void SetDepositData(DepositeRootDoc depositeRootDoc)
    {
        // The kind goes to statusText, while the record's status goes to WinLoseStatusText through
        // ShowOutcome.
        Show(depositeRootDoc.amount.ToString(CultureInfo.InvariantCulture), "Deposit", depositeRootDoc.createdAt);
        ShowOutcome(depositeRootDoc.status, HistoryColours.OfStatus(depositeRootDoc.status, isWithdrawal: false));
    }

    public void SetWithdrawData(WithderawDoc depositeRootDoc)
    {
        withderawDoc = depositeRootDoc;
        Show(Money.General(depositeRootDoc.amount), depositeRootDoc.paymentType, depositeRootDoc.createdAt, reason: depositeRootDoc.rejectReason);
        ShowOutcome(depositeRootDoc.status, HistoryColours.OfStatus(depositeRootDoc.status, isWithdrawal: true));
    }

    public void SetText(PlayedGameDoc playedGameDoc)
    {
        var fee = FormattableString.Invariant($"Entry Fee ₹ {playedGameDoc.entryFee}");
        Show(Money.Fixed(playedGameDoc.winAmount), $"{playedGameDoc.noOfPlayer} Players", playedGameDoc.createdAt, fee);
        // Only the exact text "Loss" is red; any other outcome, null included, is lime.
        ShowOutcome(playedGameDoc.winStatus, HistoryColours.OfGain(playedGameDoc.winStatus != "Loss"));
    }

    private void Show(string amount, string? kind, string? createdAt, string? fee = null, string? reason = null)
    {
        (amountText.Text, statusText.Text, DateofGameplayText.Text) = (amount, kind, FormatDateTime(createdAt));
        (EnteryText.Text, EnteryText.IsVisible) = (fee, fee is not null);
        (rejectreasonText.Text, rejectreasonText.IsVisible) = (reason, !string.IsNullOrEmpty(reason));
    }

    private void ShowOutcome(string? outcome, IBrush colour) => (WinLoseStatusText.Text, WinLoseStatusText.Foreground) = (outcome, colour);
}
