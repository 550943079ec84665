/*
 * Gathers the device's public address and location for the sign-in calls and opens the lobby after
 * a sign-in. The constructor starts both lookups in the given scope without waiting, so ipAddress,
 * latitude and longitude stay null until their lookup succeeds, and a reader must allow for that.
 */
using System.Globalization;
using Zuv.Core;
using Zuv.Core.Session;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Shell.SignIn;

/// <summary>What every sign-in sends besides the player's own input, and the way on to the lobby.</summary>
public sealed class AuthManager
{
    public const string DeviceType = "Android";

    /// <summary>
    /// With one second to a wait, the location gets about 20 seconds.
    /// </summary>
    private const int LocationWaits = 20;

    public AuthManager(Scope scope)
    {
        scope.Run(LookUpPublicAddress);
        scope.Run(LookUpLocation);
    }

    public string isoCode => "IN";

    public string deviceId => Device.Current.Id;

    /// <summary>The number to which the last code was sent.</summary>
    public string? phoneNumber { get; set; }

    public string? referralCode { get; set; }

    public string? ipAddress { get; private set; }

    public string? longitude { get; private set; }

    public string? latitude { get; private set; }

    public static void LoadGameScene(string SceneName) => Stage.Current.LoadScene(SceneName);

    public static void EnterLobby(LoginData login)
    {
        // The session is filled before the scene is loaded, because the lobby reads its token from
        // there as it starts.
        UserSession.Instance.SetLoginData(login);
        LoadGameScene(SceneNames.Lobby);
        Log.Info("User session stored. Welcome " + login.userData?.fullName);
    }

    private async Task LookUpPublicAddress()
    {
        // Without a configured service no request goes out and the address stays null.
        if (ClientSettings.Current.PublicIpUrl is not { } service)
            return;
        var answer = await Device.Current.Http.Get(service);
        if (answer.Error is { } error)
        {
            Log.Error("Error getting IP: " + error);
            return;
        }

        ipAddress = answer.Text;
        Log.Info("Public IP: " + ipAddress);
    }

    private async Task LookUpLocation()
    {
        var location = Device.Current.Location;
        if (!location.IsEnabledByUser)
        {
            Log.Warning("Location service not enabled by user.");
            return;
        }

        location.Start();
        var waits = LocationWaits;
        for (; location.Status == LocationStatus.Initializing && waits > 0; waits--)
            await Routine.Wait(1);
        // Reached when the status has left Initializing or the waits are used up; only a running
        // service goes on to be read.
        if (waits == 0 || location.Status != LocationStatus.Running)
        {
            Log.Warning("Location service failed or timed out.");
            return;
        }

        // The invariant culture writes 12.5 with a point, even where the device's language uses a
        // comma.
        latitude = location.LastFix.Latitude.ToString(CultureInfo.InvariantCulture);
        longitude = location.LastFix.Longitude.ToString(CultureInfo.InvariantCulture);
        Log.Info($"Latitude: {latitude}, Longitude: {longitude}");
        location.Stop();
    }
}
