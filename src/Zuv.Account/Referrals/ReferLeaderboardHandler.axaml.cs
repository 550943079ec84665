using Zuv.Core.Panels;
using Zuv.Engine;

namespace Zuv.Account.Referrals;

/// <summary>The players who have referred most: three on a podium, the rest in rows.</summary>
public sealed partial class ReferLeaderboardHandler : BaseOptionPanel
{
    private readonly PodiumPlace[] places = [new(1), new(2), new(3)];

    public ReferLeaderboardHandler()
    {
        InitializeComponent();
        podium.Children.AddRange([places[1], places[0], places[2]]);
    }

    public override void OnShow() => Run(GetReferLeaderBoard);

    private async Task GetReferLeaderBoard()
    {
        Log.Info("➡️ GetReferLeaderBoard: " + Urls.BaseURL + Urls.GetReferLeaderBoard);
        var call = new ReferralCall(Urls.GetReferLeaderBoard) { LogLabel = "✅ GetReferLeaderBoard fetched: " };
        if (await call.Send<ReferLeaderBoardResponce>() is not { data: { } answer })
            return;

        // A damaged answer may hold empty places, which are left out.
        var ranking = answer.OfType<ReferLeaderBoardDatum>().ToList();

        foreach (var (index, place) in places.Index())
            place.Show(ranking.ElementAtOrDefault(index));
        otherPlayersParent.Show(ranking.Skip(places.Length), () => new UserDataPrefab(Scope), (row, entry) => row.SetUserReferData(entry));
    }
}
