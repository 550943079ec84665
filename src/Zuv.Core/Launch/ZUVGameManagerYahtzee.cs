/*
 * Turns the session's selected Yahtzee table into a launch record: BuildRecord sets what is
 * particular to this game, then SessionLaunch.Fill adds the rest. The newest manager is reachable
 * through instance until its scope ends.
 */
using Zuv.Core.Session;
using Zuv.Engine;

namespace ZUVSDK;

/// <summary>The launch manager for Yahtzee, a game of the platform that this client has no scene for.</summary>
public sealed class ZUVGameManagerYahtzee : LaunchManager<SDKConfigurationYahtzee.SDKConfigData>
{
    public ZUVGameManagerYahtzee(Scope scope, string? hostRecord = null, ServerChoice? servers = null) : base(servers, hostRecord)
    {
        instance = this;
        // Clears only its own entry, so an older scope that ends late does not remove a newer
        // manager.
        scope.OnEnd(() => instance = instance == this ? null : instance);
    }

    public static ZUVGameManagerYahtzee? instance { get; private set; }

    public HostLauncher SendMsgToNative() => new();

    protected override SDKConfigurationYahtzee.SDKConfigData BuildRecord(UserSession session)
    {
        var table = session.YahtzeeSelectedTournamentData;
        // Fill dereferences lobbyData and gameData, so both must exist before it runs. It keeps a
        // game name set here and turns a null one into an empty text.
        var body = new SDKConfigurationYahtzee.SDKConfigData
        {
            projectType = "ZUV1",
            lobbyData = new()
            {
                moneyMode = table?.lobbyType?.lobbyType ?? "",
                minEntryFee = table?.minEntryFee ?? 0,
                maxEntryFee = table?.maxEntryFee ?? 0,
            },
            gameData = new() { game = table?.gameId?.gameName },
            location = new(),
        };
        SessionLaunch.Fill(body, session.loginData, table, absent: null);
        Log.Info("Selected Tournament ID : " + table?.gameId?._id);
        Log.Info("Selected Tournament Game Mode ID : " + table?.gameModeId?._id);
        Log.Info(table?.gameServerLink + " UrlSocket");
        return body;
    }
}
