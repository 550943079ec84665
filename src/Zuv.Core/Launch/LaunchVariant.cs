namespace ZUVSDK;

/// <summary>
/// A launch record tells a game its table, its player and its server. Each game has a variant of its own, which inherits
/// the nested records here, so that <c>SDKConfigurationLudo.SocketDetails</c> and its like name one type.
/// </summary>
public abstract class LaunchVariant
{
    /// <summary>A player at the table.</summary>
    public sealed class PlayerDetails
    {
        public string? name;
        public string? userId;
        public string? profilPic;
    }

    /// <summary>The player on this device.</summary>
    public sealed class SelfUserDetails
    {
        public string? userID;
        public string? mobileNumber;
        public string? displayName;
        public string? avatar;

        public override string ToString() =>
            $"userID: {userID}, mobileNumber: {mobileNumber}, displayName: {displayName}, avatar: {avatar}";
    }

    /// <summary>Where the game server listens.</summary>
    public sealed class SocketDetails
    {
        public string? hostURL;
        public string? portNumber;
        public int socketTimeOut;
    }

    /// <summary>Where the player is, in degrees.</summary>
    public sealed class Location
    {
        public double latitude;
        public double longitude;
    }
}

/// <summary>A variant whose record has a body of the given type.</summary>
public abstract class LaunchVariant<TBody> : LaunchVariant
    where TBody : LaunchBody
{
    /// <summary>The launch record.</summary>
    public sealed class SDKConfig
    {
        public TBody? data;
    }
}
