/*
 * Shapes the Ludo record: ZUVGameManagerLudo sets the commission, token colour and location, then
 * SessionLaunch.Fill adds the player, server and table.
 */
namespace ZUVSDK;

/// <summary>The launch record of Ludo.</summary>
public abstract class SDKConfigurationLudo : LaunchVariant<SDKConfigurationLudo.SDKConfigData>
{
    public sealed class SDKConfigData : LaunchBody<LobbyData, GameData>
    {
        public string? projectType;
        public Location? location;
    }

    public sealed class GameData : OrientedLaunchGame
    {
        public string? TokenColor;
    }

    public sealed class LobbyData : CommissionLaunchLobby
    {
        /// <summary>
        /// Stays null in a record built from the session.
        /// </summary>
        public string? subMode;
    }
}
