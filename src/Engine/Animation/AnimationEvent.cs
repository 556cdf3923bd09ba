namespace Nightdoor.Engine;

/// <summary>
/// A call made when a clip's time passes <see cref="time"/>: the public method <see cref="functionName"/> on every component
/// of the animated object that has one, taking nothing, a float, an int, a string or the event itself.
/// </summary>
public sealed class AnimationEvent
{
    public AnimationEvent(float time, string functionName)
    {
        this.time = time;
        this.functionName = functionName;
    }

    public float time { get; }
    public string functionName { get; }
    public float floatParameter { get; set; }
    public int intParameter { get; set; }
    public string stringParameter { get; set; } = "";
}
