using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Core.Overlays;

/// <summary>The no-internet pop-up. Its only way out reloads the scene.</summary>
public sealed partial class CheckInternetController : Component
{
    public CheckInternetController()
    {
        InitializeComponent();
        instance = this;
        retryButton.OnClick(ClickOnRetryBtn);
    }

    public static CheckInternetController instance { get; private set; } = null!;

    /// <summary>The check before every request: without a network it cancels the request and shows the pop-up.</summary>
    public bool RequireNetwork()
    {
        if (Device.Current.Network.IsReachable)
            return true;
        Log.Error("❌ No Internet Connection. Request cancelled.");
        LoaderUtility.Instance.Hide();
        ShowNoInternetPopUp();
        return false;
    }

    public void ShowNoInternetPopUp()
    {
        Log.Info("Sow No Internet PoopUp");
        internetPopUp.Open();
    }

    public void ClickOnRetryBtn()
    {
        internetPopUp.IsVisible = false;
        Stage.Current.LoadScene(Stage.Current.SceneName);
    }

    public bool IsInternetAvailable()
    {
        var available = Device.Current.Network.IsReachable;
        Log.Info(available ? "Internet Available" : "No Internet Connection");
        return available;
    }
}
