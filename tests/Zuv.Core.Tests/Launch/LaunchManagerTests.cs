/*
 * Checks the launch record that the Ludo and the Snakes and Ladders managers build, either from
 * the signed-in session and its selected table or from a record handed in as text by a host. The
 * session and the log event are static, so the constructor sets them up for each test and Dispose
 * takes the log handler off again. The stage supplies the scope a manager lives in, and its steps
 * run the work that a manager has put off.
 */
using Zuv.Core.Session;
using Zuv.Core.Tournaments;
using Zuv.Engine;
using Zuv.Platform;
using ZUVSDK;

namespace Zuv.Core.Tests.Launch;

public sealed class LaunchManagerTests : IDisposable
{
    /// <summary>
    /// Some names differ from those in the record: entryfee becomes entryFee and winningPrice
    /// becomes winningAmount. The null minEntryFee must not stop the table from being read.
    /// </summary>
    private const string Table = """
        {"_id":"t1","gameId":{"_id":"g1"},"entryfee":10,"winningPrice":17.1,"minPlayer":2,"noOfPlayer":4,"isUseBot":true,
         "platformCommission":2.5,"minEntryFee":null,"gameServerLink":"http://localhost/play",
         "gameModeId":{"_id":"m1","gameModeName":"DICE","noOfRounds":3}}
        """;

    private const string HostRecord = """
        {"data":{"accessToken":"host-secret-token","lobbyData":{"IsFTUE":true},"gameData":{},
         "selfUserDetails":{"displayName":"Ravi","avatar":"ravi.png"},"socketDetails":{"hostURL":"http://localhost"}}}
        """;

    private readonly Stage stage = new(TimeProvider.System);
    /// <summary>
    /// One assignment sets both the static instance, which the managers read, and the field through
    /// which the tests change it.
    /// </summary>
    private readonly UserSession session = UserSession.Instance = new UserSession();
    private readonly List<LogEntry> log = [];

    public LaunchManagerTests()
    {
        Log.Written += log.Add;
        session.loginData = new() { tokenData = new() { token = "token" }, userData = new() { _id = "u1", fullName = "Asha" } };
    }

    public void Dispose()
    {
        Log.Written -= log.Add;
        stage.Dispose();
    }

    [Fact]
    public void The_record_carries_the_joined_table_and_the_player()
    {
        session.LudoSelectedTournamentData = Json.Lenient.Read<LudoTournamentData>(Table);

        var record = new ZUVGameManagerLudo(stage.AppScope, (_, _) => { }).sdkConfig.data!;

        var (lobby, socket) = (record.lobbyData!, record.socketDetails!);
        Assert.Equal(("t1", "g1", "m1", "DICE"), (lobby._id, record.gameData!.gameId, lobby.gameModeId, lobby.gameModeName));
        Assert.Equal((2, 4, 3, true, false), (lobby.minPlayer, lobby.noOfPlayer, lobby.noOfRounds, lobby.isUseBot, lobby.IsFTUE));
        Assert.Equal((10d, 17.1, 2.5f), (lobby.entryFee, lobby.winningAmount, lobby.platformCommission));
        // Only the address comes from the table; it has no port or timeout, so those two are
        // values the manager fills in.
        Assert.Equal(("http://localhost/play", "3000", 30), (socket.hostURL, socket.portNumber, socket.socketTimeOut));
        Assert.Equal(("token", "u1", "Asha"), (record.accessToken, record.selfUserDetails!.userID, record.playerData!.Single().name));
    }

    [Fact]
    public void What_the_session_lacks_is_empty_for_Ludo_and_null_for_Snakes_and_Ladders()
    {
        session.LudoSelectedTournamentData = new();
        session.SNLSelectedTournamentData = new();

        var ludo = new ZUVGameManagerLudo(stage.AppScope, (_, _) => { }).sdkConfig.data!;
        var snakes = new ZUVGameManagerSNL(stage.AppScope).sdkConfig.data!;

        // Collects the same five texts from either record, so both games are held to the same list
        // of gaps.
        static string?[] Gaps(LaunchBody body, StandardLaunchLobby lobby, LaunchGame game) =>
            [lobby.gameModeName, lobby.gameModeId, game.gameId, body.selfUserDetails!.avatar, body.socketDetails!.hostURL];
        Assert.All(Gaps(ludo, ludo.lobbyData!, ludo.gameData!), text => Assert.Equal("", text));
        Assert.All(Gaps(snakes, snakes.lobbyData!, snakes.gameData!), Assert.Null);
        Assert.NotNull(ludo.location);
        Assert.Null(snakes.location);
    }

    [Fact]
    public void A_host_record_needs_no_sign_in_and_outlasts_an_unreadable_one()
    {
        // Without login data the manager can only take the player from the host's record.
        session.loginData = null;
        var shown = new List<(string, string)>();
        var scene = stage.AppScope.CreateChild();
        var manager = new ZUVGameManagerLudo(scene, (avatar, name) => shown.Add((avatar, name)), HostRecord);

        // The broken record logs one error and leaves the first one in force. Nothing is shown
        // until the stage steps, so the player appears once, with the name and avatar of the good
        // record.
        manager.CallBackMethod("{ broken");
        Assert.Empty(shown);
        stage.Step();

        Assert.Equal([("ravi.png", "Ravi")], shown);
        Assert.True(ZUVGameManagerLudo.instance!.sdkConfig.data!.lobbyData!.IsFTUE);
        Assert.Single(log, entry => entry.Type == LogType.Error);
        Assert.DoesNotContain(log, entry => entry.Message.Contains("host-secret-token"));
        // Stopping the scope has to clear the static instance, or a finished game would stay
        // reachable.
        scene.Stop();
        Assert.Null(ZUVGameManagerLudo.instance);
    }

    /// <summary>
    /// FindFault returns null for a usable record. The last case has all the parts but they are
    /// empty, so their mere presence is not enough.
    /// </summary>
    [Theory]
    [InlineData(HostRecord, true)]
    [InlineData("", false)]
    [InlineData("[1]", false)]
    [InlineData("{}", false)]
    [InlineData("""{"data":{"lobbyData":{},"gameData":{},"selfUserDetails":{},"socketDetails":{}}}""", false)]
    public void A_host_record_is_usable_only_with_a_table_a_player_and_a_server(string text, bool usable) =>
        Assert.Equal(usable, ZUVGameManagerSNL.FindFault(text) is null);
}
