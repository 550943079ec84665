/*
 * Exercises sign-in by phone number and one-time code over HTTP: the account it opens, the rules
 * for the code and the reward for a referral. A code has to be requested with sendOtp before
 * verifyOtp accepts it, and Backend.SignIn does both in that order. Time is moved with
 * Backend.Skip, so no test waits.
 */
using Zuv.Sandbox.Tests.Support;

namespace Zuv.Sandbox.Tests.SignIn;

public class MobileSignInTests
{
    [Fact]
    public async Task The_first_sign_in_opens_an_account_with_play_money_and_later_ones_return_to_it()
    {
        await using var backend = await Backend.Start();
        var first = await backend.SignIn();
        var again = await backend.SignIn();

        var profile = (await backend.Profile(again.Token)).Data;
        Assert.Equal(first.PlayerId, profile.Text("_id"));
        // Signing in twice must not grant the play money twice, which would show here as 1000 and
        // 100.
        Assert.Equal(("500", "0", "50"), (profile.Text("cash"), profile.Text("winCash"), profile.Text("bonus")));
    }

    [Fact]
    public async Task A_bad_number_is_refused_in_an_answer_whose_message_a_client_shows()
    {
        await using var backend = await Backend.Start();
        var answer = await backend.Post("auth/sendOtp", new { phoneNumber = "98765abcde" });
        answer.AssertRefused(400, "valid mobile number");
        // The refusal is carried in the body's statusCode, while HTTP itself reports 200.
        Assert.Equal(200, answer.HttpStatus);
    }

    [Fact]
    public async Task A_code_must_be_asked_for_right_fresh_and_unused()
    {
        await using var backend = await Backend.Start();
        const string phoneNumber = "9876543210";
        Task<Answer> Verify(string otp = "123456", string orderId = Backend.OrderId) =>
            backend.Post("auth/verifyOtp", new { phoneNumber, otp, orderId });

        (await Verify()).AssertRefused(400, "expired");
        await backend.Post("auth/sendOtp", new { phoneNumber });
        (await Verify(otp: "654321")).AssertRefused(400, "Invalid OTP");
        (await Verify(orderId: "other")).AssertRefused(400, "order id");
        // Wrong attempts leave the code usable, but this success consumes it, so the next try is
        // told it has expired.
        Assert.NotEmpty((await Verify()).Token);
        (await Verify()).AssertRefused(400, "expired");

        await backend.Post("auth/sendOtp", new { phoneNumber });
        backend.Skip(TimeSpan.FromMinutes(11));
        (await Verify()).AssertRefused(400, "expired");
    }

    [Fact]
    public async Task A_referral_is_recorded_and_rewarded_once_and_an_unknown_code_is_refused()
    {
        await using var backend = await Backend.Start();
        var referrer = await backend.SignIn();
        var code = referrer.Data.Text("userData.referralCode");

        (await backend.SignIn("9000000001", "NO-SUCH")).AssertRefused(400, "referral code");
        // The code is accepted in lower case too.
        var friend = await backend.SignIn("9000000001", code.ToLowerInvariant());
        await backend.SignIn("9000000001", code);

        Assert.Equal(referrer.PlayerId, friend.Data.Text("userData.referredBy"));
        // The referrer's 50 welcome bonus plus 50 for the friend. The friend's second sign-in with
        // the code must not raise it to 150.
        Assert.Equal("100", (await backend.Profile(referrer.Token)).Data.Text("bonus"));
    }
}
