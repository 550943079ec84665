/*
 * Checks how SandboxSettings.Read gathers its options from a lookup function, here a dictionary
 * standing for the environment. Each test begins with the three valid entries set below and
 * changes what it needs, so that the outcome hangs on that change.
 */
using Zuv.Sandbox.Hosting;
using Zuv.Sandbox.Tests.Support;

namespace Zuv.Sandbox.Tests.Hosting;

public class SandboxSettingsTests
{
    private static readonly string Key = new('k', 41);

    private readonly Dictionary<string, string?> environment = new()
    {
        ["ZUV_APP_KEY"] = Key,
        ["ZUV_APP_DATA"] = new('d', 60),
        ["ZUV_OTP_ORDER_ID"] = Backend.OrderId,
    };

    [Theory]
    [InlineData("ZUV_APP_KEY", null)]
    [InlineData("ZUV_APP_KEY", "SandboxOnlyApplicationKey000000000000000")]
    [InlineData("ZUV_APP_DATA", "SandboxOnlyApplicationDataToken0000000000000000000000000000-")]
    [InlineData("ZUV_OTP_ORDER_ID", "abc")]
    [InlineData("ZUV_SANDBOX_OTP", "12345")]
    [InlineData("ZUV_SANDBOX_PORT", "http")]
    [InlineData("ZUV_SANDBOX_PORT", "70000")]
    [InlineData("ZUV_SETTINGS", "no-such-file.json")]
    [InlineData("ZUV_SETTINGS", "zuv-sandbox.dll")]
    public void A_missing_or_malformed_setting_is_named(string name, string? value)
    {
        // The other entries stay valid, so the message must begin with this name; a null value
        // looks the same to the lookup as a missing one.
        environment[name] = value;
        Assert.StartsWith(name, Assert.Throws<SettingException>(() => SandboxSettings.Read(environment.GetValueOrDefault)).Message);
    }

    [Fact]
    public void The_environment_overrides_the_file_which_overrides_the_defaults()
    {
        // The key is set in both places and the environment wins, the port is only in the file,
        // and the code is in neither and so falls back to 123456.
        var file = environment["ZUV_SETTINGS"] = Path.GetTempFileName();
        File.WriteAllText(file, """{ "APP_KEY": "filed", "SANDBOX_PORT": 6000 }""");
        var options = SandboxSettings.Read(environment.GetValueOrDefault);
        File.Delete(file);

        Assert.Equal((Key, 6000, "123456"), (options.AppKey, options.Port, options.Otp));
    }

    [Fact]
    public void The_settings_file_of_the_repository_is_well_formed()
    {
        // Without the other entries, the file alone must supply what Read requires.
        environment.Clear();
        environment["ZUV_SETTINGS"] = Path.Combine(AppContext.BaseDirectory, "sandbox.settings.json");
        Assert.Equal(Backend.OrderId.Length, SandboxSettings.Read(environment.GetValueOrDefault).OrderId.Length);
    }
}
