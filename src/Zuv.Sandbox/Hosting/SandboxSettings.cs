using System.Text.RegularExpressions;
using Microsoft.Extensions.Configuration;

namespace Zuv.Sandbox.Hosting;

/// <summary>Reads the sandbox's settings from the environment, over the JSON file that ZUV_SETTINGS names.</summary>
public static class SandboxSettings
{
    /// <exception cref="SettingException">A setting is missing or malformed.</exception>
    public static SandboxOptions Read(Func<string, string?> environment)
    {
        var file = ReadFile(environment("ZUV_SETTINGS"));

        const string PortForm = "a port number from 0 to 65535";
        var port = int.Parse(Setting("SANDBOX_PORT", "[0-9]{1,5}", PortForm, "5780"));
        var home = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return new SandboxOptions
        {
            Port = port <= ushort.MaxValue ? port : throw new SettingException($"ZUV_SANDBOX_PORT must be {PortForm}."),
            Otp = Setting("SANDBOX_OTP", "[0-9]{6}", "six digits", SandboxOptions.DefaultOtp),
            AppKey = Setting("APP_KEY", "[A-Za-z0-9]{41}", "41 ASCII letters and digits"),
            AppData = Setting("APP_DATA", "[A-Za-z0-9]{60}", "60 ASCII letters and digits"),
            OrderId = Setting("OTP_ORDER_ID", "[0-9a-f]{24}", "24 lowercase hexadecimal digits"),
            ShortMatches = Setting("SANDBOX_SHORT_MATCHES", "[01]", "0 or 1", "0") == "1",
            DataDirectory = Setting("SANDBOX_DATA_DIR", @"[^\0]+", "the path of a folder", Path.Combine(home, "zuv-sandbox")),
        };

        string Setting(string key, string pattern, string form, string? fallback = null)
        {
            var name = "ZUV_" + key;
            var value = new[] { environment(name), file[key], fallback }.FirstOrDefault(given => !string.IsNullOrEmpty(given))
                ?? throw new SettingException($"{name} is not set.");
            return Regex.IsMatch(value, $@"\A{pattern}\z") ? value : throw new SettingException($"{name} must be {form}.");
        }
    }

    private static IConfiguration ReadFile(string? path)
    {
        var builder = new ConfigurationBuilder();
        if (string.IsNullOrEmpty(path))
            return builder.Build();

        try
        {
            using var stream = File.OpenRead(path);
            return builder.AddJsonStream(stream).Build();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or System.Text.Json.JsonException)
        {
            throw new SettingException($"ZUV_SETTINGS must name a readable JSON file, which {path} is not.");
        }
    }
}

/// <summary>A setting is missing or malformed; the message is one line that names it.</summary>
public sealed class SettingException(string message) : Exception(message);
