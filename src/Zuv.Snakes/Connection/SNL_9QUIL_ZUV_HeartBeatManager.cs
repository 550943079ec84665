/*
 * Judges the connection by a loop that sends a ping, waits a second and then asks whether a reply
 * has come. Replies are rated by their delay when they arrive, and missing ones are counted at
 * each beat. Once the counter of slow or of missing replies passes six, the loop resets the game
 * and ends. It also ends when the network is gone or needToCheckInternet is cleared, and
 * CheckInternetWithPINGPONG starts it afresh. A second, separate ping at a fixed period has its
 * own counter and closes the socket instead.
 */
using Zuv.Core.Tables;
using Zuv.Engine;
using Zuv.Snakes.Table;

namespace Zuv.Snakes.Connection;

/// <summary>Times a heartbeat every second, shows it as network bars, and rebuilds the connection when replies stop or stay slow.</summary>
public sealed class SNL_9QUIL_ZUV_HeartBeatManager(SNL_9QUIL_ZUV_GameManager table)
{
    private const int PING_INTERVAL = 1;
    private const int firstRequestDelay = 2;
    private const int totalErrorCounter = 6;
    private const int totalbadDelayCounter = 6;

    private readonly JobSlot pingPongWithHeartBeatCorotine = new();
    private readonly JobSlot repeatingPing = new();
    private long pingTime;
    private bool isPongReceived;
    private int badDelayCounter;
    private int errorCounter;
    private int pingMissedCounter;

    /// <summary>Cleared to end the loop at its next step.</summary>
    public bool needToCheckInternet { get; set; }

    public bool checkInternetWithHeartBeat { get; init; } = true;

    /// <summary>The loop ended because the device had no network, and waits to be started again.</summary>
    public bool StoppedOffline { get; private set; }

    private static long NowInMilliseconds => Stage.Current.Now.ToUnixTimeMilliseconds();

    public void CheckInternetWithPINGPONG()
    {
        (badDelayCounter, errorCounter, needToCheckInternet, StoppedOffline) = (0, 0, true, false);
        // Runs even if the heartbeat is switched off below, so that no earlier loop is left going.
        StopCheckInternet();
        if (checkInternetWithHeartBeat)
            pingPongWithHeartBeatCorotine.Restart(() => table.Scope.Run(Beat));
        else
            Log.Error(" Please Select Any METHOD for Internet Checking");
    }

    public void StopCheckInternet() => pingPongWithHeartBeatCorotine.Stop();

    public void SendPing()
    {
        (pingTime, isPongReceived) = (NowInMilliseconds, false);
        table.eventManager.SendHeartBeatEvent();
    }

    public void OnReceiveHB()
    {
        isPongReceived = true;
        var pongTime = NowInMilliseconds;
        // With one to five misses on the count, a reply is only noted: the bars go on showing the
        // misses, and CountReply lowers the count at the end of the beat.
        if (errorCounter is > 0 and < totalErrorCounter)
            return;

        // Measured from the latest ping, so a reply that arrives after the next ping has gone out
        // counts as quicker than it was.
        var (latency, limits) = (pongTime - pingTime, table.pongTimer);
        // The limits are in milliseconds. With 0, 200 and 500, a reply after 250 loses one bar and
        // one after 600 loses two. A delay below the first limit, or equal to a later one, leaves
        // the bars as they are.
        if (latency >= limits[0] && !limits.Skip(1).Any(limit => limit == latency))
            Rate(lostBars: limits.Skip(1).Count(limit => latency > limit));
        pingMissedCounter = 0;
    }

    /// <summary>The other way to watch the connection: pings at a fixed period, judged by <see cref="CheckPingPongCount"/>.</summary>
    public void CallSendPingInvoke()
    {
        pingMissedCounter = 0;
        repeatingPing.Restart(() => table.Scope.InvokeRepeating(SendPing, 1, table.networkPingTime));
    }

    public void ResetPingRepeating() => repeatingPing.Stop();

    public void CheckPingPongCount()
    {
        pingMissedCounter++;
        if (!SNL_9QUIL_ZUV_GameManager.IsInternetAvailable())
            table.ShowOffline();
        // Closing does not end the attempts: the reopen check finds the connection down and opens
        // it again.
        if (pingMissedCounter >= table.maxPingCounter)
            table.socketHandler.CloseSocketForceFully();
    }

    private void Rate(int lostBars)
    {
        table.ShowNetwork(lostBars);
        if (lostBars >= 2)
            badDelayCounter++;
        else
            badDelayCounter = badDelayCounter > 0 ? errorCounter-- : 0;
    }

    private async Task Beat()
    {
        // Longer than the second between two reopen checks. While the connection is down, each
        // check restarts this loop, so it does not get as far as a ping.
        await Routine.Wait(firstRequestDelay);
        while (needToCheckInternet)
        {
            if (!SNL_9QUIL_ZUV_GameManager.IsInternetAvailable())
            {
                table.ShowOffline();
                // Tells the reopen check to start the loop again when the network returns while
                // the connection is still up, a case in which nothing is reopened.
                StoppedOffline = true;
                return;
            }

            SendPing();
            await Routine.Wait(PING_INTERVAL);
            // Looks at the counts before this beat's reply is added. After seven misses in a row
            // the counter is 7, so the reset comes one beat later, after the eighth ping.
            if (badDelayCounter > totalbadDelayCounter || errorCounter > totalErrorCounter)
            {
                Log.Info($" Auto Reconnect badDelayCounter || {badDelayCounter}|| errorCounter  {errorCounter}");
                table.ResetGame();
                return;
            }

            CountReply();
        }

        Log.Error($" NO Need to Check Connection || needToCheckInternet => {needToCheckInternet}");
    }

    private void CountReply()
    {
        if (isPongReceived)
        {
            // Up to three misses are forgiven by a single reply; above that each reply takes off
            // one. From 5 the count goes to 4, 3 and then 0.
            errorCounter = errorCounter < 4 ? 0 : errorCounter - 1;
            return;
        }

        errorCounter++;
        Log.Info($"<Color=red>Ping server call missing:: </Color>{errorCounter}SocketState:: {table.socketHandler.socketState}"
            + $" IsInternet Available: {SNL_9QUIL_ZUV_GameManager.IsInternetAvailable()}");
        // A connection that is down has no signal to show, however few replies it has missed so far.
        table.ShowNetwork(table.socketHandler.IsDown ? NetworkBars.Count : errorCounter);
    }
}
