using Avalonia.Controls;
using Avalonia.Interactivity;
using Zuv.Core.Panels;
using Zuv.Engine;

namespace Zuv.Account.Wallet;

/// <summary>What a <see cref="WalletPanelHandler"/> holds.</summary>
public abstract class WalletPage : Component
{
    /// <summary>Called each time its panel is shown.</summary>
    public abstract void OnShow();
}

/// <summary>The scrolling panel of the wallet's two pages: the balances, and the deposit by QR code or bank account.</summary>
public sealed class WalletPanelHandler : BaseOptionPanel
{
    private const double ScrollPause = 0.2;

    private readonly WalletPage page;
    private readonly ScrollViewer scrollRect;
    private readonly JobSlot scrollPaused = new();

    public WalletPanelHandler(WalletPage page)
    {
        this.page = page;
        Content = scrollRect = new ScrollViewer { Content = page };
        AddHandler(PointerWheelChangedEvent, (_, wheel) => wheel.Handled = scrollPaused.IsRunning, RoutingStrategies.Tunnel);
    }

    public override void OnShow()
    {
        // A wheel that still spins from the menu must not carry the page off as it opens.
        scrollPaused.Restart(() => Run(async () => await Routine.Wait(ScrollPause)));
        scrollRect.ScrollToHome();
        Log.Info("Res_Check + Wallet Panel Opened");
        page.OnShow();
    }
}
