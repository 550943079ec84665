/*
 * Waits out StartDelay, then starts push messaging and, without waiting for it to finish, asks for
 * notification permission if it is missing. The start-up goes on only when the platform's
 * dependencies are available; it then attaches the log handlers and stores the device token in the
 * preferences. Creating the notification channel is a separate static step that Start does not
 * call.
 */
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Shell.StartUp;

/// <summary>Starts push messaging once the intro is out of the way. Messages are only logged.</summary>
public sealed class FirebaseInit(Scope scope)
{
    private const double StartDelay = 5;

    private static IPushMessaging Push => Device.Current.Push;

    public void Start() => scope.Invoke(() =>
    {
        scope.Run(StartFirebase);
        if (!Push.HasNotificationPermission)
            Push.RequestNotificationPermission();
    }, StartDelay);

    public static void InitializeAndroidNotificationChannel()
    {
        try
        {
            Push.CreateNotificationChannel();
            Log.Info("✅ Custom Android Notification Channel initialized.");
        }
        catch (Exception failure)
        {
            Log.Error("❌ Failed to initialize custom notification channel: " + failure.Message);
        }
    }

    private static async Task StartFirebase()
    {
        if (await Push.CheckDependencies() is not DependencyStatus.Available and var status)
        {
            FCMManager.LogUnavailable(status);
            return;
        }

        // The handlers are attached before the token is requested, so an event raised during that
        // wait is logged too. Log lines carry stars in place of the token.
        Push.TokenReceived += _ => Log.Info("📥 TokenReceived event: " + Secrets.Stars);
        Push.MessageReceived += message => Log.Info("🔔 Firebase Message from: " + message.From
            + (message is { Title: null, Body: null } ? "" : $"\nTitle: {message.Title}\nBody: {message.Body}"));
        Log.Info("✅ Firebase Initialized");

        try
        {
            // A failure while fetching or storing the token ends in the catch below, and the
            // handlers stay attached.
            Device.Current.Preferences.SetString(FCMManager.TokenPref, await Push.GetToken());
            Log.Info("✅ Firebase Token: " + Secrets.Stars);
        }
        catch (Exception)
        {
            Log.Warning("⚠️ Failed to fetch Firebase Token.");
        }
    }
}
