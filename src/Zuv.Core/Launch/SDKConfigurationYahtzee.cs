/*
 * Shapes the Yahtzee record, whose lobby inherits the money mode and fee limits that
 * ZUVGameManagerYahtzee sets before SessionLaunch.Fill runs.
 */
namespace ZUVSDK;

/// <summary>The launch record of Yahtzee.</summary>
public abstract class SDKConfigurationYahtzee : LaunchVariant<SDKConfigurationYahtzee.SDKConfigData>
{
    public sealed class SDKConfigData : LaunchBody<LobbyData, GameData>
    {
        public string? projectType;
        public Location? location;
    }

    public sealed class GameData : OrientedLaunchGame;

    public sealed class LobbyData : StandardLaunchLobby;
}
