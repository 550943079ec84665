/*
 * Lists the player's deposit or withdrawal requests in a panel. Showing the panel starts a fetch
 * in a job slot; the subclass's GetDeposit sends the call to its own URL, then hands the answer
 * and its page to ShowRows, which fills the list or only logs a warning. The subclasses differ in
 * icon, empty notice, URL, record types and row filler, and share the rest.
 */
using Avalonia;
using Zuv.Core.Backend;
using Zuv.Core.Panels;
using Zuv.Core.Theme;
using Zuv.Core.Widgets;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Account.Wallet.Histories;

/// <summary>A list of the player's requests, each with the state of its approval.</summary>
public abstract class RequestHistory : BaseOptionPanel
{
    private readonly RowList list;
    private readonly JobSlot fetching = new();

    protected RequestHistory(string icon, string notice) =>
        Content = list = new RowList { Margin = new Thickness(8, 0), Notice = notice, [Look.IconProperty] = ZuvTheme.Icon(icon) };

    public override void OnShow() => GetDepositHistory();

    /// <summary>
    /// Restarting the slot replaces a fetch that still runs, so that showing the panel twice does
    /// not leave two answers competing for the list.
    /// </summary>
    public void GetDepositHistory() => fetching.Restart(() => Run(GetDeposit));

    protected static Task<T?> Fetch<T>(string path) where T : class => new ApiCall(path) { Reader = Json.FieldMapped, LogLabel = "Requests: " }.Send<T>();

    protected abstract Task GetDeposit();

    /// <summary>
    /// A missing page, or an empty one with success false and a status such as 404, leaves the rows
    /// on show untouched. Null entries in a page get no row, since OfType drops them.
    /// </summary>
    protected void ShowRows<T>(Envelope? answer, Paged<T>? page, Action<GameHistoryPrefabData, T> fill)
    {
        // The reader makes up an empty page for a refusal, which must not pass for an empty history.
        if (page?.docs is not { } docs || (docs.Count == 0 && answer is { success: false, statusCode: >= 400 }))
            Log.Warning("⚠️ The history answer holds no data.");
        else
            list.Show(docs.OfType<T>(), fill);
    }
}

/// <summary>The player's deposit requests.</summary>
public sealed class DepositHistoryHandlar() : RequestHistory("Download", "You have made no deposits yet.")
{
    protected override async Task GetDeposit()
    {
        var answer = await Fetch<DepositeRoot>(Urls.DepositHistory);
        ShowRows(answer, answer?.data, (row, doc) => row.SetDepositData(doc));
    }
}

/// <summary>The player's withdrawal requests.</summary>
public sealed class WithdrawHistoryHandler() : RequestHistory("Upload", "You have made no withdrawals yet.")
{
    protected override async Task GetDeposit()
    {
        var answer = await Fetch<WithdrawStatusRoot>(Urls.WithdrawHistory);
        ShowRows(answer, answer?.data, (row, doc) => row.SetWithdrawData(doc));
    }
}
