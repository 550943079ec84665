using Microsoft.AspNetCore.Http;
using Zuv.Sandbox.Hosting;
using Zuv.Sandbox.Http;
using Zuv.Sandbox.Players;
using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.SignIn;

/// <summary>Sign-in by mobile number and code; the first one opens the account.</summary>
internal sealed class MobileSignIn(
    SandboxOptions options, OneTimeCodes codes, PlayerStore players, Registration registration, Profiles profiles) : IFeature
{
    public void Map(Routes routes)
    {
        routes.Post("auth/sendOtp", Access.App, SendCode);
        routes.Post("auth/verifyOtp", Access.App, VerifyCode);
    }

    private IResult SendCode(Call call)
    {
        var phone = call["phoneNumber"];

        // Clients take an HTTP error on this call for a bad connection, and would not show the message.
        if (phone.Length != 10 || !phone.All(char.IsAsciiDigit))
            return Envelope.Failure("Please enter a valid mobile number.", 400, httpStatus: 200);

        codes.Send($"phone/{phone}");
        return Envelope.Success("OTP sent successfully.", new { otp_id = Ids.New(), phoneNumber = phone });
    }

    private IResult VerifyCode(Call call)
    {
        if (!Secrets.Match(call["orderId"], options.OrderId))
            throw new Refusal("Invalid order id.");

        var phone = call["phoneNumber"];
        return codes.Redeem($"phone/{phone}", call["otp"], () =>
        {
            var known = players.ByPhone(phone);
            var player = known ?? registration.Register($"Player{phone[^4..]}", phone, referralCode: call["referralCode"]);
            return profiles.SignIn(player, isAlreadyRegistered: known != null);
        });
    }
}
