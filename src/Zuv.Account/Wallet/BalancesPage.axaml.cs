using Zuv.Core;
using Zuv.Core.Session;

namespace Zuv.Account.Wallet;

/// <summary>The four balances, and the way to everything else about money.</summary>
public sealed partial class BalancesPage : WalletPage
{
    public BalancesPage() => InitializeComponent();

    /// <summary>Shows the balances as the session holds them now; a later profile shows at the next showing.</summary>
    public override void OnShow()
    {
        var session = UserSession.Instance;
        WalletWintext.Text = Money.Fixed(session.currentWinning);
        WalletDeposittext.Text = Money.Fixed(session.currentDeposit);
        WalletBonusText.Text = Money.Fixed(session.currentbonus);
        walletTotalText.Text = Money.Fixed(session.CurrentUserBalance);
    }
}
