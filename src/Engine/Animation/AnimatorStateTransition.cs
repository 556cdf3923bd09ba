namespace Nightdoor.Engine;

/// <summary>
/// A way from one state (or from any state) to another. It fires when all its conditions hold and, with an exit time,
/// when the source state reaches that normalised time. Triggers it tests are used up when it fires.
/// </summary>
public sealed class AnimatorStateTransition
{
    readonly List<AnimatorCondition> conditionList = [];

    internal AnimatorStateTransition(AnimatorState destination) => destinationState = destination;

    public AnimatorState destinationState { get; }
    public IReadOnlyList<AnimatorCondition> conditions => conditionList;
    /// <summary>Whether the source must reach <see cref="exitTime"/> first.</summary>
    public bool hasExitTime { get; set; }
    /// <summary>Normalised time of the source state: below 1 it comes round on every loop of a looping clip.</summary>
    public float exitTime { get; set; } = 1f;
    /// <summary>Blend length in seconds; 0 switches at once.</summary>
    public float duration { get; set; } = 0.25f;
    /// <summary>Normalised time the destination starts at.</summary>
    public float offset { get; set; }
    /// <summary>For transitions from any state: may it restart the state it leads to.</summary>
    public bool canTransitionToSelf { get; set; } = true;

    public AnimatorStateTransition AddCondition(AnimatorConditionMode mode, float threshold, string parameter)
    {
        conditionList.Add(new AnimatorCondition(mode, threshold, parameter));
        return this;
    }

    /// <summary>Fires on a trigger (shorthand for an If condition).</summary>
    public AnimatorStateTransition OnTrigger(string trigger) => AddCondition(AnimatorConditionMode.If, 0f, trigger);

    /// <summary>Fires at the exit time with no other condition needed.</summary>
    public AnimatorStateTransition WithExitTime(float normalizedTime)
    {
        hasExitTime = true;
        exitTime = normalizedTime;
        return this;
    }

    public AnimatorStateTransition WithDuration(float seconds)
    {
        duration = seconds;
        return this;
    }
}
