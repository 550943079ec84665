using Zuv.Account.Wallet;
using Zuv.Core.Backend;
using Zuv.Core.Panels;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Account.Policy;

/// <summary>Tells when no TDS has been deducted from the player's withdrawals; the deductions themselves are not shown.</summary>
public sealed partial class TDSHandler : BaseOptionPanel
{
    public TDSHandler() => InitializeComponent();

    public override void OnShow() => getUserTdsFunc();

    public void getUserTdsFunc() => Run(GetUserTds);

    private async Task GetUserTds()
    {
        var answer = await new ApiCall(Urls.GetUserTDS) { Reader = Json.FieldMapped }.Send<TdsResponse>();
        // A refusal is read as an empty list, which must not pass for "no TDS".
        if (answer is not { success: true, data: { } tds })
        {
            Log.Warning("⚠️ TDS response parsed but data is null.");
            if (answer is not null)
                Toast(string.IsNullOrWhiteSpace(answer.message) ? WalletTexts.SomethingWentWrong : answer.message);
            return;
        }

        TdsNoData.IsVisible = tds.usersTds is null or { Count: 0 };
        Log.Info($"💰 Total TDS: {tds.totalTds}");
    }
}
