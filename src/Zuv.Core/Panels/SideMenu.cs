using Avalonia;
using Avalonia.Controls;

namespace Zuv.Core.Panels;

/// <summary>Where a button of the lobby or of a panel can lead.</summary>
public enum MenuEntry
{
    None,
    Home,
    Help,
    DepositHistory,
    WithdrawHistory,
    GameLeaderboard,
    Tds,
    Gst,
    Earnings,
    Wallet,
    Deposit,
    QrDeposit,
    Withdraw,
    Refer,
    Settings,
    Kyc,
    GameHistory,
    WalletHistory,
    EditProfile,
    AadhaarKyc,
    PanKyc,
    Statistics,
    ReferralLeaderboard,
    HowToPlay,
    PrivacyPolicy,
    Terms,
    FairPlay,
    ReferralRules,
}

/// <summary>Marks a button for the side menu to bind: <c>z:SideMenu.Opens="Wallet"</c>. So no panel knows another.</summary>
public sealed class SideMenu : AvaloniaObject
{
    public static readonly AttachedProperty<MenuEntry> OpensProperty = AvaloniaProperty.RegisterAttached<SideMenu, Button, MenuEntry>("Opens");

    public static MenuEntry GetOpens(Button button) => button.GetValue(OpensProperty);

    public static void SetOpens(Button button, MenuEntry entry) => button.SetValue(OpensProperty, entry);
}
