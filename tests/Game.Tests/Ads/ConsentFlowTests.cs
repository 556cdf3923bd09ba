/*
 * Follows the consent answer from the form to the mediation SDK and to the stored file.
 * HeadlessAnswer in the settings replies to the form, and None leaves it open until a test calls
 * Answer. The tests then check whether ads were requested at all and whether each request was
 * marked as personalised. Further tests start from a stored answer or make a stage of the flow
 * fail.
 */
using System.Text.Json;
using Nightdoor.Services;

namespace Nightdoor.Game.Tests.Ads;

/// <summary>The consent flow: the player's answer reaches the ad network, and is kept for the next run.</summary>
[Collection(WorldCollection.Name)]
public sealed class ConsentFlowTests
{
    [Theory]
    [InlineData(ConsentAnswer.Accept, true)]
    [InlineData(ConsentAnswer.Decline, false)]
    public void The_players_answer_reaches_the_ad_network_and_its_requests(ConsentAnswer answer, bool personalised)
    {
        using var w = new AdsWorld(configure: s => s.Consent.HeadlessAnswer = answer);
        w.StartAds();

        Assert.True(w.Fixture.Log.Contains("[Sample][ConsentManager]Consent has been gathered."));
        Assert.Equal(personalised, w.Sdk.HasUserConsent);
        Assert.All(w.Sdk.Records, r => Assert.Equal(personalised, r.Personalised));
        var stored = JsonDocument.Parse(File.ReadAllText(Path.Combine(w.Fixture.DataDirectory, ConsentSdk.FileName))).RootElement;
        // The status is the same for both answers: it says that the player has replied, and
        // personalised holds what the reply was.
        Assert.Equal("Obtained", stored.GetProperty("status").GetString());
        Assert.Equal(personalised, stored.GetProperty("personalised").GetBoolean());
    }

    [Fact]
    public void Nothing_is_loaded_or_shown_before_the_answer_and_then_the_ads_load_as_the_player_allowed()
    {
        using var w = new AdsWorld(configure: s => s.Consent.HeadlessAnswer = ConsentAnswer.None);
        // Ads are started and three formats requested while the form is still open; ten seconds
        // later the SDK must have no record of any of it.
        w.StartAds();
        w.Ads!.ShowOpen();
        w.Ads.ShowBanner();
        w.Mediation.ShowRewardedAd(null, null, "rv_pass_guest");
        w.Run(10f);

        Assert.True(ConsentSdk.Instance.IsFormShowing);
        Assert.Empty(w.Sdk.Records);
        Assert.Equal(0, w.Count("ad_impression_tarsel_max"));

        // Declining does not stop ads: the formats still load, but their requests are marked as
        // not personalised.
        ConsentSdk.Instance.Answer(accept: false);
        w.Run(2f);

        // One load per format means that the requests made while the form was open did not pile up
        // into extra ones.
        foreach (var kind in new[] { AdKind.AppOpen, AdKind.Banner, AdKind.Interstitial, AdKind.Rewarded })
            Assert.Single(w.Records(kind, "load"));
        Assert.All(w.Sdk.Records, r => Assert.False(r.Personalised));
        // The banner asked for while the form was up comes on once it may.
        Assert.True(w.Sdk.IsBannerShowing(w.Mediation.bannerAdUnitId));
        Assert.Single(w.Records(AdKind.Banner, "impression"));
    }

    [Fact]
    public void A_stored_answer_is_used_without_asking_again()
    {
        // The managers are built by hand below, because the stored answer has to be on disk before
        // they start. With None as the answer, a form that was shown would stay open and fail the
        // check.
        using var w = new AdsWorld(configure: s => s.Consent.HeadlessAnswer = ConsentAnswer.None, build: false);
        File.WriteAllText(Path.Combine(w.Fixture.DataDirectory, ConsentSdk.FileName), """{"status":"Obtained","personalised":true}""");
        Nightdoor.Game.Authoring.AdsAuthoring.Create();
        w.Run(1f);

        Assert.False(ConsentSdk.Instance.IsFormShowing);
        Assert.True(ConsentSdk.Instance.PersonalisedAdsAllowed);
        Assert.True(w.Fixture.Log.Contains("Consent has been gathered."));
    }

    /// <summary>
    /// The flow has two stages that can fail, updating the consent information and loading the
    /// form, and each row breaks one of them.
    /// </summary>
    [Theory]
    [InlineData(true, false, "consent information could not be updated")]
    [InlineData(false, true, "the consent form could not be loaded")]
    public void A_failed_update_or_form_is_logged_and_ends_the_flow(bool updateError, bool formError, string logged)
    {
        using var w = new AdsWorld(configure: s =>
        {
            s.Consent.UpdateError = updateError;
            s.Consent.FormError = formError;
        });
        w.StartAds();

        Assert.Contains(w.Logs(LogLevel.Error), m => m.StartsWith("[Sample][ConsentManager]") && m.Contains(logged));
        // The success message must be missing, so a failed flow cannot be taken for an answered
        // one.
        Assert.False(w.Fixture.Log.Contains("Consent has been gathered."));
        Assert.False(w.Sdk.HasUserConsent);
        // With no answer there is no ad.
        Assert.Empty(w.Sdk.Records);
    }
}
