/*
 * Walks through e-mail and Google sign-in as a player would, tapping, typing and reading toasts,
 * scene and log, with a sandbox backend behind the app. The constructor starts the app and waits
 * for the sign-in scene, so a test that changes a setting has to start it again. Backend answers
 * can be replaced, rewritten or held back to reach the failing paths. Google tests that get as far
 * as the browser run over real sockets: they take the link that the app opened, play the browser
 * with an HTTP client and wait until the app reacts.
 */
using System.Text.Json.Nodes;
using System.Web;
using Avalonia.Controls;
using Avalonia.Input;
using Zuv.Core;
using Zuv.Core.Session;
using Zuv.Engine;
using Zuv.Testing;

namespace Zuv.Shell.Tests.SignIn;

public sealed class EmailSignInTests : IDisposable
{
    private const string Email = "asha@example.com";
    private const string Password = "correct horse";

    private readonly TestApp app = new();

    public EmailSignInTests() => app.Start().Wait(1.6);

    public void Dispose() => app.Dispose();

    [Fact]
    public void Signing_up_checks_the_form_in_order_and_then_logs_in()
    {
        app.Tap("Continue with e-mail");
        app.Screenshot("sign-in/login");
        // The mended values pass one check and fail the next: "asha@example" is not empty but no
        // valid address, "1234567" has seven characters, and "Correct horse" differs from the
        // password in the case of its first letter. The last row types nothing of use, as the
        // toggle after the loop is what mends it.
        app.Tap("Create an account");
        (string Toast, string Field, string Mended)[] steps =
        [
            ("Please Enter Your Name.", "signupNameInput", "Asha"),
            ("Please Enter Your Email.", "signupEmailInput", "asha@example"),
            ("Please enter a valid email address.", "signupEmailInput", Email),
            ("Please Enter Your Password.", "signupPasswordInput", "1234567"),
            ("Password must be at least 8 characters.", "signupPasswordInput", Password),
            ("Please Enter Your Confirm Password.", "signupConfPasswordInput", "Correct horse"),
            ("Password and Confirm Password do not match.", "signupConfPasswordInput", Password),
            ("Please accept the Terms & Conditions.", "signupReferralInput", ""),
        ];
        // The form names the first failing check alone, so each round mends just that field and
        // lets the next check speak.
        foreach (var (toast, field, mended) in steps)
        {
            // No time passes after the tap, so the toast is read before it can fade.
            app.Tap("Sign Up", 0);
            Assert.Equal(toast, app.Toast);
            app.Type(field, mended);
        }

        app.Tap("termsToggle");
        app.Screenshot("sign-in/sign-up");
        // The new account's details are only logged, so an answer without them still leads to the login.
        app.Backend.Rewrite = (request, text) => request.Path == "auth/signup" ? WithoutData(text) : text;
        app.Tap("Sign Up");

        Assert.Single(app.Backend.Received("auth/signup"));
        // The login goes out with the address and password from the sign-up form; the player does
        // not type them again.
        Assert.Equal($$"""{"email":"{{Email}}","password":"{{Password}}"}""", app.Backend.Last("auth/loginUser").Body);
        Assert.True(app.Sees("Asha"));
        Assert.DoesNotContain(app.Log, entry => entry.Message.Contains(Password));

        static string WithoutData(string text)
        {
            var answer = JsonNode.Parse(text)!.AsObject();
            answer.Remove("data");
            return answer.ToJsonString();
        }
    }

    [Fact]
    public void A_forgotten_password_is_reset_with_a_code()
    {
        // The account is made by a direct call, since both the wrong password and the reset need
        // one that exists.
        app.Call("auth/signup", new { fullName = "Asha", email = Email, password = Password, confirmPassword = Password });
        app.Tap("Continue with e-mail");
        app.Type("loginEmailInput", Email);
        app.Type("loginPasswordInput", "a wrong guess");
        app.Tap("Show or hide the password");
        // A default PasswordChar means that the text is shown unmasked.
        Assert.Equal(default, app.Find<TextBox>("loginPasswordInput").PasswordChar);
        app.Tap("termsToggle");
        app.Tap("Log In");
        Assert.NotNull(app.Toast);
        Assert.Equal(SceneNames.SignIn, app.Stage.SceneName);

        app.Tap("Forgot password?");
        app.Type("forgotEmailInput", Email);
        app.Screenshot("sign-in/forgot");
        // Enter in the address field has to send the form just as its button does.
        app.Press(PhysicalKey.Enter);
        Assert.True(app.Sees("Enter the OTP we sent to \n " + Email));

        // Three digits fall one short of the minimum, so the first try stays on the form; the six
        // typed next get through.
        app.Type("forgotOtpInput", "123");
        app.Tap("Change Password");
        Assert.Equal("OTP must be at least 4 digit.", app.Toast);
        app.Type("forgotOtpInput", "123456");
        app.Type("forgotPasswordInput", "a new password");
        app.Type("forgotConfPasswordInput", "a new password");
        app.Screenshot("sign-in/reset");
        app.Tap("Change Password");
        // The reset is followed by a login with the new password, so the player's name appears
        // without another form.
        Assert.True(app.Sees("Asha"));
    }

    [Fact]
    public void An_accepted_reset_request_without_its_record_keeps_the_player_on_the_e_mail_form()
    {
        // The answer reports success but has no data member, so there is no record to carry into
        // the reset form.
        app.Backend.Answer("auth/userForgotPassword", """{"status":"success","statusCode":200,"success":true,"message":"Code sent."}""");
        app.Tap("Continue with e-mail");
        app.Tap("Forgot password?");
        app.Type("forgotEmailInput", Email);
        app.Tap("Send Code");

        Assert.Single(app.Backend.Received("auth/userForgotPassword"));
        Assert.Equal((null, false), (app.Toast, app.IsBusy));
        Assert.True(app.Sees("Send Code"));
        Assert.False(app.Sees("Change Password"));
        Assert.DoesNotContain(app.Log, entry => entry.Type is LogType.Error or LogType.Exception);
        // The missing record leaves a trace in the log, though not as an error or an exception,
        // and the player sees no toast.
        Assert.Contains(app.Log, entry => entry.Message == "Res_Check + ForgotPassWordEmail JSON Parse Error: The answer holds no data.");
    }

    [Theory]
    [InlineData("Sign Up")]
    [InlineData("Change Password")]
    public void The_login_that_a_sign_up_or_a_reset_starts_runs_without_the_overlay(string form)
    {
        app.Tap("Continue with e-mail");
        if (form == "Sign Up")
        {
            app.Tap("Create an account");
            foreach (var (field, text) in new[] { ("signupNameInput", "Asha"), ("signupEmailInput", Email), ("signupPasswordInput", Password), ("signupConfPasswordInput", Password) })
                app.Type(field, text);
            app.Tap("termsToggle");
        }
        else
        {
            app.Call("auth/signup", new { fullName = "Asha", email = Email, password = Password, confirmPassword = Password });
            app.Tap("Forgot password?");
            app.Type("forgotEmailInput", Email);
            app.Tap("Send Code");
            foreach (var (field, text) in new[] { ("forgotOtpInput", "123456"), ("forgotPasswordInput", Password), ("forgotConfPasswordInput", Password) })
                app.Type(field, text);
        }

        // Both forms end in two calls, their own and then the login. Holding back the second one
        // alone makes the state between them visible.
        app.Backend.Hold("auth/loginUser");
        app.Tap(form);
        // The first call's end takes the overlay down, while the login that it started is still on its way.
        Assert.Single(app.Backend.Received("auth/loginUser"));
        Assert.Equal((false, SceneNames.SignIn), (app.IsBusy, app.Stage.SceneName));
        app.Backend.Release();
        app.Wait(0.6);
        Assert.True(app.Sees("Asha"));
    }

    [Fact]
    public void The_Google_form_shows_the_overlay_before_its_checks_and_hides_it_when_one_fails()
    {
        app.Tap("Continue with e-mail");
        ((Zuv.Shell.SignIn.LoginRegister)app.Stage.Scene!).EmailLogin.SetGoogleDetails(Email, "");
        // With the address set and the name left empty, the name check is the one that fails once
        // the form has settled.
        app.Wait(1.6);
        app.Tap("Continue", 0);
        // IsBusy is already false although the overlay is still drawn: it tells of work under way,
        // not of what can be seen.
        Assert.Equal(("Please Enter Your Name.", false), (app.Toast, app.IsBusy));
        // Shown first, it is still fading out.
        Assert.True(Zuv.Core.Overlays.LoaderUtility.Instance.IsVisible);
        app.Wait(0.3);
        Assert.False(Zuv.Core.Overlays.LoaderUtility.Instance.IsVisible);
    }

    [Fact]
    public void Without_a_Google_client_the_Google_button_says_that_Google_sign_in_is_not_available()
    {
        // The constructor has already started the app with a client, so a second start is needed
        // for the missing one to count.
        app.Settings["GOOGLE_CLIENT_ID"] = null;
        app.Start().Wait(1.6);
        app.Tap("Continue with e-mail");
        app.Tap("Continue with Google");
        Assert.Equal("Google sign-in is not available.", app.Toast);
        Assert.Contains(app.Log, entry => entry.Message == "❌ GoogleSignInConfiguration is NULL");
        Assert.Empty(app.System.OpenedLinks);
    }

    [Fact]
    public void A_login_without_a_token_after_signing_up_signs_nobody_in()
    {
        // The status fields all say success and the token is empty, so a check of the status alone
        // would sign the player in without one.
        const string Accepted = """{"status":"success","statusCode":200,"success":true,"message":"Logged in.","data":{"tokenData":{"token":""}}}""";
        app.Backend.Answer("auth/loginUser", Accepted);
        app.Tap("Continue with e-mail");
        app.Tap("Create an account");
        foreach (var (field, text) in new[] { ("signupNameInput", "Asha"), ("signupEmailInput", Email), ("signupPasswordInput", Password), ("signupConfPasswordInput", Password) })
            app.Type(field, text);
        app.Tap("termsToggle");
        app.Tap("Sign Up");

        Assert.Single(app.Backend.Received("auth/loginUser"));
        Assert.Equal(("Something went wrong.", false, SceneNames.SignIn), (app.Toast, app.IsBusy, app.Stage.SceneName));
        Assert.True(app.Sees("Sign Up"));
        Assert.True(string.IsNullOrEmpty(UserSession.Instance.GetAuthToken()));
    }

    /// <summary>
    /// The two error outcomes come back from the browser as OAuth errors, and of these
    /// access_denied counts as cancelled. "firebase refuses" gets past the issuer and fails at the
    /// next call, while "no issuer" fails before a page can be opened.
    /// </summary>
    [Theory]
    [InlineData("error=access_denied", "Google sign-in was cancelled.")]
    [InlineData("error=unauthorized_client", "Google sign-in failed. Please try again.")]
    [InlineData("firebase refuses", "Google sign-in could not be verified. Please try again.")]
    [InlineData("no issuer", "Google sign-in failed. Please try again.")]
    public void A_Google_sign_in_that_fails_is_cancelled_or_refused_says_so(string outcome, string toast)
    {
        if (outcome == "no issuer")
        {
            app.Settings["GOOGLE_ISSUER"] = "http://127.0.0.1:9/google";
            app.Start().Wait(1.6);
        }

        // Set for all rows, but only "firebase refuses" gets far enough to meet it.
        app.Backend.Answer("firebase/v1/accounts:signInWithIdp", """{"error":{"code":400,"message":"INVALID_IDP_RESPONSE"}}""", 400);
        app.Tap("Continue with e-mail");
        app.Tap("Continue with Google");
        if (outcome != "no issuer")
        {
            UntilOverRealSockets(() => app.System.OpenedLinks.Count == 1);
            // The redirect address and the state are read from the link that the app opened,
            // because the state ties the browser's return to this attempt.
            var asked = HttpUtility.ParseQueryString(app.System.OpenedLinks[0].Query);
            var back = outcome.StartsWith("error", StringComparison.Ordinal)
                ? $"{asked["redirect_uri"]}?{outcome}&state={asked["state"]}"
                : $"{app.Sandbox.Address}google/approve{app.System.OpenedLinks[0].Query}&email={Email}&name=Asha";
            using var browser = new HttpClient();
            TestApp.Await(() => browser.GetStringAsync(back));
        }

        // The game clock stands still meanwhile, or the sandbox's codes would expire while the frames race.
        UntilOverRealSockets(() => app.Toast is not null, frame: 0);
        Assert.Equal((toast, false), (app.Toast, app.IsBusy));
        Assert.True(app.Sees("Log In"));
        Assert.False(app.Sees("Almost there"));
    }

    [Fact]
    public void Google_confirms_the_player_in_the_browser_and_the_backend_gets_the_proof()
    {
        app.Tap("Continue with e-mail");
        app.Tap("Continue with Google");
        UntilOverRealSockets(() => app.System.OpenedLinks.Count == 1);
        // A second tap gives the first attempt up.
        app.Tap("Continue with Google");
        UntilOverRealSockets(() => app.System.OpenedLinks.Count == 2);

        // Link 1 belongs to the second attempt; link 0 carries the request that was given up.
        var approval = $"{app.Sandbox.Address}google/approve{app.System.OpenedLinks[1].Query}&email={Email}&name=Asha";
        using var browser = new HttpClient();
        Assert.Contains("return to ZUV", TestApp.Await(() => browser.GetStringAsync(approval)));
        UntilOverRealSockets(() => app.Sees("Almost there"));
        app.Wait(0.6);
        app.Screenshot("sign-in/google");
        app.Tap("termsToggle");
        app.Tap("Continue");

        // The proof is read as the last member of the body, so a member added after it would break
        // this check.
        var (name, proof) = app.Backend.Last("auth/google").Json.AsObject().Last();
        Assert.Equal("idToken", name);
        Assert.True(app.Sees("Asha"));
        // The proof is a credential, so it may not turn up in any log entry.
        Assert.DoesNotContain(app.Log, entry => entry.Message.Contains((string)proof!));
    }

    [Fact]
    public void Without_a_browser_the_Google_page_is_copied_and_still_signs_the_player_in_from_the_clipboard()
    {
        // The system refuses to open the link but still records it, which lets the test compare it
        // with the clipboard.
        app.System.CanOpen = _ => false;
        app.Tap("Continue with e-mail");
        app.Tap("Continue with Google");
        UntilOverRealSockets(() => app.Toast is not null);
        Assert.Equal(("No browser opened the link. Link copied to the clipboard.", app.System.OpenedLinks[0].OriginalString), (app.Toast, app.System.Clipboard));

        using var browser = new HttpClient();
        // The query comes from the clipboard, as if the player had pasted the link into a browser;
        // the app must still be waiting for the return.
        var approval = $"{app.Sandbox.Address}google/approve{new Uri(app.System.Clipboard!).Query}&email={Email}&name=Asha";
        Assert.Contains("return to ZUV", TestApp.Await(() => browser.GetStringAsync(approval)));
        UntilOverRealSockets(() => app.Sees("Almost there"));
    }

    /// <summary>
    /// Forwards to the app's own wait. A frame of 0 leaves the game clock where it is while the
    /// sockets work; the default lets it move on.
    /// </summary>
    private void UntilOverRealSockets(Func<bool> condition, double frame = TestApp.Frame) => app.UntilOverRealSockets(condition, frame);
}
