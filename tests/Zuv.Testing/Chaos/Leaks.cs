using System.Collections.Concurrent;
using Avalonia.Controls;
using Zuv.Core.Session;
using Zuv.Sandbox;
using Zuv.Shell.SignIn;

namespace Zuv.Testing.Chaos;

/// <summary>The secrets that the client has been given, and a search for them wherever the client writes in the clear.</summary>
public static class Leaks
{
    /// <summary>What the monkey types where a password, an Aadhaar number or a PAN is asked for.</summary>
    public static readonly string[] Typed = ["Hidden-Pass-4711", "234523452345", "PQRST6789Z"];

    // Elsewhere the same text is no secret: a name or a payment address is meant to be shown and kept.
    private static readonly string[] IdentityFields = ["AadharcardNumberInput", "PANNumber"];

    private static readonly ConcurrentDictionary<string, bool> Known = new(
        new[] { TestApp.AppKey, TestApp.AppData, SandboxOptions.DefaultOtp }.Concat(Typed).Select(secret => KeyValuePair.Create(secret, true)));

    public static IReadOnlyCollection<string> Secrets => [.. Known.Keys];

    public static bool AsksForSecret(TextBox field) => field is PasswordField || IdentityFields.Contains(field.Name);

    public static void Remember(string? secret)
    {
        if (!string.IsNullOrEmpty(secret))
            Known[secret] = true;
    }

    /// <summary>Remembers the signed-in player's token, and fails if a secret stands in the client's log or data folder.</summary>
    public static void AssertNone(TestApp app)
    {
        Remember(UserSession.Instance.GetAuthToken());
        var found = In(app.Log.Select(entry => ("the log", entry.Message))).Concat(InFolder(app.DataDirectory)).ToList();
        Assert.True(found.Count == 0, "In the clear: " + string.Join("; ", found));
    }

    /// <summary>Where each known secret stands in the clear in any file below the folder.</summary>
    public static IEnumerable<string> InFolder(string folder) => Directory.Exists(folder)
        ? In(Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Select(file => (file, Read(file))))
        : [];

    public static IEnumerable<string> In(IEnumerable<(string Where, string Text)> texts) =>
        from text in texts from secret in Known.Keys where text.Text.Contains(secret, StringComparison.Ordinal) select $"{Mask(secret)} in {text.Where}";

    private static string Read(string file)
    {
        try
        {
            // Pipes and sockets, such as the runtime's own, seem empty, and reading them would wait for ever.
            return new FileInfo(file).Length == 0 ? "" : File.ReadAllText(file);
        }
        catch (IOException)
        {
            // Gone meanwhile, as a draft or a cache may be.
            return "";
        }
    }

    private static string Mask(string secret) => secret.Length > 6 ? $"{secret[..3]}…{secret[^2..]}" : "a code";
}
