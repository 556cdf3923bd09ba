/*
 * Checks how AnalyticsManager becomes ready, takes its ad switches from remote config and delivers
 * events. AdsWorld applies the settings before it builds the managers, and the clock moves only
 * when a test calls Run, so each test can look at the state before and after a given moment.
 * Remote values are supplied as a file in the run's data directory. Results are read from the
 * switch record, the captured log and the events that AnalyticsSdk has delivered or still queues.
 */
using System.Text.Json;
using Nightdoor.Services;

namespace Nightdoor.Game.Tests.Ads;

/// <summary>Analytics readiness and the remote switch record: its default, a remote override, and every way a fetch goes wrong.</summary>
[Collection(WorldCollection.Name)]
public sealed class AnalyticsManagerTests
{
    /// <summary>
    /// A failed fetch and a timed-out one log the same text, so both rows share it.
    /// </summary>
    const string Unsuccessful = "FetchComplete was unsuccessful\nLastFetchStatus: Failure";

    /// <summary>
    /// A valid value replaces the whole record: the row without open_ads_status yields 0 for it,
    /// not the default 1. A failed fetch, broken JSON, a string where a number belongs, or a JSON
    /// null leaves all three at 1.
    /// </summary>
    [Theory]
    [InlineData(null, FetchOutcome.Success, 1, 1, 1, "Remote data loaded and ready for use.")]
    [InlineData("""{"inter_ads_status":0,"banner_ads_status":1,"open_ads_status":1}""", FetchOutcome.Success, 0, 1, 1, "Remote data loaded and ready for use.")]
    [InlineData("""{"inter_ads_status":1,"banner_ads_status":2}""", FetchOutcome.Success, 1, 2, 0, "Remote data loaded and ready for use.")]
    [InlineData("""{"inter_ads_status":0,"banner_ads_status":0,"open_ads_status":0}""", FetchOutcome.Failure, 1, 1, 1, Unsuccessful)]
    [InlineData("""{"inter_ads_status":0,"banner_ads_status":0,"open_ads_status":0}""", FetchOutcome.Timeout, 1, 1, 1, Unsuccessful)]
    [InlineData("""{"inter_ads_status":0,""", FetchOutcome.Success, 1, 1, 1, "is not a valid record")]
    [InlineData("""{"inter_ads_status":"0"}""", FetchOutcome.Success, 1, 1, 1, "is not a valid record")]
    [InlineData("null", FetchOutcome.Success, 1, 1, 1, "is not a valid record")]
    public void The_switches_come_from_the_remote_value_when_one_arrives_and_stay_otherwise(
        string? remoteValue, FetchOutcome fetch, int inter, int banner, int open, string logged)
    {
        using var w = new AdsWorld(configure: s =>
        {
            s.Analytics.Fetch = fetch;
            s.Analytics.FetchTimeoutSeconds = 2f;
        });
        // The file must exist before the first step, since the fetch happens during Run. It maps a
        // key to a string, so the record is JSON inside a JSON string and the serializer escapes
        // it.
        if (remoteValue is not null)
            File.WriteAllText(Path.Combine(w.Fixture.DataDirectory, RemoteConfigSdk.FileName),
                JsonSerializer.Serialize(new Dictionary<string, string> { [AnalyticsManager.Key_Config_Brivane_Tolmark] = remoteValue }));

        // Three seconds outlast the 2 s fetch timeout, so the timeout row has its result too.
        w.Run(3f);

        var switches = AnalyticsManager.Instance.config_Brivane_Tolmark;
        Assert.Equal((inter, banner, open), (switches.inter_ads_status, switches.banner_ads_status, switches.open_ads_status));
        Assert.True(w.Fixture.Log.Contains(logged));
        Assert.True(w.Fixture.Log.Contains("[Sample][AnalyticsManager]Fetching data..."));
    }

    [Fact]
    public void Ready_after_the_dependency_check_with_the_start_event_sent_and_the_early_events_delivered()
    {
        using var w = new AdsWorld(configure: s => s.Analytics.ReadySeconds = 1f);
        var analytics = AnalyticsManager.Instance;
        w.Run(0.5f);
        // Sent at 0.5 s, halfway to readiness at 1 s, so the event has to wait.
        analytics.SendEvent("level_0_start");
        Assert.False(analytics.IsReady);
        Assert.Empty(AnalyticsSdk.Instance.Events);

        w.Run(1f);

        Assert.True(analytics.IsReady);
        // Order matters: the waiting event is delivered ahead of the manager's own start event.
        Assert.Equal(["level_0_start", AnalyticsManager.EventInit], AnalyticsSdk.Instance.Events.Select(e => e.Name));
    }

    [Theory]
    [InlineData(true, DependencyStatus.Available, "")]
    [InlineData(false, DependencyStatus.UnavailableMissing, "UnavailableMissing")]
    public void Analytics_that_never_gets_ready_keeps_the_default_switches_and_queues_the_events(bool neverReady, DependencyStatus status, string logged)
    {
        using var w = new AdsWorld(configure: s =>
        {
            s.Analytics.NeverReady = neverReady;
            s.Analytics.DependencyStatus = status;
        });
        w.Run(10f);
        AnalyticsManager.Instance.SendEvent("level_0_start");

        Assert.False(AnalyticsManager.Instance.IsReady);
        Assert.Equal(1, AnalyticsManager.Instance.config_Brivane_Tolmark.open_ads_status);
        Assert.Empty(AnalyticsSdk.Instance.Events);
        // Only the test's event is queued; the manager does not send its start event before it is
        // ready.
        Assert.Equal(1, AnalyticsSdk.Instance.QueuedCount);
        // The row that never gets ready expects no matching error; the row with the missing
        // dependency expects one that names the status.
        Assert.Equal(!neverReady, w.Logs(LogLevel.Error).Any(m => m.Contains(logged)));
    }

    [Fact]
    public void A_failing_send_is_logged_and_never_reaches_the_caller()
    {
        using var w = new AdsWorld();
        w.Run(1f);

        AnalyticsManager.Instance.SendEvent("");
        // Reaching this line shows that the failure stayed inside the manager, and the delivered
        // event shows that sending still works afterwards.
        AnalyticsManager.Instance.SendEventWithParam("buy_skin", "name_skin", "Disco");

        Assert.Contains(w.Logs(LogLevel.Error), m => m.StartsWith("[Sample][AnalyticsManager]") && m.Contains("an event needs a name"));
        Assert.Equal("Disco", w.Events("buy_skin").Single()["name_skin"]);
    }

    [Fact]
    public void The_manager_survives_a_scene_load_and_a_second_copy_gives_way()
    {
        // The scene's builder creates the managers here, so AdsWorld must not; Ads is therefore
        // null in this test.
        using var w = new AdsWorld(build: false);
        SceneManager.Register(1, "Game", () => Nightdoor.Game.Authoring.AdsAuthoring.Create());
        w.Host.LoadFirstScene(1);
        w.Run(1f);
        var first = AnalyticsManager.Instance;

        // Loading the scene again runs the builder a second time and so creates a second manager.
        SceneManager.LoadSceneAsync(1);
        w.Run(1f);

        Assert.True(first.IsAlive);
        Assert.Same(first, AnalyticsManager.Instance);
        Assert.Single(Object.FindObjectsOfType<AnalyticsManager>());
        // A single start event shows that the second copy gave way before it announced itself.
        Assert.Equal(1, w.Count(AnalyticsManager.EventInit));
    }
}
