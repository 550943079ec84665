using Zuv.Core;
using Zuv.Core.Session;
using Zuv.Engine;
using Zuv.Platform;

namespace ZUVSDK;

/// <summary>
/// The bridge between the shell and a game: it holds the game's launch record and leads back to the lobby. A game scene
/// creates its manager before anything else, so the record is complete when the other components wake.
/// </summary>
public abstract class LaunchManager<TBody>
    where TBody : LaunchBody
{
    /// <param name="servers">The scene's server settings, if it has any.</param>
    /// <param name="hostRecord">A host's launch record as JSON, which takes the place of the session's table.</param>
    protected LaunchManager(ServerChoice? servers, string? hostRecord)
    {
        (serverType, ALLServerURL, ALLServerPortNo) = servers ?? new ServerChoice(ServerType.Live, [], []);
        if (hostRecord is null)
            SetSdkConfigData();
        else
            CallBackMethod(hostRecord);
    }

    public LaunchVariant<TBody>.SDKConfig sdkConfig { get; private set; } = new();

    public ServerType serverType { get; }

    public IReadOnlyList<string> ALLServerURL { get; }

    public IReadOnlyList<int> ALLServerPortNo { get; }

    public string S3URL { get; protected init; } = "";

    public int portNo { get; protected init; }

    /// <summary>Why no match can be started from a host's text, or null when one can.</summary>
    public static string? FindFault(string hostRecord)
    {
        var record = Json.Lenient.TryRead<LaunchVariant<TBody>.SDKConfig>(hostRecord, out var failure);
        var missing = record?.data is { } body ? body.FindMissingPart() : "data";
        return failure ?? (missing is null ? null : $"The record has no {missing}.");
    }

    /// <summary>Builds the record from the signed-in player and the table that they joined.</summary>
    public void SetSdkConfigData() => sdkConfig = new() { data = BuildRecord(UserSession.Instance) };

    /// <summary>Replaces the record with one that a host passes as JSON. A text that cannot be read changes nothing.</summary>
    public void CallBackMethod(string jsonString)
    {
        var record = Json.Lenient.TryRead<LaunchVariant<TBody>.SDKConfig>(jsonString, out var failure);
        Secrets.Add(record?.data?.accessToken);
        Log.Info("Launch record from the host: " + jsonString);
        if (record is null)
        {
            Log.Error("The launch record cannot be read: " + (failure ?? "it is empty."));
            return;
        }

        sdkConfig = record;
        Log.Info("Assets path: " + record.data?.Game()?.assetsPath);
        Log.Info($"Socket host: {record.data?.socketDetails?.hostURL}, port: {record.data?.socketDetails?.portNumber}");
    }

    public void OnClickQuite() => Stage.Current.LoadScene(SceneNames.Lobby);

    public void LoadAssteBundleScene(string sceneName)
    {
        Log.Info("Loading scene: " + sceneName);
        Stage.Current.LoadScene(sceneName);
    }

    protected abstract TBody BuildRecord(UserSession session);
}
