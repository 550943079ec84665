/*
 * Hands out the account panels of one lobby through properties that create their object on the
 * first read and return that same object afterwards. Panels that depend on the lobby receive the
 * one given to the constructor; the others are built without it. Since reading such a property is
 * enough to build its panel, code that only asks whether a deposit panel exists reads
 * OpenedDeposit instead.
 */
using Zuv.Account.HelpDesk;
using Zuv.Account.Kyc;
using Zuv.Account.Policy;
using Zuv.Account.Profile;
using Zuv.Account.Referrals;
using Zuv.Account.Statistics;
using Zuv.Account.Wallet;
using Zuv.Account.Wallet.Deposits;
using Zuv.Account.Wallet.Histories;
using Zuv.Account.Wallet.Withdrawals;
using Zuv.Core.Panels;

namespace Zuv.Account;

/// <summary>The account panels of one lobby. Each is made when it is first needed, so that the lobby opens quickly.</summary>
public sealed class AccountPanels(ILobby lobby)
{
    public WalletPanelHandler WalletPanelHandler => field ??= new(new BalancesPage());

    /// <summary>
    /// A second object of the wallet's panel type, separate from WalletPanelHandler and built
    /// around the manual deposit page.
    /// </summary>
    public WalletPanelHandler qrPanelHandler => field ??= new(new ManualDepositPage(lobby));

    /// <summary>
    /// Keeps the panel in OpenedDeposit, so that its existence can be checked without creating it.
    /// </summary>
    public WalletDepositHandler WalletDepositHandler => OpenedDeposit ??= new(lobby);

    /// <summary>The deposit panel if it has been made; before that, no order can be pending.</summary>
    public WalletDepositHandler? OpenedDeposit { get; private set; }

    public WalletWithdrawHandler WalletWithdrawHandler => field ??= new(lobby);

    public WalletTransactionHistoryHandler WalletTransactionHistoryHandler => field ??= new();

    public DepositHistoryHandlar depositeHistoryHandler => field ??= new();

    public WithdrawHistoryHandler withdrawHistoryHandler => field ??= new();

    /// <summary>
    /// Created together with this object, not on first read.
    /// </summary>
    public KycPanels Kyc { get; } = new();

    public PolicyHandler PolicyHandler => field ??= new();

    public GSTHandler GstHandler => field ??= new();

    public TDSHandler TDSHandler => field ??= new();

    public HelpDeskHandler HelpAndSupportPanel => field ??= new();

    public ProfileDataHandler ProfileDataHandler => field ??= new(lobby);

    public ProfileEdit EditProfileHandler => field ??= new(lobby);

    public GameStatisticsHandler GamestatisticsHandler => field ??= new(lobby);

    public ViewHistoryHandler GameHistoryHandler => field ??= new(lobby);

    public EarningPanelHandler EarningPanelHandler => field ??= new();

    public RefferalHandler ReferralHandler => field ??= new();

    public ReferLeaderboardHandler LeaderboardHandler => field ??= new();

    public SelectedGameLeaderBoard selectdGameLeadrBoardHandler => field ??= new();
}
