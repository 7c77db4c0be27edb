/*
 * Measures the connection by repeated pings and turns the results into short ratings. OnFrame
 * calls CheckPing at a fixed interval, which either counts a failure at once when there is no
 * uplink or starts PingConnect to wait for an answer. Both outcomes end in CountAnswer or
 * CountFailure, whose fields the string getters read.
 */
namespace Qorv.Game.Framework;

/// <summary>How the last ping stands.</summary>
public enum PingState { PingState_PingIng, PingState_CanNotConnectServer, PingState_PingOK }

/// <summary>For developers: pings the configured host every five seconds and rates the connection.</summary>
public sealed class TestPing : Component
{
    /// <summary>The round trip that stands for no connection.</summary>
    public const int NoConnection = 100000;

    private const float CheckInterval = 5;
    private const float PollInterval = 0.1f;
    private const int MostPolls = 21;

    /// <summary>The instance that started last.</summary>
    public static TestPing? m_aTestPing;

    public PingState m_PingResServerState;

    // Round trips in milliseconds: the last one, and a running average
    public int nCurPingTime;
    public int fAvgPingTime;

    public int nCanNotConnectServerCount;
    public Uplink m_eNetworkReachability;

    private float fTime;

    /// <summary>
    /// NoConnection (100000) passes every bound and lands in the last arm, so a failed ping reads
    /// as disconnected.
    /// </summary>
    public static string GetPingString(int a) => a switch { > 0 and < 100 => "非常好", < 400 => "一般", < 800 => "差", _ => "断网" };

    public static string GetCurrentNormalIP() => GameSettings.PingProbeHost;

    public string GetCurPingString() => GetPingString(nCurPingTime);

    public string GetAvgPingString() => GetPingString(fAvgPingTime);

    public string GetNetStateString() =>
        nCanNotConnectServerCount switch { < 10 => "非常好", < 50 => "良好", < 100 => "差", < 200 => "极差", _ => "断网" };

    public void CheckPing()
    {
        m_eNetworkReachability = Network.Reachability;
        if (m_eNetworkReachability == Uplink.None)
        {
            CountFailure();
            return;
        }

        // Ends an earlier wait first, so an old ping cannot overwrite the state of the new one.
        StopRoutines();
        StartRoutine(PingConnect());
    }

    public IEnumerator<Wait> PingConnect()
    {
        m_PingResServerState = PingState.PingState_PingIng;
        var ping = Network.Ping(GetCurrentNormalIP());
        // 21 polls of 0.1 seconds give up after about 2.1 seconds, well inside the 5 second
        // interval. A faulted ping or a null result is not an answer, so it also waits out the
        // polls.
        for (var polls = 0; polls < MostPolls; polls++)
        {
            yield return Wait.Seconds(PollInterval);
            if (ping is { IsCompletedSuccessfully: true, Result: { } roundTrip })
            {
                CountAnswer(roundTrip);
                yield break;
            }
        }

        MyLog.Log("连接失败 : ", -1);
        m_PingResServerState = PingState.PingState_CanNotConnectServer;
        CountFailure();
    }

    protected override void OnStarted()
    {
        m_aTestPing = this;
        Scene.Keep(Node);
        CheckPing();
    }

    protected override void OnFrame()
    {
        fTime += Clock.UnscaledFrameTime;
        if (fTime < CheckInterval)
            return;

        fTime = 0;
        CheckPing();
    }

    private void CountAnswer(int roundTrip)
    {
        nCurPingTime = roundTrip;
        // Zero means no sample yet. Otherwise the newest trip weighs half: 100, then 50 gives 75,
        // then 25 gives 50.
        fAvgPingTime = fAvgPingTime == 0 ? roundTrip : (fAvgPingTime + roundTrip) / 2;
        MyLog.Log("ping.time ", roundTrip, "fAvgPingTime ", fAvgPingTime);
        m_PingResServerState = PingState.PingState_PingOK;
    }

    private void CountFailure()
    {
        // The average is left alone, so failures do not distort it.
        nCurPingTime = NoConnection;
        nCanNotConnectServerCount++;
    }
}
