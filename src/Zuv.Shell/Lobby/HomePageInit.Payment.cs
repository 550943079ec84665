using Zuv.Core.Backend;
using Zuv.Core.Lobby;
using Zuv.Core.Overlays;
using Zuv.Engine;

namespace Zuv.Shell.Lobby;

// Asks what became of a deposit when the player comes back from its payment page.
public sealed partial class HomePageInit
{
    /// <summary>The gateway needs a moment to tell the backend.</summary>
    private const double PaymentDelay = 4.5;

    public void CheckPaymentStatus(string currentOrderId) => Run(async () =>
    {
        LoaderUtility.Instance.Show();
        // Also when no request goes out to hide it: without a network, or if the lobby ends first.
        var busy = Scope.OnEnd(LoaderUtility.Instance.Hide);
        await Routine.Wait(PaymentDelay);
        busy.Stop();
        await CheckPaymentStatusAPI(currentOrderId);
    });

    private void OnApplicationPause(bool paused)
    {
        if (!paused && Panels.OpenedDeposit?.currentOrderId is { Length: > 0 } orderId)
            CheckPaymentStatus(orderId);
    }

    private async Task CheckPaymentStatusAPI(string orderId)
    {
        var call = new ApiCall(Urls.GetPaymentStatus, new { order_id = orderId })
        {
            LogLabel = "Payment status: ",
            ParseErrorLabel = "Res_check : MakePaymentRequest Payment JSON parse error: ",
        };
        if (await call.Send<PaymentStatus>() is not { } answer)
            return;

        Panels.OpenedDeposit?.CloseOrder(orderId);
        if (answer.statusCode == 200)
            UpdateProfileData();
        ToastManager.Instance.ShowToast(answer.message);
    }
}
