/*
 * Requests ads through AdManager with one gate closed at a time, then reads the outcome from the
 * mediation SDK's records and the analytics events. Each test builds its own AdsWorld and calls
 * StartAds first, so the formats are loaded before a request is made. Gates are closed through the
 * static prefs or through the switch record on AnalyticsManager. The rewarded and pause tests
 * cover the paths that differ from a plain request.
 */
using Nightdoor.Services;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Ads;

/// <summary>The ad front's gates: tester mode, the remote switch and the interstitial cool-down, per format.</summary>
[Collection(WorldCollection.Name)]
public sealed class AdGateTests
{
    public enum Format { AppOpen, Interstitial, Banner }
    public enum Gate { None, TesterMode, SwitchOff, CoolDown }

    /// <summary>
    /// Tester mode and a switch at 0 stop all three formats, while the cool-down stops only the
    /// interstitial.
    /// </summary>
    [Theory]
    [InlineData(Format.AppOpen, Gate.None, true)]
    [InlineData(Format.AppOpen, Gate.TesterMode, false)]
    [InlineData(Format.AppOpen, Gate.SwitchOff, false)]
    [InlineData(Format.AppOpen, Gate.CoolDown, true)]
    [InlineData(Format.Interstitial, Gate.None, true)]
    [InlineData(Format.Interstitial, Gate.TesterMode, false)]
    [InlineData(Format.Interstitial, Gate.SwitchOff, false)]
    [InlineData(Format.Interstitial, Gate.CoolDown, false)]
    [InlineData(Format.Banner, Gate.None, true)]
    [InlineData(Format.Banner, Gate.TesterMode, false)]
    [InlineData(Format.Banner, Gate.SwitchOff, false)]
    [InlineData(Format.Banner, Gate.CoolDown, true)]
    public void A_request_shows_and_is_counted_only_when_no_gate_stops_it(Format format, Gate gate, bool shown)
    {
        using var w = new AdsWorld();
        w.StartAds();
        // The cool-down gate is the first 60 s of the run; every other row waits it out.
        if (gate != Gate.CoolDown) w.PassFirstCoolDown();
        // The gate closes after loading, so a row that expects no ad cannot pass merely because
        // none was ready.
        if (gate == Gate.TesterMode) PrefsSave.CheatGame = 1;
        if (gate == Gate.SwitchOff) SwitchOff(format);
        var completes = 0;
        var fails = 0;

        switch (format)
        {
            case Format.AppOpen: w.Ads!.ShowOpen(); break;
            case Format.Interstitial: w.Ads!.ShowInter(() => completes++, () => fails++, "inter_checklist"); break;
            case Format.Banner: w.Ads!.ShowBanner(); break;
        }
        // Half a second is enough for the ad to be displayed but not for a shown interstitial to
        // call back, which is why the callback total below is 0 in the shown row too.
        w.Run(0.5f);

        if (format == Format.Banner)
        {
            // A banner stays up rather than being displayed once, so its state is asked of the SDK
            // instead of counted from records.
            Assert.Equal(shown, w.Sdk.IsBannerShowing(w.Mediation.bannerAdUnitId));
        }
        else
        {
            var kind = format == Format.AppOpen ? AdKind.AppOpen : AdKind.Interstitial;
            Assert.Equal(shown ? 1 : 0, w.Records(kind, "displayed").Count);
            Assert.Equal(shown ? 1 : 0, w.Count(format == Format.AppOpen ? "open_ads" : "inter_ads"));
        }
        // A gate returns silently: no callback either way.
        Assert.Equal(0, completes + fails);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Tester_mode_and_development_runs_complete_a_rewarded_request_at_once_without_an_ad(bool testerMode, bool development)
    {
        using var w = new AdsWorld(development);
        w.StartAds();
        if (testerMode) PrefsSave.CheatGame = 1;
        var completes = 0;

        w.Ads!.ShowReward(() => completes++, null, "rv_pass_guest");

        // No frame is stepped between the request and this check, so the completion must happen
        // inside the call itself.
        Assert.Equal(1, completes);
        Assert.Empty(w.Records(AdKind.Rewarded, "show"));
        Assert.Equal(0, w.Count("reward_ads"));
        Assert.Equal(0, w.Count("reward_ads_with_param"));
    }

    [Fact]
    public void A_rewarded_request_sends_both_events_at_once_and_completes_only_when_the_reward_is_earned()
    {
        using var w = new AdsWorld();
        w.StartAds();
        // The remote switches have no say over rewarded ads.
        AnalyticsManager.Instance.config_Brivane_Tolmark = default;
        var completes = 0;

        w.Ads!.ShowReward(() => completes++, null, "rv_skin_skin3");

        Assert.Equal(1, w.Count("reward_ads"));
        Assert.Equal("rv_skin_skin3", w.Events("reward_ads_with_param").Single()["placement"]);
        // The events are sent with the request, but the completion waits: it is still 0 here and
        // becomes 1 only after the 5.5 s run.
        Assert.Equal(0, completes);
        w.Run(5.5f);
        Assert.Equal(1, completes);
        Assert.Equal("rv_skin_skin3", w.Records(AdKind.Rewarded, "show").Single().Placement);
    }

    [Fact]
    public void Coming_back_from_pause_shows_an_app_open_ad_through_its_gates_and_focus_alone_shows_none()
    {
        using var w = new AdsWorld();
        w.StartAds();

        w.Host.SetFocus(false);
        w.Host.SetFocus(true);
        // Six seconds leave time for an ad to appear, so the empty result means that none was
        // requested.
        w.Run(6f);
        Assert.Empty(w.Records(AdKind.AppOpen, "displayed"));

        w.Host.SetPaused(true);
        w.Host.SetPaused(false);
        w.Run(6f);
        Assert.Single(w.Records(AdKind.AppOpen, "displayed"));

        PrefsSave.CheatGame = 1;
        w.Host.SetPaused(true);
        w.Host.SetPaused(false);
        w.Run(6f);
        // The count stays at one after a second resume, so tester mode also stops the ad that a
        // resume would show.
        Assert.Single(w.Records(AdKind.AppOpen, "displayed"));
        Assert.Equal(1, w.Count("open_ads"));
    }

    /// <summary>
    /// Sets the status of one format to 0 and leaves the others as they are, so a row tests only
    /// its own switch.
    /// </summary>
    static void SwitchOff(Format format)
    {
        var switches = AnalyticsManager.Instance.config_Brivane_Tolmark;
        switch (format)
        {
            case Format.AppOpen: switches.open_ads_status = 0; break;
            case Format.Interstitial: switches.inter_ads_status = 0; break;
            case Format.Banner: switches.banner_ads_status = 0; break;
        }
        // The record is assigned back so that the change reaches the manager even if the local is
        // a copy.
        AnalyticsManager.Instance.config_Brivane_Tolmark = switches;
    }
}
