using System.Diagnostics;
using Avalonia.Controls;
using Avalonia.Input;
using Zuv.Core;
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
        foreach (var (toast, field, mended) in steps)
        {
            app.Tap("Sign Up", 0);
            Assert.Equal(toast, app.Toast);
            app.Type(field, mended);
        }

        app.Tap("termsToggle");
        app.Screenshot("sign-in/sign-up");
        app.Tap("Sign Up");

        Assert.Single(app.Backend.Received("auth/signup"));
        Assert.Equal($$"""{"email":"{{Email}}","password":"{{Password}}"}""", app.Backend.Last("auth/loginUser").Body);
        Assert.True(app.Sees("Asha"));
        Assert.DoesNotContain(app.Log, entry => entry.Message.Contains(Password));
    }

    [Fact]
    public void A_forgotten_password_is_reset_with_a_code()
    {
        app.Call("auth/signup", new { fullName = "Asha", email = Email, password = Password, confirmPassword = Password });
        app.Tap("Continue with e-mail");
        app.Type("loginEmailInput", Email);
        app.Type("loginPasswordInput", "a wrong guess");
        app.Tap("Show or hide the password");
        Assert.Equal(default, app.Find<TextBox>("loginPasswordInput").PasswordChar);
        app.Tap("termsToggle");
        app.Tap("Log In");
        Assert.NotNull(app.Toast);
        Assert.Equal(SceneNames.SignIn, app.Stage.SceneName);

        app.Tap("Forgot password?");
        app.Type("forgotEmailInput", Email);
        app.Screenshot("sign-in/forgot");
        app.Press(PhysicalKey.Enter);
        Assert.True(app.Sees("Enter the OTP we sent to \n " + Email));

        app.Type("forgotOtpInput", "123");
        app.Tap("Change Password");
        Assert.Equal("OTP must be at least 4 digit.", app.Toast);
        app.Type("forgotOtpInput", "123456");
        app.Type("forgotPasswordInput", "a new password");
        app.Type("forgotConfPasswordInput", "a new password");
        app.Screenshot("sign-in/reset");
        app.Tap("Change Password");
        Assert.True(app.Sees("Asha"));
    }

    [Fact]
    public void Google_confirms_the_player_in_the_browser_and_the_backend_gets_the_proof()
    {
        app.Tap("Continue with Google");
        UntilOverRealSockets(() => app.System.OpenedLinks.Count == 1);
        // A second tap gives the first attempt up.
        app.Tap("Continue with Google");
        UntilOverRealSockets(() => app.System.OpenedLinks.Count == 2);

        var approval = $"{app.Sandbox.Address}google/approve{app.System.OpenedLinks[1].Query}&email={Email}&name=Asha";
        using var browser = new HttpClient();
        Assert.Contains("return to ZUV", TestApp.Await(() => browser.GetStringAsync(approval)));
        UntilOverRealSockets(() => app.Sees("Almost there"));
        app.Wait(0.6);
        app.Screenshot("sign-in/google");
        app.Tap("termsToggle");
        app.Tap("Continue");

        var (name, proof) = app.Backend.Last("auth/google").Json.AsObject().Last();
        Assert.Equal("idToken", name);
        Assert.True(app.Sees("Asha"));
        Assert.DoesNotContain(app.Log, entry => entry.Message.Contains((string)proof!));
    }

    [Fact]
    public void Without_a_browser_the_Google_page_is_copied_and_still_signs_the_player_in_from_the_clipboard()
    {
        app.System.CanOpen = _ => false;
        app.Tap("Continue with Google");
        UntilOverRealSockets(() => app.Toast is not null);
        Assert.Equal(("No browser opened the link. Link copied to the clipboard.", app.System.OpenedLinks[0].OriginalString), (app.Toast, app.System.Clipboard));

        using var browser = new HttpClient();
        var approval = $"{app.Sandbox.Address}google/approve{new Uri(app.System.Clipboard!).Query}&email={Email}&name=Asha";
        Assert.Contains("return to ZUV", TestApp.Await(() => browser.GetStringAsync(approval)));
        UntilOverRealSockets(() => app.Sees("Almost there"));
    }

    private void UntilOverRealSockets(Func<bool> condition)
    {
        for (var waiting = Stopwatch.StartNew(); !condition(); app.Step())
            Assert.True(waiting.Elapsed.TotalSeconds < 60, "The Google flow did not go on.");
    }
}
