/*
 * Checks the form of the two application credentials that Settings demands at start. Read layers a
 * case's override over the sandbox settings, and constructing Settings either throws a
 * StartException naming the bad variable or yields the URLs.
 */
using Microsoft.Extensions.Configuration;
using Zuv.Desktop;
using Zuv.Testing;

namespace Zuv.Shell.Tests.StartUp;

public sealed class StartSettingsTests
{
    private static readonly string SandboxFile = Path.Combine(Toolkit.RepositoryRoot, "sandbox.settings.json");

    /// <summary>
    /// The first key fails by length alone, the second has a space among its digits, and the first
    /// data token ends in a letter outside ASCII. An empty value counts as not set.
    /// </summary>
    [Theory]
    [InlineData("APP_KEY", "SandboxOnlyApplicationKey000000000000000", "ZUV_APP_KEY must be 41 ASCII letters and digits.")]
    [InlineData("APP_KEY", "SandboxOnlyApplicationKey00000000000000 0", "ZUV_APP_KEY must be 41 ASCII letters and digits.")]
    [InlineData("APP_DATA", "SandboxOnlyApplicationDataToken0000000000000000000000000000é", "ZUV_APP_DATA must be 60 ASCII letters and digits.")]
    [InlineData("APP_DATA", "", "ZUV_APP_DATA is not set.")]
    public void A_malformed_credential_stops_the_start_with_a_line_that_names_it(string name, string value, string line)
    {
        var source = Read(new() { [name] = value });
        Assert.Equal(line, Assert.Throws<StartException>(() => new Settings(source)).Message);
    }

    [Fact]
    public void The_sandbox_settings_file_holds_credentials_of_the_right_form()
    {
        var urls = new Settings(Read([])).Urls;
        Assert.Equal((41, 60), (urls.RodEduKey.Length, urls.Zuv_app_data.Length));
    }

    /// <summary>
    /// Later configuration sources win, so the in-memory values replace those of the JSON file.
    /// BACKEND_URL is set after the copy of the overrides and therefore cannot be changed by a
    /// case.
    /// </summary>
    private static IConfiguration Read(Dictionary<string, string?> over) => new ConfigurationBuilder()
        .AddJsonFile(SandboxFile)
        .AddInMemoryCollection(new Dictionary<string, string?>(over) { ["BACKEND_URL"] = "http://127.0.0.1:5780/" })
        .Build();
}
