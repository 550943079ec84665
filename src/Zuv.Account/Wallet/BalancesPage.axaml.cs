using Zuv.Core;
using Zuv.Core.Panels;
using Zuv.Core.Session;

namespace Zuv.Account.Wallet;

/// <summary>The four balances, and the way to everything else about money.</summary>
public sealed partial class BalancesPage : WalletPage
{
    public BalancesPage(ILobby lobby)
    {
        InitializeComponent();
        lobby.UserChanged += ShowBalances;
    }

    public override void OnShow() => ShowBalances();

    private void ShowBalances()
    {
        var session = UserSession.Instance;
        WalletWintext.Text = Money.Fixed(session.currentWinning);
        WalletDeposittext.Text = Money.Fixed(session.currentDeposit);
        WalletBonusText.Text = Money.Fixed(session.currentbonus);
        walletTotalText.Text = Money.Fixed(session.CurrentUserBalance);
    }
}
