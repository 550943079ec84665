using Zuv.Core.Session;
using Zuv.Engine;

namespace ZUVSDK;

/// <summary>The launch manager of the Ludo scene.</summary>
public sealed class ZUVGameManagerLudo : LaunchManager<SDKConfigurationLudo.SDKConfigData>
{
    /// <param name="scope">The scene's lifetime.</param>
    /// <param name="setMyUserData">Shows the player's avatar and name on the wait screen; called in the scene's first frame.</param>
    /// <param name="hostRecord">A host's launch record as JSON, which takes the place of the session's table.</param>
    /// <param name="servers">The scene's server settings, if it has any.</param>
    public ZUVGameManagerLudo(Scope scope, Action<string, string> setMyUserData, string? hostRecord = null, ServerChoice? servers = null)
        : base(servers, hostRecord)
    {
        instance = this;
        scope.OnEnd(() => instance = instance == this ? null : instance);
        S3URL = ALLServerURL.ElementAtOrDefault((int)serverType) ?? "";
        portNo = ALLServerPortNo.ElementAtOrDefault((int)serverType);
        scope.Invoke(() => setMyUserData(Self?.avatar ?? "", Self?.displayName ?? ""), 0);
    }

    /// <summary>The manager of the running Ludo scene.</summary>
    public static ZUVGameManagerLudo? instance { get; private set; }

    private LaunchVariant.SelfUserDetails? Self => sdkConfig.data?.selfUserDetails;

    protected override SDKConfigurationLudo.SDKConfigData BuildRecord(UserSession session)
    {
        var table = session.LudoSelectedTournamentData;
        var body = new SDKConfigurationLudo.SDKConfigData
        {
            projectType = "Ludo",
            lobbyData = new() { platformCommission = table?.platformCommission ?? 0 },
            gameData = new() { TokenColor = "" },
            location = new(),
        };
        SessionLaunch.Fill(body, session.loginData, table, absent: "");
        Log.Info(table?.gameId?._id + " gameId");
        Log.Info(table?.gameServerLink + " UrlSocket");
        return body;
    }
}
