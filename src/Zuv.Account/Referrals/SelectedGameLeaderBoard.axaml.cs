/*
 * Fetches a game's ranking for this month or the last and shows it in one shared list. Opening the
 * panel resets the switch and asks for this month; a click on the switch asks for the month it now
 * stands for. Both requests pass through Fetch, which hands back only answers with status 200, so
 * after a failure the list is left as it was.
 */
using Zuv.Core.Backend;
using Zuv.Core.Panels;
using Zuv.Engine;

namespace Zuv.Account.Referrals;

/// <summary>The leaderboard of the game whose tables are open, for this month or the last.</summary>
public sealed partial class SelectedGameLeaderBoard : BaseOptionPanel
{
    /// <summary>
    /// Both months use this one slot because they fill the same list.
    /// </summary>
    private readonly JobSlot fetching = new();

    public SelectedGameLeaderBoard()
    {
        InitializeComponent();
        // A click, not a change, so that resetting the switch fetches nothing.
        selectMonthToggle.OnClick(() => OnToggleChanged(selectMonthToggle.IsChecked == true));
    }

    public override void OnShow()
    {
        selectMonthToggle.IsChecked = false;
        GetCurrentGameLeaderBoard(Session.selectedGameId);
    }

    public void GetCurrentGameLeaderBoard(string? gameId) => fetching.Restart(() => Run(() => GetSelectedGameLearboard(gameId)));

    public void GetCurrentGameLeaderBoardOld(string? gameId) => fetching.Restart(() => Run(() => GetSelectedGameLearboardOld(gameId)));

    /// <summary>
    /// An answer with another status shows its message and becomes null. When there is no answer at
    /// all, nothing is shown from here.
    /// </summary>
    private static async Task<T?> Fetch<T>(string name, string path, object body) where T : Envelope
    {
        Log.Info($"Res_Check + {name} ");
        Log.Info($"Res_Check + {name} URL : {Urls.BaseURL}{path}");
        var answer = await new ApiCall(path, body) { TokenHeader = "token", LogLabel = $"Res_Value + {name} Response : " }.Send<T>();
        if (answer is { statusCode: 200 })
            return answer;
        if (answer is not null)
            Toast(answer.message);
        return null;
    }

    private void OnToggleChanged(bool isOn)
    {
        Log.Info(isOn ? "Toggle turned ON" : "Toggle turned OFF");
        if (isOn)
            GetCurrentGameLeaderBoardOld(Session.selectedGameId);
        else
            GetCurrentGameLeaderBoard(Session.selectedGameId);
    }

    private async Task GetSelectedGameLearboard(string? gameId)
    {
        if (await Fetch<SelectedGameLeadrBoard>(nameof(GetSelectedGameLearboard), Urls.GetSelectedGameLeaderBoard, new { gameId }) is not { } answer)
            return;
        // Set on each load, since the list is shared and would otherwise keep the other month's
        // wording.
        leaderTransform.Notice = "Nobody is ranked for this month.";
        leaderTransform.Show(answer.data ?? [], CreateRow, (row, entry) => row.SetUserData(entry));
    }

    private async Task GetSelectedGameLearboardOld(string? gameId)
    {
        // Going back by a month also carries the year: a day in January gives month 12 of the year
        // before. A day that the shorter month lacks is moved to its last day, so 31 March still
        // gives February.
        var lastMonth = Stage.Current.Now.AddMonths(-1);
        var body = new { gameId, year = lastMonth.Year, month = lastMonth.Month };
        if (await Fetch<SelectedGameLeadrBoardOld>(nameof(GetSelectedGameLearboardOld), Urls.GetSelectedGameOldLeaderBoard, body) is not { } answer)
            return;
        leaderTransform.Notice = "Nobody was ranked last month.";
        leaderTransform.Show(answer.data?.leaderboard ?? [], CreateRow, (row, entry) => row.SetUserDataOld(entry));
    }

    private UserDataPrefab CreateRow() => new(Scope);
}
