using Zuv.Account.HelpDesk;
using Zuv.Account.Policy;
using Zuv.Account.Profile;
using Zuv.Account.Referrals;
using Zuv.Account.Statistics;
using Zuv.Core.Panels;

namespace Zuv.Account;

/// <summary>The account panels of one lobby. Each is made when it is first needed, so that the lobby opens quickly.</summary>
public sealed class AccountPanels(ILobby lobby)
{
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
