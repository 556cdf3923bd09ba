using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>
/// A procedural clip: curves that pose transforms by time, and events at set times. Built by code and shared; a looping clip
/// wraps its time, a one-shot clip holds its last pose.
/// </summary>
public sealed class AnimationClip : Motion
{
    readonly List<ClipCurve> curveList = [];
    readonly List<AnimationEvent> eventList = [];
    float lengthValue;

    public AnimationClip(string name, float length, bool isLooping = true)
    {
        this.name = name;
        this.length = length;
        this.isLooping = isLooping;
    }

    public override string name { get; set; }

    /// <summary>Seconds; at least a millisecond.</summary>
    public float length
    {
        get => lengthValue;
        set => lengthValue = MathF.Max(1e-3f, value);
    }

    public bool isLooping { get; set; }
    public IReadOnlyList<ClipCurve> curves => curveList;
    /// <summary>In time order.</summary>
    public IReadOnlyList<AnimationEvent> events => eventList;

    public AnimationClip AddCurve(string path, ClipProperty property, Func<float, Vector3> evaluate)
    {
        curveList.Add(new ClipCurve(path, property, evaluate));
        return this;
    }

    public AnimationClip Move(string path, Func<float, Vector3> offset) => AddCurve(path, ClipProperty.Position, offset);
    public AnimationClip Rotate(string path, Func<float, Vector3> eulerDegrees) => AddCurve(path, ClipProperty.Rotation, eulerDegrees);
    public AnimationClip Scale(string path, Func<float, Vector3> factor) => AddCurve(path, ClipProperty.Scale, factor);

    public AnimationEvent AddEvent(float time, string functionName)
    {
        var ev = new AnimationEvent(time, functionName);
        var index = eventList.Count;
        while (index > 0 && eventList[index - 1].time > time) index--;
        eventList.Insert(index, ev);
        return ev;
    }

    /// <summary>Clip time for a state that has played <paramref name="time"/> seconds.</summary>
    internal float LocalTime(float time) => isLooping ? Mathf.Repeat(time, lengthValue) : Math.Clamp(time, 0f, lengthValue);

    internal override void CollectClips(List<AnimationClip> into) => into.Add(this);
}
