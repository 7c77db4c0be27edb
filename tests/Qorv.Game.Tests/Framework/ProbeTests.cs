/*
 * Checks the probes for date, time, public address, ping and frame rate. Asking starts a game with
 * one setting that points to a server on loopback, and WaitFor runs the game until the answer has
 * arrived. Where an address is unset or an answer unreadable, the probes must fall back on the
 * clock of the machine. That clock is the simulated one of the test game, so the expected days are
 * fixed.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Qorv.Game.Tests.Framework;

public sealed class ProbeTests
{
    [Fact]
    public void The_date_probe_reads_the_header_and_falls_back_on_the_local_time()
    {
        using var game = Asking(nameof(GameSettings.DateProbeAddress), "");
        // 20:30 GMT on 28 February plus eight hours falls on the leap day, so the shift must carry
        // over the date.
        Assert.Equal(new DateTime(2024, 2, 29, 4, 30, 0), NetWorkTime.GetBeijingTime());

        // The newer game becomes the current one, and it has no address to ask.
        using var unset = TestGame.Bare();
        Assert.Equal(Clock.LocalNow, NetWorkTime.GetBeijingTime());
    }

    /// <summary>
    /// 1709164800000 milliseconds after the Unix epoch is midnight UTC on 29 February 2024. The
    /// unreadable answer gives the day of the simulated clock instead.
    /// </summary>
    [Theory]
    [InlineData("0=1709164800000", "2_29")]
    [InlineData("not a time", "3_10")]
    public void The_time_probe_takes_the_services_day_or_else_the_machines(string answer, string day)
    {
        using var game = Asking(nameof(GameSettings.TimeProbeAddress), answer);
        var probe = Scene.Add(new Node("probe")).Add<NetWorkTime>();
        probe.StartRoutine(probe.GetTime());
        // The routine moves only while frames run, and the day stays empty until it has an answer
        // of either kind.
        WaitFor(game, () => probe.monthAndDay.Length > 0);
        Assert.Equal(day, probe.monthAndDay);
    }

    [Fact]
    public void The_address_probe_keeps_the_answer()
    {
        using var game = Asking(nameof(GameSettings.IpProbeAddress), "203.0.113.7");
        Scene.Find(nameof(Main))!.Require<Main>().ProbePublicAddress();
        WaitFor(game, () => PublicConst.strIPPP.Length > 0);
        Assert.Equal("203.0.113.7", PublicConst.strIPPP);
    }

    [Fact]
    public void The_ping_probe_counts_a_failure_without_a_host_and_without_a_network()
    {
        using var game = TestGame.Bare();
        var probe = Scene.Add(new Node("probe")).Add<TestPing>();
        // Three seconds cover one attempt. The next three add exactly one more, so the count ends
        // at 2.
        game.Run(3);
        Assert.Equal((PingState.PingState_CanNotConnectServer, "断网"), (probe.m_PingResServerState, probe.GetCurPingString()));

        game.World.Host.IsNetworkReachable = false;
        game.Run(3);
        Assert.Equal(2, probe.nCanNotConnectServerCount);
    }

    [Fact]
    public void The_frame_rate_is_measured_on_the_machines_clock()
    {
        using var game = TestGame.Bare();
        var probe = Scene.Add(new Node("probe")).Add<ShowFPS>();
        game.Run(2);
        // The time comes from the simulated machine, so the result does not depend on how fast the
        // test itself runs.
        Assert.InRange(probe.fps, 59, 61);
    }

    /// <summary>A game with one setting that points at a server on loopback, which answers one request.</summary>
    private static TestGame Asking(string setting, string body)
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var address = $"http://{listener.LocalEndpoint}/";
        // The listener is already started, so a request that comes before this task runs waits in
        // its queue. The task disposes the listener after one answer, and a second request would
        // find nobody.
        Task.Run(() =>
        {
            using var server = listener;
            using var stream = server.AcceptTcpClient().GetStream();
            var request = new StreamReader(stream);
            // An empty line ends the request headers; null, at the end of the stream, stops the
            // loop too.
            while (request.ReadLine() is { Length: > 0 })
                continue;
            // The length counts characters, which equals the bytes only while the body is ASCII.
            stream.Write(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 200 OK\r\nDate: Wed, 28 Feb 2024 20:30:00 GMT\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        });
        return TestGame.InFirstScene(new GameSetup { Settings = { [setting] = address } });
    }

    private static void WaitFor(TestGame game, Func<bool> answered) => game.RunUntil(() =>
    {
        // The answer arrives in real time while frames are simulated, so each check gives the
        // server 10 ms.
        Thread.Sleep(10);
        return answered();
    });
}
