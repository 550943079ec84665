using System.Globalization;

namespace Zuv.Testing.Desktop;

/// <summary>
/// The built client in a real window, worked with a real pointer and keyboard. Positions are in canvas units.
/// What the client does is read from its log; the screenshots are for people to look at.
/// </summary>
public sealed class RealWindow : IDisposable
{
    private const double PixelsPerUnit = 0.5;

    private readonly VirtualDesktop desktop;
    private int read;

    public RealWindow(VirtualDesktop desktop, params string[] arguments) : this(desktop, desktop.Start(arguments))
    {
    }

    public RealWindow(VirtualDesktop desktop, Child client)
    {
        (this.desktop, Client) = (desktop, client);
        Expect("Window opened, process ", 60);
        ProcessId = int.Parse(Client.Lines[read - 1].Split(' ')[^1], CultureInfo.InvariantCulture);
        Id = desktop.Run("xdotool", "search", "--sync", "--all", "--onlyvisible", "--pid", $"{ProcessId}", "--name", "^ZUV$")[0];
        read = 0;
    }

    public Child Client { get; }

    public int ProcessId { get; }

    /// <summary>The window's id, for xdotool.</summary>
    public string Id { get; }

    /// <summary>Waits for the next log line that holds this text, and gives it.</summary>
    public string Expect(string text, double seconds = 20) =>
        TryExpect(line => line.Contains(text), seconds)
        ?? throw new TimeoutException($"The log never said \"{text}\". Its end:\n{string.Join('\n', Client.Lines.TakeLast(30))}");

    public string? TryExpect(Predicate<string> matches, double seconds)
    {
        var found = Client.WaitForLine(matches, read, seconds);
        if (found < 0)
            return null;
        read = found + 1;
        return Client.Lines[found];
    }

    /// <summary>Gives animations time to play, as a player would.</summary>
    public void Watch(double seconds = 1) => Xdo("sleep", seconds.ToString(CultureInfo.InvariantCulture));

    public void Click(double x, double y) =>
        Xdo("mousemove", "--window", Id, $"{(int)(x * PixelsPerUnit)}", $"{(int)(y * PixelsPerUnit)}", "click", "1");

    /// <summary>Clicks, waits for the log line that the click must cause, and lets the screen settle.</summary>
    public void Click(double x, double y, string expected)
    {
        Click(x, y);
        Expect(expected);
        Watch();
    }

    public void Type(string text) => Xdo("type", "--delay", "20", text);

    public void Press(params string[] keys) => Xdo(["key", .. keys]);

    public void Xdo(params string[] arguments) => desktop.Run("xdotool", arguments);

    public void Screenshot(string name) => desktop.Run("import", "-silent", "-window", Id, Toolkit.ScreenshotPath("journey/" + name));

    /// <summary>From the splash to the lobby, by mobile code.</summary>
    public RealWindow SignIn(string phoneNumber = "9876543210") => AwaitSignIn().EnterPhoneAndCode(phoneNumber);

    /// <summary>Waits until the splash has uncovered the sign-in card.</summary>
    public RealWindow AwaitSignIn()
    {
        Expect("Version response");
        Watch(2);
        return this;
    }

    /// <summary>From the sign-in card to the lobby.</summary>
    public RealWindow EnterPhoneAndCode(string phoneNumber = "9876543210") => EnterPhoneAndTypeCode(phoneNumber).Verify();

    /// <summary>From the sign-in card to the code screen with the code typed in.</summary>
    public RealWindow EnterPhoneAndTypeCode(string phoneNumber = "9876543210")
    {
        Click(600, 980);
        Type(phoneNumber);
        Click(124, 1230);
        Screenshot("sign-in");
        Click(540, 1350, "OTP Sent");
        Type(Sandbox.SandboxOptions.DefaultOtp);
        Screenshot("code");
        return this;
    }

    /// <summary>Verifies the typed code with the return key, as the button does, and waits for the lobby.</summary>
    public RealWindow Verify()
    {
        Press("Return");
        return AwaitLobby();
    }

    public RealWindow AwaitLobby()
    {
        Expect("User profile data updated");
        Watch();
        return this;
    }

    /// <summary>Closes the window as the window manager's button does, and checks that nothing threw.</summary>
    public void Close()
    {
        Xdo("windowactivate", "--sync", Id, "key", "alt+F4");
        Assert.Equal(0, Client.WaitForExit());
        Assert.DoesNotContain(Client.Lines, line => line.StartsWith("   at ", StringComparison.Ordinal));
    }

    public void Dispose() => Client.Dispose();
}
