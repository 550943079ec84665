using Zuv.Core.Session;
using Zuv.Engine;

namespace ZUVSDK;

/// <summary>The launch manager of the Snakes and Ladders scene.</summary>
public sealed class ZUVGameManagerSNL : LaunchManager<SDKConfigurationSNL.SDKConfigData>
{
    public ZUVGameManagerSNL(Scope scope, string? hostRecord = null, ServerChoice? servers = null) : base(servers, hostRecord)
    {
        instance = this;
        scope.OnEnd(() => instance = instance == this ? null : instance);
    }

    /// <summary>The manager of the running Snakes and Ladders scene.</summary>
    public static ZUVGameManagerSNL? instance { get; private set; }

    public HostLauncher SendMsgToNative() => new();

    protected override SDKConfigurationSNL.SDKConfigData BuildRecord(UserSession session)
    {
        // Without a location, the sign-up leaves latitude and longitude out.
        var body = new SDKConfigurationSNL.SDKConfigData { lobbyData = new(), gameData = new() };
        SessionLaunch.Fill(body, session.loginData, session.SNLSelectedTournamentData, absent: null);
        return body;
    }
}
