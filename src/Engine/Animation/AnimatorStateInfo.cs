namespace Nightdoor.Engine;

/// <summary>Where a layer is: which state and how far through it (normalised time counts whole loops: 2.5 is halfway through the third).</summary>
public readonly struct AnimatorStateInfo
{
    readonly AnimatorState? state;

    internal AnimatorStateInfo(AnimatorState? state, float normalizedTime, float length, float speed, bool loop)
    {
        this.state = state;
        this.normalizedTime = normalizedTime;
        this.length = length;
        this.speed = speed;
        this.loop = loop;
    }

    public float normalizedTime { get; }
    /// <summary>Seconds of one play of the state's motion.</summary>
    public float length { get; }
    public float speed { get; }
    public bool loop { get; }
    public int shortNameHash => state?.nameHash ?? 0;
    public int fullPathHash => state?.fullPathHash ?? 0;
    public string name => state?.name ?? "";

    /// <summary>True for the state's name or its "Layer.State" path.</summary>
    public bool IsName(string stateName) => state is not null && (state.name == stateName || state.fullPath == stateName);

    public bool IsTag(string tag) => state is not null && state.tag == tag;
}
