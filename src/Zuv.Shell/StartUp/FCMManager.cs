using Zuv.Core.Backend;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Shell.StartUp;

/// <summary>Registers the push token with the backend, once per run.</summary>
public sealed class FCMManager
{
    public const string TokenPref = "fcmToken";

    public FCMManager(Scope scope)
    {
        Instance = this;
        scope.Invoke(() => scope.Run(Start), 0);
    }

    public static FCMManager? Instance { get; private set; }

    public async Task UpdateFcmToken(string fcmToken)
    {
        Secrets.Add(fcmToken);
        Log.Info("fcmToken" + Secrets.Stars);
        var call = new ApiCall(URLConfig.Instance.UpdateFcmToken, new { notificationToken = fcmToken })
        {
            Method = "PATCH",
            TokenHeader = "Authorization",
            NoTokenWarning = "⚠️ Auth token is empty!",
            LogLabel = "✅ FCM token update success: ",
        };
        if (await call.SendForText() is not { } text)
            return;

        var answer = Json.Lenient.TryRead<UpdateFcmResponse>(text, out var failure);
        if (failure is not null)
            Log.Error("❌ Failed to parse FCM update response: " + failure);
        else if (answer is { success: true })
            Log.Info("📲 FCM token updated successfully.");
        else
            Log.Warning("⚠️ Failed to update FCM token: " + answer?.message);
    }

    /// <summary>A desktop without a push token in its settings has no push messaging: that is no failure.</summary>
    internal static void LogUnavailable(DependencyStatus status) => Log.Info($"📲 Push messaging is unavailable ({status}): the app runs without it.");

    private static async Task<string?> RequestToken()
    {
        if (await Device.Current.Push.CheckDependencies() is not DependencyStatus.Available and var status)
        {
            LogUnavailable(status);
            return null;
        }

        try
        {
            var token = await Device.Current.Push.GetToken();
            Log.Info("📲 FCM Token: " + Secrets.Stars);
            Device.Current.Preferences.SetString(TokenPref, token);
            return token;
        }
        catch (Exception failure)
        {
            Log.Error("❌ Failed to get FCM token: " + failure);
            return null;
        }
    }

    private async Task Start()
    {
        var stored = Device.Current.Preferences.GetString(TokenPref);
        Log.Info("fcmToken" + (stored.Length > 0 ? Secrets.Stars : ""));
        if (stored.Length > 0)
            Log.Info("📲 FCM Token already exists: " + Secrets.Stars);
        if ((stored.Length > 0 ? stored : await RequestToken()) is { } token)
            await UpdateFcmToken(token);
    }
}
