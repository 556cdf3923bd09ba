namespace Nightdoor.Services;

/// <summary>One logged event: which service sent it, its name, its parameters in order, and the engine's real time.</summary>
public sealed record AnalyticsEvent(string Source, string Name, IReadOnlyList<AnalyticsParameter> Parameters, double Time)
{
    /// <summary>The value of the named parameter, or null.</summary>
    public object? this[string parameter]
    {
        get
        {
            foreach (var p in Parameters)
                if (p.Name == parameter) return p.Value;
            return null;
        }
    }
}
