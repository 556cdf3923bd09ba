/*
 * Checks the simulated services around the game: how the settings file is read and repaired, what
 * the event log writes, how the consent dialog reports a choice, and what the ad SDK does before
 * it is ready. Tests that need a settings file write it into the fixture's data directory before
 * they first read ServiceSettings.Current; others change the current settings object directly.
 * Warnings are read back from the fixture's log, and work that takes time is moved along by
 * stepping frames.
 */
using System.Text.Json;
using Nightdoor.Engine.UI;
using Nightdoor.Services;

namespace Nightdoor.Game.Tests.Services;

/// <summary>The stand-ins' settings file, the local event log, the consent dialog and loads before start-up.</summary>
[Collection(WorldCollection.Name)]
public sealed class StandInTests : IDisposable
{
    readonly GameFixture fx = new(development: false);

    public void Dispose() => fx.Dispose();

    [Fact]
    public void Settings_come_from_the_data_directory_and_keep_their_defaults_where_the_file_says_nothing()
    {
        // The comment and the trailing comma are not strict JSON, so the reader must accept both.
        // The null section and the names left out must end up as defaults instead of nulls.
        File.WriteAllText(Path.Combine(fx.DataDirectory, ServiceSettings.FileName), """
            {
              // comments are allowed
              "mediation": { "sdkKey": "publisher-key" },
              "ads": { "fill": false, "loadSeconds": 0.25 },
              "consent": { "headlessAnswer": "decline" },
              "update": null,
              "connectivity": { "probeUrl": "http://127.0.0.1:9/" },
            }
            """);

        var settings = ServiceSettings.Current;

        Assert.Equal("publisher-key", settings.Mediation.SdkKey);
        Assert.Equal("4d8e6a0f71c9b35e  ", settings.Mediation.RewardedAdUnitId);
        Assert.False(settings.Ads.Fill);
        Assert.Equal(0.25f, settings.Ads.LoadSeconds);
        // The file's ads section sets only fill and loadSeconds, so this value shows that a partly
        // filled section keeps its other defaults.
        Assert.Equal(5f, settings.Ads.CountdownSeconds);
        Assert.Equal(ConsentAnswer.Decline, settings.Consent.HeadlessAnswer);
        Assert.Equal(UpdateScript.NoUpdate, settings.Update.Mode);
        // Nothing in this test listens at the probe address; a well-formed HTTP address is enough
        // for the property to read as reachable.
        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, ConnectivityProbe.Instance.internetReachability);
    }

    [Fact]
    public void A_broken_settings_file_gives_the_defaults_and_a_warning()
    {
        // The text stops in the middle of a value, so parsing fails as a whole and no part of it
        // can be used.
        File.WriteAllText(Path.Combine(fx.DataDirectory, ServiceSettings.FileName), "{ \"ads\": { \"fill\": ");

        Assert.True(ServiceSettings.Current.Ads.Fill);
        Assert.Contains(fx.Log.Messages(LogLevel.Warning), m => m.Contains(ServiceSettings.FileName));
    }

    /// <summary>
    /// Each value is a valid number in JSON, so parsing succeeds and it is the range check that
    /// must turn it down.
    /// </summary>
    [Theory]
    [InlineData("ads", "countdownSeconds", "1e13")]
    [InlineData("ads", "loadSeconds", "-1")]
    [InlineData("ads", "revenue", "-0.5")]
    [InlineData("analytics", "fetchTimeoutSeconds", "1e30")]
    [InlineData("update", "downloadSeconds", "86400")]
    public void A_value_out_of_its_range_gives_its_default_and_a_warning_naming_it(string section, string name, string value)
    {
        // With two dollar signs only double braces are filled in, so single braces stay as JSON.
        // The first case gives { "ads": { "countdownSeconds": 1e13 }, ... }.
        File.WriteAllText(Path.Combine(fx.DataDirectory, ServiceSettings.FileName),
            $$"""{ "{{section}}": { "{{name}}": {{value}} }, "consent": { "headlessAnswer": "decline" } }""");

        var settings = ServiceSettings.Current;
        var defaults = new ServiceSettings();

        // All five settings are compared in every case: the one named in the file must fall back,
        // and the other four must not be disturbed.
        Assert.Equal(defaults.Ads.CountdownSeconds, settings.Ads.CountdownSeconds);
        Assert.Equal(defaults.Ads.LoadSeconds, settings.Ads.LoadSeconds);
        Assert.Equal(defaults.Ads.Revenue, settings.Ads.Revenue);
        Assert.Equal(defaults.Analytics.FetchTimeoutSeconds, settings.Analytics.FetchTimeoutSeconds);
        Assert.Equal(defaults.Update.DownloadSeconds, settings.Update.DownloadSeconds);
        // The rest of the file still counts.
        Assert.Equal(ConsentAnswer.Decline, settings.Consent.HeadlessAnswer);
        // Exactly one warning may name the setting by its path, such as ads.countdownSeconds.
        Assert.Single(fx.Log.Messages(LogLevel.Warning), m => m.Contains($"{section}.{name}") && m.Contains("out of range"));
    }

    [Fact]
    public void Events_are_appended_as_json_lines_with_their_parameters_in_order_and_typed()
    {
        var analytics = AnalyticsSdk.Instance;
        analytics.CheckAndFixDependenciesAsync();
        // The dependency check is started without being awaited; a second of frames lets it finish
        // before events are logged.
        fx.Host.StepFrames(10, 0.1f);

        // The names are out of alphabetical order, so sorted output would fail, and the quote
        // inside the text checks the escaping. The three values cover text, a whole number and a
        // fraction.
        analytics.LogEvent("sample", new AnalyticsParameter("z_text", "a\"b"), new AnalyticsParameter("a_count", 3L), new AnalyticsParameter("m_value", 0.5));
        analytics.LogEvent("plain");

        var lines = File.ReadAllLines(EventLog.PathIn(fx.DataDirectory));
        Assert.Equal(2, lines.Length);
        // Line readers that don't strip a byte-order mark must still see JSON on the first line.
        Assert.Equal((byte)'{', File.ReadAllBytes(EventLog.PathIn(fx.DataDirectory))[0]);
        var first = JsonDocument.Parse(lines[0]).RootElement;
        Assert.Equal("sample", first.GetProperty("event").GetString());
        var parameters = first.GetProperty("params").EnumerateObject().ToArray();
        Assert.Equal(["z_text", "a_count", "m_value"], parameters.Select(p => p.Name));
        Assert.Equal(JsonValueKind.String, parameters[0].Value.ValueKind);
        Assert.Equal("a\"b", parameters[0].Value.GetString());
        Assert.Equal(3, parameters[1].Value.GetInt64());
        Assert.Equal(0.5, parameters[2].Value.GetDouble());
        // An event without parameters still writes an empty params object, so a reader needn't
        // handle a missing property.
        Assert.Empty(JsonDocument.Parse(lines[1]).RootElement.GetProperty("params").EnumerateObject());
    }

    [Fact]
    public void The_drawn_consent_dialog_stores_the_button_the_player_pressed()
    {
        ServiceSettings.Current.Consent.Draw = true;
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var consent = ConsentSdk.Instance;
        // Success is reported as null, so the variable starts as a non-null error; otherwise the
        // null check below would pass even if the callback never ran.
        ConsentError? result = new(-1, "not called");

        // The form is asked for inside the update's callback, so it can't open before the consent
        // information has been updated.
        consent.RequestConsentInfoUpdate(new ConsentRequestParameters(), _ => consent.LoadAndShowConsentFormIfRequired(e => result = e));
        fx.Host.StepFrames(3, 0.1f);
        Assert.True(consent.IsFormShowing);
        Assert.True(UIHitTest.Click(fx.Host, GameObject.Find("Decline")!));

        Assert.Null(result);
        // Declining also counts as an answer: the status becomes Obtained, and only the permission
        // for personalised ads tells the two choices apart.
        Assert.Equal(ConsentStatus.Obtained, consent.ConsentStatus);
        Assert.False(consent.PersonalisedAdsAllowed);
        Assert.Null(GameObject.Find("ConsentDialog"));
    }

    [Fact]
    public void Loads_before_the_SDK_initialised_are_ignored_and_a_silent_network_never_answers()
    {
        var sdk = MediationSdk.Instance;
        sdk.LoadAd(AdKind.Interstitial, "unit");
        // An early load is dropped, not queued: it leaves no record, only a warning.
        Assert.Empty(sdk.Records);
        Assert.Contains(fx.Log.Messages(LogLevel.Warning), m => m.Contains("before the SDK initialised"));

        // Set before InitializeSdk, so the start-up itself gets no answer.
        ServiceSettings.Current.Ads.NeverAnswer = true;
        sdk.SetSdkKey("key");
        sdk.InitializeSdk();
        // Ten seconds of frames, against the single second that is enough for start-up when the
        // network answers.
        fx.Host.StepFrames(100, 0.1f);
        Assert.False(sdk.IsInitialized);
    }
}
