/*
 * Runs two repeating jobs on the game's scope. One sends numbered heartbeats, and OnReceiveHB
 * turns the wait for an answer into a latency figure and a coloured band; unanswered ones are
 * counted until the connection is closed. The other checks whether the connection is down and asks
 * for a new socket, or shows the loading screen when there is no internet. SocketConnection starts
 * both whenever it creates a socket, and restarts the heartbeats once the server confirms.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Avalonia.Media;
using Zuv.Engine;

namespace LudoClassic;

/// <summary>Measures the connection, closes one that has stopped answering, and rebuilds one that is down.</summary>
public sealed class HeartBeatManager(GameManager game)
{
    private const int firstTimeDelay = 4;
    private const int timeIntervalforHeartBeat = 1;
    private const int NetworkPingTime = 2;
    private const int MaxPingCounter = 2;

    /// <summary>What an answer to an older heartbeat counts as, in milliseconds.</summary>
    private const int LateAnswer = 5000;

    /// <summary>The first band in which the slow-network notice shows.</summary>
    private const int SlowBand = 2;

    /// <summary>
    /// Lower limits of the bands, in milliseconds. 250 falls in band 1, from 100 up, and takes the
    /// second colour; 5000 falls in band 4, which has no colour and so counts as no network.
    /// </summary>
    private static readonly int[] PongTimer = [0, 100, 300, 600, 5000];
    private static readonly string[] NetworkIndicatorColors = ["#3DF07F", "#B6F03D", "#FFC01E", "#EC3846"];

    private readonly JobSlot heartbeats = new();
    private readonly JobSlot watchdog = new();
    private long pingTime;
    private int pingMissedCounter;
    private int Network_id;
    /// <summary>
    /// True from the sending of a heartbeat until it is answered or counted as missed.
    /// </summary>
    private bool awaitsAnswer;

    /// <summary>Stops the heartbeats and the watchdog.</summary>
    public bool IsGameEnded { get; set; }

    /// <summary>The last response time, in milliseconds.</summary>
    public float latency { get; private set; }

    private static long Now => Stage.Current.Now.ToUnixTimeMilliseconds();

    private SocketConnection Connection => game.socketConnection;

    private TableHeader Header => game.Table.Header;

    public void CallSendPingInvoke()
    {
        Header.Latency = null;
        ResetPingRepeating();
        heartbeats.Restart(() => game.Scope.InvokeRepeating(sendPing, 1, NetworkPingTime));
    }

    /// <summary>
    /// ConnectSocket comes back here through CreateSocket, so after each new attempt the next check
    /// waits four seconds rather than one.
    /// </summary>
    public void StartCheckAndReconnectFunction() =>
        watchdog.Restart(() => game.Scope.InvokeRepeating(CloseAndReConnectCheck, firstTimeDelay, timeIntervalforHeartBeat));

    public void OnReceiveHB(string reply)
    {
        // Trimming the quotes lets the number arrive as a JSON number or a string. A reply that
        // fails here leaves awaitsAnswer as it was, so it does not count as an answer.
        if (!int.TryParse(Incoming.Member(reply, "data", "Nid")?.ToString().Trim('"'), CultureInfo.InvariantCulture, out var number))
        {
            Incoming.Ignore("a heartbeat without a number");
            return;
        }

        Header.Latency = latency = Now - pingTime;
        // pingTime belongs to the newest heartbeat, so it cannot time the answer to an older one.
        // Such an answer is rated as no network, yet still clears the count of misses.
        var responseTime = number == Network_id ? latency : LateAnswer;
        var band = Array.FindLastIndex(PongTimer, limit => limit <= responseTime);
        if (NetworkIndicatorColors.ElementAtOrDefault(band) is { } colour)
            Header.ShowNetwork(band, Color.Parse(colour), isSlow: band >= SlowBand);
        else
            Header.ShowNoNetwork();
        (pingMissedCounter, awaitsAnswer) = (0, false);
    }

    public void OnReceiveHBClient() => game.Notices.CloseBtn.IsEnabled = true;

    public void ConnectSocket() => Connection.CreateSocket();

    private void ResetPingRepeating()
    {
        (pingMissedCounter, awaitsAnswer) = (0, false);
        heartbeats.Stop();
    }

    private void sendPing()
    {
        // An answer is due just when the next heartbeat is, so the miss is counted here, first.
        if (awaitsAnswer)
            CheckPingPongCount();
        // Only this beat is skipped; the job keeps running and sends again once the connection is
        // up.
        if (Connection.IsDown || IsGameEnded)
            return;

        (pingTime, awaitsAnswer) = (Now, true);
        var request = new JsonObject
        {
            ["metrics"] = new JsonObject
            {
                [MetricsKeys.RAMDOM_USERID_KEY] = Guid.NewGuid().ToString(),
                [MetricsKeys.CURRENT_TIMESTAMP_KEY] = pingTime.ToString(CultureInfo.InvariantCulture),
                [MetricsKeys.CURRENT_TIMESTAMP_CURRENT_TIMESTAMP_SERVER_KEY] = "",
                [MetricsKeys.CURRENT_TIMESTAMP_SERVER_REPLY_KEY] = "",
                [MetricsKeys.CURRENT_TIMESTAMP_CLIENT_ACKNOWLEDGEMENT_KEY] = Metrics.Acknowledgement,
                [MetricsKeys.USER_ID_KEY] = "",
                [MetricsKeys.APK_VERSION_KEY] = Metrics.Version,
                [MetricsKeys.TABLE_ID_KEY] = "",
            },
            ["data"] = new JsonObject { ["Nid"] = ++Network_id },
        };
        Connection.Emit("HEART_BEAT", request.ToJsonString(), OnReceiveHB);
    }

    /// <summary>
    /// With heartbeats at 1, 3 and 5 seconds all unanswered, misses are counted at 3, 5 and 7; the
    /// third exceeds MaxPingCounter and closes the connection.
    /// </summary>
    private void CheckPingPongCount()
    {
        // Cleared first, so that one heartbeat is counted as missed only once, even if no other is
        // sent after it.
        awaitsAnswer = false;
        if (!SocketConnection.IsInternetConnectedCheck())
            Header.ShowNoNetwork();
        if (++pingMissedCounter <= MaxPingCounter)
            return;

        // Heartbeats stay stopped until CallSendPingInvoke starts them again; the watchdog runs
        // on.
        ResetPingRepeating();
        Connection.Disconnect();
    }

    private void CloseAndReConnectCheck()
    {
        if (!Connection.IsDown || IsGameEnded)
            return;

        if (SocketConnection.IsInternetConnectedCheck())
        {
            // Starting afresh would throw away an attempt that a slow link is still completing.
            if (!Connection.IsConnecting)
                ConnectSocket();
            return;
        }

        Header.ShowNoNetwork();
        Connection.OpenLoadingScreen();
        // This also clears IsConnecting, so that the first check after the internet returns starts
        // a new attempt instead of waiting for this one.
        Connection.Disconnect();
    }

    /// <summary>The keys of a message's timing block.</summary>
    public static class MetricsKeys
    {
        public const string RAMDOM_USERID_KEY = "uuid";
        public const string CURRENT_TIMESTAMP_KEY = "ctst";
        public const string CURRENT_TIMESTAMP_CURRENT_TIMESTAMP_SERVER_KEY = "srct";
        public const string CURRENT_TIMESTAMP_SERVER_REPLY_KEY = "srpt";
        public const string CURRENT_TIMESTAMP_CLIENT_ACKNOWLEDGEMENT_KEY = "crst";
        public const string USER_ID_KEY = "userId";
        public const string APK_VERSION_KEY = "apkVersion";
        public const string TABLE_ID_KEY = "tableId";
    }
}
