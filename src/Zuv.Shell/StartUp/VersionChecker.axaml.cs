using System.Globalization;
using System.Text.RegularExpressions;
using Zuv.Core;
using Zuv.Core.Backend;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Shell.StartUp;

/// <summary>
/// Offers or forces an update when the sign-in scene starts. It is a layer above the scenes, so that the automatic sign-in
/// cannot skip a forced update; an offered one belongs to the sign-in scene and goes with it.
/// </summary>
public sealed partial class VersionChecker : Component
{
    private VersionResponse? latestResponse;
    private Component? asker;

    public VersionChecker()
    {
        InitializeComponent();
        storeButton.OnClick(OpenStoreDynamic);
        Stage.Current.SceneChanged += () =>
        {
            if (forceUpdatePanel.CanClose)
                forceUpdatePanel.IsVisible = false;
        };
    }

    public static int ConvertVersionToInt(string version) =>
        version.Split('.').Zip([10000, 100, 1], (part, weight) => int.Parse(part, CultureInfo.InvariantCulture) * weight).Sum();

    public static string StripHtmlTags(string? input) => HtmlTag().Replace(input ?? "", "").Replace("&nbsp;", " ").Replace("&amp;", "&").Trim();

    /// <summary>Asks for the latest release on behalf of the scene that runs now.</summary>
    public void Check()
    {
        asker = Stage.Current.Scene;
        Run(() => FetchLatestVersion(OnVersionFetched));
    }

    private static async Task FetchLatestVersion(Action<VersionResponse?> onComplete)
    {
        var call = new ApiCall(URLConfig.Instance.VersionCheck, new { platform = "android" })
        {
            TokenHeader = "Authorization",
            NoTokenWarning = null,
            LogLabel = "✅ Version response: ",
        };
        try
        {
            // Without a network nothing was asked, and there is nothing to judge. An empty answer is judged as no answer; one
            // that is no JSON ends the check with its reason.
            if (await call.SendForText() is not { } text)
                return;
            var response = call.Reader.TryRead<VersionResponse>(text, out var failure);
            if (failure is null)
                onComplete(response);
            else
                Log.Error(call.ParseErrorLabel + failure);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Log.Error($"❌ The release number cannot be read: {failure.Message}");
        }
    }

    [GeneratedRegex("<.*?>", RegexOptions.None, matchTimeoutMilliseconds: 500)]
    private static partial Regex HtmlTag();

    private void OnVersionFetched(VersionResponse? response)
    {
        latestResponse = response;
        if (response is not { success: true, data: { } release })
        {
            Log.Warning("⚠️ Version check skipped (no valid response or data is null).");
            return;
        }

        var version = ClientSettings.Current.Version;
        Log.Info($"📱 Local Version: {version} | 🌍 Server Version: {release.releaseNumber}");
        if (ConvertVersionToInt(version) >= ConvertVersionToInt(release.releaseNumber ?? ""))
        {
            Log.Info("✅ App is up to date.");
            return;
        }

        Log.Info("⬆️ Update available!");
        if (release.rolloutStage == "Force Fully")
            ShowForceUpdate(release.releaseNote);
        else if (Stage.Current.Scene == asker)
            ShowOptionalUpdate(release.releaseNote);
    }

    private void ShowForceUpdate(string? note) => ShowUpdate(note, canClose: false);

    private void ShowOptionalUpdate(string? note) => ShowUpdate(note, canClose: true);

    private void ShowUpdate(string? note, bool canClose)
    {
        forceUpdatePanel.CanClose = canClose;
        releaseNote.Text = StripHtmlTags(note);
        forceUpdatePanel.Open();
    }

    private void OpenStoreDynamic() => Device.Current.Links.Open(latestResponse?.data?.redirecrUrl);
}
