/*
 * Checks when SystemOpener reports an address as opened, judged by what the desktop tools do. Tool
 * writes small shell scripts into a temporary folder, which is handed to the opener as its search
 * path together with a limit of one second. The xdg-open script records what it was given in the
 * Handed file, which the test reads back.
 */
namespace Zuv.Platform.Tests.Services;

/// <summary>The desktop's opener against stand-ins for xdg-open and xdg-mime on a search path of their own.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class SystemOpenerTests : IDisposable
{
    private readonly DirectoryInfo tools = Directory.CreateTempSubdirectory("zuv-opener-");

    public void Dispose() => tools.Delete(recursive: true);

    private string Handed => Path.Combine(tools.FullName, "handed");

    /// <summary>
    /// A null script means the tool does not exist. A web address needs no xdg-mime, while tel and
    /// mailto also need it to name a handler: exit 0 from xdg-open is not enough when the answer is
    /// empty. An xdg-open still running after the second counts as opened.
    /// </summary>
    [Theory]
    [InlineData("https://pay.example/order?id=1&x=2", null, null, false)]
    [InlineData("https://pay.example/order?id=1&x=2", "exit 0", null, true)]
    [InlineData("https://pay.example/order?id=1&x=2", "exit 3", null, false)]
    [InlineData("https://pay.example/order?id=1&x=2", "exit 4", null, false)]
    [InlineData("https://pay.example/order?id=1&x=2", "exec /bin/sleep 5", null, true)]
    [InlineData("tel:+915550100102", "exit 0", "", false)]
    [InlineData("tel:+915550100102", "exit 0", "echo dialer.desktop", true)]
    [InlineData("mailto:support@zuv.example", "exit 0", "exit 1", false)]
    [InlineData("mailto:support@zuv.example", "exit 0", "echo mail.desktop", true)]
    public async Task A_failure_to_open_is_told_by_the_tools_and_never_guessed(string address, string? xdgOpen, string? xdgMime, bool opens)
    {
        // Recording the argument count beside the first argument shows an address split at & or ?,
        // since only "1:" and the full address passes.
        if (xdgOpen is not null)
            Tool("xdg-open", $"echo \"$#:$1\" > '{Handed}'\n{xdgOpen}");
        // Any other query than the default handler of this scheme ends with 9 and no answer.
        if (xdgMime is not null)
            Tool("xdg-mime", $"[ \"$*\" = 'query default x-scheme-handler/{address.Split(':')[0]}' ] || exit 9\n{xdgMime}");

        var opener = new SystemOpener(tools.FullName, TimeSpan.FromSeconds(1));
        Assert.Equal(opens, await opener.Open(new Uri(address)));
        if (opens)
            Assert.Equal($"1:{address}", File.ReadAllText(Handed).Trim());
    }

    private void Tool(string name, string body)
    {
        var file = Path.Combine(tools.FullName, name);
        File.WriteAllText(file, $"#!/bin/sh\n{body}\n");
        // The script is started as a program, which needs the execute bit.
        File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }
}
