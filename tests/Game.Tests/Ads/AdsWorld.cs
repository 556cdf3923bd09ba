using Nightdoor.Engine.Hosting;
using Nightdoor.Game.Authoring;
using Nightdoor.Services;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Ads;

/// <summary>
/// A player's run (not a development run, which skips rewarded ads) with the ad and analytics managers built as the game
/// scene builds them, on the stand-ins' default timings unless a test changes the settings first.
/// </summary>
sealed class AdsWorld : IDisposable
{
    public const float Step = 0.1f;

    public AdsWorld(bool development = false, Action<ServiceSettings>? configure = null, bool build = true)
    {
        Fixture = new GameFixture(development);
        configure?.Invoke(ServiceSettings.Current);
        if (build) Ads = AdsAuthoring.Create();
    }

    public GameFixture Fixture { get; }
    public HeadlessHost Host => Fixture.Host;
    public AdManager? Ads { get; }
    public MediationManager Mediation => Ads!.mediation!;
    public MediationSdk Sdk => MediationSdk.Instance;
    public ServiceSettings Settings => ServiceSettings.Current;

    /// <summary>Runs this many seconds of game time in steps of <see cref="Step"/>.</summary>
    public void Run(float seconds)
    {
        var frames = (int)Math.Ceiling(seconds / Step - 1e-4);
        Host.StepFrames(frames, Step);
    }

    /// <summary>Lets analytics get ready, starts the mediation as the loading state does, and waits until every format has loaded.</summary>
    public void StartAds()
    {
        Run(1f);
        Ads!.Init();
        Run(2f);
    }

    /// <summary>Lets the first interstitial cool-down run out with the player past the first level.</summary>
    public void PassFirstCoolDown()
    {
        PrefsSave.Level = 1;
        Run(60f);
    }

    public int Count(string eventName) => AnalyticsSdk.Instance.Events.Count(e => e.Name == eventName);

    public List<AnalyticsEvent> Events(string eventName) => [.. AnalyticsSdk.Instance.Events.Where(e => e.Name == eventName)];

    public List<AdRecord> Records(AdKind kind, string what) => [.. Sdk.Records.Where(r => r.Kind == kind && r.What == what)];

    public string[] Logs(LogLevel level) => [.. Fixture.Log.Messages(level)];

    public void Dispose() => Fixture.Dispose();
}
