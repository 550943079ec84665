/*
 * Load layers the environment over an optional JSON file and hands the result to the constructor,
 * which reads and checks the settings in one pass. Values go through Optional, which treats empty
 * as unset; Required and Address build on it to check the form. A missing or malformed value ends
 * the pass with a StartException that names the variable.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Configuration;
using Zuv.Core;
using Zuv.Core.Backend;
using Zuv.Platform;

namespace Zuv.Desktop;

/// <summary>The start cannot go on; the message is one line that says why.</summary>
public sealed class StartException(string message) : Exception(message);

/// <summary>The deployment's settings, checked. In the file a setting has its name without "ZUV_".</summary>
public sealed class Settings
{
    private const string Prefix = "ZUV_";

    private readonly IConfiguration source;

    /// <exception cref="StartException">A setting is missing or malformed.</exception>
    public Settings(IConfiguration source)
    {
        // Assigned first, because the helpers called below read this field.
        this.source = source;
        // Set before Client, whose defaults are built on Urls.BaseURL and rely on its closing
        // slash.
        Urls = new URLConfig
        {
            BaseURL = WithSlash(Address("BACKEND_URL") ?? throw Missing("BACKEND_URL")),
            RodEduKey = Required("APP_KEY", "[A-Za-z0-9]{41}", "41 ASCII letters and digits"),
            Zuv_app_data = Required("APP_DATA", "[A-Za-z0-9]{60}", "60 ASCII letters and digits"),
        };
        Client = new ClientSettings(
            typeof(Settings).Assembly.GetName().Version!.ToString(3),
            Required("OTP_ORDER_ID", "[0-9a-f]{24}", "24 lowercase hexadecimal digits"),
            Address("PUBLIC_IP_URL"),
            WithSlash(Address("WHATSAPP_CHAT_URL") ?? "https://wa.me"),
            WithSlash(Address("WHATSAPP_WEB_URL") ?? "https://api.whatsapp.com"))
        {
            LudoTestServer = Address("LUDO_TEST_SERVER") ?? Urls.BaseURL + "ludo",
            SnakesTestServer = Address("SNAKES_TEST_SERVER") ?? Urls.BaseURL + "snakes",
            TestAvatarUrl = Address("TEST_AVATAR_URL") ?? Urls.BaseURL + "pictures/avatar-1.png",
            GameLogs = Optional("GAME_LOGS") == "1",
        };
        // DoNotVerify returns the folder's path even if it does not exist yet; otherwise the
        // result would be empty and the directory would be relative to the working directory.
        DataDirectory = Optional("DATA_DIR")
            ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "zuv");
        Location = Optional("LOCATION") is { } place ? ParseLocation(place) : null;
        PushToken = Optional("PUSH_TOKEN");
        FrameLog = Optional("FRAME_LOG");
        // The client ID switches the group on: with it the issuer, the Firebase address and the
        // Firebase key are required, while the secret may stay null.
        Google = Optional("GOOGLE_CLIENT_ID") is not { } clientId ? null : new GoogleSettings(
            Address("GOOGLE_ISSUER") ?? throw Missing("GOOGLE_ISSUER"),
            clientId,
            Optional("GOOGLE_CLIENT_SECRET"),
            WithSlash(Address("FIREBASE_URL") ?? throw Missing("FIREBASE_URL")),
            Optional("FIREBASE_API_KEY") ?? throw Missing("FIREBASE_API_KEY"));
    }

    public URLConfig Urls { get; }

    public ClientSettings Client { get; }

    public string DataDirectory { get; }

    public Coordinates? Location { get; }

    public string? PushToken { get; }

    /// <summary>A file for the times of all frames.</summary>
    public string? FrameLog { get; }

    public GoogleSettings? Google { get; }

    /// <summary>Reads the JSON file that ZUV_SETTINGS names, if any, and over it the environment.</summary>
    public static Settings Load()
    {
        var builder = new ConfigurationBuilder();
        var path = Environment.GetEnvironmentVariable(Prefix + "SETTINGS");
        try
        {
            // Made absolute against the working directory; the builder would look for a relative
            // path beside the program.
            if (!string.IsNullOrEmpty(path))
                builder.AddJsonFile(Path.GetFullPath(path));
            // The later source wins, so ZUV_APP_KEY replaces APP_KEY from the file. A
            // StartException from the constructor is not caught below and keeps its own message.
            return new Settings(builder.AddEnvironmentVariables(Prefix).Build());
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw Malformed("SETTINGS", $"a readable JSON file, which {path} is not");
        }
    }

    private static StartException Missing(string key) => new($"{Prefix}{key} is not set.");

    private static StartException Malformed(string key, string form) => new($"{Prefix}{key} must be {form}.");

    /// <summary>
    /// Closing slashes become exactly one: /api and /api// both give /api/.
    /// </summary>
    private static string WithSlash(string address) => address.TrimEnd('/') + "/";

    /// <summary>
    /// Needs exactly two parts with a decimal point, whatever the machine's language: 91,10 fails
    /// on the latitude's range, and 19,07,72,88 splits into four. NaN fails too, since it compares
    /// false.
    /// </summary>
    private static Coordinates ParseLocation(string text) =>
        text.Split(',') is [var north, var east]
        && float.TryParse(north, CultureInfo.InvariantCulture, out var latitude) && Math.Abs(latitude) <= 90
        && float.TryParse(east, CultureInfo.InvariantCulture, out var longitude) && Math.Abs(longitude) <= 180
            ? new Coordinates(latitude, longitude)
            : throw Malformed("LOCATION", "a latitude and a longitude, such as 19.07,72.88");

    private string? Optional(string key) => source[key] is { Length: > 0 } value ? value : null;

    /// <summary>
    /// The anchors make the pattern cover the whole value, so a 40-character APP_KEY or a trailing
    /// newline is malformed. An unset key is reported as missing instead.
    /// </summary>
    private string Required(string key, string pattern, string form) =>
        Regex.IsMatch(Optional(key) ?? throw Missing(key), $@"\A{pattern}\z") ? source[key]! : throw Malformed(key, form);

    /// <summary>
    /// Null means only that the setting is unset, which lets callers add a default or throw; a
    /// valid address is returned as it was written.
    /// </summary>
    private string? Address(string key) =>
        Optional(key) is not { } text ? null
        : Uri.TryCreate(text, UriKind.Absolute, out var address) && address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true } ? text
        : throw Malformed(key, "an https address, or an http address on this machine");
}
