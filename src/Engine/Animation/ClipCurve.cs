using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>
/// One animated value of a clip: a transform found by <see cref="path"/> below the animated object (names joined by '/',
/// or a bone name of its rig; empty for the object itself), the property, and the value as a function of clip time in seconds.
/// </summary>
public sealed class ClipCurve
{
    public ClipCurve(string path, ClipProperty property, Func<float, Vector3> evaluate)
    {
        this.path = path ?? "";
        this.property = property;
        this.evaluate = evaluate;
    }

    public string path { get; }
    public ClipProperty property { get; }
    public Func<float, Vector3> evaluate { get; }
}
