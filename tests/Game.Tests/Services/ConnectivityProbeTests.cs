/*
 * Runs the connectivity probe over real sockets and checks how each kind of reply, or the lack of
 * one, is reported. Each test builds its own fixture, points ProbeUrl at a loopback address and
 * only then asks the probe. RealIo.Await keeps stepping frames while the request runs, because
 * both the answer and the time-out need the host to move on.
 */
using Nightdoor.Services;

namespace Nightdoor.Game.Tests.Services;

/// <summary>The probe's replies against a loopback HTTP server: a good answer, an error, a refused connection and silence.</summary>
[Collection(WorldCollection.Name)]
public sealed class ConnectivityProbeTests
{
    /// <summary>
    /// Status 0 goes with silence, where no status line ever arrives to be read.
    /// </summary>
    [Theory]
    [InlineData(LoopbackHttpServer.Reply.Ok, ProbeOutcome.Ok, 200)]
    [InlineData(LoopbackHttpServer.Reply.ServerError, ProbeOutcome.Error, 500)]
    [InlineData(LoopbackHttpServer.Reply.Silent, ProbeOutcome.Timeout, 0)]
    public void The_probe_reports_what_the_server_did(LoopbackHttpServer.Reply reply, ProbeOutcome outcome, int status)
    {
        using var fx = new GameFixture(development: false);
        using var server = new LoopbackHttpServer(reply);
        ServiceSettings.Current.Connectivity.ProbeUrl = server.Address;

        // The four seconds are engine time: at the helper's 1/60 s a step, a silent server costs
        // about 240 steps, not four seconds of waiting.
        var result = RealIo.Await(fx.Host, ConnectivityProbe.Instance.GetAsync(4f));

        Assert.Equal(outcome, result.Outcome);
        Assert.Equal(status, result.StatusCode);
        // The server counts a request once its headers are read, even when it stays silent, so 1
        // also rules out a retry.
        Assert.Equal(1, server.Requests);
    }

    [Fact]
    public void A_refused_connection_is_an_error()
    {
        using var fx = new GameFixture(development: false);
        ServiceSettings.Current.Connectivity.ProbeUrl = LoopbackHttpServer.RefusedAddress();

        var result = RealIo.Await(fx.Host, ConnectivityProbe.Instance.GetAsync(4f));

        Assert.Equal(ProbeOutcome.Error, result.Outcome);
    }

    /// <summary>
    /// Covers a missing address, an empty one, a scheme other than HTTP and text that is no
    /// address; the property is read without stepping a frame.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("ftp://127.0.0.1/file")]
    [InlineData("not an address")]
    public void Without_a_usable_address_the_device_reads_as_not_reachable(string? address)
    {
        using var fx = new GameFixture(development: false);
        ServiceSettings.Current.Connectivity.ProbeUrl = address;

        Assert.Equal(NetworkReachability.NotReachable, ConnectivityProbe.Instance.internetReachability);
    }

    [Fact]
    public void The_time_out_counts_engine_time_so_silence_takes_four_seconds_of_frames()
    {
        using var fx = new GameFixture(development: false);
        using var server = new LoopbackHttpServer(LoopbackHttpServer.Reply.Silent);
        ServiceSettings.Current.Connectivity.ProbeUrl = server.Address;

        var task = ConnectivityProbe.Instance.GetAsync(4f);
        // 38 frames make 3.8 s, just short of the limit; the three after them make 4.1 s, just
        // past it.
        fx.Host.StepFrames(38, 0.1f);
        Assert.False(task.IsCompleted);
        fx.Host.StepFrames(3, 0.1f);

        Assert.True(task.IsCompleted);
        Assert.Equal(ProbeOutcome.Timeout, RealIo.Await(fx.Host, task).Outcome);
    }
}
