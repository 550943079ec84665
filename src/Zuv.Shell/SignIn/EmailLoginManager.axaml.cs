using System.Text.RegularExpressions;
using Avalonia.Controls;
using Zuv.Core.Backend;
using Zuv.Core.Overlays;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Shell.SignIn;

/// <summary>The five cards of the e-mail and Google sign-ins: login, sign-up, forgot password, new password and the Google form.</summary>
public sealed partial class EmailLoginManager : Component
{
    private const int ShortestPassword = 8;

    private AuthManager device = null!;
    private CardSlider cards = null!;
    private ForgotPassData? forgotPassData;
    private string? googleEmail;

    public EmailLoginManager() => InitializeComponent();

    private static URLConfig Urls => URLConfig.Instance;

    public static bool IsValidEmail(string email) => EmailPattern().IsMatch(email);

    public void SetGoogleDetails(string? email, string? name)
    {
        LoaderUtility.Instance.Show();
        googleEmailInput.Text = googleEmail = email;
        googleNameInput.Text = name;
        // Timed by the overlay, which has to come down even if this scene ends first.
        LoaderUtility.Instance.Scope.Invoke(LoaderUtility.Instance.Hide, 1);
        Scope.Invoke(StartAnimation, 1);
    }

    internal void ShowLogin() => cards.Forward(loginObject);

    internal void Connect(AuthManager authManager, CardSlider slider, Control mobileCard)
    {
        (device, cards) = (authManager, slider);
        goToMobileBtn.OnClick(() => cards.Back(mobileCard));
        firstGoogleLoginBtn.OnClick(GoogleAuthManager.Instance.SignInWithGoogle);
        goToSignupBtn.OnClick(ClearInputs);
        goToSignupBtn.OnClick(() => cards.Forward(signupObject));
        goToLoginBtn.OnClick(ClearInputs);
        goToLoginBtn.OnClick(() => cards.Back(loginObject));
        goToForgotBtn.OnClick(() => cards.Forward(forgotPasswordObj));
        goToLoginFromForgot.OnClick(() => cards.Back(loginObject));
        gotToLoginGoogle.OnClick(() => cards.Back(loginObject));
        goToChangeEmailBtn.OnClick(() => cards.Back(forgotPasswordObj));

        BindForm(loginObject, loginBtn, LogIn);
        BindForm(signupObject, signupBtn, SignUp);
        BindForm(forgotPasswordObj, sendCodeBtn, AskForResetCode);
        BindForm(changePasswordObj, changePassBtn, ResetPassword);
        BindForm(googleLoginObj, googleLoginBtn, CompleteGoogleSignIn);
    }

    [GeneratedRegex(@"^[^@\s]+@[^@\s]+\.[^@\s]+$", RegexOptions.IgnoreCase)]
    private static partial Regex EmailPattern();

    private static (bool, string) NameCheck(string name) => (name.Length == 0, "Please Enter Your Name.");

    private static (bool, string) PasswordCheck(string password) => (password.Length == 0, "Please Enter Your Password.");

    private static (bool, string) TermsCheck(TermsRow terms) => (!terms.IsAccepted, "Please accept the Terms & Conditions.");

    private static (bool, string)[] EmailChecks(string email) =>
        [(email.Length == 0, "Please Enter Your Email."), (!IsValidEmail(email), "Please enter a valid email address.")];

    private static (bool, string)[] NewPasswordChecks(string password, string confirmation) =>
    [
        PasswordCheck(password),
        (password.Length < ShortestPassword, "Password must be at least 8 characters."),
        (confirmation.Length == 0, "Please Enter Your Confirm Password."),
        (password != confirmation, "Password and Confirm Password do not match."),
    ];

    private static SignInCall Call(string path, string name, object body) =>
        new(path, body) { LogLabel = name + " == ", RefusedLabel = name, ParseErrorLabel = name };

    private static Task SendLogin(string? email, string password) => Call(Urls.LogIn, "VerifyLogin", new { email, password }).SignIn();

    private void BindForm(Control card, Button submit, Func<Task> send)
    {
        submit.OnClick(() => Run(send));
        submit.Submits(card);
    }

    private void StartAnimation() => cards.Forward(googleLoginObj);

    private void ClearInputs()
    {
        TextBox[] inputs =
            [loginEmailInput, loginPasswordInput, signupNameInput, signupEmailInput, signupPasswordInput, signupConfPasswordInput, signupReferralInput];
        Array.ForEach(inputs, input => input.Clear());
    }

    private async Task LogIn()
    {
        var (email, password) = (loginEmailInput.Value, loginPasswordInput.Value);
        if (Checks.Pass([.. EmailChecks(email), PasswordCheck(password), TermsCheck(tcLoginToggle)]))
            await SendLogin(email, password);
    }

    private async Task SignUp()
    {
        var (fullName, email) = (signupNameInput.Value, signupEmailInput.Value);
        var (password, confirmPassword) = (signupPasswordInput.Value, signupConfPasswordInput.Value);
        if (!Checks.Pass([NameCheck(fullName), .. EmailChecks(email), .. NewPasswordChecks(password, confirmPassword), TermsCheck(tcSignUpToggle)]))
            return;

        var (deviceType, referralCode) = (AuthManager.DeviceType, signupReferralInput.Value);
        var body = new { fullName, email, password, confirmPassword, deviceType, referralCode, device.ipAddress, device.deviceId };
        var call = Call(Urls.SignUp, "VerifySignUp", body) with { LogLabel = "SignUpResponce == " };
        if (await call.Send<SignUpRoot, SignUpData>(needsData: false) is not { } answer)
            return;

        LoaderUtility.Instance.Show();
        Log.Info("User Name " + answer.data?.userData?.fullName);
        Log.Info("User Email " + answer.data?.userData?.email);
        ToastManager.Instance.ShowToast(answer.message);
        await LogInAfter(SendLogin(email, password));
    }

    /// <summary>The login that a sign-up or a reset starts shows the overlay itself; the first call's end takes it down.</summary>
    private static Task LogInAfter(Task login)
    {
        LoaderUtility.Instance.Hide();
        return login;
    }

    private async Task AskForResetCode()
    {
        var email = forgotEmailInput.Value;
        if (!Checks.Pass(EmailChecks(email)))
            return;
        if (await Call(Urls.ForgotPassword, "ForgotPassWordEmail", new { email }).Send<ForgotPassRoot, ForgotPassData>() is not { data: { } reset })
            return;

        emailNoteText.Text = "Enter the OTP we sent to \n " + reset.email;
        forgotPassData = reset;
        cards.Forward(changePasswordObj);
    }

    private async Task ResetPassword()
    {
        var (otp, password, confirmPassword) = (forgotOtpInput.Value, forgotPasswordInput.Value, forgotConfPasswordInput.Value);
        (bool, string)[] codeChecks = [(otp.Length == 0, "Please Enter OTP."), (otp.Length < 4, "OTP must be at least 4 digit.")];
        if (forgotPassData is not { email: var email, orderId: var orderId } || !Checks.Pass([.. codeChecks, .. NewPasswordChecks(password, confirmPassword)]))
            return;

        var call = Call(Urls.UserResetPassword, "ChangePasswordForgot", new { email, orderId, password, confirmPassword, otp });
        if (await (call with { ParseErrorLabel = "ForgotPassWordEmail" }).Send<ResetPasswordRoot, SignUpUserData>(needsData: false) is not { } answer)
            return;

        LoaderUtility.Instance.Show();
        ToastManager.Instance.ShowToast(answer.message);
        await LogInAfter(SendLogin(email, password));
    }

    private async Task CompleteGoogleSignIn()
    {
        var (fullName, referralCode) = (googleNameInput.Value, googleReferInput.Value);
        LoaderUtility.Instance.Show();
        if (!Checks.Pass(NameCheck(fullName), TermsCheck(tcGoogleToggle)))
        {
            LoaderUtility.Instance.Hide();
            return;
        }

        // The backend believes the token, not the address beside it.
        var idToken = Device.Current.Google?.CurrentUser?.idToken;
        var body = new { fullName, email = googleEmail, referralCode, device.ipAddress, device.deviceId, idToken };
        await (Call(Urls.googleSignIn, "SendGoogleLogin", body) with { OverlayShown = true }).SignIn();
    }
}
