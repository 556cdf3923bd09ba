/*
 * Tests when the connectivity watcher reloads ads. Two tests use a loopback server whose reply
 * mode decides whether a probe succeeds, and count both its requests and the reconnect messages in
 * the log. The third calls ReloadAds directly and counts load records around a slow SDK start.
 * Probes are either awaited through Probe or left to the watcher's own timer.
 */
using Nightdoor.Game.Tests.Services;
using Nightdoor.Services;

namespace Nightdoor.Game.Tests.Ads;

/// <summary>The connectivity watcher against a loopback server: the first good probe after a bad one reloads the ads.</summary>
[Collection(WorldCollection.Name)]
public sealed class CheckInternetReconnectTests
{
    [Fact]
    public void Only_the_first_good_probe_after_start_or_after_a_failure_reloads_the_ads()
    {
        using var server = new LoopbackHttpServer(LoopbackHttpServer.Reply.Ok);
        using var w = new AdsWorld(configure: s => s.Connectivity.ProbeUrl = server.Address);
        w.StartAds();
        var watcher = Object.FindObjectOfType<CheckInternetReconnect>()!;

        Probe(w, watcher);
        Probe(w, watcher);
        // Two good probes log one reconnect, because isReconnect remembers the first; only a
        // failed probe clears it.
        Assert.Equal(1, w.Fixture.Log.Count("[Sample][CheckInternetReconnect]Reconnect Internet"));
        Assert.True(watcher.isReconnect);

        server.Mode = LoopbackHttpServer.Reply.ServerError;
        Probe(w, watcher);
        Assert.False(watcher.isReconnect);

        server.Mode = LoopbackHttpServer.Reply.Ok;
        Probe(w, watcher);
        Assert.Equal(2, w.Fixture.Log.Count("Reconnect Internet"));
        Assert.Equal(4, server.Requests);
    }

    [Fact]
    public void The_watcher_probes_every_five_seconds_and_not_at_all_without_an_address()
    {
        using var server = new LoopbackHttpServer(LoopbackHttpServer.Reply.Ok);
        using var w = new AdsWorld(configure: s => s.Connectivity.ProbeUrl = server.Address);
        // This stops just short of the five-second interval, so no request may have gone out yet.
        w.Run(4.9f);
        Assert.Equal(0, server.Requests);
        // The reply arrives in real time, not on the stepped clock, so the test steps until the
        // message appears rather than for a fixed number of frames.
        RealIo.StepUntil(w.Host, () => w.Fixture.Log.Contains("Reconnect Internet"), AdsWorld.Step);
        Assert.Equal(1, server.Requests);

        w.Settings.Connectivity.ProbeUrl = null;
        var watcher = Object.FindObjectOfType<CheckInternetReconnect>()!;
        // Twenty seconds would hold four more probes if the address were still set.
        w.Run(20f);
        Assert.Equal(1, server.Requests);
        // An unreachable device leaves the flag as it was.
        Assert.True(watcher.isReconnect);
    }

    [Fact]
    public void Reloading_before_the_SDK_initialised_asks_again_and_after_it_loads_only_what_is_missing()
    {
        // Init is called at 1 s, so the SDK answers at about 31 s. The checks fall at 5 s, before
        // the answer, and at 33 s, after it.
        using var w = new AdsWorld(configure: s => s.Ads.InitSeconds = 30f);
        w.Run(1f);
        w.Ads!.Init();
        w.Run(2f);
        var watcher = Object.FindObjectOfType<CheckInternetReconnect>()!;

        watcher.ReloadAds();
        watcher.ReloadAds();
        w.Run(2f);
        Assert.Empty(w.Sdk.Records);

        // The SDK answers at last: its initialised handler still loads each format once.
        w.Run(28f);
        // The two early reload requests must not add up to duplicate loads.
        foreach (var kind in Enum.GetValues<AdKind>()) Assert.Single(w.Records(kind, "load"));

        w.Mediation.ShowInterstitialAd(null, null, "inter_result");
        w.Run(0.5f);
        watcher.ReloadAds();
        w.Run(2f);
        Assert.Single(w.Records(AdKind.AppOpen, "load"));
        // Showing the interstitial used up the loaded one, so a second load follows, while the
        // unused app open ad stays at one.
        Assert.Equal(2, w.Records(AdKind.Interstitial, "load").Count);
        Assert.True(w.Sdk.IsBannerShowing(w.Mediation.bannerAdUnitId));
    }

    /// <summary>
    /// Runs one check to its end without waiting for the interval, so a test can assert on the
    /// result straight away.
    /// </summary>
    static void Probe(AdsWorld w, CheckInternetReconnect watcher) => RealIo.Await(w.Host, watcher.CheckInternet());
}
