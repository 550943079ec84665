/*
 * Checks the program around the games: signing in, staying signed in over a restart, choosing a
 * table, logging out, and refusing to start with bad settings. Windows opened on the same desktop
 * share what the program has stored, which is what lets the second one reach the lobby by itself.
 */
using System.Net.Sockets;
using Zuv.Testing.Desktop;

namespace Zuv.Journeys.Tests;

public sealed class ShellJourney : IDisposable
{
    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void A_player_signs_in_stays_signed_in_picks_a_table_and_logs_out()
    {
        using (var first = new RealWindow(desktop))
        {
            first.SignIn().Screenshot("lobby");
            first.Close();
        }

        // The sandbox that the script started has ended with the window.
        Assert.Throws<SocketException>(() => new TcpClient("127.0.0.1", int.Parse(desktop.Environment["ZUV_SANDBOX_PORT"])).Dispose());

        // Only waits for the lobby, without SignIn, so it fails if the session was not kept.
        using var window = new RealWindow(desktop).AwaitLobby();
        window.Click(800, 850, "LudoOnline data set");
        window.Click(270, 775, "Selected Color: Blue");
        window.Screenshot("tables");
        window.Click(86, 84);
        window.Watch();
        window.Click(86, 84);
        window.Watch();
        window.Screenshot("side-bar");
        window.Click(630, 1826, "GetLogOutApi fetched");
        // Logging out leads back to the start, where the version is asked for again.
        window.Expect("Version response");
        window.Close();
    }

    /// <summary>
    /// The second and third cases share an address, yet the third must report its launch record and
    /// not the key.
    /// </summary>
    [Theory]
    [InlineData("ZUV_BACKEND_URL", "http://backend.example/", "ZUV_BACKEND_URL must be an https address")]
    [InlineData("ZUV_BACKEND_URL", "https://backend.example/", "ZUV_APP_KEY is not set")]
    [InlineData("ZUV_BACKEND_URL", "https://backend.example/", "missing.json cannot be read", "--launch", "ludo", "missing.json")]
    public void A_bad_setting_or_launch_record_stops_the_start_with_one_line(string name, string value, string line, params string[] arguments)
    {
        // Set before the start, because a process receives its environment when it is created.
        desktop.Environment[name] = value;
        using var client = desktop.Start(arguments);
        Assert.Equal(2, client.WaitForExit());
        // Assert.Single also fails on extra output, such as a stack trace.
        Assert.Contains(line, Assert.Single(client.Lines));
    }
}
