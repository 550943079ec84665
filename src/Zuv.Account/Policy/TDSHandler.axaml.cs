using Zuv.Core.Backend;
using Zuv.Core.Panels;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Account.Policy;

/// <summary>Tells whether any TDS has been deducted from the player's withdrawals.</summary>
public sealed partial class TDSHandler : BaseOptionPanel
{
    public TDSHandler() => InitializeComponent();

    public override void OnShow() => getUserTdsFunc();

    public void getUserTdsFunc() => Run(GetUserTds);

    private async Task GetUserTds()
    {
        var answer = await new ApiCall(Urls.GetUserTDS) { Reader = Json.FieldMapped }.Send<TdsResponse>();
        if (answer is not { success: true, data: { } tds })
        {
            Log.Warning("⚠️ TDS response parsed but data is null.");
            Toast(answer?.message);
            return;
        }

        tdsDeducted.IsVisible = tds.usersTds is { Count: > 0 };
        TdsNoData.IsVisible = !tdsDeducted.IsVisible;
        Log.Info($"💰 Total TDS: {tds.totalTds}");
    }
}
