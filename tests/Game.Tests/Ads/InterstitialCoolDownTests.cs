/*
 * Plays interstitials on a simulated clock and follows isCanShowAds, the flag that gates them.
 * Each test starts the ads, moves the clock past or short of a 60 s window and asks for
 * placements. It then compares the flag, the callbacks, the SDK's show records or the inter_ads
 * counters.
 */
using Nightdoor.Services;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Ads;

/// <summary>The interstitial cool-down: 60 s from start, then 60 s from each close; never restarted by an ad that was not shown.</summary>
[Collection(WorldCollection.Name)]
public sealed class InterstitialCoolDownTests
{
    [Fact]
    public void The_cool_down_restarts_when_the_interstitial_closes_not_when_it_shows()
    {
        using var w = new AdsWorld();
        w.StartAds();
        w.PassFirstCoolDown();
        var completes = 0;

        w.Ads!.ShowInter(() => completes++, null, "inter_result");
        w.Run(3f);
        Assert.True(w.Ads.isCanShowAds);
        Assert.Equal(0, completes);

        // By 5.5 s after the request the ad has closed; the close, not the show, runs complete and
        // drops the flag.
        w.Run(2.5f);
        Assert.Equal(1, completes);
        Assert.False(w.Ads.isCanShowAds);

        // A second placement within 60 s of the close is dropped silently.
        w.Run(50f);
        w.Ads.ShowInter(() => completes++, null, "inter_checklist");
        w.Run(6f);
        Assert.Single(w.Records(AdKind.Interstitial, "show"));
        Assert.Equal(1, w.Count("inter_ads"));

        // Now 61 s have passed since the check that found the ad closed, so the 60 s are over
        // wherever before that check the close fell.
        w.Run(5f);
        Assert.True(w.Ads.isCanShowAds);
        w.Ads.ShowInter(() => completes++, null, "inter_checklist");
        w.Run(6f);
        Assert.Equal(2, completes);
        Assert.Equal(2, w.Count("inter_ads_success"));
    }

    [Fact]
    public void A_request_that_finds_no_interstitial_fails_is_counted_and_leaves_the_next_placement_free()
    {
        using var w = new AdsWorld(configure: s => s.Ads.Fill = false);
        w.StartAds();
        w.PassFirstCoolDown();
        var fails = 0;

        w.Ads!.ShowInter(null, () => fails++, "inter_checklist");
        w.Ads.ShowInter(null, () => fails++, "inter_result");

        // Both fail callbacks have run without the clock moving, so a request with no ad ready
        // answers inside the call.
        Assert.Equal(2, fails);
        Assert.Equal(2, w.Count("inter_ads"));
        Assert.True(w.Ads.isCanShowAds);
    }

    [Fact]
    public void A_player_still_on_the_first_level_when_the_cool_down_ends_gets_no_interstitial_for_the_rest_of_the_run()
    {
        using var w = new AdsWorld();
        w.StartAds();
        w.Run(60f);
        Assert.False(w.Ads!.isCanShowAds);

        PrefsSave.Level = 3;
        // Two more full windows at level 3 change nothing: the flag is decided when the first 60 s
        // end.
        w.Run(120f);
        w.Ads.ShowInter(null, null, "inter_result");
        w.Run(1f);
        Assert.False(w.Ads.isCanShowAds);
        Assert.Empty(w.Records(AdKind.Interstitial, "show"));
        Assert.Equal(0, w.Count("inter_ads"));
    }

    [Fact]
    public void A_callback_that_throws_still_restarts_the_cool_down()
    {
        using var w = new AdsWorld();
        w.StartAds();
        w.PassFirstCoolDown();

        w.Ads!.ShowInter(() => throw new InvalidOperationException("caller broke"), null, "inter_result");
        w.Run(6f);

        // The exception goes to the error log and does not keep the flag from dropping.
        Assert.False(w.Ads.isCanShowAds);
        Assert.Contains(w.Logs(LogLevel.Error), m => m.Contains("caller broke"));
    }
}
