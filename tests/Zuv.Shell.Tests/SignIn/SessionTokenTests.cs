/*
 * Drives four ways of signing in against nine unusable session tokens and expects each pairing to
 * leave the player signed out on the sign-in screen. Cases pairs roads with tokens. The theory
 * scripts a successful backend answer around the token, Take works the screens until that answer
 * is fetched, and the assertions read the toast, the scene and the shared UserSession. The answer
 * has to be scripted before Take runs, because Take triggers the request. xUnit builds a new
 * instance for each case, so each one gets its own started TestApp and disposes it.
 */
using Avalonia.Input;
using Zuv.Core;
using Zuv.Core.Session;
using Zuv.Testing;

namespace Zuv.Shell.Tests.SignIn;

/// <summary>Every road of the sign-in takes only a session token that can go out as a header.</summary>
public sealed class SessionTokenTests : IDisposable
{
    private const string Email = "asha@example.com";
    private const string Password = "correct horse";

    private readonly TestApp app = new();

    public SessionTokenTests() => app.Start().Wait(1.6);

    public static TheoryData<string, string> Cases
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var road in new[] { "mobile", "e-mail", "reset", "google" })
            {
                // The first two have no token at all: no token record, and an empty token.
                foreach (var token in new[] { "", "\"\"", "1234567", "true", "\"   \"", "\"two\\nlines\"", "\"bell\\u0007\"", "[\"a-list\"]", "{\"a\":\"record\"}" })
                    cases.Add(road, token);
            }

            return cases;
        }
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_accepted_sign_in_whose_token_is_missing_or_not_plain_text_signs_nobody_in(string road, string token)
    {
        // A password reset is expected to finish with the same login call as the e-mail road, so
        // the default arm serves both.
        var call = road switch { "mobile" => "auth/verifyOtp", "google" => "auth/google", _ => "auth/loginUser" };
        // The backend's success text would greet a player whom nobody signed in.
        var message = road is "e-mail" or "reset" ? "Logged in." : "";
        // The fragment starts with a comma because it follows the userData member. The token true
        // gives ,"tokenData":{"token":true}, while an empty case text leaves the whole member out.
        var tokenData = token is "" ? "" : ""","tokenData":{"token":""" + token + "}";
        app.Backend.Answer(call, $$$"""{"status":"success","statusCode":200,"success":true,"message":"{{{message}}}","data":{"userData":{"fullName":"Asha"}{{{tokenData}}}}}""");
        Take(road);

        // Proves that the road got as far as the scripted answer. A road that stalled earlier
        // would also leave nobody signed in.
        Assert.Single(app.Backend.Received(call));
        Assert.Equal(("Something went wrong.", false, SceneNames.SignIn), (app.Toast, app.IsBusy, app.Stage.SceneName));
        Assert.True(string.IsNullOrEmpty(UserSession.Instance.GetAuthToken()));
        Assert.Null(UserSession.Instance.loginData);
    }

    private void Take(string road)
    {
        if (road == "mobile")
        {
            app.Type("phoneInput", "9876543210");
            app.Tap("termsToggle", 0);
            app.Tap("Get OTP");
            app.Type("otpInputField", "123456");
            app.Tap("Verify");
            return;
        }

        app.Tap("Continue with e-mail");
        if (road == "e-mail")
        {
            app.Type("loginEmailInput", Email);
            app.Type("loginPasswordInput", Password);
            app.Tap("termsToggle");
            app.Tap("Log In");
        }
        else if (road == "reset")
        {
            // The reset needs an account for this address, so one is registered by a direct call
            // instead of through the screens.
            app.Call("auth/signup", new { fullName = "Asha", email = Email, password = Password, confirmPassword = Password });
            app.Tap("Forgot password?");
            app.Type("forgotEmailInput", Email);
            app.Press(PhysicalKey.Enter);
            foreach (var (field, text) in new[] { ("forgotOtpInput", "123456"), ("forgotPasswordInput", Password), ("forgotConfPasswordInput", Password) })
                app.Type(field, text);
            app.Tap("Change Password");
        }
        else
        {
            app.Tap("Continue with Google");
            // The link is read by index in the approval below, so it must have been opened first.
            app.UntilOverRealSockets(() => app.System.OpenedLinks.Count == 1);
            using var browser = new HttpClient();
            // The HttpClient plays the browser. Query keeps its leading question mark, so the
            // e-mail and name can be appended with ampersands.
            TestApp.Await(() => browser.GetStringAsync($"{app.Sandbox.Address}google/approve{app.System.OpenedLinks[0].Query}&email={Email}&name=Asha"));
            app.UntilOverRealSockets(() => app.Sees("Almost there"));
            app.Wait(0.6);
            app.Tap("termsToggle");
            app.Tap("Continue");
        }
    }
}
