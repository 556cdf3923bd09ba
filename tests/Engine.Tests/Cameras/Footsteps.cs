namespace Nightdoor.Engine.Tests.Cameras;

/// <summary>Counts the calls that animation events and timeline signals make.</summary>
public sealed class Footsteps : Behaviour
{
    public int steps;
    public int signals;

    public void Step() => steps++;
    public void Signal() => signals++;
}
