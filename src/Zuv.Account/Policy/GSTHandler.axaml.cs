using Zuv.Account.Wallet;
using Zuv.Core.Backend;
using Zuv.Core.Panels;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Account.Policy;

/// <summary>Shows the total GST charged to the player.</summary>
public sealed partial class GSTHandler : BaseOptionPanel
{
    public GSTHandler() => InitializeComponent();

    public override void OnShow() => GetUserGstFunc();

    public void GetUserGstFunc() => Run(GetUserGst);

    private async Task GetUserGst()
    {
        var answer = await new ApiCall(Urls.GetUserGST) { Reader = Json.FieldMapped, LogLabel = "" }.Send<GstResponse>();
        // A refusal is read with a total of 0, which must not pass for the player's total.
        if (answer is not { success: true, data: { } gst })
        {
            Log.Warning("⚠️ GST response parsed but data is null.");
            if (answer is not null)
                Toast(string.IsNullOrWhiteSpace(answer.message) ? WalletTexts.SomethingWentWrong : answer.message);
            return;
        }

        TotalGstText.Text = $"Total GST:       {gst.totalGST}";
        Log.Info($"💰 Total GST: {gst.totalGST}");
    }
}
