namespace Nightdoor.Engine;

/// <summary>
/// Clips blended by one float parameter: each child sits at a threshold, and the parameter's value mixes the two
/// nearest children. Children play in step (the same normalised time).
/// </summary>
public sealed class BlendTree : Motion
{
    readonly List<(float threshold, AnimationClip clip)> childList = [];

    public BlendTree(string name, string blendParameter)
    {
        this.name = name;
        this.blendParameter = blendParameter;
    }

    public override string name { get; set; }
    public string blendParameter { get; }
    public IReadOnlyList<(float threshold, AnimationClip clip)> children => childList;

    /// <summary>Adds a child; children keep threshold order.</summary>
    public BlendTree AddChild(float threshold, AnimationClip clip)
    {
        var index = childList.Count;
        while (index > 0 && childList[index - 1].threshold > threshold) index--;
        childList.Insert(index, (threshold, clip));
        return this;
    }

    /// <summary>The two children to mix at <paramref name="value"/> and the weight of the second.</summary>
    internal void Pick(float value, out int first, out int second, out float weight)
    {
        first = second = 0;
        weight = 0f;
        var count = childList.Count;
        if (count == 0) return;
        if (value <= childList[0].threshold) return;
        if (value >= childList[count - 1].threshold)
        {
            first = second = count - 1;
            return;
        }
        for (var i = 0; i + 1 < count; i++)
        {
            var lo = childList[i].threshold;
            var hi = childList[i + 1].threshold;
            if (value > hi) continue;
            first = i;
            second = i + 1;
            weight = hi > lo ? (value - lo) / (hi - lo) : 0f;
            return;
        }
    }

    internal override void CollectClips(List<AnimationClip> into)
    {
        foreach (var (_, clip) in childList) into.Add(clip);
    }
}
