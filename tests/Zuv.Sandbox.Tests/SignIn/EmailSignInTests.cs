/*
 * Exercises sign-up, login and password reset by e-mail over HTTP, with a separate backend for
 * each case. SignUp and LogIn at the end of the class post the forms with the shared address and
 * password as defaults, so a test spells out only what differs. Refusals are read from the code
 * and message in the answer's body.
 */
using Zuv.Sandbox.Tests.Support;

namespace Zuv.Sandbox.Tests.SignIn;

public class EmailSignInTests
{
    private const string Email = "asha@example.com";
    private const string Password = "first secret";

    [Fact]
    public async Task A_player_logs_in_with_the_password_of_the_sign_up_and_no_other()
    {
        await using var backend = await Backend.Start();
        // The quote, the SQL and the format placeholder must all come back unchanged at login,
        // which shows that the name is treated as plain data.
        const string Name = "Asha'); DROP TABLE players; -- {0}";
        var signedUp = await SignUp(backend, Name);

        // The address is sent in capitals, so login must ignore its case.
        var login = await LogIn(backend, Password, Email.ToUpperInvariant());
        Assert.Equal((signedUp.PlayerId, Name), (login.PlayerId, login.Data.Text("userData.fullName")));
        (await LogIn(backend, "other secret")).AssertRefused(401);
        (await LogIn(backend, Password, "nobody@example.com")).AssertRefused(401);
    }

    [Theory]
    [InlineData("Ravi", "ASHA@example.com", Password, Password, 409, "already registered")]
    [InlineData(" ", "ravi@example.com", Password, Password, 400, "name")]
    [InlineData("Ravi", "ravi@example", Password, Password, 400, "valid email")]
    [InlineData("Ravi", "ravi@example.com", "short", "short", 400, "8 characters")]
    [InlineData("Ravi", "ravi@example.com", Password, "other secret", 400, "do not match")]
    public async Task A_faulty_sign_up_is_refused(string fullName, string email, string password, string confirmPassword, int code, string why)
    {
        await using var backend = await Backend.Start();
        // Registering the shared address first makes the first case a duplicate, differing only in
        // case. The other cases use another address, so each is refused for its own fault.
        await SignUp(backend);
        (await backend.Post("auth/signup", new { fullName, email, password, confirmPassword })).AssertRefused(code, why);
    }

    [Fact]
    public async Task A_reset_needs_its_order_and_code_and_ends_the_old_password_and_sessions()
    {
        await using var backend = await Backend.Start();
        await SignUp(backend);
        // Taken before the reset, so that the last assertion can show that a session opened with
        // the old password has ended.
        var oldToken = (await LogIn(backend, Password)).Token;
        const string Fresh = "second secret";
        Task<Answer> Reset(string orderId, string otp) =>
            backend.Post("auth/userResetPassword", new { email = Email, orderId, otp, password = Fresh, confirmPassword = Fresh });

        var order = (await backend.Post("auth/userForgotPassword", new { email = Email })).Data.Text("orderId");
        (await Reset("another order", "123456")).AssertRefused(400);
        (await Reset(order, "000000")).AssertRefused(400, "Invalid OTP");
        // The two refused attempts before this must not use up the order, since the right code
        // still works with it here.
        Assert.Equal(Email, (await Reset(order, "123456")).Data.Text("email"));

        Assert.NotEmpty((await LogIn(backend, Fresh)).Token);
        (await LogIn(backend, Password)).AssertRefused(401);
        (await backend.Profile(oldToken)).AssertRefused(403);
    }

    private static Task<Answer> SignUp(Backend backend, string fullName = "Asha") =>
        backend.Post("auth/signup", new { fullName, email = Email, password = Password, confirmPassword = Password });

    private static Task<Answer> LogIn(Backend backend, string password, string email = Email) =>
        backend.Post("auth/loginUser", new { email, password });
}
