namespace Nightdoor.Engine;

/// <summary>A named state of a layer: what it plays, how fast, and where it can go.</summary>
public sealed class AnimatorState
{
    readonly List<AnimatorStateTransition> transitionList = [];

    internal AnimatorState(string name, Motion? motion, string layerName)
    {
        this.name = name;
        this.motion = motion;
        fullPath = layerName + "." + name;
        nameHash = Animator.StringToHash(name);
        fullPathHash = Animator.StringToHash(fullPath);
    }

    public string name { get; }
    /// <summary>"Layer.State", as <see cref="AnimatorStateInfo.IsName"/> also accepts.</summary>
    public string fullPath { get; }
    public int nameHash { get; }
    public int fullPathHash { get; }
    public Motion? motion { get; set; }
    public float speed { get; set; } = 1f;
    /// <summary>A float parameter that multiplies <see cref="speed"/> while set (a walk kept in step with the ground, say).</summary>
    public string? speedParameter { get; set; }
    public string tag { get; set; } = "";
    public IReadOnlyList<AnimatorStateTransition> transitions => transitionList;

    public AnimatorStateTransition AddTransition(AnimatorState destination)
    {
        var transition = new AnimatorStateTransition(destination);
        transitionList.Add(transition);
        return transition;
    }

    public override string ToString() => fullPath;
}
