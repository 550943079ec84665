/*
 * Declares data shapes only, one abstract holder for each game. A holder passes its own nested
 * SDKConfigData to LaunchVariant&lt;TBody&gt;, so the SDKConfig that it inherits has a data field
 * of that game's body type, and names such as Location resolve to the shared nested types. Each
 * body pairs the lobby and game types declared beside it. Their base types decide how a record can
 * be filled: SessionLaunch.Fill accepts only a StandardLaunchLobby together with an
 * OrientedLaunchGame.
 */
namespace ZUVSDK;

/// <summary>The launch record of a game without a variant of its own.</summary>
public abstract class SDKConfiguration : LaunchVariant<SDKConfiguration.SDKConfigData>
{
    public sealed class SDKConfigData : LaunchBody<LobbyData, GameData>
    {
        public string? projectType;
        /// <summary>
        /// A second lobby beside lobbyData and of another base type. SessionLaunch.Fill writes to
        /// lobbyData alone, so whoever builds this record must set this one separately.
        /// </summary>
        public RummyLobbyData? rummylobbyData;
    }

    public sealed class GameData : OrientedLaunchGame;

    /// <summary>
    /// Built on LaunchLobby, so it declares the prize and fee limits that other games inherit
    /// through StandardLaunchLobby, and the constraint on SessionLaunch.Fill rules it out there.
    /// </summary>
    public sealed class LobbyData : LaunchLobby
    {
        public float winningAmount;
        public float minEntryFee;
        public float maxEntryFee;
        public string? gameModeName;
    }

    public sealed class RummyLobbyData : StandardLaunchLobby;
}

/// <summary>The launch record of Bingo.</summary>
public abstract class SDKConfigurationBingo : LaunchVariant<SDKConfigurationBingo.SDKConfigData>
{
    public sealed class SDKConfigData : LaunchBody<LobbyData, GameData>
    {
        public string? projectType;
    }

    public sealed class GameData : OrientedLaunchGame;

    public sealed class LobbyData : StandardLaunchLobby;
}

/// <summary>The launch record of Blackjack.</summary>
public abstract class SDKConfigurationBlackJack : LaunchVariant<SDKConfigurationBlackJack.SDKConfigData>
{
    public sealed class SDKConfigData : LaunchBody<LobbyData, GameData>
    {
        public string? projectType;
        /// <summary>
        /// Null until someone assigns it, which differs from a new Location: that one holds
        /// latitude 0 and longitude 0, a real point on the map.
        /// </summary>
        public Location? location;
    }

    public sealed class GameData : OrientedLaunchGame;

    /// <summary>
    /// Inherits platformCommission, as Ludo's lobby does. SessionLaunch.Fill does not set that
    /// field, so the code that builds the record has to.
    /// </summary>
    public sealed class LobbyData : CommissionLaunchLobby;
}

/// <summary>The launch record of Call Break.</summary>
public abstract class SDKConfigurationCallBreak : LaunchVariant<SDKConfigurationCallBreak.SDKConfigData>
{
    public sealed class SDKConfigData : LaunchBody<LobbyData, GameData>
    {
        public Location? location;
    }

    public sealed class GameData : OrientedLaunchGame;

    public sealed class LobbyData : LaunchLobby
    {
        /// <summary>
        /// A double, although the fee limits below are floats. A prize that arrives as a float has
        /// to be converted by way of its digits, as SessionLaunch does, or 17.1 picks up stray
        /// decimals.
        /// </summary>
        public double winningAmount;
        public float minEntryFee;
        public float maxEntryFee;
    }
}

/// <summary>The launch record of Chess.</summary>
public abstract class SDKConfigurationChess : LaunchVariant<SDKConfigurationChess.SDKConfigData>
{
    public sealed class SDKConfigData : LaunchBody<LobbyData, GameData>
    {
        public string? projectType;
    }

    public sealed class GameData : OrientedLaunchGame;

    public sealed class LobbyData : StandardLaunchLobby;
}

/// <summary>The launch record of Chowka Bara.</summary>
public abstract class SDKConfigurationChowka : LaunchVariant<SDKConfigurationChowka.SDKConfigData>
{
    public sealed class SDKConfigData : LaunchBody<LobbyData, GameData>
    {
        public string? projectType;
        public Location? location;
    }

    public sealed class GameData : OrientedLaunchGame;

    public sealed class LobbyData : StandardLaunchLobby;
}

/// <summary>The launch record of Pulpex.</summary>
public abstract class SDKConfigurationPulpex : LaunchVariant<SDKConfigurationPulpex.SDKConfigData>
{
    public sealed class SDKConfigData : LaunchBody<LobbyData, GameData>
    {
        public string? projectType;
        public Location? location;
    }

    public sealed class GameData : OrientedLaunchGame;

    public sealed class LobbyData : StandardLaunchLobby;
}

/// <summary>The launch record of Tilewise.</summary>
public abstract class SDKConfigurationTilewise : LaunchVariant<SDKConfigurationTilewise.SDKConfigData>
{
    public sealed class SDKConfigData : LaunchBody<LobbyData, GameData>
    {
        public string? projectType;
        public Location? location;
    }

    public sealed class GameData : OrientedLaunchGame;

    public sealed class LobbyData : CommissionLaunchLobby;
}

/// <summary>The launch record of Tambola.</summary>
public abstract class SDKConfigurationTambola : LaunchVariant<SDKConfigurationTambola.SDKConfigData>
{
    public sealed class SDKConfigData : LaunchBody<LobbyData, GameData>
    {
        public string? projectType;
        public Location? location;
    }

    public sealed class GameData : OrientedLaunchGame;

    public sealed class LobbyData : CommissionLaunchLobby;
}

/// <summary>The launch record of Solitaire.</summary>
public abstract class SDKConfigurationSolitaire : LaunchVariant<SDKConfigurationSolitaire.SDKConfigData>
{
    public sealed class SDKConfigData : LaunchBody<LobbyData, GameData>
    {
        public string? projectType;
        public Location? location;
    }

    /// <summary>
    /// Derives from LaunchGame, not from the OrientedLaunchGame that SessionLaunch.Fill needs in
    /// order to set isLandscapeGame.
    /// </summary>
    public sealed class GameData : LaunchGame;

    /// <summary>
    /// Declares a prize and a mode name but, unlike the Call Break lobby, no entry-fee limits.
    /// </summary>
    public sealed class LobbyData : LaunchLobby
    {
        public double winningAmount;
        public string? gameModeName;
    }
}
