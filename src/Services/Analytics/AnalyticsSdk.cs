namespace Nightdoor.Services;

/// <summary>
/// Desktop stand-in of the analytics SDK. Events sent before its dependencies resolved wait in a queue and go out once
/// they do; if they never do, the queue is dropped with the run. Delivered events are appended to the local event log
/// and kept in memory.
/// </summary>
public sealed class AnalyticsSdk : Behaviour
{
    const string Service = "Analytics";
    public const string Source = "analytics";

    [NonSerialized] readonly List<AnalyticsEvent> events = [];
    [NonSerialized] readonly List<AnalyticsEvent> queued = [];
    [NonSerialized] Task<DependencyStatus>? check;

    public static AnalyticsSdk Instance => ServiceObject.Get<AnalyticsSdk>();

    public bool IsReady { get; private set; }
    /// <summary>Events delivered so far, in order.</summary>
    public IReadOnlyList<AnalyticsEvent> Events => events;
    /// <summary>Events waiting for the dependencies to resolve.</summary>
    public int QueuedCount => queued.Count;

    static AnalyticsSettings Settings => ServiceSettings.Current.Analytics;

    /// <summary>Answers after the settings' delay on the engine's real-time clock, on the main thread; never, if set so.</summary>
    public Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        if (check is not null) return check;
        var answer = new TaskCompletionSource<DependencyStatus>();
        check = answer.Task;
        if (Settings.NeverReady) return check;
        var status = Settings.DependencyStatus;
        ServiceTimer.After(this, Settings.ReadySeconds, () =>
        {
            if (status == DependencyStatus.Available) BecomeReady();
            answer.TrySetResult(status);
        });
        return check;
    }

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        if (string.IsNullOrWhiteSpace(name)) throw new ArgumentException("an event needs a name", nameof(name));
        var e = new AnalyticsEvent(Source, name, [.. parameters], Time.unscaledTimeAsDouble);
        if (IsReady) Deliver(e);
        else queued.Add(e);
    }

    void BecomeReady()
    {
        IsReady = true;
        ServiceLog.Info(Service, "ready");
        foreach (var e in queued) Deliver(e);
        queued.Clear();
    }

    void Deliver(AnalyticsEvent e)
    {
        events.Add(e);
        EventLog.Append(e);
    }
}
