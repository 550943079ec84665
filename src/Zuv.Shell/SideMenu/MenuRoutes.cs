/*
 * Maps a menu entry to the action that a press runs on the ProfileHandler. The handler's
 * BindButtons looks up the buttons of the lobby, and those of a panel when it is first attached,
 * and binds the ones whose entry has a route here. A route either pushes a panel with its title
 * onto the handler's stack, shows a page of the backend in the shared policy panel, or, for Home,
 * closes all panels.
 */
using Zuv.Core.Backend;
using Zuv.Core.Panels;

namespace Zuv.Shell.SideMenu;

/// <summary>What each entry of the menu opens, and under which title.</summary>
internal static class MenuRoutes
{
    /// <summary>
    /// The routes get the handler as an argument and read its panels only when they run, so the
    /// table can be built before Connect has given the handler its lobby. A button whose entry is
    /// missing here is simply not bound by BindButtons. Each key needs a single line: the indexer
    /// syntax lets a repeated key replace the earlier route without an error.
    /// </summary>
    public static IReadOnlyDictionary<MenuEntry, Action<ProfileHandler>> All { get; } = new Dictionary<MenuEntry, Action<ProfileHandler>>
    {
        [MenuEntry.Home] = menu => menu.CloseAllPanelsBtnClick(),
        [MenuEntry.Wallet] = menu => menu.PushPanel(menu.Panels.WalletPanelHandler, "Wallet"),
        [MenuEntry.Deposit] = menu => menu.PushPanel(menu.Panels.WalletDepositHandler, "Add Coins"),
        [MenuEntry.QrDeposit] = menu => menu.OpenQrScreen(),
        [MenuEntry.Withdraw] = menu => menu.PushPanel(menu.Panels.WalletWithdrawHandler, "Withdraw Cash"),
        [MenuEntry.WalletHistory] = menu => menu.PushPanel(menu.Panels.WalletTransactionHistoryHandler, "Wallet History"),
        [MenuEntry.DepositHistory] = menu => menu.PushPanel(menu.Panels.depositeHistoryHandler, "Deposit History"),
        [MenuEntry.WithdrawHistory] = menu => menu.PushPanel(menu.Panels.withdrawHistoryHandler, "Withdraw History"),
        [MenuEntry.Kyc] = menu => menu.PushPanel(menu.Panels.Kyc.KYCHandler, "Verify KYC"),
        [MenuEntry.AadhaarKyc] = menu => menu.PushPanel(menu.Panels.Kyc.AadharcardKycHandler, "Aadhar Card KYC"),
        [MenuEntry.PanKyc] = menu => menu.PushPanel(menu.Panels.Kyc.PancardKycHandler, "Pan Card KYC"),
        [MenuEntry.Help] = menu => menu.PushPanel(menu.Panels.HelpAndSupportPanel, "Help & Support"),
        [MenuEntry.GameLeaderboard] = menu => menu.PushPanel(menu.Panels.selectdGameLeadrBoardHandler, "LeaderBoard"),
        [MenuEntry.Tds] = menu => menu.PushPanel(menu.Panels.TDSHandler, "Total TDS"),
        [MenuEntry.Gst] = menu => menu.PushPanel(menu.Panels.GstHandler, "GST"),
        [MenuEntry.Earnings] = menu => menu.PushPanel(menu.Panels.EarningPanelHandler, "My Coins"),
        [MenuEntry.Refer] = menu => menu.PushPanel(menu.Panels.ReferralHandler, "Refer and Earn"),
        [MenuEntry.Settings] = menu => menu.PushPanel(menu.Panels.ProfileDataHandler, "Settings"),
        [MenuEntry.GameHistory] = menu => menu.PushPanel(menu.Panels.GameHistoryHandler, "Game History"),
        [MenuEntry.EditProfile] = menu => menu.PushPanel(menu.Panels.EditProfileHandler, "Edit Profile"),
        [MenuEntry.Statistics] = menu => menu.PushPanel(menu.Panels.GamestatisticsHandler, "Games Statistics"),
        [MenuEntry.ReferralLeaderboard] = menu => menu.PushPanel(menu.Panels.LeaderboardHandler, "Referral Leaderboard"),
        [MenuEntry.HowToPlay] = menu => menu.ShowPolicy(Urls.BaseURL + Urls.GetHowToPlay, "How To Play", isPolicy: false),
        [MenuEntry.PrivacyPolicy] = menu => menu.ShowPolicy(Urls.BaseURL + Urls.GetPrivacyPolicy, "Privacy Policy", isPolicy: true),
        [MenuEntry.Terms] = menu => menu.ShowPolicy(Urls.BaseURL + Urls.GetTermsCondition, "Terms And Condition", isPolicy: true),
        [MenuEntry.FairPlay] = menu => menu.ShowPolicy(Urls.BaseURL + Urls.GetFairPlayPolicy, "Fair Play Policy", isPolicy: true),
        [MenuEntry.ReferralRules] = menu => menu.ShowPolicy(Urls.BaseURL + Urls.getReferAndEarnBonusRules, "Referral Rules", isPolicy: true),
    };

    /// <summary>
    /// Read anew at each press of a policy entry, so the page's address comes from the
    /// configuration in force at that moment.
    /// </summary>
    private static URLConfig Urls => URLConfig.Instance;
}
