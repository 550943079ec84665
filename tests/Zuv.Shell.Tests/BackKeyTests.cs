using Avalonia.Input;
using Zuv.Testing;

namespace Zuv.Shell.Tests;

/// <summary>Escape is the back key: wherever a screen has a back or close control, the key does what that control does.</summary>
public sealed class BackKeyTests
{
    /// <summary>From where the player starts, the steps to the screen, and the screen's own back or close control.</summary>
    /// <remarks>A step "field=text" types the text into the field; any other step taps what it names.</remarks>
    public static TheoryData<string, bool, string[], string> Screens => new()
    {
        { "tables view", true, ["Ludo Classic"], "BackButton" },
        { "side menu", true, ["MenuButton"], "closeSideBar" },
        { "panel of the side menu", true, ["Help"], "CloseButton" },
        { "help desk tickets", true, ["Help", "Support Tickets"], "backBtn" },
        { "help desk new ticket", true, ["Help", "Support Tickets", "Raise a Ticket"], "backBtn" },
        { "e-mail sign-in", false, ["Continue with e-mail"], "goToMobileBtn" },
        { "sign-up", false, ["Continue with e-mail", "Create an account"], "goToLoginBtn" },
        { "verification code", false, ["phoneInput=9876543210", "termsToggle", "Get OTP"], "ChangeMobileNum" },
        { "forgotten password", false, ["Continue with e-mail", "Forgot password?"], "goToLoginFromForgot" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Escape_does_what_the_screens_back_control_does(string screen, bool inLobby, string[] steps, string control)
    {
        (IReadOnlyList<string> Before, IReadOnlyList<string> After) GoBack(bool byKey)
        {
            using var app = inLobby ? TestApp.InLobby() : new TestApp().Start();
            app.Wait(1.6);
            foreach (var step in steps)
            {
                if (step.Split('=') is [var field, var text])
                    app.Type(field, text);
                else
                    app.Tap(step);
            }

            var before = app.Texts();
            if (byKey)
                app.Press(PhysicalKey.Escape, 1);
            else
                app.Tap(control, 1);
            // The counts of online players are drawn at random by each sandbox.
            return (before, [.. app.Texts().Where(text => !text.EndsWith(" Online", StringComparison.Ordinal))]);
        }

        var tapped = GoBack(byKey: false);
        Assert.NotEqual(tapped.Before, tapped.After);
        var pressed = GoBack(byKey: true).After;
        Assert.True(tapped.After.SequenceEqual(pressed), $"Escape on the {screen} does not do what {control} does: {string.Join(" | ", tapped.After)} ESC {string.Join(" | ", pressed)}");
    }
}
