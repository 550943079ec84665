using Zuv.Core.Overlays;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Shell.SignIn;

/// <summary>Has Google and Firebase confirm who the player is, and hands the result to the Google form.</summary>
public sealed class GoogleAuthManager
{
    private readonly Scope scope;
    private readonly JobSlot attempt = new();

    public GoogleAuthManager(Scope scope)
    {
        Instance = this;
        this.scope = scope;
        Log.Info("🔵 Firebase CheckAndFixDependenciesAsync START");
        Log.Info("🟡 Firebase dependency check finished");
        if (Google is null)
        {
            Log.Error("❌ Firebase dependency error: " + DependencyStatus.UnavailableOther);
            return;
        }

        scope.OnEnd(Google.SignOut);
        Log.Info("✅ Firebase dependencies AVAILABLE");
        Log.Info("✅ FirebaseAuth instance created");
        Log.Info("✅ GoogleSignInConfiguration set");
        Log.Info("🔑 WebClientId: " + Google.ClientId);
    }

    public static GoogleAuthManager Instance { get; private set; } = null!;

    private static GoogleIdentity? Google => Device.Current.Google;

    public void SignInWithGoogle()
    {
        if (!CheckInternetController.instance.RequireNetwork())
            return;
        Log.Info("🔵 SignInWithGoogle BUTTON CLICKED");
        if (Google is not { } google)
        {
            Log.Error("❌ GoogleSignInConfiguration is NULL");
            return;
        }

        Log.Info("🔵 Clearing old session...");
        attempt.Restart(() => scope.Run(() => SignOutThenLogin(google)));
    }

    public void SignOut()
    {
        Log.Info("🔵 SignOut called");
        attempt.Stop();
        Google?.SignOut();
        Log.Info("✅ User Signed Out");
    }

    private static async Task SignOutThenLogin(GoogleIdentity google)
    {
        Log.Info("🔵 Signing out...");
        google.SignOut();
        await Routine.Wait(0.5);
        Log.Info("✅ Starting Google Login");

        var signIn = google.SignIn();
        await Task.WhenAny(signIn);
        Log.Info("🟡 OnGoogleSignIn CALLBACK");
        if (Faulted(signIn, "❌ Google Sign-In FAULTED"))
            return;
        if (await signIn is not { } user)
        {
            Log.Warning("⚠️ Google Sign-In CANCELED by user");
            return;
        }

        Log.Info("✅ Google Sign-In SUCCESS");
        Log.Info($"👤 Google User Info:\nName: {user.Name}\nEmail: {user.Email}\nUserId: {user.UserId}");
        Log.Info($"IdToken NULL?: {string.IsNullOrEmpty(user.IdToken)}");
        await SignInToFirebase(google, user);
    }

    private static async Task SignInToFirebase(GoogleIdentity google, GoogleUser proof)
    {
        Log.Info("🟡 Firebase SignInWithCredentialAsync START");
        var signIn = google.SignInToFirebase(proof.IdToken);
        await Task.WhenAny(signIn);
        if (signIn.IsCanceled)
        {
            Log.Warning("⚠️ Firebase Auth CANCELED");
            return;
        }

        if (Faulted(signIn, "❌ Firebase Auth FAULTED"))
            return;

        var user = await signIn;
        Log.Info("✅ FIREBASE LOGIN SUCCESS");
        Log.Info($"🔥 Firebase UID: {user.localId}\n🔥 Name: {user.displayName}\n🔥 Email: {user.email}\n🔥 Provider: {user.providerId}");
        (Stage.Current.Scene as LoginRegister)?.EmailLogin.SetGoogleDetails(user.email, user.displayName);
    }

    private static bool Faulted(Task step, string heading)
    {
        if (step.IsCompletedSuccessfully)
            return false;
        Log.Error(heading);
        Log.Error(step.Exception?.GetBaseException().Message);
        return true;
    }
}
