/*
 * Shapes the Snakes and Ladders record, which SessionLaunch.Fill completes; it declares no
 * projectType, and ZUVGameManagerSNL leaves location null.
 */
namespace ZUVSDK;

/// <summary>The launch record of Snakes and Ladders.</summary>
public abstract class SDKConfigurationSNL : LaunchVariant<SDKConfigurationSNL.SDKConfigData>
{
    public sealed class SDKConfigData : LaunchBody<LobbyData, GameData>
    {
        public Location? location;
    }

    public sealed class GameData : OrientedLaunchGame;

    public sealed class LobbyData : StandardLaunchLobby;
}
