namespace Nightdoor.Engine.Tests.Animation;

/// <summary>Records the calls animation events make, with the engine time of each.</summary>
public sealed class EventListener : Behaviour
{
    public readonly List<string> calls = [];

    public void Step() => calls.Add($"Step@{Time.time:0.0}");
    public void Hit(float strength) => calls.Add($"Hit({strength})@{Time.time:0.0}");
    public void Say(string word) => calls.Add($"Say({word})");
    public void Broken() => throw new InvalidOperationException("listener broke");
    // Two parameters: no event can call it, so an event naming it has no receiver.
    public void Ignored(int a, int b) { }
}
