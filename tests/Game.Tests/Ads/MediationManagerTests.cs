/*
 * Runs the mediation manager against a simulated ad SDK whose fill, load and show outcomes the
 * settings script. StartAds brings the SDK up, requests go in through the Show methods, Run moves
 * the clock, and the SDK's timed records and the callbacks are then compared with what is
 * expected. A setting changed in mid-test acts on the loads or shows that come after it, so the
 * order of setting, show and Run matters.
 */
using Nightdoor.Services;

namespace Nightdoor.Game.Tests.Ads;

/// <summary>The mediation wrapper: start-up, the load back-off, the show callbacks and InitAgain.</summary>
[Collection(WorldCollection.Name)]
public sealed class MediationManagerTests
{
    [Fact]
    public void Failed_interstitial_loads_wait_2_4_8_16_32_64_64_seconds_and_a_success_resets_the_wait()
    {
        using var w = new AdsWorld(configure: s => s.Ads.Fill = false);
        w.StartAds();
        // The seven waits add up to 190 s; the other 10 s are for the loads themselves, which take
        // time to fail.
        w.Run(200f);

        var loads = w.Records(AdKind.Interstitial, "load");
        var failures = w.Records(AdKind.Interstitial, "load_failed");
        float[] expected = [2, 4, 8, 16, 32, 64, 64];
        for (var i = 0; i < expected.Length; i++)
            Assert.Equal(expected[i], loads[i + 1].Time - failures[i].Time, 0.15);

        // The pending retry fills; the next failure starts over at 2 s.
        w.Settings.Ads.Fill = true;
        // Longer than the longest wait of 64 s, so the pending retry is sure to fall inside it.
        w.Run(66f);
        Assert.True(w.Mediation.IsInterAvailable);
        Assert.Equal(0, w.Mediation.retryAttempt);
        // The ad already loaded still shows; the load that follows it is the one that fails.
        w.Settings.Ads.Fill = false;
        w.Mediation.ShowInterstitialAd(null, null, "inter_result");
        w.Run(8f);
        loads = w.Records(AdKind.Interstitial, "load");
        failures = w.Records(AdKind.Interstitial, "load_failed");
        // The last load must still be unanswered here, or its own failure would be the last one
        // and the difference negative.
        Assert.Equal(2.0, loads[^1].Time - failures[^1].Time, 0.15);
    }

    [Fact]
    public void Offline_every_show_with_nothing_ready_joins_the_one_retry_chain()
    {
        using var w = new AdsWorld(configure: s => s.Ads.FailLoad = true);
        w.StartAds();
        for (var i = 0; i < 10; i++)
        {
            w.Mediation.ShowInterstitialAd(null, null, "inter_result");
            w.Mediation.ShowRewardedAd(null, null, "rv_pass_guest");
            w.Run(12.8f);
        }

        // One chain each in 128 s: a second to fail, then 2, 4, 8, 16 and 32 s of back-off.
        foreach (var kind in new[] { AdKind.Interstitial, AdKind.Rewarded })
        {
            var loads = w.Records(kind, "load");
            // Counted from the first load they start at 0, 3, 8, 17, 34 and 67 s; the next would
            // come at 132 s, after the end. Loads added by the ten shows would raise the count.
            Assert.Equal(6, loads.Count);
            for (var i = 1; i < loads.Count; i++)
                Assert.Equal(1 + MediationManager.RetryDelay(i), loads[i].Time - loads[i - 1].Time, 0.15);
        }
    }

    /// <summary>
    /// The delay is 2 to the power of the attempt, counted from 1: attempt 5 gives 32, 6 gives 64,
    /// and 40 stays at the cap.
    /// </summary>
    [Theory]
    [InlineData(1, 2f)]
    [InlineData(5, 32f)]
    [InlineData(6, 64f)]
    [InlineData(40, 64f)]
    public void The_retry_delay_doubles_up_to_64_seconds(int attempt, float seconds) =>
        Assert.Equal(seconds, MediationManager.RetryDelay(attempt));

    [Fact]
    public void A_second_show_before_the_first_closes_replaces_the_callbacks_the_close_runs()
    {
        using var w = new AdsWorld();
        w.StartAds();
        var calls = new List<string>();

        w.Mediation.ShowInterstitialAd(() => calls.Add("first complete"), () => calls.Add("first fail"), "inter_result");
        w.Run(1f);
        // The first one is on screen, so nothing is ready: the second fails at once and becomes the stored request.
        w.Mediation.ShowInterstitialAd(() => calls.Add("second complete"), () => calls.Add("second fail"), "inter_checklist");
        // The first ad closes in these five seconds and runs the pair stored at that moment, so
        // the second request gets complete after it already got fail.
        w.Run(5f);

        Assert.Equal(["second fail", "second complete"], calls);
    }

    [Fact]
    public void A_rewarded_ad_closed_before_its_countdown_ends_grants_nothing_and_loads_the_next()
    {
        using var w = new AdsWorld();
        w.StartAds();
        var calls = new List<string>();

        w.Mediation.ShowRewardedAd(() => calls.Add("complete"), () => calls.Add("fail"), "rv_reward_win");
        w.Run(3f);
        w.Sdk.CloseAd();
        // Ten seconds let the replacement load; the early close has run neither complete nor fail.
        w.Run(10f);

        Assert.Empty(calls);
        Assert.Equal(0, w.Count("reward_ads_success"));
        Assert.True(w.Mediation.IsRewardAvailable);

        w.Mediation.ShowRewardedAd(() => calls.Add("complete"), () => calls.Add("fail"), "rv_reward_win");
        w.Run(5.5f);
        Assert.Equal(["complete"], calls);
        Assert.Equal(1, w.Count("reward_ads_success"));
    }

    [Fact]
    public void A_display_failure_runs_fail_and_loads_a_new_ad()
    {
        using var w = new AdsWorld();
        w.StartAds();
        // Set after StartAds, so an ad is loaded and only its display fails.
        w.Settings.Ads.FailShow = true;
        var calls = new List<string>();

        w.Mediation.ShowRewardedAd(() => calls.Add("complete"), () => calls.Add("fail"), "rv_sell_item");
        w.Run(2f);

        Assert.Equal(["fail"], calls);
        Assert.Equal(2, w.Records(AdKind.Rewarded, "load").Count);
    }

    [Fact]
    public void Init_loads_every_format_once_with_the_rewarded_unit_keeping_its_trailing_blanks()
    {
        using var w = new AdsWorld();
        w.StartAds();

        Assert.True(w.Mediation.isInitComplete);
        Assert.Equal("4d8e6a0f71c9b35e  ", w.Records(AdKind.Rewarded, "load").Single().AdUnitId);
        Assert.Single(w.Records(AdKind.AppOpen, "load"));
        Assert.Single(w.Records(AdKind.Interstitial, "load"));
        Assert.Single(w.Records(AdKind.Banner, "load"));
        Assert.Equal("true", w.Sdk.GetBannerExtraParameter(w.Mediation.bannerAdUnitId, "adaptive_banner"));
        Assert.Equal(new Color(0f, 0f, 0f, 1f), w.Sdk.GetBannerBackgroundColor(w.Mediation.bannerAdUnitId));
    }

    [Fact]
    public void InitAgain_does_nothing_before_Init_and_after_it_the_loads_still_run_once()
    {
        using var before = new AdsWorld();
        before.Run(1f);
        before.Mediation.InitAgain();
        // The SDK comes up some other way: a handler added by InitAgain would load now.
        before.Sdk.SetSdkKey("key");
        before.Sdk.InitializeSdk();
        before.Run(2f);
        Assert.Empty(before.Sdk.Records);
        Assert.False(before.Mediation.isInitComplete);
        // Closed before the second world is built. The using declaration disposes it again at the
        // end of the method, so Dispose must bear a second call.
        before.Dispose();

        using var w = new AdsWorld();
        w.Run(1f);
        w.Ads!.Init();
        w.Mediation.InitAgain();
        w.Mediation.InitAgain();
        w.Run(2f);
        // Two InitAgain calls on top of Init must not add a second load of any format.
        foreach (var kind in Enum.GetValues<AdKind>()) Assert.Single(w.Records(kind, "load"));
    }

    /// <summary>
    /// Verbose logging follows the development flag alone; the debugger needs development and
    /// isTest together.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, false)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, true, true)]
    public void Verbose_logging_and_the_debugger_are_for_development_runs_and_the_key_is_never_logged(bool development, bool isTest, bool verbose, bool debugger)
    {
        using var w = new AdsWorld(development);
        w.Ads!.isTest = isTest;
        w.StartAds();

        Assert.Equal(verbose, w.Sdk.VerboseLogging);
        Assert.Equal(debugger, w.Fixture.Log.Contains("[Mediation] debugger:"));
        Assert.False(w.Fixture.Log.Contains(w.Mediation.MediationSdkKey));
    }

    [Fact]
    public void Without_an_SDK_key_the_game_runs_on_without_ads()
    {
        using var w = new AdsWorld();
        w.Mediation.MediationSdkKey = "";
        w.StartAds();
        var fails = 0;

        // With the SDK never initialised the request fails inside the call, before the clock
        // moves.
        w.Ads!.ShowReward(null, () => fails++, "rv_pass_guest");

        Assert.False(w.Mediation.isInitComplete);
        Assert.Equal(1, fails);
        Assert.Contains(w.Logs(LogLevel.Error), m => m.Contains("no SDK key"));
    }

    [Fact]
    public void A_missing_mediation_manager_is_logged_by_Init_and_the_game_goes_on()
    {
        using var w = new AdsWorld();
        w.Ads!.mediation = null;
        w.Run(1f);

        w.Ads.Init();
        // Nothing is asserted on ShowOpen itself but that it returns without throwing.
        w.Ads.ShowOpen();

        Assert.Contains(w.Logs(LogLevel.Error), m => m.Contains("[Sample][AdManager]") && m.Contains("no mediation manager"));
    }
}
