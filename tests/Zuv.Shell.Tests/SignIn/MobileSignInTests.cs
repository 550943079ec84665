/*
 * Follows the sign-in by mobile number and one-time code through form checks, sending, verifying,
 * resending and a restart. Most tests share a helper that fills in the number, accepts the terms
 * and asks for the code; from there they type the code or change the backend, the clock or the
 * network. Besides the screen they check the requests themselves, and that secrets reach neither
 * the log nor the disk.
 */
using Avalonia.Controls;
using Avalonia.Input;
using Zuv.Core;
using Zuv.Core.Session;
using Zuv.Shell.SignIn;
using Zuv.Testing;

namespace Zuv.Shell.Tests.SignIn;

public sealed class MobileSignInTests : IDisposable
{
    private const string Send = "auth/sendOtp";
    private const string Verify = "auth/verifyOtp";

    private readonly TestApp app = new();

    public MobileSignInTests() => app.Start().Wait(1.6);

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_player_signs_in_by_code_and_is_still_signed_in_at_the_next_start()
    {
        app.Screenshot("sign-in/mobile");
        // The blanks around the number are dropped before it is sent.
        AskForCode(" 9876543210 ");
        Assert.Equal("""{"phoneNumber":"9876543210","isoCode":"IN"}""", app.Backend.Last(Send).Body);
        Assert.Equal(["Content-Type", "x-zuvapp-data", "x-zuvapp-key"], app.Backend.Last(Send).Headers.Keys.Order());

        // The x is dropped and the input stops at six digits, so the boxes show 1 to 6 and 789 is
        // lost.
        app.Type("otpInputField", "12x3456789");
        app.Screenshot("sign-in/code");
        Assert.Equal(["1", "2", "3", "4", "5", "6"], app.Texts(app.Find<Control>("digitBoxes")));
        app.Press(PhysicalKey.Enter);

        var body = app.Backend.Last(Verify).Json.AsObject();
        // The order of the members is compared too, so reordering the request's fields fails this
        // test.
        Assert.Equal(
            ["isoCode", "deviceType", "phoneNumber", "otp", "referralCode", "ipAddress", "deviceId", "longitude", "latitude", "orderId"],
            body.Select(member => member.Key));
        Assert.Equal("127.0.0.1", (string?)body["ipAddress"]);
        Assert.Null(body["latitude"]);
        Assert.Equal(SceneNames.Lobby, app.Stage.SceneName);

        // After 1.4 seconds the new start still shows the sign-in scene; 0.6 seconds later the
        // kept session has brought the player back, under a name that ends in the number's last
        // four digits.
        app.Start().Wait(1.4);
        Assert.Equal(SceneNames.SignIn, app.Stage.SceneName);
        app.Wait(0.6);
        Assert.True(app.Sees("Player3210"));

        // The code is looked for inside quotes, as it would stand in JSON; without them it would
        // also match inside a longer run of digits, such as a number or a time.
        string[] secrets = [UserSession.Instance.GetAuthToken()!, TestApp.AppKey, TestApp.AppData, "\"123456\""];
        var written = Directory.GetFiles(app.DataDirectory, "*", SearchOption.AllDirectories).Select(File.ReadAllText);
        Assert.DoesNotContain(app.Log.Select(entry => entry.Message).Concat(written), text => secrets.Any(text.Contains));
    }

    [Fact]
    public void The_checks_run_in_order_and_send_nothing()
    {
        app.Tap("Get OTP");
        Assert.Equal("Please agree to the Terms & Conditions.", app.Toast);
        app.Tap("termsToggle");
        app.Tap("Get OTP");
        Assert.Equal("Please Enter Mobile Number.", app.Toast);
        // The field takes digits and blanks alone.
        app.Type("phoneInput", "98765 43210");
        // The plus sign makes the field refuse the whole new text, so the earlier entry stays. Its
        // inner blank then fails the number check, unlike blanks at the ends.
        app.Type("phoneInput", "+91 98765 43210");
        Assert.Equal("98765 43210", app.Find<TextBox>("phoneInput").Text);
        app.Tap("Get OTP");
        Assert.Equal("Please enter valid Phone Number", app.Toast);
        Assert.Empty(app.Backend.Received(Send));
    }

    /// <summary>
    /// The rows are a refusal with its own message, an empty body, a body that is no JSON, and an
    /// HTTP error, whose status outranks the message in the body.
    /// </summary>
    [Theory]
    [InlineData(200, """{"status":"fail","message":"Blocked."}""", "Blocked.")]
    [InlineData(200, "", "Something went wrong.")]
    [InlineData(200, "<html>", "Something went wrong while processing.")]
    [InlineData(500, """{"status":"fail","message":"Blocked."}""", "Failed to send OTP. Please check your connection.")]
    public void A_failed_send_says_why_and_stays_on_the_number(int status, string answer, string toast)
    {
        app.Backend.Answer(Send, answer, status);
        AskForCode();
        Assert.Equal((toast, false, true), (app.Toast, app.IsBusy, app.Sees("Get OTP")));
    }

    /// <summary>
    /// Success needs the status, the code 200 and a filled token together: 201 is refused, and so
    /// is an empty or null token beside valid user data. Rows with a null toast expect none at all,
    /// yet cut-off JSON, an array or an empty body must still free the form.
    /// </summary>
    [Theory]
    [InlineData("""{"status":"success","statusCode":201,"message":"Not yet.","data":{}}""", "Not yet.")]
    [InlineData("""{"status":"fail","statusCode":400,"message":"Wrong code."}""", "Wrong code.")]
    [InlineData("""{"status":"success","statusCode":200,"success":true}""", "Something went wrong.")]
    [InlineData("""{"status":"success","statusCode":200,"success":true,"message":"Welcome.","data":{"tokenData":{"token":""},"userData":{"fullName":"A"}}}""", "Something went wrong.")]
    [InlineData("""{"status":"success","statusCode":200,"success":true,"message":"","data":{"tokenData":null,"userData":{"fullName":"A"}}}""", "Something went wrong.")]
    [InlineData("""{"status":"success","statusCode":200,"data":{"tok""", null)]
    [InlineData("[]", null)]
    [InlineData("", null)]
    public void Only_a_whole_successful_answer_with_a_token_signs_in(string answer, string? toast)
    {
        AskForCode();
        // Gives a toast from the sending time to go, so that the null rows do not read an old one.
        app.Wait(3);
        app.Backend.Answer(Verify, answer);
        app.Type("otpInputField", "123456");
        app.Tap("Verify");
        Assert.Equal((toast, false, SceneNames.SignIn), (app.Toast, app.IsBusy, app.Stage.SceneName));
        Assert.True(app.Sees("Verify"));
        Assert.True(string.IsNullOrEmpty(UserSession.Instance.GetAuthToken()));
        Assert.Null(UserSession.Instance.loginData);
    }

    [Fact]
    public void The_code_can_be_sent_again_after_thirty_seconds()
    {
        AskForCode();
        app.Wait(29);
        Assert.Equal("Didn't get a Code? Resend Code in 1", app.Text("TimerText"));
        // With one second left the tap sends nothing. The time it takes brings the countdown to
        // its end, so the same tap below sends a second code and starts again at 30.
        app.Tap("TimerText");
        Assert.Single(app.Backend.Received(Send));

        app.Tap("TimerText");
        Assert.Equal(2, app.Backend.Received(Send).Count);
        Assert.Equal("Didn't get a Code? Resend Code in 30", app.Text("TimerText"));
    }

    [Fact]
    public void The_code_screen_lies_over_the_number_screen_and_takes_its_taps_and_keys()
    {
        AskForCode();
        Assert.Equal(2, app.Visible<Engine.Component>().Count(screen => screen is GetOtp or OtpVerify));
        app.Tap("Get OTP");
        // Repeated tabs move the focus on, and it must not slip through to the covered field.
        for (var press = 0; press < 8; press++)
            app.Press(PhysicalKey.Tab, 0);
        Assert.False(app.Find<TextBox>("phoneInput").IsFocused);
        Assert.Single(app.Backend.Received(Send));

        app.Tap("Change Mobile Number");
        Assert.Equal((true, false), (app.Sees("Get OTP"), app.Sees("Verify")));
        Assert.Equal("9876543210", app.Find<TextBox>("phoneInput").Text);
    }

    [Fact]
    public void The_busy_overlay_blocks_keys_as_well_as_taps()
    {
        app.Backend.Hold(Send);
        AskForCode();
        // The focus may still be on the form, so Enter or Space could press its button again under
        // the overlay.
        app.Press(PhysicalKey.Enter);
        app.Press(PhysicalKey.Space);
        app.Tap("Get OTP");
        app.Screenshot("sign-in/busy");
        Assert.Single(app.Backend.Received(Send));
    }

    [Fact]
    public void Without_a_network_nothing_is_sent_and_retry_reloads_the_scene()
    {
        app.System.IsReachable = false;
        AskForCode();
        // Escape must not close the offline notice; Retry has to be there for the tap below.
        app.Press(PhysicalKey.Escape);
        app.Screenshot("sign-in/offline");
        Assert.Empty(app.Backend.Received(Send));

        var scene = app.Stage.Scene;
        app.System.IsReachable = true;
        app.Tap("Retry");
        // A different scene object proves the reload; merely hiding the notice over the old scene
        // would not pass.
        Assert.NotSame(scene, app.Stage.Scene);
        Assert.False(app.Sees("Retry"));
    }

    /// <summary>
    /// Expects the terms to be unticked, as its tap switches them over: a second call on the same
    /// scene would untick them, and the form would refuse to send.
    /// </summary>
    private void AskForCode(string number = "9876543210")
    {
        app.Type("phoneInput", number);
        app.Tap("termsToggle", 0);
        app.Tap("Get OTP");
    }
}
