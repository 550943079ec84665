using Zuv.Core.Overlays;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Shell.SignIn;

/// <summary>Has Google and Firebase confirm who the player is, and hands the result to the Google form.</summary>
public sealed class GoogleAuthManager
{
    private const string Unverified = "Google sign-in could not be verified. Please try again.";

    private readonly Scope scope;
    private readonly JobSlot attempt = new();

    public GoogleAuthManager(Scope scope)
    {
        Instance = this;
        this.scope = scope;
        if (Google is null)
        {
            Log.Info("🔵 Google sign-in is off: no Google client is configured.");
            return;
        }

        scope.OnEnd(Google.SignOut);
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
            ToastManager.Instance.ShowToast("Google sign-in is not available.");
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

        var browserOpened = false;
        void Opened() => browserOpened = true;
        Device.Current.Links.Opened += Opened;
        var signIn = google.SignIn();
        await Task.WhenAny(signIn);
        Device.Current.Links.Opened -= Opened;
        Log.Info("🟡 OnGoogleSignIn CALLBACK");
        if (Faulted(signIn, "❌ Google Sign-In FAULTED"))
        {
            // An identity that fails the checks goes no further, just as one that Firebase refuses.
            if (signIn.Exception?.GetBaseException() is UnverifiedIdentityException)
                ToastManager.Instance.ShowToast(Unverified);
            // A browser that could not be opened has had its say already.
            else if (browserOpened || ToastManager.Instance.Message is null)
                ToastManager.Instance.ShowToast("Google sign-in failed. Please try again.");
            return;
        }

        if (await signIn is not { } user)
        {
            Log.Warning("⚠️ Google Sign-In CANCELED by user");
            ToastManager.Instance.ShowToast("Google sign-in was cancelled.");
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
            Log.Warning("⚠️ Firebase Auth CANCELED");
        if (signIn.IsCanceled || Faulted(signIn, "❌ Firebase Auth FAULTED"))
        {
            ToastManager.Instance.ShowToast(Unverified);
            return;
        }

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
