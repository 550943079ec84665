/*
 * Handles accounts that have an e-mail address and a password. Sign-up stores both but hands out
 * no token, so the client has to log in afterwards. A reset takes two calls: the first issues a
 * code under a purpose made of the player's id and a new order id, and the second must bring back
 * that order id with the code.
 */
using Microsoft.AspNetCore.Http;
using Zuv.Sandbox.Hosting;
using Zuv.Sandbox.Http;
using Zuv.Sandbox.Players;
using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.SignIn;

/// <summary>Sign-up, sign-in and password reset by e-mail address.</summary>
internal sealed class EmailSignIn(
    SandboxOptions options, Database database, OneTimeCodes codes, PlayerStore players, Sessions sessions,
    Registration registration, Profiles profiles) : IFeature
{
    private readonly Passwords passwords = new(database, options.PasswordIterations);

    public void Map(Routes routes)
    {
        routes.Post("auth/signup", Access.App, SignUp);
        routes.Post("auth/loginUser", Access.App, LogIn);
        routes.Post("auth/userForgotPassword", Access.App, SendResetCode);
        routes.Post("auth/userResetPassword", Access.App, ResetPassword);
    }

    /// <summary>
    /// Length is tested first, so seven characters are refused even when both fields agree.
    /// </summary>
    private static string NewPassword(Call call) => call["password"] switch
    {
        { Length: < 8 } => throw new Refusal("Password must be at least 8 characters."),
        var password when password != call["confirmPassword"] => throw new Refusal("Password and Confirm Password do not match."),
        var password => password,
    };

    private IResult SignUp(Call call)
    {
        if (!EmailAddress.IsValid(call["email"]))
            throw new Refusal("Please enter a valid email address.");

        // Checked before Register, because the account is committed there and a password refused
        // later would leave it without one.
        var password = NewPassword(call);
        var player = registration.Register(call["fullName"], email: call["email"], referralCode: call["referralCode"]);
        passwords.Set(player, password);
        return Envelope.Success("Account created successfully.", new { isAlreadyRegistered = false, userData = profiles.Describe(player) });
    }

    /// <summary>
    /// An unknown address and a wrong password get the same answer, which does not tell the caller
    /// which it was.
    /// </summary>
    private IResult LogIn(Call call) => players.ByEmail(call["email"]) is { } player && passwords.Match(player, call["password"])
        ? profiles.SignIn(player, isAlreadyRegistered: true)
        : throw new Refusal("Invalid email or password.", 401);

    private IResult SendResetCode(Call call)
    {
        var (player, orderId) = (Account(call), Ids.New());
        // Each request has its own order id and thus its own entry, so asking again does not
        // replace an earlier code.
        codes.Send($"reset/{player.Id}/{orderId}");
        return Envelope.Success("OTP sent successfully.", new { email = player.Email, orderId });
    }

    private IResult ResetPassword(Call call)
    {
        var player = Account(call);
        return codes.Redeem($"reset/{player.Id}/{call["orderId"]}", call["otp"], () =>
        {
            // A password refused here throws out of Redeem before the code is used up, so the
            // client can retry with the same one.
            passwords.Set(player, NewPassword(call));
            // Old tokens stop working, the caller's included; the answer carries no new one.
            sessions.CloseAll(player);
            return Envelope.Success("Password changed successfully.", profiles.Describe(player));
        });
    }

    private Player Account(Call call) => players.ByEmail(call["email"]) ?? throw new Refusal("No account has this email.", 404);
}
