using Zuv.Engine;

namespace LudoClassic;

/// <summary>The entry for an older kind of host, which starts a match by loading a scene named "LS". The lobby does not use it.</summary>
public sealed class BridgeController
{
    private const string HostScene = "LS";

    /// <summary>Only the first bridge listens; a later one does nothing.</summary>
    public BridgeController(Scope scope)
    {
        if (Instance is not null)
            return;

        Instance = this;
        var stage = Stage.Current;
        stage.SceneChanged += OnSceneLoaded;
        scope.OnEnd(() =>
        {
            stage.SceneChanged -= OnSceneLoaded;
            Instance = null;
        });
    }

    public event Action<IReadOnlyList<userProfile>, string>? StartGameScene;

    public static BridgeController? Instance { get; private set; }

    public List<userProfile> userListOnMatch { get; } = [];

    public string roomName { get; set; } = "Dummy";

    public void Listen(Scope scope, Action<IReadOnlyList<userProfile>, string> start)
    {
        StartGameScene += start;
        scope.OnEnd(() => StartGameScene -= start);
    }

    private void OnSceneLoaded()
    {
        if (Stage.Current.SceneName == HostScene)
            StartGameScene?.Invoke(userListOnMatch, roomName);
    }
}

/// <summary>The player on this device, as that host describes them.</summary>
public class thisUserProfile
{
    public int id;
    public string mobileNumber = "";
    public string displayName = "";
    public string avatar = "";
}

/// <summary>A player at the table, as that host describes them.</summary>
public sealed class userProfile(string? asyncMode = null) : thisUserProfile
{
    public string tier = "";
    public bool pro;
    public double TokenBalance;
    public double TotalBalance;
    public double WithdrawableBalance;
    public double DepositBalance;
    public double BonusBalance;
    public int appVersion;
    public string asyncMode = asyncMode is "" ? "NA" : asyncMode ?? "";
    public bool prime;

    public override string ToString() =>
        $"id: {id}, mobileNumber: {mobileNumber}, displayName: {displayName}, avatar: {avatar}, tier: {tier}, pro: {pro}, "
        + $"TokenBalance: {TokenBalance}, TotalBalance: {TotalBalance}, WithdrawableBalance: {WithdrawableBalance}, "
        + $"DepositBalance: {DepositBalance}, BonusBalance: {BonusBalance},AppVersion:{appVersion},prime:{prime}";
}
